namespace Korvex.Game.Bosses.Families.GarmaKillma;

/// <summary>
/// A second-row door of the fortress: an enemy of its own inside the boss. It fights with one of three shot
/// sets; each fall of another door moves the survivors to their next set. A fallen door stays in the scene.
/// </summary>
public class BossGarmaKillmaDoor : BaseEnemyLogic
{
    public JoxShotCtrl[] jox = [], joxP2 = [], joxP3 = [];
    public BossGarmaKillmaLogic? _boss;
    public BossGarmaKillmaDoorSpine? _doorSpine;
    public bool _isDead;

    public int CurrentJoxPhase { get; private set; }

    protected override void Awake()
    {
        base.Awake();
        _boss = GetComponentInParent<BossGarmaKillmaLogic>();
        _doorSpine = GetComponent<BossGarmaKillmaDoorSpine>();
        if (_boss != null) _boss.OnBossSpawn += AddDoorToListEnemy;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ChangeEnemyState(EnemyState.Invisible);
        CurrentJoxPhase = 0;
        _isDead = false;
    }

    private void AddDoorToListEnemy() => GarmaKillmaDoors.Reopen(this);

    public void EnableCollider(bool enable) => GarmaKillmaDoors.EnableCollider(this, enable);

    public void ShootAllJox(int phase)
    {
        if (_isDead) return;
        var set = phase switch { 1 => joxP2, 2 => joxP3, _ => jox };
        foreach (var shot in set) shot?.StartShotRoutine(0f);
    }

    public void StopShootAllJox()
    {
        foreach (var shot in jox) shot?.StopShotRoutine();
        foreach (var shot in joxP2) shot?.StopShotRoutine();
        foreach (var shot in joxP3) shot?.StopShotRoutine();
    }

    public void ChangePhaseShootJox()
    {
        CurrentJoxPhase++;
        StopShootAllJox();
        ShootAllJox(CurrentJoxPhase);
    }

    public override void DieSequence()
    {
        _isDead = true;
        FreezeCustom(true);
        StopShootAllJox();
        ChangeEnemyState(EnemyState.Invisible);
        if (_boss?.doorExplosion is { } fx) BossDeath.Fx(fx, EnemyCore().position);
        _doorSpine?.PlayAnimClose();
        _boss?.OnDoorP2Death?.Invoke();
        _boss?.CheckChangePhase();
    }
}

/// <summary>
/// A first-row door of the fortress with its two leaves: it fights in the first phase; its fall closes both
/// leaves and may open the second row.
/// </summary>
public class BossGarmaKillmaDoorsP1 : BaseEnemyLogic
{
    public JoxShotCtrl[] jox = [];
    public BossGarmaKillmaLogic? _boss;
    public BossGarmaKillmaDoorSpine? _doorLSpine, _doorRSpine;

    protected override void Awake()
    {
        base.Awake();
        _boss = GetComponentInParent<BossGarmaKillmaLogic>();
        if (_boss != null) _boss.OnBossSpawn += AddDoorToListEnemy;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ChangeEnemyState(EnemyState.Invisible);
    }

    private void AddDoorToListEnemy() => GarmaKillmaDoors.Reopen(this);

    public void EnableCollider(bool enable) => GarmaKillmaDoors.EnableCollider(this, enable);

    public void ShootAllJox()
    {
        foreach (var shot in jox) shot?.StartShotRoutine(0f);
    }

    public void StopShootAllJox()
    {
        foreach (var shot in jox) shot?.StopShotRoutine();
    }

    public override void DieSequence()
    {
        FreezeCustom(true);
        StopShootAllJox();
        ChangeEnemyState(EnemyState.Invisible);
        if (_boss?.doorExplosion is { } fx) BossDeath.Fx(fx, EnemyCore().position);
        _doorLSpine?.PlayAnimClose();
        _doorRSpine?.PlayAnimClose();
        _boss?.CheckChangePhase();
    }
}

internal static class GarmaKillmaDoors
{
    // a door lives as long as its boss: a new boss life is a new door life, closed until its row fights
    public static void Reopen(BaseEnemyLogic door)
    {
        door.Spawn();
        EnableCollider(door, false);
        Join(door);
    }

    /// <summary>A door is hit only while open: its collider and its visibility change together.</summary>
    public static void EnableCollider(BaseEnemyLogic door, bool enable)
    {
        if (door.GetComponent<Collider2D>() is { } collider) collider.enabled = enable;
        door.ChangeEnemyState(enable ? EnemyState.Normal : EnemyState.Invisible);
    }

    /// <summary>A door joins the level's enemies for the life of its boss (the soldier aims at it and its hits count).</summary>
    public static void Join(BaseEnemyLogic door)
    {
        if (!Level.HasInstance) return;
        var list = Level.Instance.ListEnemies;
        if (!list.Contains(door)) list.Add(door);
    }
}
