/*
 * Moves a vector in a straight line while adding parabolic hops to its Y. Startup reads the start
 * through the getter, and Apply then writes line position plus hop height through the setter.
 */
namespace Korvex.Engine.Tweening;

/// <summary>Moves to an end point in <c>jumps</c> arcs, each rising <c>power</c> above the straight path.</summary>
public sealed class JumpTweener : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _end;
    private readonly float _power;
    private readonly int _jumps;
    private Vector3 _start;

    public JumpTweener(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float power, int jumps, float duration)
        : base(duration)
    {
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _end = end;
        _power = power;
        _jumps = Math.Max(1, jumps);
    }

    protected override void Startup() => _start = _getter();

    protected override void Apply(float eased, int loopIndex)
    {
        var p = Vector3.Lerp(_start, _end, eased);
        var u = eased * _jumps;
        // Leaves the fraction of the current hop: 3 jumps at eased 0.5 give 1.5, so u = 0.5 and
        // the height is the full power.
        u -= MathF.Floor(u);
        // An ease that overshoots 1 would otherwise begin another hop.
        if (eased >= 1f) u = 0f;
        p.Y += _power * 4f * u * (1f - u);
        _setter(p);
    }
}
