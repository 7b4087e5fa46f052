namespace Korvex.Engine.Physics;

/// <summary>A circle; the larger of the x and y scale sizes it.</summary>
public sealed class CircleCollider2D : Collider2D
{
    [SerializeField(As = "radius")] private float _radius = 0.5f;

    public float radius
    {
        get => _radius;
        set { _radius = value; ShapeInputChanged(); }
    }

    // the inputs of the last shape: a field changed since makes the next refresh recompute it
    private float _shapeRadius = float.NaN;
    private Vector2 _shapeOffset;

    internal override bool InputsChanged => radius != _shapeRadius || offset != _shapeOffset;

    public CircleCollider2D() : base(inputsNotify: true) { }

    internal override void ComputeShape()
    {
        _shapeRadius = radius;
        _shapeOffset = offset;
        CachedTransform.WorldAffine2D(out var ax, out var ay, out var o, out _, out var s);
        EnsureVerts(1);
        chain = false;
        axisAligned = false;
        verts[0] = o + ax * offset.X + ay * offset.Y;
        shapeRadius = radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        ComputeBox();
    }
}
