namespace Korvex.Game.Enemies.Families;

/// <summary>The brain step of the fireman and the rolling bazooka: their aim routine runs while the state lasts.</summary>
public class AIActionRotateAim : AIAction
{
    private BaseEnemyLogic? _owner;

    public override void OnEnterState()
    {
        base.OnEnterState();
        _owner ??= GetComponentInParent<BaseEnemyLogic>();
        if (_owner is AimingEnemyLogic aiming) aiming.StartRotateAim();
    }

    public override void OnExitState()
    {
        base.OnExitState();
        if (_owner is AimingEnemyLogic aiming) aiming.StopRotateAim();
    }

    public override void PerformAction()
    {
    }
}
