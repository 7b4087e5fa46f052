namespace Korvex.Game.Abilities.Shots;

/// <summary>Piercing shot: the bullet flies on through enemies, losing a share of its first damage at each, until 1 or less is left.</summary>
public class ShotUpgradeHunterPiercingShot : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _afterHitEnemyHandler;
    public ShotUpgradeHunterPiercingShot() => _afterHitEnemyHandler = AfterHitEnemy;

    private static float _damageRatioDecreaseOnHit = 0.25f;

    static ShotUpgradeHunterPiercingShot() => StaticReset.Register(() => _damageRatioDecreaseOnHit = 0.25f);

    public static float damageRatioDecreaseOnHit => _damageRatioDecreaseOnHit;

    public static void SetDamageRatioDecreaseOnHit(float value) => _damageRatioDecreaseOnHit = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onAfterHitEnemy += _afterHitEnemyHandler;
    }

    public void AfterHitEnemy(BaseEnemy enemy)
    {
        if (_bulletPlayer is null) return;
        _bulletPlayer.DecreaseDamageByMaxDamage(_damageRatioDecreaseOnHit);
        _bulletPlayer.UpdateDamageDefault();
        _bulletPlayer.isReleaseOnHit = _bulletPlayer.damage <= 1f;
        if (_bulletPlayer.damage > 1f && ShotActLog.IsArmed(PerkType.ShotUpgradeHunterPiercingShot)) ShotActLog.Acted(PerkType.ShotUpgradeHunterPiercingShot, ActLine(_bulletPlayer.damage));
    }

    /// <summary>The first act's text: the damage the bullet flies on at.</summary>
    public static ActText ActLine(float damage) => $"a bullet pierced an enemy and flies on at {damage:0} damage";

    /// <summary>
    /// Makes the first act's lines ahead from the gun's patterns as they fire now: a bullet's first pierce
    /// leaves its first damage less the share of it, and the first act is mostly a first pierce mid-fight.
    /// </summary>
    public static void MakeAhead(PlayerJox gun)
    {
        var made = new List<float>();
        foreach (var c in gun.AllControllers())
            foreach (var entry in c.m_shotList)
            {
                if (entry.m_shotObj is not { } shot) continue;
                var first = shot.m_bulletPower.damage;
                var left = first - first * _damageRatioDecreaseOnHit;
                // a bullet left at 1 or less is released and logs nothing
                if (left <= 1f || made.Contains(left)) continue;
                if (made.Count == 0) ShotActLog.MakeAhead(PerkType.ShotUpgradeHunterPiercingShot, ActLine(left));
                else ShotActLog.AlsoAhead(PerkType.ShotUpgradeHunterPiercingShot, ActLine(left));
                made.Add(left);
            }
    }
}

/// <summary>Eagle shot: a hit after more than two thirds of the screen of flight deals a bonus share.</summary>
public class ShotUpgradeHunterEagleShot : ShotUpgradeByDistance
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _beforeHitEnemyHandler;
    public ShotUpgradeHunterEagleShot() => _beforeHitEnemyHandler = BeforeHitEnemy;

    private static float _damageBonusOnDistanceEnemy = 0.35f;

    static ShotUpgradeHunterEagleShot() => StaticReset.Register(() => _damageBonusOnDistanceEnemy = 0.35f);

    public static float damageBonusOnDistanceEnemy => _damageBonusOnDistanceEnemy;

    public static void SetDamageBonusOnDistanceEnemy(float value) => _damageBonusOnDistanceEnemy = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onBeforeHitEnemy += _beforeHitEnemyHandler;
    }

    public void BeforeHitEnemy(BaseEnemy enemy)
    {
        if (!enabled || _bulletPlayer is null || _bulletMovement is null || !_bulletMovement.IsDistanceGreaterThanTwoThirdOfTheScreen()) return;
        _bulletPlayer.IncreaseDamage(_damageBonusOnDistanceEnemy);
        if (ShotActLog.IsArmed(PerkType.ShotUpgradeHunterEagleShot)) ShotActLog.Acted(PerkType.ShotUpgradeHunterEagleShot, ActLine());
    }

    /// <summary>The first act's text, made ahead at the pick.</summary>
    public static ActText ActLine() => $"a far hit dealt +{_damageBonusOnDistanceEnemy:P0} damage";
}

/// <summary>Surprise shot: a hit on an enemy at full health deals a bonus share.</summary>
public class ShotUpgradeHunterSurpriseShot : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _beforeHitEnemyHandler;
    public ShotUpgradeHunterSurpriseShot() => _beforeHitEnemyHandler = BeforeHitEnemy;

    private static float _damageRatioBonusOnEnemyFullHp = 0.35f;

    static ShotUpgradeHunterSurpriseShot() => StaticReset.Register(() => _damageRatioBonusOnEnemyFullHp = 0.35f);

    public static float damageRatioBonusOnEnemyFullHp => _damageRatioBonusOnEnemyFullHp;

    public static void SetDamageRatioBonusOnEnemyFullHp(float value) => _damageRatioBonusOnEnemyFullHp = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onBeforeHitEnemy += _beforeHitEnemyHandler;
    }

    public void BeforeHitEnemy(BaseEnemy enemy)
    {
        if (_bulletPlayer is null || enemy.enemyHealth is not { } health || !health.IsFullHp()) return;
        _bulletPlayer.IncreaseDamage(_damageRatioBonusOnEnemyFullHp);
        if (ShotActLog.IsArmed(PerkType.ShotUpgradeHunterSurpriseShot)) ShotActLog.Acted(PerkType.ShotUpgradeHunterSurpriseShot, $"a hit on an unhurt enemy dealt +{_damageRatioBonusOnEnemyFullHp:P0} damage");
    }
}

/// <summary>Point-blank shot: a hit within a third of the screen of flight deals a bonus share.</summary>
public class ShotUpgradeRamboPointBlankShot : ShotUpgradeByDistance
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _beforeHitEnemyHandler;
    public ShotUpgradeRamboPointBlankShot() => _beforeHitEnemyHandler = BeforeHitEnemy;

    private static float _damageBonusOnEnemyUpClose = 0.35f;

    static ShotUpgradeRamboPointBlankShot() => StaticReset.Register(() => _damageBonusOnEnemyUpClose = 0.35f);

    public static float damageBonusOnEnemyUpClose => _damageBonusOnEnemyUpClose;

    public static void SetDamageBonusOnEnemyUpClose(float value) => _damageBonusOnEnemyUpClose = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onBeforeHitEnemy += _beforeHitEnemyHandler;
    }

    public void BeforeHitEnemy(BaseEnemy enemy)
    {
        if (!enabled || _bulletPlayer is null || _bulletMovement is null || !_bulletMovement.IsDistanceLessThanAThirdOfTheScreen()) return;
        _bulletPlayer.IncreaseDamage(_damageBonusOnEnemyUpClose);
        if (ShotActLog.IsArmed(PerkType.ShotUpgradeBrawlerPointBlankShot)) ShotActLog.Acted(PerkType.ShotUpgradeBrawlerPointBlankShot, $"a close hit dealt +{_damageBonusOnEnemyUpClose:P0} damage");
    }
}

/// <summary>
/// A bullet template's own close/far rule (no perk adds it): stronger on its first close hit, weaker
/// from its first far hit on, the close bonus taken back then.
/// </summary>
public class ShotUpgradeRamboCombustShot : ShotUpgradeByDistance
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _beforeHitEnemyHandler;
    public ShotUpgradeRamboCombustShot() => _beforeHitEnemyHandler = BeforeHitEnemy;

    private static float _damageIncreaseWhenUpClose = 0.5f;
    private static float _damageDeacreaseWhenFarAway = 0.5f;

    static ShotUpgradeRamboCombustShot() => StaticReset.Register(() =>
    {
        _damageIncreaseWhenUpClose = 0.5f;
        _damageDeacreaseWhenFarAway = 0.5f;
    });

    [SerializeField] private bool _isActiveUpClose;
    [SerializeField] private bool _isActiveFarAway;

    public static void SetDamageIncreaseWhenUpClose(float value) => _damageIncreaseWhenUpClose = value;
    public static void SetDamageDeacreaseWhenFarAway(float value) => _damageDeacreaseWhenFarAway = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onBeforeHitEnemy += _beforeHitEnemyHandler;
    }

    protected override void OnEnable()
    {
        _isActiveUpClose = false;
        _isActiveFarAway = false;
    }

    public void BeforeHitEnemy(BaseEnemy enemy)
    {
        if (_bulletPlayer is null || _bulletMovement is null) return;
        if (!_isActiveUpClose && _bulletMovement.IsDistanceLessThanAThirdOfTheScreen())
        {
            _isActiveUpClose = true;
            _bulletPlayer.IncreaseDamage(_damageIncreaseWhenUpClose);
        }
        if (!_isActiveFarAway && _bulletMovement.IsDistanceGreaterThanTwoThirdOfTheScreen())
        {
            if (_isActiveUpClose) _bulletPlayer.UpdateDamage(1f / (1f + _damageIncreaseWhenUpClose));
            _isActiveFarAway = true;
            _bulletPlayer.DecreaseDamage(_damageDeacreaseWhenFarAway);
        }
    }
}
