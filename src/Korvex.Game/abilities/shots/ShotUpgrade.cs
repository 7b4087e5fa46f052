namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// A perk's behaviour on one player bullet. It binds its hit handlers once, when the bullet object is
/// created, and never unbinds: pooled bullets live for the whole level, and handlers run in the order
/// their perks were taken. Per-bullet tuning is serialized so pool copies of the template inherit it.
/// </summary>
public class ShotUpgrade : Behaviour
{
    protected BulletPlayer? _bulletPlayer;

    public BulletPlayer? bulletPlayer => _bulletPlayer;

    // bound at creation, not at the first run: a bullet may meet an enemy in the frame it is fired
    protected override void Awake() => OnCreate();

    protected virtual void OnCreate() => _bulletPlayer = GetComponent<BulletPlayer>();

    /// <summary>The soldier's bullet without any perk component (fragments and ricochets fly it).</summary>
    protected static GameObject? BulletWithoutPerk() =>
        ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance.currentBulletWWithoutPerk : null;

    /// <summary>The same template, for trackers on the soldier that fire perk-free bullets.</summary>
    public static GameObject? BulletWithoutPerkTemplate() => BulletWithoutPerk();

    /// <summary>Statuses carry a window after they end in which they cannot come back.</summary>
    public static float Immunity(BaseEnemy enemy) => enemy.isBoss ? 8f : 4f;
}

/// <summary>A shot upgrade that reads how far its bullet has flown.</summary>
public class ShotUpgradeByDistance : ShotUpgrade
{
    protected BulletMovement? _bulletMovement;

    public BulletMovement? bulletMovement => _bulletMovement;

    protected override void OnCreate()
    {
        base.OnCreate();
        _bulletMovement = GetComponent<BulletMovement>() ?? gameObject.AddComponent<BulletMovement>();
    }
}
