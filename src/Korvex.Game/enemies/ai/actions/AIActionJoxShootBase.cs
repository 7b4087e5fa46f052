namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>
/// Fires a shot controller while its state lasts: entering starts aim (with the sight line) and the
/// controller, leaving stops both. <see cref="OnShotFinish"/> reports the controller's routine ending or being stopped.
/// </summary>
public class AIActionJoxShootBase : AIAction, IShotable
{
    public JoxShotCtrl? _joxShotCtrl;
    public EnemyAim? _enemyAim;
    public bool _resetAimWhenStop = true;
    public Action? OnStartShot;
    public Action? OnStopShot;
    public Action? OnShotFinish;

    private JoxShotCtrl? _subscribed;

    public override void Initialization()
    {
        base.Initialization();
        SubscribeFinish();
    }

    // one subscription per controller for the component's life, however often the brain resets
    protected void SubscribeFinish()
    {
        if (_joxShotCtrl is null || ReferenceEquals(_subscribed, _joxShotCtrl)) return;
        _subscribed = _joxShotCtrl;
        _joxShotCtrl.m_shotRoutineFinishedCallbackEvents.AddListener(RaiseShotFinish);
        _joxShotCtrl.m_shotRoutineStoppedCallbackEvents.AddListener(RaiseShotFinish);
    }

    private void RaiseShotFinish() => OnShotFinish?.Invoke();

    public override void OnEnterState()
    {
        base.OnEnterState();
        StartShot();
    }

    public override void OnExitState()
    {
        base.OnExitState();
        StopShot();
    }

    public override void PerformAction()
    {
    }

    public virtual void StartShot()
    {
        _enemyAim?.StartAim(true);
        _joxShotCtrl?.StartShotRoutine(0f);
        OnStartShot?.Invoke();
    }

    public virtual void StopShot()
    {
        _enemyAim?.StopAim(_resetAimWhenStop);
        _joxShotCtrl?.StopShotRoutine();
        OnStopShot?.Invoke();
    }
}
