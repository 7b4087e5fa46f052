using System.Numerics;

namespace Korvex.Engine.Physics;

/// <summary>A circle; the larger of the x and y scale sizes it.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;

    internal override void UpdateShape()
    {
        transform.WorldAffine2D(out var ax, out var ay, out var o, out _, out var s);
        EnsureVerts(1);
        chain = false;
        axisAligned = false;
        verts[0] = o + ax * offset.X + ay * offset.Y;
        shapeRadius = radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        ComputeBox();
    }
}
