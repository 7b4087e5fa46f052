namespace Korvex.Game.Enemies;

/// <summary>
/// An enemy with a visibility state and the components it works with, looked up once at creation:
/// body controller, health, outgoing power and animation companion (either of the last may be absent).
/// </summary>
public partial class BaseEnemy : Enemy, Korvex.Engine.Pools.IReservesPoolCopies
{
    private EnemyState _currentState;

    public Action<EnemyState>? OnChangeState;

    public DropableObject? enemyController;
    public EnemyHealth? enemyHealth;
    public EnemyPower? enemyPower;
    public EnemyBaseSpine? enemyBaseSpine;

    [SerializeField] private bool _immuneToKnockback = false;
    [SerializeField] private bool _immuneToPanic = false;

    public bool ImmuneToKnockback => _immuneToKnockback;
    public bool ImmuneToPanic => _immuneToPanic;

    protected override void Awake()
    {
        enemyController = GetComponent<DropableObject>();
        enemyHealth = GetComponent<EnemyHealth>();
        enemyPower = GetComponent<EnemyPower>();
        enemyBaseSpine = GetComponent<EnemyBaseSpine>();
        MakeRoom();
    }

    private bool _roomMade;

    /// <summary>
    /// A pool's copy makes its room when the pool makes it: a kept copy sleeps until its first spawn, and that
    /// wake made its contacts' room and its volleys mid-fight.
    /// </summary>
    public virtual void ReservePoolCopies()
    {
        MakeRoom();
        enemyStun.ReservePoolCopies();
        MakePowerRoom();
    }

    private void MakeRoom()
    {
        if (_roomMade) return;
        _roomMade = true;
        ReserveVolleys();
        // stuns come by chance from many hits and blasts: the holder (and the kit's stun under it) is made with
        // the enemy, as a pooled copy's first stun mid-fight made them in that frame
        _ = enemyStun;
        _ = characterStun;
        // and the other holders the hit perks fill (a sleeping pool copy has not looked its health up yet)
        (enemyHealth ?? GetComponent<EnemyHealth>())?.MakeEffectHolders();
        _ = (enemyHeadshot, enemyTimeScaleControl);
        // added here, after the pool gathered its copy's claims: its room is asked for by hand
        enemyPanicBehaviour.ReservePoolCopies();
        if (isBoss) MakeDeathEffectGate();
        // and room for the marks statuses hang on it (shock, bleed, panic, slow, headshot, the hunter's sign)
        transform.EnsureChildCapacity(transform.childCount + StatusMarks);
        // and the death perks' drops it may leave
        KillDrops.EnemyMade();
        // and the blast it dies in: traps die in a crowd, and a blast made fresh there was kilobytes in that frame
        PoolWrapper.Keep(InGameConst.POOL_FX, DeathBlast, 1, ref _keptDeathBlast);
    }

    /// <summary>The effect its death spawns from "FxPool", one a death; kept made with the enemy.</summary>
    protected virtual Korvex.Engine.Core.Component? DeathBlast => null;

    private Transform? _keptDeathBlast;

    private const int StatusMarks = 8;

    // Bullets of this enemy's patterns, made with the enemy (at the level's set-up for the pooled ones):
    // a crowd's first volleys would otherwise make them in the frames they fire.
    // a brain fires about once a second at most, a looping controller as often as its list comes round: as
    // many volleys as fit in the seconds its bullets live, two when they live until they hit
    private static int VolleysInFlight(JoxBaseShot shot, JoxShotCtrl[] controllers)
    {
        if (!shot.m_useAutoRelease || shot.m_autoReleaseTime <= 0f) return 2;
        var between = 1f;
        foreach (var c in controllers)
            if (c.SecondsBetweenStarts(shot) is > 0f and var s) between = MathF.Min(between, s);
        return Math.Clamp((int)MathF.Ceiling(shot.m_autoReleaseTime / between), 2, 6);
    }
    private JoxObjectPool? _bulletPool;
    private (GameObject template, int count)[] _volleys = [];

    private void ReserveVolleys()
    {
        if (JoxObjectPool.instance is not { } pool) return;
        var shots = GetComponentsInChildren<JoxBaseShot>(true);
        if (shots.Length == 0) return;
        var controllers = GetComponentsInChildren<JoxShotCtrl>(true);
        var volleys = new List<(GameObject, int)>(shots.Length);
        foreach (var shot in shots)
        {
            var count = shot.BulletsPerVolley * VolleysInFlight(shot, controllers);
            if (shot.m_bulletPrefab is not { } template || count <= 0) continue;
            pool.Reserve(template, count);
            volleys.Add((template, count));
        }
        _bulletPool = pool;
        _volleys = volleys.ToArray();
    }

    // a copy destroyed asleep gives back only the room it made
    public virtual void GiveBackPoolCopies()
    {
        if (!_roomMade) return;
        _roomMade = false;
        GiveBackRoom();
    }

    private void GiveBackRoom()
    {
        if (_bulletPool is { } pool && ReferenceEquals(JoxObjectPool.instance, pool))
            foreach (var (template, count) in _volleys) pool.Unreserve(template, count);
        _volleys = [];
        KillDrops.EnemyGone();
        PoolWrapper.GiveBack(InGameConst.POOL_FX, 1, ref _keptDeathBlast);
    }

    protected override void OnDestroy()
    {
        GiveBackRoom();
        base.OnDestroy();
    }

    protected override void OnEnable() => _currentState = EnemyState.Normal;

    public override void Spawn()
    {
        base.Spawn();
        OnChangeState = null;
    }

    public void ChangeEnemyState(EnemyState newState)
    {
        _currentState = newState;
        OnChangeState?.Invoke(newState);
    }

    public EnemyState GetEnemyCurrentState() => _currentState;

    public bool IsSpawnFromTurn() => motherTurn is not null;

    public bool IsSpawnFromTurnFree() => motherTurn is null || motherTurn is not TurnFree;
}
