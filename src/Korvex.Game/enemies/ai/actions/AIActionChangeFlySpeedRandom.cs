namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Once per visit, a fly speed drawn in a range (the ability must sit on the action's own object).</summary>
public class AIActionChangeFlySpeedRandom : AIActionChangeFlySpeed
{
    public float _flySpeedMin = 2f;
    public float _flySpeedMax = 4f;
    public float _flySpeed;
    public bool _isSet;

    public override void Initialization()
    {
        base.Initialization();
        _characterFly = GetComponent<CharacterFly>();
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        _isSet = false;
        _flySpeed = EngineRandom.Range(_flySpeedMin, _flySpeedMax);
    }

    public override void PerformAction()
    {
        if (_isSet) return;
        _isSet = true;
        if (_characterFly is not null) _characterFly.FlySpeed = _flySpeed;
    }
}
