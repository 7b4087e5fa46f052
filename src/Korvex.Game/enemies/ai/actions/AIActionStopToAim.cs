namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>
/// The sniper's aim-then-shoot step: aims at the soldier for the state's time less 0.5 s, stops aiming
/// and fires 0.45 s later, so the shot leaves just before the time-in-state decision ends the state.
/// </summary>
public class AIActionStopToAim : AIAction
{
    // one wait re-armed for every pause: a new one per yield is garbage in a wave frame
    private readonly WaitForSeconds _wait = new(0f);
    public BaseEnemyLogic? enemyLogic;
    public EnemyBaseSpine? spineControl;
    public EnemyAim? _enemyAim;
    public AIActionJoxShoot? _joxShoot;
    public bool _isPerformingAction;
    public Coroutine? _IEStopToAim;

    protected override void Awake()
    {
        base.Awake();
        enemyLogic = GetComponent<BaseEnemyLogic>();
        _joxShoot = GetComponent<AIActionJoxShoot>();
    }

    public override void Initialization()
    {
        _isPerformingAction = false;
        _enemyAim = GetComponentInParent<EnemyAim>() ?? GetComponentInParent<Character>()?.GetComponentInChildren<EnemyAim>();
    }

    public override void PerformAction()
    {
        if (!_isPerformingAction) StopAndAim();
    }

    public virtual void StopAndAim()
    {
        if (_IEStopToAim is not null) StopCoroutine(_IEStopToAim);
        _IEStopToAim = gameObject.activeInHierarchy ? StartCoroutine(StopToAim()) : null;
    }

    private IEnumerator StopToAim()
    {
        yield return null;
        if (_brain is not null) _brain.Target = EnemyTargets.PlayerCore();
        _isPerformingAction = true;
        if (spineControl is not null) spineControl.IsRunningSpecificAnim = true;
        _enemyAim?.StartAim(true);
        var timeInState = GetComponent<AIDecisionTimeInState>()?.RandomTime ?? 0f;
        yield return _wait.Again(timeInState - 0.5f);
        if (spineControl is not null) spineControl.IsRunningSpecificAnim = false;
        _enemyAim?.StopAim(false);
        yield return _wait.Again(0.45f);
        _joxShoot?.joxShotCtrl?.StartShotRoutine(0f);
    }

    public override void OnExitState()
    {
        base.OnExitState();
        if (_IEStopToAim is not null) StopCoroutine(_IEStopToAim);
        _IEStopToAim = null;
        _isPerformingAction = false;
        if (spineControl is not null) spineControl.IsRunningSpecificAnim = false;
        _enemyAim?.StopAim(true);
    }
}
