namespace Korvex.Engine.Physics;

/// <summary>A solid contact as seen from one side: <see cref="otherCollider"/> is the receiver's own collider.</summary>
public sealed class Collision2D
{
    public Collider2D collider { get; internal set; } = null!;
    public Collider2D otherCollider { get; internal set; } = null!;
    /// <summary>Points from the other collider towards the receiver's collider.</summary>
    public Vector2 normal { get; internal set; }
    public Vector2 relativeVelocity { get; internal set; }

    public Rigidbody2D? rigidbody => collider.attachedRigidbody;
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
}
