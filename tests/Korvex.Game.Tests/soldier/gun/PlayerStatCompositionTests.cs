/*
 * Checks the arithmetic that merges soldier, weapon, armour, level and vehicle numbers into one
 * attack and one defence stat. Each theory hands plain stat values and a set of bonuses to
 * ComposeAttack or ComposeDefence and compares the result. The rows fix the order of the steps as
 * well as the sums, because a bonus applied before or after the gear is added gives a different
 * total. No scene is built here.
 */
namespace Korvex.Game.Tests.Soldier.Gun;

public sealed class PlayerStatCompositionTests
{
    [Theory]
    // soldier dps, weapon dps, character bonus, vehicle attack, vehicle passive, total, expected dps
    [InlineData(100L, 50L, 0.2f, 0f, 0f, 0f, 170L)]
    [InlineData(100L, 50L, 0.2f, 0.1f, 0.05f, 0f, 196L)]        // trunc(1.05 × 1.1 × 170)
    [InlineData(100L, 0L, 0f, 0f, 0f, 0.25f, 125L)]
    [InlineData(99L, 1L, 0.05f, 0f, 0f, 0.015f, 105L)]          // 103.95 → 103; + 1; × 1.015 = 105.56 → 105
    [InlineData(333L, 0L, 0f, 0.1f, 0f, 0f, 366L)]              // 366.3 truncated, never rounded up
    public void Attack_takes_the_character_bonus_before_the_weapon_and_the_vehicle_after(long soldierDps, long weaponDps,
        float character, float vehicle, float passive, float total, long dps)
    {
        var attack = PlayerStatController.ComposeAttack(new AttackStat(soldierDps, 0f, 0f), new AttackStat(weaponDps, 0f, 0f),
            new StatBonuses(damageInCharacter: character, attackFromVehicle: vehicle, vehiclePassive: passive, totalDamage: total));
        Assert.Equal(dps, attack.dps);
    }

    [Theory]
    // soldier and weapon fire-rate passives, weapon crit (table percent), level bonuses → fire-rate bonus, crit chance, crit factor above a normal hit
    [InlineData(0.1f, 0.1f, 0.05f, 150, 0f, 0f, 0f, 0.2f, 0.05f, 0.5f)]
    [InlineData(0f, 0f, 0.07f, 200, 0.15f, 0.03f, 0.2f, 0.15f, 0.10f, 1.2f)]
    public void Fire_rate_and_crits_add_up_from_soldier_weapon_and_level(float soldierFirerate, float weaponFirerate, float critChance, int critDmg,
        float levelFirerate, float levelCrit, float levelCritMul, float firerate, float crit, float critMul)
    {
        var soldier = new AttackStat(100, 0f, 0f) { firerateBonus = soldierFirerate };
        var weapon = new AttackStat(10, critChance, EquipmentInf.CritMulOf(critDmg)) { firerateBonus = weaponFirerate };
        var attack = PlayerStatController.ComposeAttack(soldier, weapon, new StatBonuses(fireRate: levelFirerate, criticalRate: levelCrit, criticalMul: levelCritMul));
        Assert.Equal(firerate, attack.firerateBonus, 4);
        Assert.Equal(crit, attack.critRate, 4);
        Assert.Equal(critMul, attack.critMul, 4);
    }

    [Theory]
    // soldier health, armour, helmet, character bonus, vehicle defence, vehicle passive, total, expected
    [InlineData(1000L, 200L, 100L, 0.15f, 0f, 0f, 0f, 1450L)]
    [InlineData(1000L, 200L, 100L, 0.15f, 0.1f, 0.05f, 0f, 1674L)]   // trunc(1.05 × 1.1 × 1450)
    [InlineData(500L, 0L, 0L, 0f, 0f, 0f, 0.1f, 550L)]
    public void Health_takes_the_character_bonus_before_the_gear_and_the_vehicle_after(long soldier, long armor, long helmet,
        float character, float vehicle, float passive, float total, long health)
    {
        // The block values are the same in each row and simply add up across the gear: chance 0.05
        // + 0.02 = 0.07, damage 0.2 + 0 = 0.2. The health bonuses must leave them untouched.
        var d = PlayerStatController.ComposeDefence(new DefensiveStat(soldier, 0f, 0f), new DefensiveStat(armor, 0.05f, 0.2f), new DefensiveStat(helmet, 0.02f, 0f),
            new StatBonuses(healthInCharacter: character, defenceFromVehicle: vehicle, vehiclePassive: passive, totalHealth: total));
        Assert.Equal(health, d.health);
        Assert.Equal(0.07f, d.blockChance, 4);
        Assert.Equal(0.2f, d.blockDamage, 4);
    }
}
