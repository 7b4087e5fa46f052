/*
 * Applies perks to the soldier's gun: stat perks pass a factor or a change to its shot
 * controllers, and pattern perks clone controllers into further barrels. The members here hold no
 * data; State finds or adds the PlayerJoxPerkState beside the gun, which keeps the perk numbers
 * and the list of clones. Each clone is made by its Copy, which also lists it, so later stat perks
 * reach it through Controllers. The state's Update then fires and stops the clones with the main
 * gun.
 */
using System.Numerics;
using Korvex.Engine.Core;
namespace Korvex.Game.Soldier;

/// <summary>
/// The gun operations perks call, standing in until <see cref="PlayerJox"/> has its own: an instance
/// member of the same name always wins over these, so each one falls away by itself as the gun grows
/// and this file can then be deleted. State lives in <see cref="PlayerJoxPerkState"/>.
/// </summary>
public static class PlayerJoxPerkSeams
{
    extension(PlayerJox jox)
    {
        // Read once, when the combust perk is applied, so it must be set first; a later change
        // does not reach copies already made.
        public int numShotBeforeCombust { get => State(jox).numShotBeforeCombust; set => State(jox).numShotBeforeCombust = value; }
        public int numShotBeforeCombustUpgrade { get => State(jox).numShotBeforeCombustUpgrade; set => State(jox).numShotBeforeCombustUpgrade = value; }
        public float damageRatioOnBackupShot { get => State(jox).damageRatioOnBackupShot; set => State(jox).damageRatioOnBackupShot = value; }

        /// <summary>Damage × (1 + ratio) on the main controller and its first delayed copy.</summary>
        public void IncreaseDamageInMainJox(float ratio)
        {
            var s = State(jox);
            jox.MainShot?.UpdateDamage(1f + ratio);
            // Controllers yields the main gun first and Charge copies in that order, so the first
            // ChargeShot entry is the main gun's own copy.
            s.Group("ChargeShot").FirstOrDefault()?.UpdateDamage(1f + ratio);
        }

        public void IncreaseDamageInStatPerk(float ratio)
        {
            var s = State(jox);
            // Stat perks add up among themselves while UpdateDamage takes a factor, so the old sum
            // is divided out: with 0.2 held and 0.3 added, 1.5 / 1.2 = 1.25, and 1.2 × 1.25 = 1.5.
            // The held sum must stay above -1.
            var factor = (1f + s.statPerkDamageBonus + ratio) / (1f + s.statPerkDamageBonus);
            s.statPerkDamageBonus += ratio;
            foreach (var c in s.Controllers()) c.UpdateDamage(factor);
        }

        public void IncreaseFirerateRatioInStatPerk(float ratio)
        {
            foreach (var c in State(jox).Controllers()) c.UpdateFirerate(1f + ratio);
        }

        public void IncreaseFirerate(float ratio, bool isNeedUpdateDPS)
        {
            foreach (var c in State(jox).Controllers()) c.UpdateFirerate(1f + ratio);
        }

        public void DecreaseFirerate(float ratio, bool isNeedUpdateDPS)
        {
            foreach (var c in State(jox).Controllers()) c.UpdateFirerate(1f - ratio);
        }

        public void DecreaseDamage(float ratio, bool isNeedUpdateDPS)
        {
            foreach (var c in State(jox).Controllers()) c.UpdateDamage(1f - ratio);
        }

        // The change is passed on as it is, not as 1 + ratio like damage and fire rate.
        public void UpdateCriticalRate(float ratioChange, bool isNeedUpdateDPS)
        {
            foreach (var c in State(jox).Controllers()) c.UpdateCriticalRate(ratioChange);
        }

        public void UpdateCriticalDamage(float ratioChange, bool isNeedUpdateDPS)
        {
            foreach (var c in State(jox).Controllers()) c.UpdateCriticalDamage(ratioChange);
        }

        /// <summary>A parallel barrel 0.1 above the main one, which moves 0.1 down.</summary>
        public void ShotUpgradeGunslingerTwinShot(float damageRatio)
        {
            if (jox.MainShot is not { } main) return;
            var twin = State(jox).Copy(main, "TwinShot", new Vector3(0, PlayerJoxPerkState.TWIN_SPACING, 0), 0f, 0f);
            twin.UpdateDamage(damageRatio);
            // Moved only after the copy, which is placed from the main gun's position: from y 0
            // the twin lands at 0.1 and the main gun at -0.1.
            main.transform.localPosition -= new Vector3(0, PlayerJoxPerkState.TWIN_SPACING, 0);
        }

        /// <summary>A third barrel; the three stand 0.2 apart.</summary>
        public void ShotUpgradeGunslingerTwinShotUpgrade(float damageRatio)
        {
            if (jox.MainShot is not { } main) return;
            var s = State(jox);
            // back to the centre line, then one barrel above and one below
            main.transform.localPosition += new Vector3(0, PlayerJoxPerkState.TWIN_SPACING, 0);
            // Expects the twin shot to have been applied, which left the main gun 0.1 low. From
            // the restored y 0 the twin goes to 0.2 and the third barrel to -0.2.
            foreach (var twin in s.Group("TwinShot")) twin.transform.localPosition = main.transform.localPosition + new Vector3(0, PlayerJoxPerkState.TWIN_SPACING_UPGRADE, 0);
            var third = s.Copy(main, "TwinShotUpgrade", new Vector3(0, -PlayerJoxPerkState.TWIN_SPACING_UPGRADE, 0), 0f, 0f);
            third.UpdateDamage(damageRatio);
        }

        public void ShotUpgradeSwatSpreadShot(float damageRatio) => Spread(jox, "SpreadShot", State(jox).angleSpreadShot, damageRatio);

        public void ShotUpgradeSwatSpreadShotUpgrade(float damageRatio) => Spread(jox, "SpreadShotUpgrade", State(jox).angleSpreadShotUpgrade, damageRatio);

        /// <summary>A delayed copy of every controller, firing just after it.</summary>
        public void ShotUpgradeRamboChargedShot() => Charge(jox);

        public void ShotUpgradeRamboChargedShotUpgrade() => Charge(jox);

        public void ShotUpgradeBrawlerCombustShot() => Combust(jox, State(jox).numShotBeforeCombust);

        public void ShotUpgradeBrawlerCombustShotUpgrade() => Combust(jox, State(jox).numShotBeforeCombustUpgrade);

        /// <summary>A backup barrel behind the soldier at the backup ratio of the damage, firing every third volley.</summary>
        public void ShotUpgradeTerminatorBackupShot() => Backup(jox);

        public void ShotUpgradeTerminatorBackupShotUpgrade() => Backup(jox);
    }

    private static PlayerJoxPerkState State(PlayerJox jox) =>
        jox.GetComponent<PlayerJoxPerkState>() ?? jox.gameObject.AddComponent<PlayerJoxPerkState>();

    private static void Spread(PlayerJox jox, string group, float angle, float damageRatio)
    {
        if (jox.MainShot is not { } main) return;
        var s = State(jox);
        // Only the main gun is copied, once to each side; with the default angles both spread
        // perks together give -24, -12, 0, 12 and 24.
        foreach (var side in new[] { 1f, -1f }) s.Copy(main, group, Vector3.Zero, side * angle, 0f).UpdateDamage(damageRatio);
    }

    private static void Charge(PlayerJox jox)
    {
        var s = State(jox);
        // The list is fixed before copying, because Copy adds to the extras that Controllers is
        // still walking, which would throw. Clones count as sources too, so two controllers become
        // four.
        var sources = s.Controllers().ToList();
        var delay = PlayerJoxPerkState.CHARGE_DELAY * (1 + s.Group("ChargeShot").Count() / Math.Max(1, sources.Count));
        foreach (var c in sources) s.Copy(c, "ChargeShot", Vector3.Zero, 0f, delay);
    }

    private static void Combust(PlayerJox jox, int shotsBefore)
    {
        var s = State(jox);
        // With 3 shots before, the rate is 1 / 4; zero or a negative count gives 1, so the divisor
        // is never below 1.
        var rate = 1f / (Math.Max(0, shotsBefore) + 1);
        foreach (var c in s.Controllers().ToList())
            foreach (var turn in new[] { 90f, 180f, 270f })
                s.Copy(c, "CombustShot", Vector3.Zero, turn, 0f).UpdateFirerate(rate);
    }

    private static void Backup(PlayerJox jox)
    {
        if (jox.MainShot is not { } main) return;
        var s = State(jox);
        var n = s.Group("BackupShot").Count();
        // Barrels stack upward by those already there: the first sits 0.35 above the main gun, the
        // second 0.6. The backup ratio is read now and must already be set, as it starts at 0.
        var backup = s.Copy(main, "BackupShot", new Vector3(-0.3f, 0.35f + 0.25f * n, 0), 0f, 0.05f);
        backup.UpdateDamage(s.damageRatioOnBackupShot);
        backup.UpdateFirerate(1f / 3f);
    }
}
