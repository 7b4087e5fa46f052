/*
 * Flies and aims a drone every frame, while the base class ties its gun to the soldier's. Awake
 * finds the gun and the skeleton, and each enable replays the appear animation. SetDroneTarget
 * supplies the mount; until then the drone stays where it is and counts as facing right. Update
 * moves first and aims second, so the facing is worked out from the new position.
 */
namespace Korvex.Game.Abilities.Devices;

/// <summary>
/// A SWAT shooting drone: flies to one place of the soldier's mount (two drones always take opposite
/// places), faces its target, and fires with the soldier's gun through the base.
/// </summary>
public class DroneFollow : AutoShotLockOnEnemy
{
    public const string ANIM_APPEAR = "Drone_Appear";
    public const string ANIM_Idle = "Drone_Idle";

    public float _lerpSpeed = 5f;
    public DroneTarget? _droneTarget;
    [SerializeField] private bool _isFollowLeft;
    public SkeletonAnimation? _skeletonAnimation;
    public Vector3 _targetAim;

    public bool isFollowLeft { get => _isFollowLeft; set => _isFollowLeft = value; }

    /// <summary>The place it flies to.</summary>
    public Transform? target
    {
        // The flag picks a place relative to his facing: when true it gives targetLeft while he
        // faces right and targetRight while he faces left, so the drone changes places as he
        // turns.
        get
        {
            if (_droneTarget is null) return null;
            var right = FacingRight;
            return (_isFollowLeft && right) || (!_isFollowLeft && !right) ? _droneTarget.targetLeft : _droneTarget.targetRight;
        }
    }

    private bool FacingRight => _droneTarget?.character is not { } c || c.IsFacingRight;

    protected override void Awake()
    {
        // The base looks up the shot controller here; without it StartShot would return at once.
        base.Awake();
        _skeletonAnimation ??= GetComponentInChildren<SkeletonAnimation>();
    }

    public void SetDroneTarget(DroneTarget droneTarget) => _droneTarget = droneTarget;

    protected override void OnEnable()
    {
        if (_skeletonAnimation is null) return;
        if (!_skeletonAnimation.valid) _skeletonAnimation.Initialize(false);
        var data = _skeletonAnimation.SkeletonData;
        if (data?.HasAnimation(ANIM_APPEAR) != true) return;
        var appear = _skeletonAnimation.AnimationState!.SetAnimation(0, ANIM_APPEAR, false);
        // The handler belongs to this one play, so each enable adds its own.
        appear.Complete += _ =>
        {
            if (data.HasAnimation(ANIM_Idle)) _skeletonAnimation.AnimationState!.SetAnimation(0, ANIM_Idle, true);
        };
    }

    protected override void Update()
    {
        if (target is { } place && place)
        {
            var position = transform.position;
            // Covers a share of the remaining distance: at speed 5 a 0.02 s frame covers a tenth.
            // The clamp keeps a long frame, such as 0.3 s giving 1.5, from overshooting.
            transform.position = position + (place.position - position) * Math.Clamp(_lerpSpeed * Time.deltaTime, 0f, 1f);
        }
        var at = transform.position;
        _targetAim = _autoAim?.Target is { } aimed && aimed ? aimed.position
            : FacingRight ? at + Vector3.UnitX : at - Vector3.UnitX;
        DroneFollowCharacter.FaceToward(transform, _targetAim);
    }
}
