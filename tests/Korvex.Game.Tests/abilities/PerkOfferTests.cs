/*
 * Covers what the perk generator offers and how picks change it: the doors, the perks behind a
 * chosen door, the pools a class perk leaves, and saving and restoring a run. StartRun must come
 * before tests that need class pools, since the generator learns the player's class from the event
 * raised there. Offers are random, so rules about doors are checked over hundreds of rolls, while
 * picks go straight through ActivePerk.
 */
namespace Korvex.Game.Tests.Abilities;

public sealed class PerkOfferTests : InGameRunFixture
{
    private static PerkGenerate Perks => PerkGenerate.Instance;

    private void StartRun(CharacterClass own)
    {
        Player.AddComponent<PlayerHealth>();
        // Read for its effect: the generator has to exist before the event is raised, or it would
        // miss the soldier's class.
        _ = PerkGenerate.Instance;
        InGameEvent.OnCharacterInstantiated?.Invoke(SoldierOfClass(own));
    }

    [Fact]
    public void Two_doors_are_never_both_stat_both_resource_or_the_same_class()
    {
        StartRun(CharacterClass.SWAT);
        var counts = new HashSet<int>();
        // Even rolls use one generator method and odd rolls the other, 200 of each, under the same
        // rules.
        for (var i = 0; i < 400; i++)
        {
            var doors = i % 2 == 0 ? Perks.GeneratePerkDistribution() : Perks.Generate2GatePerkDistribution();
            counts.Add(doors.Count);
            Assert.InRange(doors.Count, 1, 2);
            Assert.Equal(doors, Perks.CurrentPerkDistributionDetails);
            if (doors.Count < 2) continue;
            Assert.NotEqual(doors[0], doors[1]);
            // Stats come as two different details, offensive and defensive, so the inequality
            // above does not rule out a pair of them.
            Assert.False(doors.All(PerkClassify.IsStatDetail), $"two stat doors {doors[0]} {doors[1]}");
        }
        // Both sizes must have come up, otherwise the pair rules might never have been tried.
        Assert.Equal([1, 2], counts.Order());
    }

    [Fact]
    public void With_every_pool_empty_a_class_door_turns_stat_and_no_second_stat_door_joins_it()
    {
        StartRun(CharacterClass.SWAT);
        Player.AddComponent<PlayerJox>();
        // six picks of a class bring its ultimate into the pool, so empty them until nothing joins
        for (var round = 0; round < 3 && Enumerable.Range(0, 3).Any(s => Perks.Pool(s).Count > 0); round++)
            for (var slot = 0; slot < 3; slot++)
                foreach (var p in Perks.Pool(slot).ToList()) { Perks.ActivePerk(p); Perks.ActivePerk(p); }
        // The loop walks copies because a second pick takes a class perk out of the pool, and it
        // gives up after three rounds. This makes sure the pools really are empty before the doors
        // are judged.
        Assert.All(Enumerable.Range(0, 3), s => Assert.Empty(Perks.Pool(s)));
        for (var i = 0; i < 300; i++)
        {
            var doors = Perks.Generate2GatePerkDistribution();
            Assert.True(doors.Count(PerkClassify.IsStatDetail) <= 1, string.Join(",", doors));
            // With no class perks left a class door cannot stand, and turning it into a stat door
            // must not break the limit of one checked above.
            Assert.DoesNotContain(doors, PerkClassify.IsClassDetail);
        }
    }

    [Fact]
    public void A_second_pick_of_a_class_perk_runs_its_upgrade_and_leaves_the_pool()
    {
        StartRun(CharacterClass.Gunslinger);
        var gun = Player.AddComponent<PlayerJox>();
        var twin = PerkType.ShotUpgradeGunslingerTwinShot;
        Assert.Contains(twin, Perks.Pool(0));
        Perks.ActivePerk(twin);
        // The first pick leaves the perk on offer so that it can be upgraded; the second removes
        // it.
        Assert.Contains(twin, Perks.Pool(0));
        Perks.ActivePerk(twin);
        Assert.DoesNotContain(twin, Perks.Pool(0));
        Assert.Equal(2, Perks.GetNumPerkActive(twin));
        Assert.True(PerkActive.isUpgrade);
        // a stat perk twice is applied twice and stays offerable
        Perks.ActivePerk(PerkType.BigIncreaseHealth);
        Perks.ActivePerk(PerkType.BigIncreaseHealth);
        // The flag is static and tells of the latest pick. It was true after the twin shot, so
        // false here shows that a repeated stat perk does not count as an upgrade.
        Assert.False(PerkActive.isUpgrade);
        Assert.NotNull(gun);
    }

    [Fact]
    public void Checkpoint_restore_takes_the_saved_perks_again_in_order_and_the_pools_end_as_they_were()
    {
        StartRun(CharacterClass.Gunslinger);
        Player.AddComponent<PlayerJox>();
        var taken = new List<PerkType>();
        // Attached before the restore, so it records the picks in the order they are made again.
        InGameEvent.OnActivePerk += taken.Add;
        // The saved numbers are enum values: in perks, 45 is the twin shot, 54 the damage perk and
        // 36 the spread shot. The twin shot is there twice, so restoring has to run its upgrade as
        // well.
        var progress = new NodeProgress
        {
            perkBuildType = 2,
            perkClasses = [5, 4, 1],
            perkDistributionDetailSelected = 4,
            ListCurrentPerkDistributionDetailGenerated = [5, 6],
            perks = [45, 54, 45, 36],
        };
        Perks.Restore(progress);
        Assert.Equal([PerkType.ShotUpgradeGunslingerTwinShot, PerkType.BigIncreaseDamage, PerkType.ShotUpgradeGunslingerTwinShot, PerkType.ShotUpgradeSwatSpreadShot], taken);
        Assert.Equal(2, Perks.CurrentClassPerkBuildType);
        Assert.Equal(PerkDistributionDetail.SWAT, Perks.CurrentPerkDistributionDetail);
        Assert.DoesNotContain(PerkType.ShotUpgradeGunslingerTwinShot, Perks.Pool(0));
        // Taken once, so it is still on offer, unlike the twin shot.
        Assert.Contains(PerkType.ShotUpgradeSwatSpreadShot, Perks.Pool(1));
        // Writes the restored state into a fresh record, so a perk lost or counted twice on the
        // way would show as a difference.
        var saved = new NodeProgress();
        Perks.FillNodeProgress(saved);
        Assert.Equal(progress.perks, saved.perks);
        Assert.Equal(progress.perkClasses, saved.perkClasses);
    }

    [Theory]
    [InlineData(CharacterClass.Terminator)]
    [InlineData(CharacterClass.SWAT)]
    [InlineData(CharacterClass.Gunslinger)]
    public void The_first_wave_of_chapter_0_offers_the_class_shot_upgrades_in_list_order(CharacterClass cls)
    {
        // Campaign state, chapter 0 and a sequencer together make this the first wave, and all are
        // in place before the offer is generated.
        SceneController.instance.SetSceneState(SceneState.Campaign);
        StartRun(cls);
        ChapterDataController.instance.chapterProgess = new ChapterProgress { currentChapterPlaying = 0 };
        new GameObject("Sequencer").AddComponent<KorvexChapManager>();
        // Perks without a class behind them are left out, as they could not be applied.
        var pool = PerkClassify.GetPerkTypesByClass(cls)!.Where(PerkActive.IsBuilt).ToList();
        var shots = pool.Where(PerkClassify.IsShotUpgradePerk).Take(3).ToList();
        var offer = Perks.GenerateClassPerk(pool);
        // the shot upgrades first, in list order; with fewer than three, random others of the pool fill the offer
        Assert.Equal(Math.Min(3, pool.Count), offer.Count);
        Assert.Equal(shots, offer.Take(shots.Count));
        // With two shot upgrades in a pool of five, the offer is those two and one other, so just
        // the third is checked here. With three or more there is nothing left to check.
        Assert.All(offer.Skip(shots.Count), p => Assert.True(pool.Contains(p) && !PerkClassify.IsShotUpgradePerk(p)));
        Assert.Equal(offer.Count, offer.Distinct().Count());
    }

    [Theory]
    [InlineData(PerkDistributionDetail.DefenSiveStats, new[] { PerkType.BigIncreaseHealth, PerkType.BigIncreaseHealingEffectiveness, PerkType.BigIncreaseBlockChanceAndBlockDamage })]
    [InlineData(PerkDistributionDetail.Resource, new[] { PerkType.ResourceEnergy, PerkType.ResourceGem, PerkType.ResourceGold })]
    public void The_chosen_door_gives_its_group_of_perks(PerkDistributionDetail detail, PerkType[] expected)
    {
        // The choice is stored and the call below takes no argument, so the perks it gives show
        // that the stored door is used.
        Perks.SelectPerkDistributionDetail(detail);
        Assert.Equal(expected, Perks.GeneratePerkFromPerkDistributionDetail());
        Assert.Equal(detail, SupplyManager.Instance.LastPerkDistributionDetailSelected);
    }

    [Fact]
    public void A_perk_without_a_class_yet_applies_nothing_and_says_so()
    {
        var lines = new List<string>();
        Debug.LogReceived += (_, text) => lines.Add(text);
        // whichever type is still without a class (none once every perk is written)
        var unbuilt = Enum.GetValues<PerkType>().Where(t => t != PerkType.Random && !PerkActive.IsBuilt(t)).ToList();
        // With no such type there is nothing to try, and the test passes without checking
        // anything.
        if (unbuilt.Count == 0) return;
        Perks.ActivePerk(unbuilt[0]);
        Assert.Contains(lines, l => l.Contains(unbuilt[0].ToString()) && l.Contains("no perk class"));
        // The pick is still counted although it had no effect.
        Assert.Equal(1, Perks.GetNumPerkActive(unbuilt[0]));
    }
}
