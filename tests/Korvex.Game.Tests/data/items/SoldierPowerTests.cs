/*
 * Checks how a soldier's power is built up from its own stats, its equipment, skill levels, rank
 * and vehicle, and which bonuses apply in a run. Power is damage times health, raised by skill
 * levels, divided by a class ratio and then multiplied by any vehicle boosts. Products are
 * truncated or kept in single precision at fixed points, so the expected values repeat the same
 * steps in the same order. In-game figures also depend on the scene mode and the current campaign
 * zone, which a test must set up before it asks for them.
 */
namespace Korvex.Game.Tests.Data.Items;

[Collection("Engine")]
public sealed class SoldierPowerTests : ItemsFixture
{
    // Soldier 0 is a Brawler (ratio 11) at rank 3 (x1.1): dps 105 + training rifle 40, health 1050 + vest 400 + cap 250.
    [Fact]
    public void Power_without_skill_levels_is_dps_times_health_over_the_class_ratio()
    {
        Roster.UnLockCharacter(0);
        var soldier = Roster.GetCharacter(0)!;
        // Soldier and weapon are scaled by rank and truncated separately: 105 times 1.1 is cut to
        // 115, and 40 times 1.1 gives 44. With a health of 1870 the power is 159 * 1870 / 11 =
        // 27030.
        Assert.Equal(115 + 44, Roster.GetAttackStat(soldier, -1, true).dps);
        Assert.Equal(1155 + 440 + 275, Roster.GetDefensiveStat(soldier, -1, true).health);
        Assert.Equal(159L * 1870 / 11, Roster.GetTotalPower(soldier));
    }

    [Fact]
    public void Skill_levels_multiply_power_in_single_precision_in_soldier_weapon_armor_helmet_order()
    {
        Roster.UnLockCharacter(0);
        var soldier = Roster.GetCharacter(0)!;
        var special = Equipment.UnLockWeapon(7, -1);
        special.skillLevels = [2, -1, -1, -1];
        soldier.skillLevels = [3, -1, -1, -1];
        // The special weapon's 48 becomes 52 after the rank factor, so the damage is 115 + 52 =
        // 167. Null for armor and helmet falls back to what the soldier wears, which keeps the
        // health at 1870.
        var dps = (long)(1.1f * 105f) + (long)(1.1f * 48f);
        var p = (float)(dps * 1870L);
        // A soldier skill level adds 5 percent and a weapon skill level 2.5 percent, here factors
        // of 1.15 and 1.05. Float rounding depends on the order, so swapping the two steps could
        // change the result.
        p = (3 * 0.05f + 1f) * p;
        p = (2 * 0.025f + 1f) * p;
        Assert.Equal((long)(p / 11f), Roster.GetTotalPower(soldier, special, null, null));
    }

    [Fact]
    public void Passive_skills_compound_per_open_slot_with_each_step_truncated()
    {
        CharacterInfoSheet.SetDictionary(new()
        {
            [0] = new CharacterInfoSheet { id = 0, name = "T", charClass = "Brawler", dps = new(1000), health = new(100), passiveskill = [new(1), new(1), new(3)] },
        });
        PassiveSkillSheet.SetDictionary(new()
        {
            [1] = new PassiveSkillSheet { id = 1, value = [new(0.1f), new(0.2f), new(0.3f), new(0.4f), new(0.5f), new(0.6f)] },
            [3] = new PassiveSkillSheet { id = 3, value = [new(0.5f), new(0.5f), new(0.5f), new(0.5f), new(0.5f), new(0.5f)] },
        });
        // The passives belong to slots 1 to 3, not 0 to 2, and the slot's level picks the value.
        // Slot 1 at level 1 gives 0.2 and slot 2 at level 0 gives 0.1, so 1000 becomes 1200 and
        // then 1320.
        var soldier = new CharacterInf(0, 0) { skillLevels = [0, 1, 0, -1] };
        Assert.Equal((long)(1.1f * (float)(long)(1.2f * 1000f)), soldier.GetAttackStatBaseWithPassiveSkill().dps);
        Assert.Equal(100, soldier.GetDefensiveStatBaseWithPassiveSkill().health); // slot 3 is closed
    }

    [Fact]
    public void Power_with_a_vehicle_multiplies_both_boosts_and_ignores_unknown_ids()
    {
        Roster.UnLockCharacter(0);
        var soldier = Roster.GetCharacter(0)!;
        var plain = Roster.GetTotalPower(soldier);
        // An id without a vehicle leaves the power as it is, instead of failing or giving zero.
        Assert.Equal(plain, Roster.GetTotalPowerIncludeVehicle(soldier, 99));
        var v = Vehicles.GetVehicleInf(0)!;
        var expected = (long)(((1f + v.GetAttackBoost()) * (1f + v.GetHealthBoost())) * (float)plain);
        Assert.Equal(expected, Roster.GetTotalPowerIncludeVehicle(soldier, 0));
        Assert.True(expected > plain);
    }

    [Fact]
    public void In_a_campaign_run_power_and_bonuses_take_the_zone_s_vehicle_and_other_modes_do_not()
    {
        foreach (var id in new[] { 0, 3, 6 }) Roster.UnLockCharacter(id); // three Brawlers
        var vehicle = Vehicles.GetVehicleInf(1)!; // favours Brawlers (passive 15)
        // The progress points at chapter 0, difficulty 0, zone 0, which is where the prepared zone
        // is stored; the in-game figures find the vehicle and squad through it.
        ChapterDataController.instance.chapterProgess = new ChapterProgress { currentChapterPlaying = 0, currentDifficult = 0, currentZonePlaying = 0 };
        var zone = new Zone { vehicle = 1 };
        zone.characterPlayings = [new(0, 1), new(3, 1), new(6, 1)];
        ChapterDataController.instance.GetChapterDifficult(0, 0).zones[0] = zone;
        var soldier = Roster.GetCharacter(0)!;

        // The zone and its vehicle are already in place, so the zeros here come from the mode
        // alone.
        SetMode(SceneState.TryNow);
        Assert.Equal(0, Roster.GetTotalPowerInGame(soldier));
        var bonus = BonusCharacterStatController.instance;
        bonus.CalculateBonus();
        Assert.Equal((0f, 0f, 0f), (bonus.GetBonusAttackFromVehicle(), bonus.GetBonusTotalDamage(), bonus.GetBonusFireRate()));

        SetMode(SceneState.Campaign);
        Assert.Equal(Roster.GetTotalPowerIncludeVehicle(soldier, 1), Roster.GetTotalPowerInGame(soldier));
        // The bonuses are calculated again after each change of mode or squad, before they are
        // read.
        bonus.CalculateBonus();
        Assert.Equal(vehicle.GetAttackBoost(), bonus.GetBonusAttackFromVehicle());
        Assert.Equal(vehicle.GetHealthBoost(), bonus.GetBonusDefenFromVehicle());
        Assert.Equal(vehicle.GetPassiveSkillValue(0), bonus.GetBonusFromVehiclePassiveSkill());
        Assert.Equal([0, 3, 6], Roster.GetListCharactersCanUsedInGame()!.Select(c => c.id));

        zone.characterPlayings[2] = new CharacterPlaying(1, 1); // a SWAT breaks the all-Brawler squad
        bonus.CalculateBonus();
        Assert.Equal(0f, bonus.GetBonusFromVehiclePassiveSkill());
    }

    [Fact]
    public void Battle_pass_boosts_multiply_damage_and_add_the_rest()
    {
        var bonus = BonusCharacterStatController.instance;
        bonus.ResetData();
        Assert.Equal(0f, bonus.GetBonusTotalDamage());
        bonus.GetBonusStats(
        [
            new(RESOURCE_TYPE.BOOST_DAMAGE, 0.1), new(RESOURCE_TYPE.BOOST_DAMAGE, 0.2), new(RESOURCE_TYPE.BOOST_FIRERATE, 0.05),
            new(RESOURCE_TYPE.BOOST_FIRERATE, 0.05), new(RESOURCE_TYPE.BOOST_CRITICALDAMAGE, 0.5), new(RESOURCE_TYPE.GOLD, 7),
        ], true);
        // Damage boosts compound, 1.1 * 1.2 - 1 = 0.32, while the two fire rate boosts add up to
        // 0.1. The expected expressions follow the same float steps because the comparison is
        // exact.
        Assert.Equal(1.1f * 1.2f - 1f, bonus.GetBonusTotalDamage());
        Assert.Equal(0f, bonus.GetBonusDamageInCharacter());
        Assert.Equal(1f + 0.05f + 0.05f - 1f, bonus.GetBonusFireRate());
        Assert.Equal(0.5f, bonus.GetBonusCriticalMul());
        // The gold entry raises none of the bonuses checked here but still counts in the list.
        Assert.Equal(6, bonus.GetListBonus().Count);
    }

    [Fact]
    public void The_strongest_soldiers_come_first_and_missing_slots_stay_empty()
    {
        Roster.UnLockCharacter(0);
        Roster.UnLockCharacter(3); // rank 4, stronger
        var strongest = Roster.GetStrongestCharacter();
        // Soldier 3 was unlocked second and still comes first, so the order follows power and not
        // the time of unlocking.
        Assert.Equal([3, 0], strongest.Take(2).Select(c => c!.id));
        Assert.Null(strongest[2]);
    }
}
