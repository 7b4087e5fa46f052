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
        // one walk up the parents for the four corners
        transform.WorldAffine2D(out var ax, out var ay, out var o, out var angle, out var s);
        EnsureVerts(4);
        chain = false;
        shapeRadius = edgeRadius;
        var h = size * 0.5f;
        float x0 = offset.X - h.X, x1 = offset.X + h.X, y0 = offset.Y - h.Y, y1 = offset.Y + h.Y;
        verts[0] = o + ax * x0 + ay * y0;
        verts[1] = o + ax * x1 + ay * y0;
        verts[2] = o + ax * x1 + ay * y1;
        verts[3] = o + ax * x0 + ay * y1;
        if (s.X * s.Y < 0) (verts[1], verts[3]) = (verts[3], verts[1]); // mirrored: keep counter-clockwise
        var a = Core.Transform.Wrap360(angle) % 90f;
        axisAligned = a < 1e-3f || a > 90f - 1e-3f;
        ComputeBox();
    }
}
