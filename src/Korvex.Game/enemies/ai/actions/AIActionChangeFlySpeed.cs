/*
 * Drives the FlySpeed of the character's fly ability. OnEnterState clears the easing clock and
 * sets the full launch speed; with easing on, each PerformAction then lowers it. Without easing
 * the passes do nothing and the entry speed stands.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Sets a launch fly speed at entry and, with easing, lets it decay to 0 over a duration.</summary>
public class AIActionChangeFlySpeed : AIAction
{
    public float _flySpeedLaunchToTarget = 12f;
    public bool _isUseEasing;
    public float _durationLaunchToTarget = 5f;
    public Ease _easing = Ease.OutSine;
    public Character? _character;
    public CharacterFly? _characterFly;
    public float _timer;
    public float _t;
    public float _easingValue;

    public override void Initialization()
    {
        _character = GetComponentInParent<Character>();
        _characterFly = _character?.GetComponent<CharacterFly>();
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        _timer = _t = _easingValue = 0f;
        if (_characterFly is not null) _characterFly.FlySpeed = _flySpeedLaunchToTarget;
    }

    public override void PerformAction()
    {
        if (!_isUseEasing || _characterFly is null) return;
        // A duration of 0 goes straight to the else branch, so the division below never meets it.
        if (_timer < _durationLaunchToTarget)
        {
            // Uses the easing value of the pass before, so the first pass still flies at full
            // speed. At an easing value of 0.5, a launch speed of 12 gives 6.
            _characterFly.FlySpeed = _flySpeedLaunchToTarget * (1f - _easingValue);
            _t += Time.deltaTime / _durationLaunchToTarget;
            _timer += Time.deltaTime;
            _easingValue = EaseFunctions.Evaluate(_easing, Math.Clamp(_t, 0f, 1f));
        }
        else _characterFly.FlySpeed = 0f;
    }
}
