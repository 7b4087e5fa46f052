namespace Korvex.Game.Enemies.Ai.Decisions;

/// <summary>True once the interval has run since the brain's reset (or since its start was set again); entering a state does not restart it.</summary>
public class AIDecisionTimeInterval : AIDecision
{
    public float _timeToDecide = 1f;
    public bool _isRandomTimeDecide;
    public float _timeDecideMin;
    public float _timeDecideMax;
    public float _startTime;

    public float StartTime { set => _startTime = value; }

    public override void Initialization()
    {
        _startTime = Time.time;
        if (_isRandomTimeDecide) _timeToDecide = EngineRandom.Range(_timeDecideMin, _timeDecideMax);
    }

    public override bool Decide() => Time.time - _startTime >= _timeToDecide;
}
