/*
 * Checks how the sequencer takes a node from its start wave to victory or defeat: enemy levels,
 * supply waves, checkpoints, wave changes and pool preloading. Each test sets a campaign node
 * first and builds the sequencer on it, then moves it on, either through the gate event as a
 * player would or by ForceWave straight to a position. Results are read from the sequencer's
 * indexes, from counted events and from the stored node result.
 */
using WaveLevel = Korvex.Game.Core.Run.Level;

namespace Korvex.Game.Tests.Core.Run;

/// <summary>
/// The Level10 node of power 30 used in these tests has 13 waves: the start at index 0, ten
/// numbered waves and two supply waves, the first of them at index 5. Numbered wave n has enemy
/// level 30 - 10 + n. The index counts all waves, while the index without supply stays put on a
/// supply wave.
/// </summary>
public class SequencerFlowTests : RunFixture
{
    [Fact]
    public void Enemy_levels_follow_the_node_power_wave_by_wave()
    {
        CampaignNode(30, LevelLengthType.Level15);
        var chap = Sequencer(Templates());
        var levels = new List<int>();
        for (var i = 0; i < chap.ListCurrentWave.Count; i++)
        {
            // The second index is held at 0 while the position moves through the list. The base is
            // 30 - 15 = 15: the start wave lies one below it, position 1 one above, and the last
            // wave has the node's full power.
            chap.ForceWave(i, 0);
            levels.Add(chap.GetCurrentEnemyLevel());
        }
        Assert.Equal(14, levels[0]);
        Assert.Equal(16, levels[1]);
        Assert.Equal(15, levels[5]);
        Assert.Equal(15, levels[17]);
        Assert.Equal(30, levels[^1]);
        // The loop leaves the sequencer on the last wave, where no next level exists and the
        // answer is 0.
        Assert.Equal(0, chap.GetNextEnemyLevel());
    }

    [Fact]
    public void A_spawned_enemy_takes_the_current_enemy_level()
    {
        CampaignNode(30, LevelLengthType.Level10);
        var set = Templates();
        var fight = WaveTemplate("p0_fight", 0f, new TurnSpec("Spawn", "S1", EnemyTemplate(), [new Vector3(1, 1, 0)]));
        // All eleven entries are the same template, so the fight comes up whichever one the random
        // draw picks for wave 1.
        set.power0 = Enumerable.Repeat(0, 11).Select(_ => fight).ToList();
        var chap = Sequencer(set);
        chap.ForceWave(1, 1);
        Frames(3);
        var enemy = Assert.Single(WaveLevel.Instance.ListEnemies);
        // First numbered wave: 30 - 10 + 1 = 21.
        Assert.Equal(21, enemy.level);
    }

    [Fact]
    public void Entering_the_last_gate_wins_with_the_node_power_as_the_last_level()
    {
        LoadTables();
        CampaignNode(30, LevelLengthType.Level10);
        var chap = Sequencer(Templates());
        var victories = 0;
        InGameEvent.OnLevelVictory += () => victories++;
        // Twelve gates lead from index 0 to the last wave at index 12; the thirteenth has no wave
        // to lead to and wins the node. The fade event is not needed, since the indexes advance on
        // the gate itself.
        for (var i = 0; i < 13; i++) InGameEvent.OnGateEntered?.Invoke();
        Assert.Equal(1, victories);
        var result = ChapterDataController.instance.lastNodeResult!;
        Assert.True(result.isComplete);
        Assert.Equal(21, result.waveStart);
        Assert.Equal(30, result.waveEnd);
        Assert.Equal(KorvexLevelManager.State.Victory, KorvexLevelManager.Instance.CurrentState);
        Assert.Equal(10, chap.CurrentWaveIndexWithoutWaveSupply);
    }

    [Fact]
    public void Defeat_at_the_first_fighting_wave_reports_the_base_level()
    {
        LoadTables();
        CampaignNode(30, LevelLengthType.Level10);
        Sequencer(Templates());
        InGameEvent.OnGateEntered?.Invoke();
        InGameEvent.OnLevelDefeated?.Invoke();
        var result = ChapterDataController.instance.lastNodeResult!;
        Assert.False(result.isComplete);
        // The soldier falls in wave 1, whose level is 21; the result names the level before it, 30
        // - 10 = 20, because no numbered wave was beaten.
        Assert.Equal(20, result.waveEnd);
    }

    [Fact]
    public void Entering_a_supply_wave_raises_the_power_bonus_and_keeps_the_wave_number()
    {
        CampaignNode(30, LevelLengthType.Level10);
        var chap = Sequencer(Templates());
        // Four gates pass the numbered waves 1 to 4 and the fifth enters the supply wave, so the
        // index reads 5 while the wave number stays at 4.
        for (var i = 0; i < 5; i++) InGameEvent.OnGateEntered?.Invoke();
        Assert.Equal(5, chap.CurrentWaveIndex);
        Assert.Equal(4, chap.CurrentWaveIndexWithoutWaveSupply);
        Assert.Equal(0.15f, Enemy.powerBonus, 5);
        Assert.True(chap.IsWaveSupplyAds());
    }

    [Fact]
    public void A_start_wave_without_parts_ends_after_its_delay_without_fighting()
    {
        CampaignNode(30, LevelLengthType.Level10);
        var set = Templates(delay: 1f);
        var chap = Sequencer(set);
        var cleared = 0;
        InGameEvent.OnWaveEnemiesCleared += () => cleared++;
        var level = chap.CurrentWave!.GetComponentInChildren<WaveLevel>()!;
        var fought = false;
        // 50 frames are about 0.83 s, still short of the 1 s delay. The state is sampled on each
        // frame so that even a brief spell of fighting would be caught.
        for (var i = 0; i < 50; i++) { Frames(1); fought |= level.state == WaveLevel.State.Fighting; }
        Assert.Equal(0, cleared);
        // 24 more frames make 74, about 1.23 s, which is past the delay.
        Seconds(0.4f);
        Assert.Equal(1, cleared);
        Assert.False(fought);
        Assert.Equal(WaveLevel.State.Ended, level.state);
    }

    [Fact]
    public void Clearing_the_start_or_last_wave_spawns_no_supply_box_and_any_other_does()
    {
        CampaignNode(30, LevelLengthType.Level10);
        var chap = Sequencer(Templates());
        var boxes = 0;
        InGameEvent.OnSupplyBoxSpawned += _ => boxes++;
        // Called at index 0, then at 3, then at 12, the last; just the middle call may add a box,
        // so the total is 1.
        chap.WaveEnemiesCleared();
        chap.ForceWave(3, 3);
        chap.WaveEnemiesCleared();
        chap.ForceWave(12, 10);
        chap.WaveEnemiesCleared();
        Assert.Equal(1, boxes);
    }

    [Fact]
    public void A_node_resumes_from_its_checkpoint_with_the_saved_templates_and_indexes()
    {
        CampaignNode(30, LevelLengthType.Level10);
        EngineRandom.Seed(3);
        var set = Templates(extra: 2);
        var first = Sequencer(set);
        var saved = new NodeProgress { currentWave = 7, currentWaveWithoutSupply = 6, waves = first.ListWaveInfo.ToList() };
        // Both lists are copied before the first sequencer is destroyed, so the comparison does
        // not depend on an object that is gone.
        var expected = first.ListCurrentWave.ToList();
        EngineObject.DestroyImmediate(first.gameObject);
        SaveNodeProgressController.instance.SaveNodeProgress(saved);

        // Another seed would draw other waves, so a list equal to the first one must come from the
        // checkpoint. The saved indexes 7 and 6 differ by the one supply wave already passed.
        EngineRandom.Seed(99);
        var resumed = Sequencer(set);
        Assert.Equal(expected, resumed.ListCurrentWave);
        Assert.Equal(7, resumed.CurrentWaveIndex);
        Assert.Equal(6, resumed.CurrentWaveIndexWithoutWaveSupply);
        Assert.Equal(expected[7].name, resumed.CurrentWave!.name);
    }

    [Fact]
    public void Loading_the_next_wave_takes_down_the_last_and_announces_in_order()
    {
        CampaignNode(30, LevelLengthType.Level10);
        var chap = Sequencer(Templates());
        var events = new List<string>();
        InGameEvent.OnWaveDestroyed += w => events.Add("destroyed " + w.name);
        InGameEvent.OnUpdateUIWave += (n, count) => events.Add($"ui {n}/{count}");
        InGameEvent.OnWaveStartedLoad += w => events.Add("started " + w.name);
        var old = chap.CurrentWave!;
        InGameEvent.OnGateEntered?.Invoke();
        // The gate alone swaps nothing; the old wave stays until the fade is reported done.
        Assert.Empty(events);
        InGameEvent.DoneFadeEndWave?.Invoke();
        Assert.Equal(new[] { "destroyed start", "ui 1/10", "started " + chap.ListCurrentWave[1].name }, events);
        Frames(1);
        // Destruction takes effect within the next frame. The variable still holds its reference,
        // so this relies on the engine's own comparison, which treats a destroyed object as null.
        Assert.True(old == null);
    }

    [Fact]
    public void The_enemy_pool_preloads_the_largest_turn_of_each_template()
    {
        CampaignNode(30, LevelLengthType.Level10);
        var grunt = EnemyTemplate("Grunt");
        var set = Templates();
        Vector3[] Row(int n) => Enumerable.Range(0, n).Select(k => new Vector3(k, 0, 0)).ToArray();
        // The spawn turns hold 2 and 4 enemies and the decor turn 9. The pool preloads 4: the
        // largest spawn turn, not the sum of 6 and not the decor. The templates share one enemy,
        // so the pool gets a single entry.
        set.power0 = Enumerable.Range(0, 11).Select(i => WaveTemplate($"p0_{i}", 0f,
            new TurnSpec("Spawn", "S1", grunt, Row(2)), new TurnSpec("Spawn", "S1", grunt, Row(4)), new TurnSpec("Decor", "D", grunt, Row(9)))).ToList();
        Sequencer(set);
        PoolManager.TryGet(InGameConst.POOL_ENEMIES, out var pool);
        var entry = Assert.Single(pool.prefabPools);
        Assert.Same(grunt.transform, entry.prefab);
        Assert.Equal(4, entry.preloadAmount);
    }
}
