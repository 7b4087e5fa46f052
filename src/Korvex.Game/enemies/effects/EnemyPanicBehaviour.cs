namespace Korvex.Game.Enemies.Effects;

/// <summary>
/// Panic: the enemy's brain is paused and a walker flees from the soldier until the panic ends, then
/// turns back toward the soldier and its brain resumes. A flyer only stops acting. After a panic the
/// enemy cannot panic again for <see cref="TIME_PANIC_COOL_DOWN"/> seconds.
/// </summary>
public class EnemyPanicBehaviour : Behaviour, Korvex.Engine.Pools.IReservesPoolCopies
{
    public const float TIME_PANIC_COOL_DOWN = 3f;

    private AIBrain? _aiBrain;
    private EnemyHorizontalMovement? _characterHorizontalMovement;
    private CharacterFly? _characterFly;
    private Transform? _target;
    private bool _canPanic;
    private bool _canActive;
    private bool _isActive;
    private float _dirDefault;
    // kept and run again at each panic's end, with its room in the scheduler held from the enemy's making:
    // an iterator, its handle and its wait were made at every end mid-fight
    private readonly CoolDownEnd _coolDown;
    private HeldRoom _room;

    // made with the behaviour: a panic starts mid-fight, and handlers made there were garbage
    public readonly Action activeHandler;
    public readonly Action deActiveHandler;

    public EnemyPanicBehaviour()
    {
        activeHandler = ActivePanicBehaviour;
        deActiveHandler = DeActivePanicBehaviour;
        _coolDown = new CoolDownEnd(this);
    }

    public bool canActive => _canActive;
    public bool IsActive => _isActive;
    public bool CanPanic => _canPanic;

    // a pool's copy sleeps until its first spawn, mid-fight: its room is held when the pool makes it
    public void ReservePoolCopies() => _room.Hold(1);

    protected override void Awake()
    {
        _room.Hold(1);
        FindBody();
        _aiBrain = CurrentBrain();
        _target = PlayerLocator.CurrentPlayer?.transform;
    }

    protected override void OnEnable() => _canActive = true;

    private void FindBody()
    {
        _characterHorizontalMovement = GetComponent<EnemyHorizontalMovement>();
        _characterFly = GetComponent<CharacterFly>();
        _canPanic = _characterHorizontalMovement is not null || _characterFly is not null;
    }

    protected override void OnDisable()
    {
        if (_isActive) DeActivePanicBehaviour();
    }

    public void GiveBackPoolCopies() => _room.GiveBack();

    protected override void OnDestroy() => GiveBackPoolCopies();

    public void ActivePanicBehaviour()
    {
        // made with its enemy, perhaps before the enemy's body is whole: a body not found yet is looked for again
        if (!_canPanic) FindBody();
        if (!_canPanic || !_canActive) return;
        // brains change with phases, so the one paused is the one driving the body now
        _aiBrain = CurrentBrain();
        _aiBrain?.PauseBrain();
        _canActive = false;
        _isActive = true;
        if (_characterHorizontalMovement is null) return;
        var d = transform.position.X > TargetX() ? 1f : -1f;
        _characterHorizontalMovement.SetHorizontalMove(d);
        _dirDefault = -d;
    }

    /// <summary>Ends a running panic; without one it changes nothing (no stale walk, no cool-down).</summary>
    public void DeActivePanicBehaviour()
    {
        if (!_canPanic || !_isActive) return;
        _isActive = false;
        if (gameObject.activeInHierarchy) CoolDownPanic();
        _characterHorizontalMovement?.SetHorizontalMove(_dirDefault);
        if (_aiBrain != null) _aiBrain.ResumeBrain();
    }

    /// <summary>Starts the cool-down again from its full time; an inactive enemy starts none.</summary>
    public void CoolDownPanic()
    {
        StopCoroutine(_coolDown);
        _coolDown.Restart(TIME_PANIC_COOL_DOWN);
        if (RunCoroutine(_coolDown)) _canActive = false;
    }

    private sealed class CoolDownEnd(EnemyPanicBehaviour owner) : WaitThen
    {
        protected override void Act() => owner._canActive = true;
    }

    private AIBrain? CurrentBrain()
    {
        var brain = GetComponent<Character>()?.CharacterBrain;
        return brain != null ? brain : GetComponentInChildren<AIBrain>();
    }

    // the soldier may come into the level after the enemy, or be replaced at a revive
    private float TargetX()
    {
        if (_target == null) _target = PlayerLocator.CurrentPlayer?.transform;
        return _target != null ? _target.position.X : transform.position.X;
    }
}
