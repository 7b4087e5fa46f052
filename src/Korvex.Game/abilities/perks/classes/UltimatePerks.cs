/*
 * Applies the class ultimates, turning perk figures into settings on an ability or on bullets.
 * Perks built on UltimatePerk add their ability to the player in Apply and look it up again in
 * Upgrade, so the first pick must come before the second. Damage and health are raised by a factor
 * on top of the earlier raise, while the other figures are simply overwritten. The Gunslinger perk
 * stands apart: it derives from Perk, works on the bullets and keeps its damage ratio in a static
 * field.
 */
namespace Korvex.Game.Abilities.Perks.Classes;

/// <summary>
/// The class ultimates: the first pick raises damage and health by a and adds the ability; the second
/// raises them by u = (1 + a1) / (1 + a) - 1, so the damage factor becomes 1 + a1, and sets the new figures.
/// </summary>
public abstract class UltimatePerk<T> : UtilityPerk<T> where T : Ultimate, new()
{
    /// <summary>
    /// With a 0.2 and a1 0.5 this gives 1.5 / 1.2 - 1 = 0.25, and 1.2 * 1.25 = 1.5. It holds as
    /// long as a still has the value the first pick used.
    /// </summary>
    protected float Second => Ultimate.UpgradeRatio(Values.a, UpgradeValues.a1);
}

/// <summary>
/// The letters don't follow the order of the assignments: d is the fire-rate bonus, while b and c
/// are the standing and lasting times.
/// </summary>
public sealed class PerkUltimateTerminator : UltimatePerk<UltimateTerminator>
{
    protected override PerkType Type => PerkType.UltimateTerminator;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var u = Add(currentPlayer);
        u.IncreaseDamageAndHealth(v.a);
        u.FirerateBonus = v.d;
        u.TimeStanding = v.b;
        u.TimeLast = v.c;
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = UpgradeValues;
        var u = Find(currentPlayer);
        // Must pass Second and not a1, since the first raise is still in force and passing a1
        // would multiply the two.
        u.IncreaseDamageAndHealth(Second);
        u.FirerateBonus = v.d1;
        u.TimeStanding = v.b1;
        u.TimeLast = v.c1;
    }
}

public sealed class PerkUltimateRambo : UltimatePerk<UltimateRambo>
{
    protected override PerkType Type => PerkType.UltimateBrawler;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = Values;
        var u = Add(currentPlayer);
        u.IncreaseDamageAndHealth(v.a);
        Set(u, v.b, v.c, v.d, v.e);
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var v = UpgradeValues;
        var u = Find(currentPlayer);
        u.IncreaseDamageAndHealth(Second);
        Set(u, v.b1, v.c1, v.d1, v.e1);
    }

    /// <summary>
    /// Shared by both picks so that they map the figures alike: b and c are the damage step and its
    /// cap, d and e the same for defence. The floats are positional, so swapping two of them would
    /// still compile.
    /// </summary>
    private static void Set(UltimateRambo u, float damagePerHit, float maxDamage, float defensePerHit, float maxDefense)
    {
        u.SetDamageBonusPerHit(damagePerHit);
        u.SetMaxDamageBonus(maxDamage);
        u.SetDefenseBonusPerHit(defensePerHit);
        u.SetMaxDefenseBonus(maxDefense);
    }
}

public sealed class PerkUltimateFireman : UltimatePerk<UltimateFireman>
{
    protected override PerkType Type => PerkType.UltimateEngineer;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var u = Add(currentPlayer);
        u.IncreaseDamageAndHealth(Values.a);
        // The flame figure is set outright, so the second pick's b1 takes the place of b.
        u.SetFlameDPS(Values.b);
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var u = Find(currentPlayer);
        u.IncreaseDamageAndHealth(Second);
        u.SetFlameDPS(UpgradeValues.b1);
    }
}

public sealed class PerkUltimateHunter : UltimatePerk<UltimateHunter>
{
    protected override PerkType Type => PerkType.UltimateHunter;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var u = Add(currentPlayer);
        u.IncreaseDamageAndHealth(Values.a);
        // Unlike the damage and health raise, the heavy damage bonus and the time are plain
        // assignments, which the second pick overwrites with b1 and c1.
        u.heavyDamageBonusRatio = Values.b;
        u.time = Values.c;
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var u = Find(currentPlayer);
        u.IncreaseDamageAndHealth(Second);
        u.heavyDamageBonusRatio = UpgradeValues.b1;
        u.time = UpgradeValues.c1;
    }
}

public sealed class PerkUltimateSwat : UltimatePerk<UltimateSwat>
{
    protected override PerkType Type => PerkType.UltimateSwat;

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var u = Add(currentPlayer);
        // b is the time required and c the time stored beside it; both are replaced on the second
        // pick.
        u.timeRequired = Values.b;
        u.time = Values.c;
        u.IncreaseDamageAndHealth(Values.a);
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        var u = Find(currentPlayer);
        u.timeRequired = UpgradeValues.b1;
        u.time = UpgradeValues.c1;
        u.IncreaseDamageAndHealth(Second);
    }
}

/// <summary>Gunslinger ultimate: damage and health by a; every bullet carries the sure-headshot slot at b times the damage.</summary>
public sealed class PerkUltimateGunslinger : Perk
{
    /// <summary>
    /// Repeats the lookups of the other perks because this one has no UltimatePerk base to inherit
    /// them from.
    /// </summary>
    private static PerkPowerApply Values => PerkDataController.instance.GetPerkPowerApply(PerkType.UltimateGunslinger);
    private static PerkPowerUpgrade UpgradeValues => PerkDataController.instance.GetPerkPowerUpgrade(PerkType.UltimateGunslinger);

    public override void Apply(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        Raise(currentPlayer, Values.a);
        // Existing components are reused here and below, so applying the perk again doesn't stack
        // duplicates on the player or the bullets.
        var tracking = currentPlayer.GetComponent<PlayerJoxTracking>() ?? currentPlayer.AddComponent<PlayerJoxTracking>();
        if (currentPlayer.GetComponent<TrackGunslingerUltimate>() is null) currentPlayer.AddComponent<TrackGunslingerUltimate>();
        foreach (var bullet in listBullets)
        {
            var u = bullet.gameObject.GetComponent<UltimateGunslinger>() ?? bullet.gameObject.AddComponent<UltimateGunslinger>();
            // Bullets share the player's one tracker, which is why it is found or added before the
            // loop.
            u.playerJoxTracking = tracking;
        }
        UltimateGunslinger.BulletDamageRatioIncrease = Values.b;
    }

    public override void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
        Raise(currentPlayer, Ultimate.UpgradeRatio(Values.a, UpgradeValues.a1));
        // The ratio is static, so bullets set up by the first pick take b1 without being visited
        // again.
        UltimateGunslinger.BulletDamageRatioIncrease = UpgradeValues.b1;
    }

    private static void Raise(GameObject player, float r)
    {
        // A player without a gun or health simply misses that raise; nothing is thrown, and the
        // other one still goes ahead.
        player.GetComponent<PlayerJox>()?.IncreaseDamage(r, false);
        player.GetComponent<PlayerHealth>()?.IncreaseHealth(r);
    }
}
