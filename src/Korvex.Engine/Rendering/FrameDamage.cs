namespace Korvex.Engine.Rendering;

/// <summary>
/// Where a frame's picture differs from the last painted one, so a painter that kept that picture need
/// repaint only there. Frames are compared in paint order (the <see cref="BatchPlan"/>'s): after the
/// common start and end of both orders, entries standing at the same place are compared one to one when
/// both middles are as long, else every middle entry counts. A pixel outside every changed entry's
/// bounds, old and new, is then drawn by the same commands in the same order in both frames, so it is
/// unchanged. The bounds are the plan's generous ones, cut to the entry's clip and to the view. A render
/// texture whose picture changed changes the command that shows it (it carries the version). A moved
/// camera or another background changes every pixel: the whole view then counts. Allocation-free once warmed.
/// </summary>
public sealed class FrameDamage
{
    /// <summary>At most this many rectangles: more are merged into the one that grows least.</summary>
    public const int MaxRects = 4;
    // rectangles this close are merged: one scissor instead of two thin ones side by side
    private const float Slack = 16;

    private DrawCommand[] _last = new DrawCommand[256];
    private Vector2[] _lastMin = new Vector2[256];
    private Vector2[] _lastMax = new Vector2[256];
    private int _lastCount;
    private bool _valid;
    private Vector3 _lastCamera;
    private Color _lastBackground;
    private readonly DamageRect[] _rects = new DamageRect[MaxRects];
    private int _rectCount;

    /// <summary>Every pixel changed (the first frame, a moved camera, another background, or after <see cref="Invalidate"/>).</summary>
    public bool Whole { get; private set; } = true;

    /// <summary>The changed parts when not <see cref="Whole"/>; empty when the picture did not change.</summary>
    public ReadOnlySpan<DamageRect> Rects => new(_rects, 0, _rectCount);

    /// <summary>Design-view pixels the <see cref="Rects"/> cover (overlaps counted twice).</summary>
    public float Area
    {
        get
        {
            var sum = 0f;
            for (var i = 0; i < _rectCount; i++) sum += _rects[i].Area;
            return sum;
        }
    }

    /// <summary>The next comparison counts the whole view: the kept picture is gone or no longer fits.</summary>
    public void Invalidate() => _valid = false;

    /// <summary>Compares the planned frame with the last one compared, then keeps it for the next.</summary>
    public void Compare(DrawList list, BatchPlan plan, Camera? camera, Color background)
    {
        var order = plan.Order;
        var min = plan.OrderMin;
        var max = plan.OrderMax;
        var cameraAt = camera is null ? default : new Vector3(camera.transform.position.X, camera.transform.position.Y, camera.PixelsPerUnit);
        _rectCount = 0;
        Whole = !_valid || cameraAt != _lastCamera || background != _lastBackground;
        if (!Whole)
        {
            var n = order.Length;
            var prefix = 0;
            while (prefix < n && prefix < _lastCount && Same(in list[order[prefix]], in _last[prefix])) prefix++;
            var suffix = 0;
            while (suffix < n - prefix && suffix < _lastCount - prefix && Same(in list[order[n - 1 - suffix]], in _last[_lastCount - 1 - suffix])) suffix++;
            var newEnd = n - suffix;
            var oldEnd = _lastCount - suffix;
            var paired = newEnd - prefix == oldEnd - prefix;
            for (var i = prefix; i < newEnd; i++)
            {
                ref var cmd = ref list[order[i]];
                if (paired && Same(in cmd, in _last[i])) continue;
                Add(in cmd, min[i], max[i]);
                if (paired) Add(in _last[i], _lastMin[i], _lastMax[i]);
            }
            if (!paired)
                for (var i = prefix; i < oldEnd; i++) Add(in _last[i], _lastMin[i], _lastMax[i]);
        }
        Keep(list, order, min, max);
        _lastCamera = cameraAt;
        _lastBackground = background;
        _valid = true;
    }

    private void Keep(DrawList list, ReadOnlySpan<int> order, ReadOnlySpan<Vector2> min, ReadOnlySpan<Vector2> max)
    {
        if (_last.Length < order.Length)
        {
            var size = Math.Max(order.Length, _last.Length * 2);
            _last = new DrawCommand[size];
            _lastMin = new Vector2[size];
            _lastMax = new Vector2[size];
        }
        for (var i = 0; i < order.Length; i++) _last[i] = list[order[i]];
        min.CopyTo(_lastMin);
        max.CopyTo(_lastMax);
        _lastCount = order.Length;
    }

    private void Add(in DrawCommand cmd, Vector2 min, Vector2 max)
    {
        if (cmd.clipped)
        {
            min = Vector2.Max(min, cmd.clipMin);
            max = Vector2.Min(max, cmd.clipMax);
        }
        min = Vector2.Max(min, Vector2.Zero);
        max = Vector2.Min(max, new Vector2(DesignView.Width, DesignView.Height));
        if (max.X <= min.X || max.Y <= min.Y) return;
        var rect = new DamageRect(min, max);
        for (var i = 0; i < _rectCount; i++)
        {
            if (!_rects[i].Overlaps(in rect, Slack)) continue;
            _rects[i] = _rects[i].Union(in rect);
            Settle(i);
            return;
        }
        if (_rectCount < MaxRects)
        {
            _rects[_rectCount++] = rect;
            return;
        }
        var best = 0;
        var growth = float.MaxValue;
        for (var i = 0; i < _rectCount; i++)
        {
            var grown = _rects[i].Union(in rect).Area - _rects[i].Area;
            if (grown >= growth) continue;
            growth = grown;
            best = i;
        }
        _rects[best] = _rects[best].Union(in rect);
        Settle(best);
    }

    // a grown rectangle may now reach others: they join it
    private void Settle(int grown)
    {
        for (var again = true; again;)
        {
            again = false;
            for (var i = 0; i < _rectCount; i++)
            {
                if (i == grown || !_rects[i].Overlaps(in _rects[grown], Slack)) continue;
                _rects[grown] = _rects[grown].Union(in _rects[i]);
                _rects[i] = _rects[--_rectCount];
                if (grown == _rectCount) grown = i;
                again = true;
                break;
            }
        }
    }

    /// <summary>Whether two commands paint the same pixels (their sort keys only ordered them).</summary>
    public static bool Same(in DrawCommand a, in DrawCommand b) =>
        a.kind == b.kind && a.space == b.space && a.position == b.position && a.size == b.size && a.pivot == b.pivot
        && a.end == b.end && a.rotation == b.rotation && a.thickness == b.thickness && a.fontSize == b.fontSize
        && a.color == b.color && a.align == b.align && a.flipX == b.flipX && a.flipY == b.flipY && a.uvOffset == b.uvOffset
        && a.tiled == b.tiled && a.clipped == b.clipped && a.clipMin == b.clipMin && a.clipMax == b.clipMax
        && string.Equals(a.text, b.text, StringComparison.Ordinal)
        && ReferenceEquals(a.texture, b.texture) && a.textureVersion == b.textureVersion;
}
