namespace Korvex.Game.Abilities.Shots;

/// <summary>What a status hit may land on: a live enemy a wave turn spawned and counts, not hidden.</summary>
internal static class HitTarget
{
    public static bool IsAlive(BaseEnemy enemy) => enemy.enemyHealth is { } h && h.IsAlive();

    public static bool IsFairGame(BaseEnemy enemy) =>
        IsAlive(enemy) && enemy.IsSpawnFromTurn() && enemy.isCountInTurn && enemy.GetEnemyCurrentState() != EnemyState.Invisible;
}

/// <summary>Bleeding bullet: every hit adds a stack that takes a share of the enemy's current health each second (a tenth on bosses).</summary>
public class HitEffectSwatBleedingBullet : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _afterHitEnemyHandler;
    public HitEffectSwatBleedingBullet() => _afterHitEnemyHandler = AfterHitEnemy;

    public const float _healthLostPerSecRatioInBoss = 0.1f;

    private static int _time = 5;
    private static float _healthLostPerSec = 0.005f;

    static HitEffectSwatBleedingBullet() => StaticReset.Register(() =>
    {
        _time = 5;
        _healthLostPerSec = 0.005f;
    });

    private static readonly float[] Values = new float[2];

    public static int time => _time;
    public static float healthLostPerSec => _healthLostPerSec;

    public static void SetTime(int value) => _time = value;
    public static void SetHealthLostPerSec(float value) => _healthLostPerSec = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onAfterHitEnemy += _afterHitEnemyHandler;
    }

    public virtual void AfterHitEnemy(BaseEnemy enemy)
    {
        if (HitTarget.IsAlive(enemy)) Bleeding(enemy);
    }

    public void Bleeding(BaseEnemy enemy)
    {
        if (!HitTarget.IsFairGame(enemy) || enemy.enemyHealth is not { } health) return;
        // the add copies the values out: one array serves every hit
        (Values[0], Values[1]) = (_healthLostPerSec, _healthLostPerSecRatioInBoss);
        health.enemyBleeding.AddEffect(EnemyBleedingType.HitEffectSwatBleedingBullet, _bulletPlayer?.owner, _time,
            Values, Immunity(enemy), null, null, isStack: true, maxStack: -1);
        if (ShotActLog.IsArmed(PerkType.HitEffectSwatBleedingBullet)) ShotActLog.Acted(PerkType.HitEffectSwatBleedingBullet, ActLine());
    }

    /// <summary>
    /// The most stacks that stand at once under a gun firing <paramref name="bulletsPerSecond"/>: every hit of a
    /// stack's time, and of the second its last tick waits.
    /// </summary>
    public static int StacksAtOnce(float bulletsPerSecond) =>
        float.IsFinite(bulletsPerSecond) && bulletsPerSecond > 0f ? (int)MathF.Min(MathF.Ceiling(bulletsPerSecond * (_time + 1)), MostStacksAhead) : 0;

    // a figure past this (a rate gone wrong in a table) is not made ahead in every record: stacks past the
    // room still grow it at their peak
    private const int MostStacksAhead = 1 << 12;

    /// <summary>Room for the stacks the gun's hits can stand at once, made now and again at each count of its bullets.</summary>
    public static void Follow(PlayerJox gun)
    {
        gun.onBulletsCounted -= MakeRoom;
        gun.onBulletsCounted += MakeRoom;
        MakeRoom(gun);
    }

    private static readonly Action<PlayerJox> MakeRoom = gun =>
        SetEffectByTime<EnemyBleedingType>.MakeRoomFor(StacksAtOnce(gun.BulletsPerSecond), Values.Length);

    /// <summary>The first act's text, made ahead at the pick.</summary>
    public static ActText ActLine() => $"an enemy bleeds {_healthLostPerSec:P1} of its health a second for {_time} s";
}

/// <summary>Shocking bullet: a hit may stun a normal enemy for a moment; bosses are never stunned.</summary>
public class HitEffectGunslingerShockingBullet : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _afterHitEnemyHandler;
    public HitEffectGunslingerShockingBullet() => _afterHitEnemyHandler = AfterHitEnemy;

    public const float IMMUNE = 4f;

    private static float _stunRatio = 0.2f;
    private static float _timeStun = 1f;

    static HitEffectGunslingerShockingBullet() => StaticReset.Register(() =>
    {
        _stunRatio = 0.2f;
        _timeStun = 1f;
    });

    public static float stunRatio => _stunRatio;
    public static float timeStun => _timeStun;

    public static void SetStunRatio(float value) => _stunRatio = value;
    public static void SetTimeStun(float value) => _timeStun = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onAfterHitEnemy += _afterHitEnemyHandler;
    }

    public virtual void AfterHitEnemy(BaseEnemy enemy)
    {
        if (enemy.enemyHealth is not { } health || !health.IsAlive() || enemy.GetComponent<Character>() is null) return;
        if (!enemy.IsSpawnFromTurn() || !enemy.isCountInTurn || health.ImmuneToDamage || enemy.isBoss) return;
        if (RandomWrapper.Range(0f, 1f) >= _stunRatio) return;
        enemy.enemyStun.AddEffect(StunType.HitEffectGunslingerShockingBullet, _bulletPlayer?.owner, _timeStun, Array.Empty<float>(), IMMUNE);
        if (ShotActLog.IsArmed(PerkType.HitEffectGunslingerShockingBullet)) ShotActLog.Acted(PerkType.HitEffectGunslingerShockingBullet, $"a hit stunned an enemy for {_timeStun:0.##} s");
    }
}

/// <summary>Paralysing bullet: a hit slows the enemy's moves, animation and shots; a new hit restarts the slow.</summary>
public class HitEffectHunterParalyzingBullet : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _afterHitEnemyHandler;
    public HitEffectHunterParalyzingBullet() => _afterHitEnemyHandler = AfterHitEnemy;

    [SerializeField] private float _time = 2f;
    [SerializeField] private float _actionSlowRatioDecrease = 0.3f;

    public float time => _time;
    public float actionSlowRatioDecrease => _actionSlowRatioDecrease;

    public void SetTime(float value) => _time = value;
    public void SetActionSlowRatioDecrease(float value) => _actionSlowRatioDecrease = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onAfterHitEnemy += _afterHitEnemyHandler;
    }

    public void AfterHitEnemy(BaseEnemy enemy)
    {
        if (!HitTarget.IsAlive(enemy)) return;
        enemy.enemyTimeScaleControl.AddEffect(EnemyTimeScaleType.HitEffectHunterParalyzingBullet, _bulletPlayer?.owner, _time, _actionSlowRatioDecrease, Immunity(enemy));
        if (ShotActLog.IsArmed(PerkType.HitEffectHunterParalyzingBullet)) ShotActLog.Acted(PerkType.HitEffectHunterParalyzingBullet, $"a hit slowed an enemy by {_actionSlowRatioDecrease:P0} for {_time:0.##} s");
    }
}

/// <summary>Crumble bullet: a hit weakens the enemy's own shots for ten seconds.</summary>
public class HitEffectRamboCrumleBullet : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _afterHitEnemyHandler;
    public HitEffectRamboCrumleBullet() => _afterHitEnemyHandler = AfterHitEnemy;

    public const int TIME = 10;

    [SerializeField] private float _damageReduceRatio = 0.2f;

    public float damageReduceRatio => _damageReduceRatio;

    public void SetDamageReduceRatio(float value) => _damageReduceRatio = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onAfterHitEnemy += _afterHitEnemyHandler;
    }

    public virtual void AfterHitEnemy(BaseEnemy enemy)
    {
        if (!HitTarget.IsAlive(enemy) || enemy.enemyPower is not { } power) return;
        power.enemyDamageControlByTime.AddEffect(EnemyDamageChangeType.HitEffectRamboCrumBullet, _bulletPlayer?.owner, TIME, 1f - _damageReduceRatio, Immunity(enemy));
        if (ShotActLog.IsArmed(PerkType.HitEffectBrawlerCrumbleBullet)) ShotActLog.Acted(PerkType.HitEffectBrawlerCrumbleBullet, $"a hit weakened an enemy's shots by {_damageReduceRatio:P0} for {TIME} s");
    }
}

/// <summary>Panic bullet: a hit may make the enemy take more damage for a while, and a non-boss runs away meanwhile.</summary>
public class HitEffectTerminatorPanicBullet : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _afterHitEnemyHandler;
    public HitEffectTerminatorPanicBullet() => _afterHitEnemyHandler = AfterHitEnemy;

    // a boss takes the extra damage without the flight
    private static readonly Action DoNothingOnAdd = () => { };
    private static readonly Action DoNothingOnRemove = () => { };

    [SerializeField] private float _time = 3f;
    [SerializeField] private float _ratio;
    [SerializeField] private float _damageTakenBonus = 0.05f;

    public float time => _time;
    public float ratio => _ratio;
    public float damageTakenBonus => _damageTakenBonus;

    public void SetTime(float value) => _time = value;
    public void SetRatio(float value) => _ratio = value;
    public void SetDamageTakenBonus(float value) => _damageTakenBonus = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onAfterHitEnemy += _afterHitEnemyHandler;
    }

    public virtual void AfterHitEnemy(BaseEnemy enemy)
    {
        if (!HitTarget.IsAlive(enemy) || !enemy.IsSpawnFromTurn() || enemy.GetEnemyCurrentState() == EnemyState.Invisible || enemy.ImmuneToPanic) return;
        if (RandomWrapper.Range(0f, 1f) > _ratio) return;
        var panic = enemy.enemyPanicBehaviour;
        if (!panic.canActive || enemy.enemyHealth is not { } health) return;
        var (onAdd, onRemove, immune) = enemy.isBoss
            ? (DoNothingOnAdd, DoNothingOnRemove, 8f)
            : (panic.activeHandler, panic.deActiveHandler, 4f);
        health.enmyDamageTakenControlByTime.AddEffect(EnemyDamageTakenBonusType.HitEffectTerminatorPanicBullet, _bulletPlayer?.owner, _time, _damageTakenBonus, immune, onAdd, onRemove);
        if (ShotActLog.IsArmed(PerkType.HitEffectTerminatorPanicBullet)) ShotActLog.Acted(PerkType.HitEffectTerminatorPanicBullet, $"an enemy panicked and takes +{_damageTakenBonus:P0} damage for {_time:0.##} s");
    }
}

/// <summary>
/// Headshot bullet: a hit may add a share of the enemy's current health to its damage (less on bosses),
/// and that enemy takes no other headshot for a moment.
/// </summary>
public class HitEffectGunslingerHeadshotBullet : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _beforeHitEnemyHandler;
    public HitEffectGunslingerHeadshotBullet() => _beforeHitEnemyHandler = BeforeHitEnemy;

    [SerializeField] public float ChanceHeadshot;
    private static float _damageRatioCurrentHealth = 0.33f;
    private static float _damageRatioCurrentHealthBoss = 0.11f;

    static HitEffectGunslingerHeadshotBullet() => StaticReset.Register(() =>
    {
        _damageRatioCurrentHealth = 0.33f;
        _damageRatioCurrentHealthBoss = 0.11f;
        Kept.Release();
        (_chanceKept, _lockKept) = (0f, 0f);
    });

    [SerializeField] private long _damageToIncrease;
    [SerializeField] public float TempChanceHeadshot;
    [SerializeField] private float _timeToReactive = 1f;

    public static float damageRatioCurrentHealth => _damageRatioCurrentHealth;
    public static float damageRatioCurrentHealthBoss => _damageRatioCurrentHealthBoss;
    public long damageToIncrease => _damageToIncrease;

    public static void SetDamageRatioCurrentHealth(float value) => _damageRatioCurrentHealth = value;
    public static void SetDamageRatioCurrentHealthBoss(float value) => _damageRatioCurrentHealthBoss = value;

    public float TimeToReactive => _timeToReactive;

    // the first headshot mid-fight made its lock's count-down and its effect in that frame
    private static readonly HeadshotClaim Kept = new();
    private static float _chanceKept;
    private static float _lockKept;

    /// <summary>Room for the headshots the gun's hits can make at once at <paramref name="chance"/>, made now and again at each count of its bullets.</summary>
    public static void Follow(PlayerJox gun, float chance, float lockTime)
    {
        (_chanceKept, _lockKept) = (chance, lockTime);
        gun.onBulletsCounted -= MakeRoom;
        gun.onBulletsCounted += MakeRoom;
        MakeRoom(gun);
    }

    private static readonly Action<PlayerJox> MakeRoom = gun =>
        Kept.Claim(gun.BulletsPerSecond, _chanceKept, _lockKept, PerkItemContainer.Instance?.fxGunslingerHeadShot);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onBeforeHitEnemy += _beforeHitEnemyHandler;
    }

    public virtual void BeforeHitEnemy(BaseEnemy enemy)
    {
        if (!(ChanceHeadshot * 100f > RandomWrapper.Range(0, 100)) || !enemy.enemyHeadshot.CanHeadshot) return;
        if (_bulletPlayer is null || enemy.enemyHealth is not { } health) return;
        _damageToIncrease = (long)((enemy.isBoss ? _damageRatioCurrentHealthBoss : _damageRatioCurrentHealth) * health.CurrentHealth);
        _bulletPlayer.IncreaseDamage(_damageToIncrease);
        enemy.enemyHeadshot.AddEffect(HeadshotType.Common, _bulletPlayer.owner, _timeToReactive, Array.Empty<float>(), _timeToReactive);
        if (ShotActLog.IsArmed(PerkType.HitEffectGunslingerHeadshotBullet)) ShotActLog.Acted(PerkType.HitEffectGunslingerHeadshotBullet, $"a headshot added {_damageToIncrease} damage");
    }

    // a one-shot raise of the chance (the ultimate's sure headshot) ends with the bullet's flight
    protected override void OnDisable() => ChanceHeadshot = TempChanceHeadshot;
}

/// <summary>The stun of the cowboy shotgun's bullets; the shotgun sets its chance and time.</summary>
public class BulletPlayerStun : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _afterHitEnemyHandler;
    public BulletPlayerStun() => _afterHitEnemyHandler = AfterHitEnemy;

    [SerializeField] private float _stunRatio;
    [SerializeField] private float _timeStun;

    public float stunRatio => _stunRatio;
    public float timeStun => _timeStun;

    public void SetStunRatio(float value) => _stunRatio = value;
    public void SetTimeStun(float value) => _timeStun = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onAfterHitEnemy += _afterHitEnemyHandler;
    }

    public virtual void AfterHitEnemy(BaseEnemy enemy)
    {
        if (!HitTarget.IsAlive(enemy) || RandomWrapper.Range(0f, 1f) >= _stunRatio) return;
        enemy.enemyStun.AddEffect(StunType.Common, _bulletPlayer?.owner, _timeStun, Array.Empty<float>(), Immunity(enemy));
    }
}
