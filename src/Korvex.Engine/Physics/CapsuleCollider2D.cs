/*
 * Reduces a capsule to one or two core points and a radius in world space, written to the
 * inherited shape fields before ComputeBox runs.
 */
namespace Korvex.Engine.Physics;

public enum CapsuleDirection2D { Vertical = 0, Horizontal = 1 }

/// <summary>A capsule in a box of <see cref="size"/>: round at the ends of its long axis.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    public Vector2 size = new(0.5f, 1f);
    public CapsuleDirection2D direction = CapsuleDirection2D.Vertical;

    internal override void ComputeShape()
    {
        var t = transform;
        chain = false;
        axisAligned = false;
        var s = t.lossyScale;
        // Absolute values keep the sides positive under a mirrored scale.
        var w = MathF.Abs(size.X * s.X);
        var h = MathF.Abs(size.Y * s.Y);
        var vertical = direction == CapsuleDirection2D.Vertical;
        var r = MathF.Min(w, h) * 0.5f;
        // Distance from the centre to each cap's centre: a vertical 0.5 by 1 gives radius 0.25 and
        // half 0.25. A vertical 2 by 1 clamps to 0, a circle of radius 0.5.
        var half = MathF.Max(0f, (vertical ? h : w) * 0.5f - r);
        var center = ToWorld(t, offset);
        var axis3 = t.TransformDirection(vertical ? System.Numerics.Vector3.UnitY : System.Numerics.Vector3.UnitX);
        var axis = new Vector2(axis3.X, axis3.Y);
        shapeRadius = r;
        if (half <= 1e-6f)
        {
            EnsureVerts(1);
            verts[0] = center;
        }
        else
        {
            EnsureVerts(2);
            verts[0] = center - axis * half;
            verts[1] = center + axis * half;
        }
        ComputeBox();
    }
}
