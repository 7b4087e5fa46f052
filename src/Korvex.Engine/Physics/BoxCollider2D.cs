namespace Korvex.Engine.Physics;

/// <summary>A box turned and scaled with its transform.</summary>
public sealed class BoxCollider2D : Collider2D
{
    [SerializeField(As = "size")] private Vector2 _size = Vector2.One;
    [SerializeField(As = "edgeRadius")] private float _edgeRadius;

    public Vector2 size
    {
        get => _size;
        set { _size = value; ShapeInputChanged(); }
    }

    /// <summary>Rounds the corners and grows the box by this much on every side.</summary>
    public float edgeRadius
    {
        get => _edgeRadius;
        set { _edgeRadius = value; ShapeInputChanged(); }
    }

    // the inputs of the last shape: a field changed since makes the next refresh recompute it
    private Vector2 _shapeSize = new(float.NaN);
    private Vector2 _shapeOffset;
    private float _shapeEdge;

    internal override bool InputsChanged => size != _shapeSize || offset != _shapeOffset || edgeRadius != _shapeEdge;

    public BoxCollider2D() : base(inputsNotify: true) { }

    internal override void ComputeShape() => ComputeShapeChanged();

    // computed into locals and compared with the last shape as they are stored: the box reads its old
    // fields once, with no copy of them taken first
    internal override bool ComputeShapeChanged()
    {
        _shapeSize = size;
        _shapeOffset = offset;
        _shapeEdge = edgeRadius;
        // one walk up the parents for the four corners
        CachedTransform.WorldAffine2D(out var ax, out var ay, out var o, out _, out var s);
        var r = edgeRadius;
        var h = size * 0.5f;
        float x0 = offset.X - h.X, x1 = offset.X + h.X, y0 = offset.Y - h.Y, y1 = offset.Y + h.Y;
        var v0 = o + ax * x0 + ay * y0;
        var v1 = o + ax * x1 + ay * y0;
        var v2 = o + ax * x1 + ay * y1;
        var v3 = o + ax * x0 + ay * y1;
        if (s.X * s.Y < 0) (v1, v3) = (v3, v1); // mirrored: keep counter-clockwise
        var upright = Upright(ax) && Upright(ay);
        // the box from the corners at hand, not read back from the array
        var min = Vector2.Min(Vector2.Min(v0, v1), Vector2.Min(v2, v3));
        var max = Vector2.Max(Vector2.Max(v0, v1), Vector2.Max(v2, v3));
        float x0r = min.X - r, y0r = min.Y - r, x1r = max.X + r, y1r = max.Y + r;
        var v = verts;
        var same = vertCount == 4 && !chain && axisAligned == upright && SameBits(shapeRadius, r)
            && SameBits(minX, x0r) && SameBits(minY, y0r) && SameBits(maxX, x1r) && SameBits(maxY, y1r)
            && SameBits(v[0], v0) && SameBits(v[1], v1) && SameBits(v[2], v2) && SameBits(v[3], v3);
        vertCount = 4; // the array holds four from the start
        chain = false;
        shapeRadius = r;
        v[0] = v0; v[1] = v1; v[2] = v2; v[3] = v3;
        axisAligned = upright;
        minX = x0r;
        minY = y0r;
        maxX = x1r;
        maxY = y1r;
        return !same;
    }

    // less than a thousandth of a degree off a multiple of 90: x·y / (x² + y²) is half the sine of twice the turn
    private static bool Upright(Vector2 axis) => MathF.Abs(axis.X * axis.Y) <= 1.75e-5f * (axis.X * axis.X + axis.Y * axis.Y);
}
