/*
 * Checks how killed enemies, waves and perks turn into coins and gems on the ground and into the
 * run's resource counters. Most tests raise an InGameEvent delegate, let game time pass, and then
 * compare two views of the result: the items ResourceDropManager lists and the ResourceItem
 * objects still spawned in the pool. The two part ways once coins are collected, and the wave
 * limit follows the list. The last tests cover the amounts perks pay, by counter and by sheet row.
 */
namespace Korvex.Game.Tests.Core.Pickups;

public sealed class ResourceDropTests : InGameRunFixture
{
    /// <summary>
    /// Only builds an enemy to pass along as the event's argument. Nothing is killed here, so a
    /// test must raise OnEnemyDead itself for a kill to count.
    /// </summary>
    private static Enemy DeadEnemy(float x)
    {
        var go = new GameObject("Grunt");
        go.transform.position = new Vector3(x, 300, 0);
        return go.AddComponent<BaseEnemyLogic>();
    }

    /// <summary>
    /// Counts what the manager has listed, which can exceed what is still spawned, because
    /// collected coins stay listed.
    /// </summary>
    private static int Listed(RESOURCE_TYPE type) => ResourceDropManager.Instance.GetResource(type)!.items.Count;

    /// <summary>
    /// Six kills at five coins reach the limit of 30 exactly. Nine would make 45, yet the count
    /// stays at 30.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(6, 30)]
    [InlineData(9, 30)]
    public void Each_counted_kill_drops_five_coins_up_to_thirty_per_wave(int kills, int coins)
    {
        for (var i = 0; i < kills; i++) InGameEvent.OnEnemyDead?.Invoke(DeadEnemy(i));
        Assert.Equal(coins, Listed(RESOURCE_TYPE.GOLD));
        Assert.Equal(coins, Spawned<ResourceItem>(InGameConst.POOL_RESOURCES).Count);
    }

    [Fact]
    public void Kills_past_the_wave_limit_drop_nothing_and_cost_no_allocation()
    {
        // ToArray builds the enemies now, so creating them does not fall inside the measured
        // stretch. The first loop uses up the wave's 30 coins by its sixth kill, which leaves only
        // kills past the limit for the second.
        var dead = Enumerable.Range(0, 8).Select(i => DeadEnemy(i)).ToArray();
        foreach (var e in dead) InGameEvent.OnEnemyDead?.Invoke(e);
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var e in dead) InGameEvent.OnEnemyDead?.Invoke(e);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(30, Listed(RESOURCE_TYPE.GOLD));
    }

    [Fact]
    public void Collected_coins_still_count_until_the_next_wave_starts()
    {
        InGameEvent.OnCharacterInstantiated?.Invoke(SoldierOfClass(CharacterClass.SWAT));
        for (var i = 0; i < 6; i++) InGameEvent.OnEnemyDead?.Invoke(DeadEnemy(i));
        // Puts the soldier among the coins, which dropped at x 0 to 5 and height 300.
        MovePlayer(3, 300);
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        Seconds(2f);
        Assert.Empty(Spawned<ResourceItem>(InGameConst.POOL_RESOURCES));
        // No coin is left on the ground, yet this kill adds none: the 30 collected ones still fill
        // the wave's limit.
        InGameEvent.OnEnemyDead?.Invoke(DeadEnemy(0));
        Assert.Equal(30, Listed(RESOURCE_TYPE.GOLD));

        // Loading the next wave empties the list, so the same kill now yields five again.
        InGameEvent.OnWaveStartedLoad?.Invoke(new GameObject("next wave"));
        InGameEvent.OnEnemyDead?.Invoke(DeadEnemy(0));
        Assert.Equal(5, Listed(RESOURCE_TYPE.GOLD));
    }

    [Fact]
    public void A_resource_perk_from_a_box_drops_its_items_and_they_fly_to_the_soldier_a_moment_later()
    {
        InGameEvent.OnCharacterInstantiated?.Invoke(SoldierOfClass(CharacterClass.SWAT));
        SupplyManager.Instance.StartCoroutineSpawnSupplyBox(new Vector3(0, 600, 0), false);
        Seconds(0.4f);
        // This kill adds five gold beside the perk's five gems, which makes the ten spawned items
        // checked below.
        InGameEvent.OnEnemyDead?.Invoke(DeadEnemy(40));
        InGameEvent.OnSupplySelectedPerk?.Invoke(PerkType.ResourceGem);
        Assert.Equal(5, Listed(RESOURCE_TYPE.GEM));
        Assert.Equal(10, Spawned<ResourceItem>(InGameConst.POOL_RESOURCES).Count);
        MovePlayer(20, 600);
        // The items stay inert at 1.4 seconds and can all be triggered at 1.6, so the delay ends
        // between the two checks.
        Seconds(1.4f);
        Assert.All(Spawned<ResourceItem>(InGameConst.POOL_RESOURCES), i => Assert.False(i.CanTrigger));
        Seconds(0.2f);
        Assert.All(Spawned<ResourceItem>(InGameConst.POOL_RESOURCES), i => Assert.True(i.CanTrigger));
    }

    [Theory]
    [InlineData(PerkType.ResourceGold, 100, 0, 0)]
    [InlineData(PerkType.ResourceGem, 0, 3, 0)]
    [InlineData(PerkType.ResourceEnergy, 0, 0, 5)]
    public void Taking_a_resource_perk_raises_its_run_counter_by_the_chapter_value(PerkType perk, int gold, int gem, int energy)
    {
        PerkGenerate.Instance.ActivePerk(perk);
        var drops = ResourceDropManager.Instance;
        Assert.Equal((gold, gem, energy), (drops.Gold, drops.Gem, drops.Energy));
        // A resource type without a counter of its own must leave gold, gem and energy as they
        // were.
        drops.IncreaseResource(RESOURCE_TYPE.EXP_CHARACTER, 50);
        Assert.Equal((gold, gem, energy), (drops.Gold, drops.Gem, drops.Energy));
    }

    // the run's mode picks the row: an operation reads its rank, never the campaign's chapter
    [Theory]
    [InlineData(KorvexLevelManager.Mode.Campaign, 3, 7, 250)]
    [InlineData(KorvexLevelManager.Mode.Operation, 3, 7, 450)]
    [InlineData(KorvexLevelManager.Mode.TryNow, 3, 7, 100)]
    public void A_gold_perk_pays_the_chapter_row_in_the_campaign_and_the_rank_row_in_an_operation(KorvexLevelManager.Mode mode, int chapter, int rank, int gold)
    {
        Assert.True(KorvexLevelManager.HasInstance);
        // Writes the private field directly, so only the mode changes and no level-start code
        // runs.
        typeof(KorvexLevelManager).GetField("_currentMode", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(KorvexLevelManager.Instance, mode);
        // Chapter 3 and rank 7 are both set in every case and pay different amounts, 250 and 450,
        // so reading the wrong one shows. TryNow uses neither and pays row 0, which is 100.
        ChapterDataController.instance.ChapterProgress.currentChapterPlaying = chapter;
        var operations = OperationController.instance;
        operations.operationProgress.currentOperationId = 2;
        operations.GetCurrentOperation()!.rank = rank;
        Assert.Equal(gold, PerkDataController.instance.GetPerkPowerApply(PerkType.ResourceGold).a);
        Assert.Equal(PerkResourcesSheet.Get(mode == KorvexLevelManager.Mode.Operation ? rank : mode == KorvexLevelManager.Mode.Campaign ? chapter : 0).gold, gold);
    }
}
