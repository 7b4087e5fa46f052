namespace Korvex.Engine.Tweening;

/// <summary>
/// Tweens and callbacks placed on one timeline. Nested tweens belong to the sequence (they are no longer
/// run, killed or found on their own); each starts, capturing its start values, when the timeline reaches
/// it, so appended moves of one object chain from where the last one ended. A nested tween's delay is part
/// of its place on the timeline; endless loops inside a sequence play once.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _items = new();
    private double _lastAppendAt;
    private double _time;
    private int _lastLoop;

    private readonly struct Entry(Tween tween, double start, double end)
    {
        public readonly Tween tween = tween;
        public readonly double start = start;
        public readonly double end = end;
    }

    public Sequence() : base(0f) => ease = Ease.Linear;

    public int Count => _items.Count;

    /// <summary>Adds at the end of the timeline.</summary>
    public Sequence Append(Tween tween)
    {
        _lastAppendAt = duration;
        Add(tween, duration);
        return this;
    }

    /// <summary>Adds at the start of the last appended tween, to play with it.</summary>
    public Sequence Join(Tween tween)
    {
        Add(tween, _lastAppendAt);
        return this;
    }

    /// <summary>Adds at <paramref name="time"/> seconds into the timeline.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        Add(tween, Math.Max(0f, time));
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action action) => Append(Nest(new DelayedCall(action)));

    public Sequence InsertCallback(float time, Action action) => Insert(time, Nest(new DelayedCall(action)));

    private static Tween Nest(Tween t)
    {
        t.nested = true;
        return t;
    }

    private void Add(Tween tween, double at)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (ReferenceEquals(tween, this)) throw new InvalidOperationException("a sequence cannot hold itself");
        if (IsStarted) throw new InvalidOperationException("a sequence cannot change once it has started");
        if (!tween.IsActive || tween.IsStarted || (tween.nested && tween is not DelayedCall))
            throw new InvalidOperationException("only a fresh tween can join a sequence");
        tween.nested = true;
        if (tween.loops < 0) tween.loops = 1;
        var end = at + tween.delay + tween.FullDuration;
        _items.Add(new Entry(tween, at, end));
        if (end > duration) duration = end;
    }

    protected override bool RendersOnReset => false;

    protected override void OnReset()
    {
        for (var i = _items.Count - 1; i >= 0; i--) _items[i].tween.ResetToStart();
        _time = 0;
        _lastLoop = 0;
    }

    protected override void Apply(float eased, int loopIndex)
    {
        var time = eased * duration;
        if (loopIndex != _lastLoop)
        {
            var oddLast = (_lastLoop & 1) == 1 && loopType == LoopType.Yoyo;
            if (loopIndex > _lastLoop)
            {
                var endOfLast = oddLast ? 0 : duration;
                Seek(_time, endOfLast);
                _time = endOfLast;
                if (loopType != LoopType.Yoyo)
                {
                    for (var i = _items.Count - 1; i >= 0; i--) _items[i].tween.ResetToStart();
                    _time = 0;
                }
            }
            else
            {
                var startOfLast = oddLast ? duration : 0;
                Seek(_time, startOfLast);
                _time = loopType == LoopType.Yoyo ? startOfLast : duration;
                if (loopType != LoopType.Yoyo) Seek(0, duration);
            }
            _lastLoop = loopIndex;
        }
        Seek(_time, time);
        _time = time;
    }

    private void Seek(double from, double to)
    {
        if (to >= from)
        {
            for (var i = 0; i < _items.Count; i++)
            {
                var e = _items[i];
                if (e.end < from || e.start > to) continue;
                e.tween.SeekFromParent(to - e.start);
                if (!IsActive) return;
            }
            return;
        }
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            var e = _items[i];
            if (e.start > from || e.end < to) continue;
            // callbacks fire going forward only; going back past them re-arms them
            if (e.tween is DelayedCall)
            {
                if (to < e.start) e.tween.ResetToStart();
                continue;
            }
            e.tween.SeekFromParent(to - e.start);
            if (!IsActive) return;
        }
    }

    protected override void OnKilled()
    {
        foreach (var e in _items) e.tween.Kill();
    }
}
