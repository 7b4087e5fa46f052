/*
 * Checks the perk model: which PerkType values get a perk object, how level and equipment scale
 * the table's numbers, that levels outlive a restart, and how perks map to classes and to each
 * other. The constructor loads the tables, and the tests then work through the PerkDataController
 * and ResourceController singletons, so an upgrade made early in a test shapes the reads after it.
 * TrackedAndDeathEffects feeds both the Built list and the gate door test, while Level buys the
 * levels that the scaling and saving tests start from.
 */
namespace Korvex.Game.Tests.Abilities.Perks;

/// <summary>
/// xUnit runs classes of one collection one after another, which these tests need because they
/// change state held in singletons.
/// </summary>
[Collection("Engine")]
public sealed class PerkModelTests : Korvex.Game.Tests.Data.Profile.ProfileFixture
{
    /// <summary>
    /// xUnit makes a new instance for each test case, theory rows included, so the tables are
    /// loaded again for each one, after the base fixture's constructor has run.
    /// </summary>
    public PerkModelTests() => Deserializer.Deserialize(SerializableSet.LoadFromDirectory(AppPaths.Content("tables")));

    // declared before the list that spreads it: static fields start in order
    private static readonly PerkType[] TrackedAndDeathEffects =
    [
        PerkType.HitEffectEngineerFocusBullet, PerkType.HitEffectTerminatorLifeStealBullet, PerkType.HitEffectBrawlerCompressionBullet,
        PerkType.HitEffectEngineerBurningBullet, PerkType.HitEffectHunterDeathBullet, PerkType.HitEffectSWATPushingBullet,
        PerkType.DeathEffectTerminatorKillingInstinct, PerkType.DeathEffectBrawlerPainfulDeath, PerkType.DeathEffectEngineerCookingDeath,
        PerkType.DeathEffectHunterInstinct, PerkType.DeathEffectSwatForPeople, PerkType.DeathEffectGunslingerDynamiteDeath,
    ];

    // the perk classes written so far; every other type builds nothing until its class exists
    private static readonly PerkType[] Built =
    [
        .. Enumerable.Range(54, 18).Select(v => (PerkType)v),
        PerkType.ResourceGem, PerkType.ResourceGold, PerkType.ResourceEnergy, PerkType.Healing, PerkType.HealingAds, PerkType.WeakeningBoss,
        PerkType.ShotUpgradeGunslingerTwinShot, PerkType.ShotUpgradeSwatSpreadShot, PerkType.ShotUpgradeBrawlerChargedShot,
        PerkType.ShotUpgradeBrawlerCombustShot, PerkType.ShotUpgradeTerminatorBackupShot, PerkType.ShotUpgradeEngineerPressingShot,
        PerkType.UltilityTerminatorTurretConstruction, PerkType.UltilityTerminatorHoldPosition, PerkType.UltilityTerminatorInvulnerableShield,
        PerkType.UltilityBrawlerStrongHeart, PerkType.UltilityBrawlerLastStand, PerkType.UltilityBrawlerEmergencyBeer,
        PerkType.UltilityEngineerCompressionGas, PerkType.UltilityEngineerEmergencyExplosion, PerkType.UltilityEngineerHealingDrone,
        PerkType.UltilityHunterHawkEyes, PerkType.UltilityHunterFlexibleBody, PerkType.UltilityHunterCloneSpawn,
        PerkType.UltilitySwatDroneEquipped, PerkType.UltilitySwatSmokeBomb, PerkType.UltilitySWATPoliceDog,
        PerkType.UltilityGunslingerCowboyShotgun, PerkType.UltilityGunslingerConcentrateMinds, PerkType.UltilityGunslingerQuickHand,
        // every shot upgrade, and the status hit effects
        .. PerkClassify.shotUpgradePerk,
        PerkType.HitEffectTerminatorPanicBullet, PerkType.HitEffectBrawlerCrumbleBullet, PerkType.HitEffectHunterParalyzingBullet,
        PerkType.HitEffectSwatBleedingBullet, PerkType.HitEffectGunslingerShockingBullet, PerkType.HitEffectGunslingerHeadshotBullet,
        // the tracked hit effects and every death effect
        .. TrackedAndDeathEffects,
        // the jump perks and the class ultimates
        .. PerkClassify.jumpPerk, .. PerkClassify.ultimatePerk,
    ];

    [Fact]
    public void The_factory_builds_the_named_class_for_every_written_type_and_nothing_for_the_rest()
    {
        // Built is only searched here, so a type it holds twice does no harm. A perk class added
        // without its type in Built fails in the else branch, and a type listed without a class
        // fails in the first.
        foreach (var type in Enum.GetValues<PerkType>())
        {
            var perk = PerkActive.Create(type);
            if (Built.Contains(type)) Assert.Equal(PerkActive.ClassName(type), perk!.GetType().Name);
            else Assert.Null(perk);
        }
        Assert.Null(PerkActive.Create(PerkType.Random));
        Assert.Null(PerkActive.Create((PerkType)91));
        Assert.Null(PerkActive.Create((PerkType)(-1)));
        // The class name is not simply "Perk" plus the enum name: Brawler turns into Rambo and
        // Engineer into Fireman in these two, yet the hit effect below keeps Brawler.
        Assert.Equal("PerkShotUpgradeRamboChargedShot", PerkActive.ClassName(PerkType.ShotUpgradeBrawlerChargedShot));
        Assert.Equal("PerkUltilityFiremanEmergencyExplosion", PerkActive.ClassName(PerkType.UltilityEngineerEmergencyExplosion));
        Assert.Equal("PerkHitEffectBrawlerCompressionBullet", PerkActive.ClassName(PerkType.HitEffectBrawlerCompressionBullet));
    }

    [Fact]
    public void The_gate_doors_offer_every_shot_upgrade_and_status_hit_effect_and_the_tutorial_box_names_built_types_only()
    {
        PerkType[] hitEffects = [PerkType.HitEffectTerminatorPanicBullet, PerkType.HitEffectBrawlerCrumbleBullet, PerkType.HitEffectHunterParalyzingBullet,
            PerkType.HitEffectSwatBleedingBullet, PerkType.HitEffectGunslingerShockingBullet, PerkType.HitEffectGunslingerHeadshotBullet];
        // Create returning null is not tried here; IsBuilt has to agree with the lists, and the
        // message names the type that broke the rule.
        foreach (var type in PerkClassify.shotUpgradePerk.Concat(hitEffects).Concat(TrackedAndDeathEffects)) Assert.True(PerkActive.IsBuilt(type), $"{type} has no perk class");
        Assert.All(TutorialScene.DefaultPerkToSelects().SelectMany(p => p.perks), p => Assert.True(PerkActive.IsBuilt(p), $"the tutorial box names {p}"));
    }

    [Theory]
    // level, equipment bonus, expected first-pick factor on the improved letter
    [InlineData(0, 0f, 1f)]
    [InlineData(3, 0f, 1.3f)]
    [InlineData(3, 0.2f, 1.5f)]
    [InlineData(10, 0f, 2f)]
    [InlineData(0, 0.05f, 1.05f)]
    public void Power_values_scale_the_improved_letters_by_level_and_equipment(int level, float equipment, float f)
    {
        // Each level adds 0.1 and the equipment bonus is added to that, not multiplied: level 3
        // with 0.2 gives 1 + 0.3 + 0.2 = 1.5, where multiplying would give 1.56.
        var type = PerkType.ShotUpgradeGunslingerTwinShot;
        var data = PerkDataController.instance;
        for (var i = 0; i < level; i++) Level(data, type);
        // The bonus is written straight into the dictionary; in the rows with 0 the perk gets no
        // entry, so those rows also cover a missing key.
        if (equipment > 0) data.dicPerkImprove[type] = equipment;
        var row = PerkDataSheet.Get((int)type);
        // The expectations below rest on this row improving a alone: a takes the factor and b
        // stays as the table has it.
        Assert.Equal(["a"], row.statsImprove);
        var apply = data.GetPerkPowerApply(type);
        Assert.Equal(row.a * f, apply.a, 4);
        Assert.Equal((float)row.b, apply.b, 4);
        var up = data.GetPerkPowerUpgrade(type);
        // The second pick's a1 takes the factor twice and b1 once, though b itself is not
        // improved. At level 3 with 0.2 equipment that is 2.25 times a1 and 1.5 times b1.
        Assert.Equal(row.a1 * f * f, up.a1, 4);
        Assert.Equal(row.b1 * f, up.b1, 4);
        var menu = data.GetPerkPowerApplyMenu(type);
        // The menu value leaves the equipment out, so level 3 with 0.2 still shows 1.3 times a.
        // The stacked value builds on this one and not on the applied one: two stacks give 2.6
        // times a.
        Assert.Equal(row.a * (1f + 0.1f * level), menu.a, 4);
        Assert.Equal(row.a * (1f + 0.1f * level) * 2, data.GetPerkPowerStacks(type, 2).a, 4);
    }

    /// <summary>
    /// Buys one level the way the game does, so the price has to be covered first. The balances are
    /// set, not added to, and are topped up on each call, so ten levels in a row cannot run out of
    /// what earlier ones spent. A refused upgrade is not reported here; it shows in the caller's
    /// assertions.
    /// </summary>
    private static void Level(PerkDataController data, PerkType type)
    {
        ResourceController.instance.currency.SetGold(1_000_000);
        ResourceController.instance.currency.SetSupplyBox(1000);
        data.UpgradePerk(type);
    }

    [Fact]
    public void Levels_are_saved_mirrored_and_survive_a_restart()
    {
        var data = PerkDataController.instance;
        Level(data, PerkType.BigIncreaseDamage);
        Level(data, PerkType.BigIncreaseDamage);
        Level(data, PerkType.Healing);
        Assert.Equal(2, data.GetLevelPerk(PerkType.BigIncreaseDamage));
        // A perk that was never upgraded still yields a record, with the id of one built from (-1,
        // -1), so callers get no null for it.
        Assert.Equal(new PerkLevelServer(-1, -1).id, data.GetPerkServer(PerkType.BigIncreaseFirerate).id);
        Assert.Equal(2, data.GetPerkServer(PerkType.BigIncreaseDamage).level);
        // a new process reads the save
        Restart();
        // The restarted state needs its tables again, as in the constructor. The controller is
        // then fetched anew, because levels read through the earlier reference would not prove
        // that they came from the save.
        Deserializer.Deserialize(SerializableSet.LoadFromDirectory(AppPaths.Content("tables")));
        var again = PerkDataController.instance;
        Assert.Equal(2, again.GetLevelPerk(PerkType.BigIncreaseDamage));
        Assert.Equal(1, again.GetLevelPerk(PerkType.Healing));
        Assert.Equal(0, again.GetLevelPerk(PerkType.BigIncreaseHealth));
    }

    [Fact]
    public void An_upgrade_without_the_gold_changes_nothing()
    {
        // With no gold the call has to return quietly: the refusal is seen only in the level
        // staying 0.
        ResourceController.instance.currency.SetGold(0);
        PerkDataController.instance.UpgradePerk(PerkType.BigIncreaseDamage);
        Assert.Equal(0, PerkDataController.instance.GetLevelPerk(PerkType.BigIncreaseDamage));
    }

    /// <summary>
    /// The two small perks here lie nine above their big ones (69 to 60, 63 to 54). A big perk and
    /// one outside the stat perks come back unchanged, so the lookup can be applied to either kind.
    /// </summary>
    [Theory]
    [InlineData(69, 60)]
    [InlineData(63, 54)]
    [InlineData(54, 54)]
    [InlineData(75, 75)]
    public void Small_stat_perks_stand_for_their_big_counterparts(int type, int expected) =>
        Assert.Equal((PerkType)expected, PerkClassify.GetPerk((PerkType)type));

    [Fact]
    public void Classification_lookups_follow_the_lists()
    {
        // The two counts differ by six, one ultimate for each of the classes 0 to 5.
        Assert.Equal(66, PerkClassify.classPerk.Count);
        Assert.Equal(60, PerkClassify.classPerkWithoutUltimate.Count);
        Assert.Equal(PerkType.UltimateTerminator, PerkClassify.GetUltimatePerkByClass((CharacterClass)0));
        // An unknown class is handled differently by the two lookups: this one falls back to class
        // 0's ultimate, while GetPerkTypesByClass gives null for class 6.
        Assert.Equal(PerkType.UltimateTerminator, PerkClassify.GetUltimatePerkByClass((CharacterClass)9));
        Assert.Equal((CharacterClass)0, PerkClassify.GetClassPerkByPerkType((PerkType)80));
        Assert.Equal((CharacterClass)5, PerkClassify.GetClassPerkByPerkType((PerkType)90));
        Assert.Null(PerkClassify.GetClassPerkByPerkType(PerkType.BigIncreaseDamage));
        Assert.Null(PerkClassify.GetPerkTypesByClass((CharacterClass)6));
    }
}
