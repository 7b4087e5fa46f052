namespace Korvex.Game.Abilities.Shots;

/// <summary>What every death effect shares: its handler after the hit, passed by the enemy's death-effect gate.</summary>
public abstract class DeathEffectShot : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _afterHitEnemyHandler;
    protected DeathEffectShot() => _afterHitEnemyHandler = AfterHitEnemy;

    protected abstract PerkType Type { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onAfterHitEnemy += _afterHitEnemyHandler;
    }

    public abstract void AfterHitEnemy(BaseEnemy enemy);

    // callers test this before formatting their line: kills come many a second, the line is logged once
    protected bool ActArmed => ShotActLog.IsArmed(Type);

    protected void Acted(ActText what)
    {
        if (ShotActLog.IsArmed(Type)) ShotActLog.Acted(Type, what);
    }
}

/// <summary>Killing instinct: every kill multiplies the gun's damage for a while; the stacks end each on its own.</summary>
public class DeathEffectTerminatorKillingInstinct : DeathEffectShot
{
    private static float _time = 5f;

    static DeathEffectTerminatorKillingInstinct() => StaticReset.Register(() => _time = 5f);

    [SerializeField] private float _damageBonus = 0.1f;
    public PlayerJox? playerJox;
    public PerkBuffTracking? perkBuffTracking;
    // made with the bullet: each bullet's first kill mid-fight made them
    private readonly Action _onAdd;
    private readonly Action _onRemove;

    public DeathEffectTerminatorKillingInstinct()
    {
        _onAdd = AddBuff;
        _onRemove = RemoveBuff;
    }

    public static float time => _time;
    public float damageBonus => _damageBonus;

    private void AddBuff() => perkBuffTracking?.AddBuff(PerkType.DeathEffectTerminatorKillingInstinct, true, _time);
    private void RemoveBuff() => perkBuffTracking?.RemoveBuff(PerkType.DeathEffectTerminatorKillingInstinct);

    public static void SetTime(float value) => _time = value;
    public void SetDamageBonus(float value) => _damageBonus = value;

    protected override PerkType Type => PerkType.DeathEffectTerminatorKillingInstinct;

    public override void AfterHitEnemy(BaseEnemy enemy)
    {
        if (!enemy.CheckAndActiveDeathEffect(Type) || playerJox is null) return;
        playerJox.playerJoxDamageControlByTime.AddEffect(PlayerDamageChangeType.DeathEffectTerminatorKillingInstinct, null, _time, 1f + _damageBonus, -1f,
            _onAdd, _onRemove, isStack: true, maxStack: -1);
        if (ActArmed) Acted($"a kill raised the gun's damage by {_damageBonus:P0} for {_time:0.##} s");
    }
}

/// <summary>For the people: every kill raises the fire rate for a few seconds; overlapping kills add up.</summary>
public class DeathEffectSwatForPeople : DeathEffectShot
{
    private static int _time = 3;
    private static float _firerateBonusRatio = 0.2f;

    static DeathEffectSwatForPeople() => StaticReset.Register(() =>
    {
        _time = 3;
        _firerateBonusRatio = 0.2f;
    });

    public PlayerJox? playerJox;
    public PerkBuffTracking? perkBuffTracking;

    public static int time => _time;
    public static float firerateBonusRatio => _firerateBonusRatio;

    public static void SetTime(int value) => _time = value;
    public static void SetFirerateBonusRatio(float value) => _firerateBonusRatio = value;

    protected override PerkType Type => PerkType.DeathEffectSwatForPeople;

    public override void AfterHitEnemy(BaseEnemy enemy)
    {
        if (!enemy.CheckAndActiveDeathEffect(Type)) return;
        IncreaseFirerate(_time, _firerateBonusRatio);
    }

    // the routine runs on the gun: it outlives the bullet that made the kill
    public void IncreaseFirerate(float time, float firerateRatio)
    {
        if (playerJox is null || !playerJox.isActiveAndEnabled) return;
        playerJox.IncreaseFirerateFor(time, firerateRatio, perkBuffTracking, PerkType.DeathEffectSwatForPeople);
        if (ActArmed) Acted($"a kill raised the fire rate by {firerateRatio:P0} for {time:0.##} s");
    }

    public IEnumerator IEIncreaseFirerate(float time, float firerateRatio)
    {
        var jox = playerJox!;
        var buffs = perkBuffTracking;
        buffs?.AddBuff(PerkType.DeathEffectSwatForPeople, false, -1f);
        jox.IncreaseFirerate(firerateRatio, false);
        yield return new WaitForSeconds(time);
        jox.DecreaseFirerate(firerateRatio, false);
        buffs?.RemoveBuff(PerkType.DeathEffectSwatForPeople);
    }
}

/// <summary>Painful death: a kill weakens the shots of every enemy near it for a while.</summary>
public class DeathEffectRamboPainfulDeath : DeathEffectShot
{
    public const float DISTANCE = 5.0f;
    private static float _time = 5f;
    // one list for every bullet's kills, grown once
    private static readonly List<BaseEnemy> Near = new(32);

    static DeathEffectRamboPainfulDeath() => StaticReset.Register(() => _time = 5f);

    [SerializeField] private float _damageReduceRatio = 0.3f;

    public static float time => _time;
    public float damageReduceRatio => _damageReduceRatio;

    public static void SetTime(float value) => _time = value;
    public void SetDamageReduceRatio(float value) => _damageReduceRatio = value;

    protected override PerkType Type => PerkType.DeathEffectBrawlerPainfulDeath;

    public override void AfterHitEnemy(BaseEnemy enemy)
    {
        if (!enemy.CheckAndActiveDeathEffect(Type) || !Level.HasInstance) return;
        var weakened = 0;
        Level.Instance.GetEnemyNearly(enemy.transform.position, DISTANCE, Near);
        // last found first, as the level's stack hands them out
        for (var i = Near.Count - 1; i >= 0; i--)
        {
            if (Near[i].enemyPower is not { } power) continue;
            power.enemyDamageControlByTime.AddEffect(EnemyDamageChangeType.DeathEffectRamboPainfullDeath, _bulletPlayer?.owner, _time, 1f - _damageReduceRatio, -1f);
            weakened++;
        }
        Near.Clear();
        if (ActArmed) Acted(ActLine(weakened));
    }

    /// <summary>
    /// Makes the first act's lines ahead at the pick, one for each count of enemies a kill may weaken up to
    /// <see cref="CountsAhead"/>: the count is known only at the kill.
    /// </summary>
    public void MakeAhead()
    {
        ShotActLog.MakeAhead(Type, ActLine(0));
        for (var weakened = 1; weakened <= CountsAhead; weakened++) ShotActLog.AlsoAhead(Type, ActLine(weakened));
    }

    public const int CountsAhead = 16;

    public ActText ActLine(int weakened) => $"a kill weakened {weakened} nearby enemies' shots by {_damageReduceRatio:P0} for {_time:0.##} s";
}
