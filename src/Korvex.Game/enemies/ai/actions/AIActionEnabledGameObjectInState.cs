/*
 * One timer serves both phases, and _isActive tells which one is running: waiting to show, or
 * waiting to hide. Leaving the state resets both for the next visit.
 */
namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Shows its objects <see cref="_delayActive"/> seconds into a visit and, with a positive <see cref="_delayDeactive"/>, hides them that long after.</summary>
public class AIActionEnabledGameObjectInState : AIAction
{
    public float _delayActive;
    public float _delayDeactive;
    public GameObject[] _gameObjects = [];
    public bool _isSetActiveFalseOnExitState;
    private float _timer;
    private bool _isActive;

    public override void PerformAction()
    {
        _timer += Time.deltaTime;
        // A delay of 0 shows on the first pass, a negative one never does. With delays 1 and 2 the
        // objects appear at about 1 s and vanish at about 3 s, because the timer restarts between
        // the phases.
        if (_timer >= _delayActive && _delayActive >= 0f && !_isActive)
        {
            SetAll(true);
            _timer = 0f;
            _isActive = true;
        }
        else if (_timer >= _delayDeactive && _delayDeactive > 0f && _isActive)
        {
            SetAll(false);
            _timer = 0f;
        }
    }

    public override void OnExitState()
    {
        base.OnExitState();
        if (_isSetActiveFalseOnExitState) SetAll(false);
        _timer = 0f;
        _isActive = false;
    }

    private void SetAll(bool active)
    {
        foreach (var go in _gameObjects)
            if (go is not null) go.SetActive(active);
    }
}
