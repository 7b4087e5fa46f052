using System.Numerics;

namespace Korvex.Engine.Physics;

/// <summary>A circle; the larger of the x and y scale sizes it.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;

    internal override void UpdateShape()
    {
        var t = transform;
        EnsureVerts(1);
        chain = false;
        axisAligned = false;
        verts[0] = ToWorld(t, offset);
        var s = t.lossyScale;
        shapeRadius = radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        ComputeBox();
    }
}
