namespace Korvex.Game.Core.Props;

/// <summary>
/// Something a character can push: it knows its pusher, its collider and whether it stands on ground
/// (a ray down from its bottom). The character attaches itself while pushing and detaches when it stops.
/// </summary>
public class Pushable : Behaviour
{
    public LayerMask GroundLayerMask = LayerMask.GetMask("Platforms", "OneWayPlatforms", "Pushables");
    /// <summary>Height above the bottom edge where ground rays start, so they begin inside the box.</summary>
    public float GroundRaycastOffset = 0.05f;
    public float GroundRaycastLength = 0.15f;
    /// <summary>The walk's speed multiplier while a character pushes this.</summary>
    public float PushSpeed = 0.5f;

    protected Collider2D? _collider;

    public IPlatformerController? Pusher { get; protected set; }
    public bool Grounded { get; protected set; }

    static Pushable() => StaticReset.Register(() => Awake_ = 0);

    // pushables awake in the scenes: with none, a character's push rays could find nothing to push
    private static int Awake_;
    private bool _counted;

    /// <summary>Whether any pushable is awake (its object has been active and it is not destroyed).</summary>
    public static bool AnyAwake => Awake_ > 0;

    protected override void Awake()
    {
        if (!_counted) { _counted = true; Awake_++; }
        Initialization();
    }

    protected override void OnDestroy()
    {
        if (_counted) { _counted = false; Awake_--; }
    }

    protected virtual void Initialization() => _collider = GetComponent<Collider2D>();

    public virtual void Attach(IPlatformerController pusher) => Pusher = pusher;

    public virtual void Detach(IPlatformerController pusher)
    {
        if (ReferenceEquals(Pusher, pusher)) Pusher = null;
    }

    protected override void Update() => CheckIfGrounded();

    public virtual void CheckIfGrounded()
    {
        if (_collider is null) return;
        var b = _collider.bounds;
        var origin = new Vector2(b.center.X, b.min.Y + GroundRaycastOffset);
        Grounded = Physics2D.Raycast(origin, -Vector2.UnitY, GroundRaycastLength, GroundLayerMask, _collider);
    }
}
