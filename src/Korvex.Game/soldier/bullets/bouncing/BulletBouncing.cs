namespace Korvex.Game.Soldier.Bullets.Bouncing;

/// <summary>
/// The bounce family's base: at a wall contact a short ray along the heading finds the wall, and the
/// heading is mirrored on its normal. Derived bullets decide when they survive the contact.
/// </summary>
public class BulletBouncing : Behaviour, IHitWall
{
    public const float BOUNCE_RAYCAST_LENGTH = 5f;

    protected Vector3 _raycastDirection;
    protected Vector3 _reflectedDirection;
    protected Vector2 _raycastOrigin;

    public Vector3 ReflectedDirection => _reflectedDirection;

    // the names in one array made once: the params array was made on every bounce and every other look-up
    public static int PlatformMask => LayerMask.GetMask(PlatformLayers);
    private static readonly string[] PlatformLayers = ["Platforms", "Pushables"];

    public virtual void HitWall(Vector3 dir, GameObject wall) => Colliding(dir, wall);

    protected virtual void OnCreate() { }

    protected virtual void OnEnableHook() { }

    protected override void Awake() => OnCreate();

    protected override void OnEnable() => OnEnableHook();

    /// <summary>The base enable hook, for perks that drive a bounce themselves.</summary>
    public void EnableHook() => OnEnableHook();

    public virtual void Colliding(Vector3 dir, GameObject collider)
    {
        _raycastDirection = dir;
        var p = transform.position - dir * 0.5f;
        _raycastOrigin = new Vector2(p.X, p.Y);
        var hh = Physics2D.Raycast(_raycastOrigin, new Vector2(dir.X, dir.Y), BOUNCE_RAYCAST_LENGTH, PlatformMask);
        EvaluateHit(hh);
    }

    public virtual void EvaluateHit(RaycastHit2D hit)
    {
        if (hit) Bounce(hit);
    }

    public virtual void Bounce(RaycastHit2D hit)
    {
        var d = Vector2.Reflect(new Vector2(_raycastDirection.X, _raycastDirection.Y), hit.normal);
        _reflectedDirection = new Vector3(d, 0f);
        BulletHeading.SetUp(transform, d);
    }
}
