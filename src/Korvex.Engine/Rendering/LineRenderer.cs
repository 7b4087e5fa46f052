namespace Korvex.Engine.Rendering;

/// <summary>A polyline through its points (world space, or the object's space), its width going from start to end.</summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] _points = new Vector3[2];
    private int _count;

    public bool useWorldSpace = true;
    public float startWidth = 0.1f;
    public float endWidth = 0.1f;
    public float widthMultiplier = 1f;
    public Color startColor = Color.white;
    public Color endColor = Color.white;
    /// <summary>When set, each segment is this picture stretched along it (a beam) instead of a flat line.</summary>
    public string? sprite;

    public int positionCount
    {
        get => _count;
        set
        {
            _count = Math.Max(0, value);
            if (_points.Length < _count) Array.Resize(ref _points, Math.Max(_count, _points.Length * 2));
        }
    }

    /// <summary>Room for this many points, made now rather than when the line is first drawn that long.</summary>
    public void EnsureCapacity(int count)
    {
        if (_points.Length < count) Array.Resize(ref _points, count);
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)_count) throw new ArgumentOutOfRangeException(nameof(index), index, $"the line has {_count} points");
        _points[index] = position;
    }

    public Vector3 GetPosition(int index) =>
        (uint)index < (uint)_count ? _points[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Room for <paramref name="count"/> points, made now rather than by the first line that long.</summary>
    public void ReservePositions(int count)
    {
        if (_points.Length < count) Array.Resize(ref _points, count);
    }

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        positionCount = positions.Length;
        positions.CopyTo(_points);
    }

    public override void Emit(DrawList list)
    {
        if (_count < 2) return;
        var key = SortKey;
        for (var i = 0; i < _count - 1; i++)
        {
            var t = (i + 0.5f) / (_count - 1);
            var a = useWorldSpace ? _points[i] : transform.TransformPoint(_points[i]);
            var b = useWorldSpace ? _points[i + 1] : transform.TransformPoint(_points[i + 1]);
            var width = (startWidth + (endWidth - startWidth) * t) * widthMultiplier;
            var color = RendererPropertiesStore.Tint(this, Color.Lerp(startColor, endColor, t));
            if (sprite is null)
            {
                list.Line(DrawSpace.World, new Vector2(a.X, a.Y), new Vector2(b.X, b.Y), width, color, key);
                continue;
            }
            Stretch(list, sprite, new Vector2(a.X, a.Y), new Vector2(b.X, b.Y), width, color, key);
        }
    }

    /// <summary>A picture laid along a segment: its length along, its height the width.</summary>
    public static void Stretch(DrawList list, string sprite, Vector2 a, Vector2 b, float width, Color color, int sortKey)
    {
        var d = b - a;
        var length = d.Length();
        if (length <= 0f) return;
        list.Add(new DrawCommand
        {
            kind = DrawKind.Sprite,
            space = DrawSpace.World,
            position = (a + b) * 0.5f,
            size = new Vector2(length, width),
            pivot = new Vector2(0.5f),
            rotation = MathF.Atan2(d.Y, d.X) * (180f / MathF.PI),
            color = color,
            text = sprite,
            sortKey = sortKey,
        });
    }
}
