/*
 * Lets physics drop the wreck from the moment it is enabled, and tints its skeleton through a
 * short coroutine that both Start and PlayAnimClose run. PlayAnimClose ends the fall.
 */
namespace Korvex.Game.Bosses.Families.StarShip;

/// <summary>The bottom gun's wreck: falls when enabled, greys 0.3 s later; closing it stops it where it lies.</summary>
public class BossStarShipDeadBody : Behaviour
{
    public SkeletonAnimation? _spineBottomGun;
    public string _animClose = "Close";
    public Rigidbody2D? _rigidBody2D;
    public Color _color = Color.white;

    public static readonly Color Grey = new(0.4f, 0.4f, 0.4f, 1f);

    protected override void OnEnable()
    {
        base.OnEnable();
        _rigidBody2D ??= GetComponent<Rigidbody2D>();
        if (_rigidBody2D is not null) _rigidBody2D.bodyType = RigidbodyType2D.Dynamic;
    }

    protected override void Start()
    {
        base.Start();
        StartCoroutine(Tint());
    }

    public void PlayAnimClose()
    {
        StartCoroutine(Tint());
        if (_spineBottomGun?.AnimationState is { } state && _spineBottomGun.SkeletonData?.HasAnimation(_animClose) == true)
            state.SetAnimation(EnemyBaseSpine.TrackBody, _animClose, false);
        if (_rigidBody2D is null) return;
        // Velocity is cleared as well as the body type changed, because a kinematic body still
        // moves at the velocity it has.
        _rigidBody2D.velocity = System.Numerics.Vector2.Zero;
        _rigidBody2D.bodyType = RigidbodyType2D.Kinematic;
    }

    private IEnumerator Tint()
    {
        yield return new WaitForSeconds(0.3f);
        _color = Grey;
        // The colour is stored even when there is no skeleton to tint.
        if (_spineBottomGun?.skeleton is { } rig) rig.color = _color;
    }
}
