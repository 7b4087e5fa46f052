namespace Korvex.Game.Abilities.Devices;

/// <summary>
/// Trails a point beside a character with a smoothed follow: one unit behind him (left of the point while
/// he faces right), facing away from him the way he looks back.
/// </summary>
public class DroneFollowCharacter : Behaviour
{
    [SerializeField] protected Transform? _target;
    [SerializeField] protected PlatformerCharacter? _charFollow;
    public Vector3 _localPosLeft = new(-1f, 0f, 0f);
    public Vector3 _localPosRight = new(1f, 0f, 0f);
    protected Vector3 _targetAim;
    public float _lerpSpeed = 7f;

    /// <summary>The player's auto-aim: carried for the users of the follower, never read by it.</summary>
    public CheckAutoAimTarget? AutoAim { get; set; }
    public Transform? Target { get => _target; set => _target = value; }
    public PlatformerCharacter? CharFollow { get => _charFollow; set => _charFollow = value; }

    protected bool FacingRight => _charFollow is null || _charFollow.IsFacingRight;

    /// <summary>The side offset of the moment: behind the character.</summary>
    protected Vector3 SideOffset => FacingRight ? _localPosLeft : _localPosRight;

    protected override void Update()
    {
        if (_target is null || !_target) return;
        var position = transform.position;
        var goal = _target.position + SideOffset;
        position += (goal - position) * Math.Clamp(_lerpSpeed * Time.deltaTime, 0f, 1f);
        transform.position = position;
        _targetAim = FacingRight ? position + new Vector3(-1f, 0f, 0f) : position - new Vector3(-1f, 0f, 0f);
        FaceToward(transform, _targetAim);
    }

    /// <summary>
    /// Points the object's right axis at a point. A point behind mirrors the object (its x scale turns
    /// negative) instead of turning it upside down, as a turn about the vertical axis would.
    /// </summary>
    public static void FaceToward(Transform transform, Vector3 point)
    {
        var d = point - transform.position;
        if (d.X == 0f && d.Y == 0f) return;
        var scale = transform.localScale;
        var back = d.X < 0f;
        var sx = MathF.Abs(scale.X) * (back ? -1f : 1f);
        if (scale.X != sx) transform.localScale = scale with { X = sx };
        var angle = MathF.Atan2(d.Y, back ? -d.X : d.X) * 180f / MathF.PI * (back ? -1f : 1f);
        transform.eulerZ = angle;
    }
}
