/*
 * Composes a soldier's attack and defence from roster figures, equipment and the level's bonuses.
 * The two Get methods collect the inputs from the game's controllers, and the two Compose methods
 * do the arithmetic on what they are given, with no lookup of their own.
 */
namespace Korvex.Game.Soldier.Gun;

/// <summary>The soldier's attack and defence figures in a level: roster stats, equipment, vehicle and run bonuses.</summary>
public static class PlayerStatController
{
    public static AttackStat GetAttackCharacterStat(CharacterInf soldier)
    {
        var roster = CharacterDataController.instance;
        var trial = KorvexLevelManager.HasInstance && KorvexLevelManager.Instance.CurrentMode == KorvexLevelManager.Mode.TryNow
            ? TryItNowController.Instance?.currentWeapon
            : null;
        // A weapon on trial replaces the roster's in TryNow mode; with neither, default weapon
        // figures are used.
        var weapon = trial ?? roster.GetWeapon(soldier);
        return ComposeAttack(roster.GetAttackStatInGame(soldier), weapon?.GetAttackStatBaseWithPassiveSkill() ?? default, StatBonuses.From(BonusCharacterStatController.instance));
    }

    public static DefensiveStat GetDefensiveCharacterStat(CharacterInf soldier)
    {
        var roster = CharacterDataController.instance;
        var armor = roster.GetArmor(soldier)?.GetDefensiveStatBaseWithPassiveSkill() ?? default;
        var helmet = roster.GetHelmet(soldier)?.GetDefensiveStatBaseWithPassiveSkill() ?? default;
        return ComposeDefence(roster.GetDefensiveStatInGame(soldier), armor, helmet, StatBonuses.From(BonusCharacterStatController.instance));
    }

    /// <summary>The soldier's damage bonus applies before the weapon is added; the vehicle and total bonuses to the sum.</summary>
    public static AttackStat ComposeAttack(AttackStat soldier, AttackStat weapon, StatBonuses b)
    {
        var s = soldier;
        s.dps = (long)((1f + b.damageInCharacter) * (float)s.dps);
        s.AddAttackStat(weapon);
        // The bonuses multiply one another. Soldier 100 with damageInCharacter 0.5 gives 150, a
        // weapon of 50 makes 200, then attackFromVehicle 0.25 and totalDamage 0.5 give 375. The
        // cast drops any fraction.
        s.dps = (long)((1f + b.vehiclePassive) * ((1f + b.attackFromVehicle) * (float)s.dps * (1f + b.totalDamage)));
        s.firerateBonus += b.fireRate;
        s.critRate += b.criticalRate;
        s.critMul += b.criticalMul;
        return s;
    }

    public static DefensiveStat ComposeDefence(DefensiveStat soldier, DefensiveStat armor, DefensiveStat helmet, StatBonuses b)
    {
        var d = soldier;
        d.health = (long)((1f + b.healthInCharacter) * (float)d.health);
        d.AddDefensiveStat(armor);
        d.AddDefensiveStat(helmet);
        // Armor and helmet are already in the sum, so these bonuses scale them too, while
        // healthInCharacter reached the soldier's health alone.
        d.health = (long)((1f + b.vehiclePassive) * ((1f + b.defenceFromVehicle) * (float)d.health * (1f + b.totalHealth)));
        return d;
    }
}
