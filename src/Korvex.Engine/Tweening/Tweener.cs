namespace Korvex.Engine.Tweening;

/// <summary>
/// Tweens one value through a getter and a setter: float, double, 2D and 3D vectors and colours.
/// The start value is read when the delay is over, so chained tweens pick up where the last one left.
/// </summary>
public sealed class Tweener<T> : Tween where T : struct
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private T _end;
    private T _start;
    private T _change;
    private T _explicitStart;
    // the end as given, for a replay: a relative end becomes absolute when the tween starts
    private T _givenEnd;
    private bool _givenRelative;
    internal bool relative;
    internal bool hasExplicitStart;
    /// <summary>Resolves the end from the start when the tween starts (shortest-way rotations).</summary>
    internal Func<T, T, T>? resolveEnd;

    public Tweener(Func<T> getter, Action<T> setter, T end, float duration) : base(duration)
    {
        if (!TweenMath<T>.Supported) throw new NotSupportedException($"cannot tween values of type {typeof(T).Name}");
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _end = _givenEnd = end;
    }

    public T StartValue => _start;
    public T EndValue => _end;

    internal void SetStartValue(T value)
    {
        _explicitStart = value;
        hasExplicitStart = true;
    }

    /// <summary>Plays again from wherever the value is to a new end in <paramref name="duration"/> seconds (see <see cref="Tween.Replay"/>).</summary>
    public Tweener<T> ReplayTo(T end, float duration)
    {
        _givenEnd = end;
        this.duration = Math.Max(0f, duration);
        Replay();
        return this;
    }

    protected override void OnReplay()
    {
        _end = _givenEnd;
        if (_givenRelative) relative = true;
    }

    protected override void Startup()
    {
        _givenRelative = relative;
        _start = hasExplicitStart ? _explicitStart : _getter();
        if (relative) _end = TweenMath<T>.Add(_start, _end);
        relative = false;
        if (resolveEnd is not null) _end = resolveEnd(_start, _end);
        _change = TweenMath<T>.Sub(_end, _start);
    }

    protected override void Apply(float eased, int loopIndex)
    {
        var k = loopType == LoopType.Incremental ? loopIndex + eased : eased;
        _setter(TweenMath<T>.AddScaled(_start, _change, k));
    }
}
