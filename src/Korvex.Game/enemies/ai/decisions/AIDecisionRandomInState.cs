namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>Odds: an integer drawn in [min, max] (both included) is at most <see cref="_odds"/>; once per visit unless told otherwise.</summary>
public class AIDecisionRandomInState : AIDecision
{
    public int _maxNum = 10;
    public int _minNum;
    public int _odds = 5;
    public bool _isCheckOnlyOnce = true;
    public bool _isChecked;

    public override void OnEnterState()
    {
        base.OnEnterState();
        _isChecked = false;
    }

    public override bool Decide()
    {
        if (_isCheckOnlyOnce && _isChecked) return false;
        _isChecked = true;
        return EvaluateOdds();
    }

    public bool EvaluateOdds() => _odds >= EngineRandom.Range(_minNum, _maxNum + 1);
}
