namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>
/// In sight, but only while grounded; on half of the visits (when set to) it ignores the soldier for a
/// few seconds of decision passes first.
/// </summary>
public class AIDecisionTargetInSightAndCheckGround : AIDecisionTargetInSight
{
    public bool _checkIgnoreTarget;
    public float _timeDelayCheckMin = 3f;
    public float _timeDelayCheckMax = 5f;
    public DropableObject? _controller;
    public float _timeDelayCheck;
    public bool _isStateJumping;

    public override void Initialization()
    {
        _controller = GetComponent<DropableObject>() ?? GetComponentInParent<DropableObject>();
        _isStateJumping = false;
    }

    public override void OnEnterState()
    {
        if (EngineRandom.Range(0, 2) == 1)
        {
            if (!_isStateJumping) _timeDelayCheck = EngineRandom.Range(_timeDelayCheckMin, _timeDelayCheckMax);
        }
        else _timeDelayCheck = 0f;
        base.OnEnterState();
    }

    public override bool DetectTarget()
    {
        if (_timeDelayCheck > 0f && _checkIgnoreTarget)
        {
            _timeDelayCheck -= Time.deltaTime;
            return false;
        }
        if (_controller is null || _controller.State.IsGrounded) return base.DetectTarget();
        return false;
    }

    public void IsJumping(bool enable) => _isStateJumping = enable;
}
