using System.Numerics;

namespace Korvex.Engine.Physics;

/// <summary>A box turned and scaled with its transform.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 size = Vector2.One;
    /// <summary>Rounds the corners and grows the box by this much on every side.</summary>
    public float edgeRadius;

    internal override void UpdateShape()
    {
        var t = transform;
        EnsureVerts(4);
        chain = false;
        shapeRadius = edgeRadius;
        var h = size * 0.5f;
        verts[0] = ToWorld(t, offset + new Vector2(-h.X, -h.Y));
        verts[1] = ToWorld(t, offset + new Vector2(h.X, -h.Y));
        verts[2] = ToWorld(t, offset + new Vector2(h.X, h.Y));
        verts[3] = ToWorld(t, offset + new Vector2(-h.X, h.Y));
        var s = t.lossyScale;
        if (s.X * s.Y < 0) (verts[1], verts[3]) = (verts[3], verts[1]); // mirrored: keep counter-clockwise
        var a = t.eulerZ % 90f;
        axisAligned = a < 1e-3f || a > 90f - 1e-3f;
        ComputeBox();
    }
}
