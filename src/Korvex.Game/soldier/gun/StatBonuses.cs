/*
 * Carries one reading of the level's bonuses as plain fractions, so the stat arithmetic can run
 * without the bonus controller.
 */
namespace Korvex.Game.Soldier.Gun;

/// <summary>The level's bonus fractions that reach the soldier's figures (0 means no bonus).</summary>
public readonly record struct StatBonuses(
    float damageInCharacter = 0f, float attackFromVehicle = 0f, float vehiclePassive = 0f, float totalDamage = 0f,
    float healthInCharacter = 0f, float defenceFromVehicle = 0f, float totalHealth = 0f,
    float fireRate = 0f, float criticalRate = 0f, float criticalMul = 0f)
{
    /// <summary>
    /// Arguments are matched by position and are all floats, so a swapped pair would compile
    /// unnoticed; keep them in parameter order.
    /// </summary>
    public static StatBonuses From(BonusCharacterStatController b) => new(
        b.GetBonusDamageInCharacter(), b.GetBonusAttackFromVehicle(), b.GetBonusFromVehiclePassiveSkill(), b.GetBonusTotalDamage(),
        b.GetBonusHealthInCharacter(), b.GetBonusDefenFromVehicle(), b.GetBonusTotalHealth(),
        b.GetBonusFireRate(), b.GetBonusCriticalRate(), b.GetBonusCriticalMul());
}
