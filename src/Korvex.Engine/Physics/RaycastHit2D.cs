namespace Korvex.Engine.Physics;

/// <summary>The result of a ray or shape cast; converts to false when nothing was hit.</summary>
public struct RaycastHit2D
{
    public Collider2D? collider;
    public Vector2 point;
    public Vector2 normal;
    /// <summary>Along the cast from its origin; 0 when the cast started inside the collider.</summary>
    public float distance;
    public float fraction;
    /// <summary>Where the cast shape's centre was at the hit (equals the point for rays).</summary>
    public Vector2 centroid;

    public readonly Transform? transform => collider is null ? null : collider.transform;
    public readonly Rigidbody2D? rigidbody => collider?.attachedRigidbody;

    public static implicit operator bool(RaycastHit2D hit) => hit.collider is not null;
}
