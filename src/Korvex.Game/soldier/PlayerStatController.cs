/*
 * Works out a soldier's attack and defence figures for a level, in the form PlayerStats.SetupStat
 * takes. Both methods start from the roster's figures, scale them by the character bonus, add the
 * equipment and then scale the sum by the vehicle and total bonuses. That order matters: the
 * character bonus does not touch what equipment brings, while the later ones do.
 */
namespace Korvex.Game.Soldier;

/// <summary>The soldier's attack and defence figures in a level: roster stats, equipment, vehicle and run bonuses.</summary>
public static class PlayerStatController
{
    public static AttackStat GetAttackCharacterStat(CharacterInf soldier)
    {
        var roster = CharacterDataController.instance;
        var bonus = BonusCharacterStatController.instance;
        var stat = roster.GetAttackStatInGame(soldier);
        stat.dps = (long)(stat.dps * (1f + bonus.GetBonusDamageInCharacter()));
        // A trial weapon replaces the soldier's own only in TryNow mode; without one the roster's
        // weapon is used, and if that is null too, nothing is added.
        var weapon = KorvexLevelManager.Instance.CurrentMode == KorvexLevelManager.Mode.TryNow && TryItNowController.Instance?.currentWeapon is { } trial
            ? trial
            : roster.GetWeapon(soldier);
        if (weapon is not null) stat.AddAttackStat(weapon.GetAttackStatBaseWithPassiveSkill());
        // The bonuses multiply each other instead of adding up: two of 0.5 give 2.25, not 2. The
        // cast drops the fraction.
        stat.dps = (long)(stat.dps * (1f + bonus.GetBonusAttackFromVehicle()) * (1f + bonus.GetBonusFromVehiclePassiveSkill()) * (1f + bonus.GetBonusTotalDamage()));
        stat.firerateBonus += bonus.GetBonusFireRate();
        stat.critRate += bonus.GetBonusCriticalRate();
        stat.critMul += bonus.GetBonusCriticalMul();
        return stat;
    }

    public static DefensiveStat GetDefensiveCharacterStat(CharacterInf soldier)
    {
        var roster = CharacterDataController.instance;
        var bonus = BonusCharacterStatController.instance;
        var stat = roster.GetDefensiveStatInGame(soldier);
        stat.health = (long)(stat.health * (1f + bonus.GetBonusHealthInCharacter()));
        // An empty armour or helmet slot is skipped, leaving health as it was.
        if (roster.GetArmor(soldier) is { } armor) stat.AddDefensiveStat(armor.GetDefensiveStatBaseWithPassiveSkill());
        if (roster.GetHelmet(soldier) is { } helmet) stat.AddDefensiveStat(helmet.GetDefensiveStatBaseWithPassiveSkill());
        stat.health = (long)(stat.health * (1f + bonus.GetBonusDefenFromVehicle()) * (1f + bonus.GetBonusFromVehiclePassiveSkill()) * (1f + bonus.GetBonusTotalHealth()));
        return stat;
    }
}
