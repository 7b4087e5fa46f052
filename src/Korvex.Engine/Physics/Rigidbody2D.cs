namespace Korvex.Engine.Physics;

/// <summary>
/// Moves the colliders on its object and below. Kinematic bodies move by their velocity (or
/// <see cref="MovePosition"/>) and are never pushed; dynamic bodies also fall with gravity, slow with
/// drag and are pushed out of solid colliders, bouncing by <see cref="bounciness"/>.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    [SerializeField] private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    internal int slot = -1;
    internal bool hasMoveTarget;
    internal Vector2 moveTarget;
    internal bool hasRotationTarget;
    internal float rotationTarget;

    public Vector2 velocity;
    public float angularVelocity;
    public float gravityScale = 1f;
    public float drag;
    public float angularDrag;
    public float bounciness;
    public float mass = 1f;
    public bool freezeRotation = true;

    public RigidbodyType2D bodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            _bodyType = value;
            if (value == RigidbodyType2D.Static) { velocity = Vector2.Zero; angularVelocity = 0; }
            if (IsAttached) PhysicsWorld.BodyMayHaveChanged(transform); // whether its colliders move
        }
    }

    public bool isKinematic
    {
        get => _bodyType == RigidbodyType2D.Kinematic;
        set => bodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    public Vector2 position
    {
        get { var p = transform.position; return new Vector2(p.X, p.Y); }
        set { var p = transform.position; transform.position = new Vector3(value, p.Z); }
    }

    public float rotation
    {
        get => transform.eulerZ;
        set => transform.eulerZ = value;
    }

    /// <summary>Moves the body to the point at the next physics step.</summary>
    public void MovePosition(Vector2 target)
    {
        hasMoveTarget = true;
        moveTarget = target;
    }

    public void MoveRotation(float angle)
    {
        hasRotationTarget = true;
        rotationTarget = angle;
    }

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (_bodyType != RigidbodyType2D.Dynamic) return;
        var m = mass > 0 ? mass : 1f;
        velocity += mode == ForceMode2D.Impulse ? force / m : force / m * Time.fixedDeltaTime;
    }

    protected internal override void OnEnable() => PhysicsWorld.AddBody(this);

    protected internal override void OnDisable() => PhysicsWorld.RemoveBody(this);

    // a body switched off before its end leaves no OnDisable: its colliders may now move with one further up
    internal override void OnRemoved()
    {
        if (IsAttached) PhysicsWorld.BodyMayHaveChanged(transform);
    }
}
