namespace Korvex.Engine.Rendering;

/// <summary>
/// A streak behind a moving object: points are dropped as it moves (at least <see cref="minVertexDistance"/>
/// apart) and fade after <see cref="time"/> seconds. <see cref="Clear"/> forgets them, so a reused object
/// draws no streak from where it was.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    private const int Capacity = 128;
    private readonly Vector2[] _points = new Vector2[Capacity];
    private readonly float[] _born = new float[Capacity];
    private int _head;
    private int _count;

    public float time = 0.5f;
    public float minVertexDistance = 0.1f;
    public float startWidth = 0.2f;
    public float endWidth;
    public Color startColor = Color.white;
    public Color endColor = Color.white.WithAlpha(0);
    public bool emitting = true;
    /// <summary>When set, each stretch of the trail is this picture laid along it instead of a flat line.</summary>
    public string? sprite;

    public int positionCount => _count;

    public void Clear()
    {
        _head = 0;
        _count = 0;
    }

    protected internal override void LateUpdate()
    {
        var now = Time.time;
        while (_count > 0 && now - _born[Index(0)] > time) DropOldest();
        if (!emitting) return;
        var p = new Vector2(transform.position.X, transform.position.Y);
        if (_count > 0 && Vector2.Distance(_points[Index(_count - 1)], p) < minVertexDistance) return;
        if (_count == Capacity) DropOldest();
        _points[Index(_count)] = p;
        _born[Index(_count)] = now;
        _count++;
    }

    private void DropOldest()
    {
        _head = (_head + 1) % Capacity;
        _count--;
    }

    // oldest first: index 0 is the oldest live point
    private int Index(int i) => (_head + i) % Capacity;

    public override void Emit(DrawList list)
    {
        if (_count < 2) return;
        var key = SortKey;
        for (var i = 0; i < _count - 1; i++)
        {
            var t = 1f - (i + 0.5f) / (_count - 1); // 0 at the object, 1 at the tail
            var width = startWidth + (endWidth - startWidth) * t;
            var color = RendererPropertiesStore.Tint(this, Color.Lerp(startColor, endColor, t));
            var a = _points[Index(i)];
            var b = _points[Index(i + 1)];
            if (sprite is null) list.Line(DrawSpace.World, a, b, width, color, key);
            else LineRenderer.Stretch(list, sprite, a, b, width, color, key);
        }
    }
}
