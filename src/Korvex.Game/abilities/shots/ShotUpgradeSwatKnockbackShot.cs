namespace Korvex.Game.Abilities.Shots;

/// <summary>
/// Knockback shot: a hit pushes the enemy along the bullet's flight, harder the larger the share of its
/// health the hit took; bosses, knockback-immune and dead enemies stay put.
/// </summary>
public class ShotUpgradeSwatKnockbackShot : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _afterHitEnemyHandler;
    public ShotUpgradeSwatKnockbackShot() => _afterHitEnemyHandler = AfterHitEnemy;

    [SerializeField] private float _forceBonus = 1.5f;

    public float forceBonus => _forceBonus;

    public void SetForceBonus(float value) => _forceBonus = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onAfterHitEnemy += _afterHitEnemyHandler;
    }

    public void AfterHitEnemy(BaseEnemy enemy)
    {
        if (BulletKnockBack.Controller(enemy) is not { } controller || enemy.isBoss || enemy.ImmuneToKnockback) return;
        if (enemy.enemyHealth is not { } health || health.ImmuneToKnockback || health.CurrentHealth <= 0) return;
        var force = BulletKnockBack.ForceStep(health) * _forceBonus;
        controller.AddForce(BulletKnockBack.Flight(transform) * force);
        if (ShotActLog.IsArmed(PerkType.ShotUpgradeSwatKnockbackShot)) ShotActLog.Acted(PerkType.ShotUpgradeSwatKnockbackShot, $"a hit pushed an enemy back with force {force:0.##}");
    }
}

/// <summary>A bullet template's own push (no perk adds it): the knockback steps without a bonus, on any non-boss.</summary>
public class BulletKnockBack : ShotUpgrade
{
    // made with the bullet: a spare first wakes mid-fight, and a handler made there was garbage
    private readonly Action<BaseEnemy> _afterHitEnemyHandler;
    public BulletKnockBack() => _afterHitEnemyHandler = AfterHitEnemy;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (_bulletPlayer is not null) _bulletPlayer.onAfterHitEnemy += _afterHitEnemyHandler;
    }

    public void AfterHitEnemy(BaseEnemy enemy)
    {
        if (Controller(enemy) is not { } controller || enemy.isBoss) return;
        controller.AddForce(Flight(transform) * (enemy.enemyHealth is { } h ? ForceStep(h) : ForceStep(0f)));
    }

    /// <summary>The push for a hit that took <paramref name="ratio"/> of the maximum health.</summary>
    public static float ForceStep(float ratio) => ratio switch
    {
        > 0.6f => 8f,
        > 0.4f => 5f,
        > 0.2f => 2.5f,
        > 0.1f => 1.25f,
        _ => 0.5f,
    };

    public static float ForceStep(EnemyHealth health) =>
        ForceStep(health.MaximumHealth <= 0 ? 0f : (float)health.LastDamage / health.MaximumHealth);

    public static DropableObject? Controller(BaseEnemy enemy) => enemy.GetComponent<Character>()?.Controller ?? enemy.enemyController;

    public static Vector2 Flight(Transform bullet)
    {
        var up = BulletHeading.Flat(bullet.up);
        return up.LengthSquared() > 0f ? Vector2.Normalize(up) : Vector2.Zero;
    }
}
