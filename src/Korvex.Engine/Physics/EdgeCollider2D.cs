/*
 * Copies the local points, shifted by the offset, into world-space verts when ComputeShape runs;
 * edits to the fields reach the shape only then.
 */
namespace Korvex.Engine.Physics;

/// <summary>An open chain of segments through <see cref="points"/> (local space); solid from both sides.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    public Vector2[] points = [new(-0.5f, 0f), new(0.5f, 0f)];
    public float edgeRadius;

    public int pointCount => points.Length;
    public int edgeCount => Math.Max(0, points.Length - 1);

    internal override void ComputeShape()
    {
        var t = transform;
        var n = points.Length;
        EnsureVerts(Math.Max(n, 1));
        chain = n >= 2;
        axisAligned = false;
        shapeRadius = edgeRadius;
        // With no points the loop below writes nothing, so the single vert would keep an old
        // value.
        if (n == 0) verts[0] = ToWorld(t, offset);
        for (var i = 0; i < n; i++) verts[i] = ToWorld(t, offset + points[i]);
        ComputeBox();
    }
}
