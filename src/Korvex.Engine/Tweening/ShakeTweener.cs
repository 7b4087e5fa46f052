namespace Korvex.Engine.Tweening;

/// <summary>
/// Shakes a vector around the value it had when the shake started and ends exactly there.
/// <c>vibrato</c> is direction changes per second; <c>randomness</c> (0..180 degrees) is how far each
/// new direction may stray from straight back; with <c>fadeOut</c> the swings shrink to nothing.
/// Swings lie in the xy plane scaled by strength x and y; strength z swings z back and forth (rotations).
/// </summary>
public sealed class ShakeTweener : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _strength;
    private readonly float _vibrato;
    private readonly float _randomness;
    private readonly bool _fadeOut;
    private Vector3[] _points = [];
    private Vector3 _origin;

    public ShakeTweener(Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength,
        float vibrato = 10, float randomness = 90, bool fadeOut = true) : base(duration)
    {
        _getter = getter ?? throw new ArgumentNullException(nameof(getter));
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
        _strength = strength;
        _vibrato = Math.Max(0f, vibrato);
        _randomness = Math.Clamp(randomness, 0f, 180f);
        _fadeOut = fadeOut;
        ease = Ease.Linear;
    }

    protected override void Startup()
    {
        _origin = _getter();
        var swings = Math.Max(2, (int)MathF.Ceiling(_vibrato * Duration));
        _points = new Vector3[swings + 2];
        var angle = EngineRandom.PresentationRange(0f, 360f);
        var sign = 1f;
        for (var i = 1; i <= swings; i++)
        {
            var size = _fadeOut ? 1f - (i - 1f) / swings : 1f;
            var rad = angle * MathF.PI / 180f;
            _points[i] = new Vector3(MathF.Cos(rad) * _strength.X, MathF.Sin(rad) * _strength.Y, sign * _strength.Z) * size;
            angle += 180f + EngineRandom.PresentationRange(-_randomness, _randomness);
            sign = -sign;
        }
        // _points[0] and the last point stay zero: the shake leaves from and returns to the origin
    }

    protected override void Apply(float eased, int loopIndex)
    {
        if (_points.Length < 2) return;
        var segments = _points.Length - 1;
        var x = Math.Clamp(eased, 0f, 1f) * segments;
        var i = Math.Min((int)x, segments - 1);
        var offset = Vector3.Lerp(_points[i], _points[i + 1], x - i);
        _setter(_origin + offset);
    }
}
