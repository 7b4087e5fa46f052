/*
 * Plays waves on a level and checks when parts start and end, how enemies arrive, when lost ones
 * are released, and when the wave counts as cleared. Most tests build a wave template from
 * TurnSpec entries, start it, step time with Frames or Seconds, kill or move enemies, and count
 * OnWaveEnemiesCleared. Handlers must be attached before the step that may clear the wave, or the
 * event goes uncounted. The set-up and stepping helpers are inherited from RunFixture.
 */
using WaveLevel = Korvex.Game.Core.Run.Level;

namespace Korvex.Game.Tests.Core.Run;

public class LevelTests : RunFixture
{
    /// <summary>
    /// A single spawn position, so a turn given this brings exactly one enemy.
    /// </summary>
    private static readonly Vector3[] One = [new(1, 1, 0)];

    [Fact]
    public void Spawn_parts_play_one_after_another_and_an_uncounted_turn_ending_again_starts_nothing()
    {
        var trap = EnemyTemplate("Trap", counted: false);
        var grunt = EnemyTemplate();
        // The two specs named S1 share one part, so four specs make three spawn parts.
        var level = StartWaveWithoutSequencer(WaveTemplate("w", 0f,
            new TurnSpec("Spawn", "S1", trap, One), new TurnSpec("Spawn", "S1", grunt, One),
            new TurnSpec("Spawn", "S2", grunt, One), new TurnSpec("Spawn", "S3", grunt, One)));
        var cleared = 0;
        InGameEvent.OnWaveEnemiesCleared += () => cleared++;
        Frames(2);
        var parts = level.CurrentWaveSpawns;
        Assert.Equal(new[] { Wave.State.Started, Wave.State.Waiting, Wave.State.Waiting }, parts.Select(p => p.state));
        // The trap and the grunt are both listed, although only the grunt counts towards its turn.
        Assert.Equal(2, level.ListEnemies.Count);

        // The trap is still listed after this, yet the first part ends: uncounted enemies do not
        // hold it.
        KillAll(level);
        Frames(2);
        Assert.Equal(new[] { Wave.State.Ended, Wave.State.Started, Wave.State.Waiting }, parts.Select(p => p.state));
        // The trap of the first part dies late: its turn ends again, but the first part must not end twice.
        level.ListEnemies.First(e => !e.isCountInTurn).GetComponent<EnemyHealth>()!.SetAllHealth(1);
        ((BaseEnemyLogic)level.ListEnemies.First(e => !e.isCountInTurn)).DieSequence();
        // Had the first part ended a second time, the third part would have been started while the
        // second was still being fought.
        Assert.Equal(Wave.State.Waiting, parts[2].state);

        // One round of kills for the second part and one for the third, as each brings its enemy
        // only once the part before has ended.
        KillAll(level);
        Frames(2);
        KillAll(level);
        Frames(3);
        Assert.All(parts, p => Assert.Equal(Wave.State.Ended, p.state));
        Assert.Equal(1, cleared);
    }

    [Fact]
    public void An_enemy_fallen_far_below_the_level_is_released_as_dead_and_its_wave_ends()
    {
        var level = StartWaveWithoutSequencer(WaveTemplate("w", 0f,
            new TurnSpec("Spawn", "S1", EnemyTemplate(), [new(1, 1, 0), new(2, 1, 0)])));
        var cleared = 0;
        InGameEvent.OnWaveEnemiesCleared += () => cleared++;
        Frames(2);
        var floor = KorvexLevelManager.Instance.LevelBounds.min.Y;
        var (fallen, below) = (level.ListEnemies[0], level.ListEnemies[1]);
        // one far through the floor, one under it but still within reach of the level
        fallen.transform.position = new Vector3(1, floor - WaveLevel.FALL_MARGIN - 1f, 0);
        // One unit inside the margin, against one unit outside it for the other, so the pair
        // brackets FALL_MARGIN.
        below.transform.position = new Vector3(2, floor - WaveLevel.FALL_MARGIN + 1f, 0);
        Frames(2);
        Assert.Equal(new[] { below }, level.ListEnemies);
        Assert.Equal(Enemy.State.Ended, fallen.state);

        // Dropping the last enemy out as well shows that a released enemy counts as dead: nobody
        // kills it, yet the wave clears.
        below.transform.position = new Vector3(2, floor - 1000f, 0);
        Frames(3);
        Assert.Empty(level.ListEnemies);
        Assert.Equal(1, cleared);
    }

    /// <summary>
    /// The signs pick the direction and a zero centres that axis. For example (-1, 0) puts the
    /// enemy one unit past OUT_MARGIN left of the bounds, at mid height, so one limit is tested at
    /// a time.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)] // over the left wall
    [InlineData(1f, 0f)] // over the right wall
    [InlineData(0f, 1f)] // above the top
    public void An_enemy_that_stays_beyond_the_sides_or_top_is_released_as_dead_and_its_wave_ends(float side, float up)
    {
        var level = StartWaveWithoutSequencer(WaveTemplate("w", 0f,
            new TurnSpec("Spawn", "S1", EnemyTemplate(), [new(1, 1, 0), new(2, 1, 0)])));
        var cleared = 0;
        InGameEvent.OnWaveEnemiesCleared += () => cleared++;
        Frames(2);
        var b = KorvexLevelManager.Instance.LevelBounds;
        var (lost, visitor) = (level.ListEnemies[0], level.ListEnemies[1]);
        var beyond = new Vector3(
            side < 0 ? b.min.X - WaveLevel.OUT_MARGIN - 1f : side > 0 ? b.max.X + WaveLevel.OUT_MARGIN + 1f : b.center.X,
            up > 0 ? b.max.Y + WaveLevel.OUT_MARGIN + 1f : b.center.Y, 0);
        lost.transform.position = beyond;
        // a flight out and back within the grace is no loss, and its time out does not add up
        visitor.transform.position = beyond;
        // Stops one second short of the grace, so neither enemy may be released yet.
        Seconds(WaveLevel.OUT_GRACE - 1f);
        visitor.transform.position = new Vector3(2, 1, 0);
        Frames(2);
        visitor.transform.position = beyond;
        // The lost enemy has now been out without a break for about OUT_GRACE + 1 seconds. The
        // visitor has been out as long in total, but its current stay is only 2 s, so it must
        // survive.
        Seconds(2f);
        Assert.Equal(new[] { visitor }, level.ListEnemies);
        Assert.Equal(Enemy.State.Ended, lost.state);
        Assert.Equal(0, cleared);

        // A full grace on top of the 2 s already spent outside releases the visitor, and with it
        // the wave.
        Seconds(WaveLevel.OUT_GRACE);
        Frames(3);
        Assert.Empty(level.ListEnemies);
        Assert.Equal(1, cleared);
    }

    [Fact]
    public void Decor_turn_of_type_decor_places_one_enemy_on_each_position()
    {
        var level = StartWaveWithoutSequencer(WaveTemplate("w", 0f,
            new TurnSpec("Decor", "D", EnemyTemplate(), [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)])));
        Frames(2);
        Assert.Equal(3, level.ListEnemies.Count);
        // The total comes from the positions: three of them, three enemies, with no further time
        // needed.
        Assert.Equal(3, level.CurrentWaveDecor!.Turns[0].GetTotalEnemies());
    }

    [Fact]
    public void Spawn_turn_brings_its_enemies_through_portals_at_its_interval()
    {
        var portal = GameObject.CreatePrototype("Portal");
        // TimeEach sets 2 s between one enemy and the next.
        var template = WaveTemplate("w", 0f, new TurnSpec("Spawn", "S1", EnemyTemplate(), [new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)], Turn.Type.Spawn, TimeEach: 2f));
        template.GetComponentInChildren<Turn>()!.portal = portal;
        var level = StartWaveWithoutSequencer(template);
        Frames(1); // the turns start one frame after their part
        var counts = new List<int>();
        foreach (var t in new[] { 0.1f, 0.2f, 2.1f, 2.2f, 4.2f })
        {
            // The listed times are absolute, so each pass advances only by the difference from the
            // one before; the third waits 2.1 - 0.2 = 1.9 s. counts.Count serves as the index of
            // the current time.
            Seconds(t - (counts.Count == 0 ? 0f : new[] { 0.1f, 0.2f, 2.1f, 2.2f, 4.2f }[counts.Count - 1]));
            counts.Add(level.ListEnemies.Count);
        }
        // The first enemy is missing at 0.1 s and there at 0.2 s, so it follows its portal with a
        // short delay. The same gap returns 2 s later: one enemy at 2.1 s, two at 2.2 s.
        Assert.Equal(new[] { 0, 1, 1, 2, 3 }, counts);
    }

    [Fact]
    public void Boss_slow_motion_holds_the_scale_in_real_time_and_stretches_the_end_wait()
    {
        var level = StartWaveWithoutSequencer(WaveTemplate("w", 1f, new TurnSpec("Spawn", "S1", EnemyTemplate(), One)));
        var clearedAt = -1f;
        InGameEvent.OnWaveEnemiesCleared += () => clearedAt = Time.time;
        Frames(2);
        // Set before the last kill, so that it is in place when the wave's end begins.
        level.SetSlowMotion(0.3f, 2f);
        var start = Time.time;
        KillAll(level);
        Frames(1);
        Assert.Equal(0.3f, Time.timeScale);
        // Together with the frame above this stays just inside the 2 s hold, and the next 0.2 s
        // pass it. Measured in scaled time, the hold would last 2 / 0.3, about 6.7 s, and the
        // scale would still be down.
        Seconds(1.9f);
        Assert.Equal(0.3f, Time.timeScale);
        Seconds(0.2f);
        Assert.Equal(1f, Time.timeScale);
        // The scale is back to normal but the end wait is still running, so the two do not finish
        // together.
        Assert.True(clearedAt < 0);
        Seconds(3f);
        Assert.InRange(clearedAt - start, 3.45f, 3.6f);
    }

    [Fact]
    public void The_end_wait_and_its_slow_motion_make_nothing_at_the_wave_end()
    {
        var level = StartWaveWithoutSequencer(WaveTemplate("w"));
        var cleared = 0;
        InGameEvent.OnWaveEnemiesCleared += () => cleared++;
        Frames(2);
        level.SetSlowMotion(0.3f, 2f);
        // Reading Instance makes sure the controller exists before allocations are measured;
        // created later, it would count against the level.
        _ = TimeController.Instance;
        // The check at the end uses the difference, so a clear raised earlier would not upset it.
        var clearedBefore = cleared;
        // both made with their owners: the level's end wait and the controller's hold
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The wave has no turns, so nothing holds it and this call goes straight into the end wait
        // and slow motion.
        level.CheckEndLevel();
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0.3f, Time.timeScale);
        Seconds(4f);
        Assert.Equal((1f, clearedBefore + 1), (Time.timeScale, cleared));
    }

    [Fact]
    public void End_level_twice_raises_the_cleared_event_once()
    {
        var level = StartWaveWithoutSequencer(WaveTemplate("w"));
        var cleared = 0;
        InGameEvent.OnWaveEnemiesCleared += () => cleared++;
        // Called directly, with no enemies or waits involved; the second call must find the level
        // already ended and raise nothing.
        level.EndLevel();
        level.EndLevel();
        Frames(3);
        Assert.Equal(1, cleared);
    }

    // The soldier's last death lost the run, then his bleed or his dog killed the wave's last enemy: the
    // wave must stay uncleared, or a supply box and its perk offer open over the end panel.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wave_of_a_lost_run_is_never_cleared(bool lostBeforeTheLastKill)
    {
        // The 1 s end wait leaves a gap between the last kill and the clear, into which the second
        // case puts the defeat.
        var level = StartWaveWithoutSequencer(WaveTemplate("w", 1f, new TurnSpec("Spawn", "S1", EnemyTemplate(), One)));
        var cleared = 0;
        InGameEvent.OnWaveEnemiesCleared += () => cleared++;
        Frames(2);
        if (lostBeforeTheLastKill) InGameEvent.OnLevelDefeated?.Invoke();
        KillAll(level);
        // Half of the end wait: the last enemy is dead but the wave is not cleared yet.
        Seconds(0.5f);
        // lost inside the end wait
        if (!lostBeforeTheLastKill) InGameEvent.OnLevelDefeated?.Invoke();
        // Time enough for the end wait to run out. The direct EndLevel after it must be refused
        // too, so the level never reaches Ended.
        Seconds(3f);
        level.EndLevel();
        Frames(2);
        Assert.Equal((0, false), (cleared, level.state == WaveLevel.State.Ended));
    }

    [Fact]
    public void Without_a_sequencer_the_player_is_readied_after_the_default_delay()
    {
        var level = StartWaveWithoutSequencer(WaveTemplate("w", 0f, new TurnSpec("Spawn", "S1", EnemyTemplate(), One)));
        var ready = 0;
        InGameEvent.OnWaveSetPlayerReady += () => ready++;
        // The checks at 0.9 s and 1.1 s bracket a default delay of about one second, before which
        // the level is Started and after which it is Fighting.
        Seconds(0.9f);
        Assert.Equal(WaveLevel.State.Started, level.state);
        Seconds(0.2f);
        Assert.Equal(WaveLevel.State.Fighting, level.state);
        Assert.Equal(1, ready);
    }

    /// <summary>
    /// Puts an enemy straight into ListEnemies, without a turn, at a known distance from the
    /// origin. The nearest queries can then be checked by x alone.
    /// </summary>
    private BaseEnemy Placed(WaveLevel level, float x, bool counted = true)
    {
        var e = new GameObject("e" + x).AddComponent<BaseEnemy>();
        e.isCountInTurn = counted;
        e.transform.position = new Vector3(x, 0, 0);
        level.ListEnemies.Add(e);
        return e;
    }

    [Fact]
    public void Nearest_enemy_queries_tell_counted_from_uncounted_and_stop_at_999()
    {
        var level = StartWaveWithoutSequencer(WaveTemplate("w"));
        var self = Placed(level, 0);
        var at2 = Placed(level, 2);
        var at5 = Placed(level, 5);
        Placed(level, 12);
        var at4 = Placed(level, 4);
        var uncounted = Placed(level, 1, counted: false);

        // Enemies were added as 2, 5, 12, 4, so this order proves sorting by distance. The asker,
        // the uncounted one at 1 and the one at 12, beyond the range, are left out.
        Assert.Equal(new[] { at2, at4, at5 }, level.GetEnemyNearly(self, 3, 10f));
        Assert.Contains(uncounted, level.GetEnemyNearly(Vector3.Zero, 5f));
        // A query from a point has no asker to leave out, so the enemy standing on that point
        // wins.
        Assert.Same(self, level.GetEnemyNearly(Vector3.Zero));
        // This overload passes over the uncounted enemy at 1 and takes the counted one at 2; the
        // overload with a range, below, does return the uncounted one.
        Assert.Same(at2, level.GetEnemyNearly(self, false));
        Assert.Same(uncounted, level.GetEnemyNearly(self, 10f));

        var far = StartWaveWithoutSequencer(WaveTemplate("far"));
        Placed(far, 999);
        Placed(far, 1500);
        // An enemy at exactly 999 is not found, so the limit is exclusive; one at 998.5 is.
        Assert.Null(far.GetEnemyNearly(Vector3.Zero));
        var nearCap = Placed(far, 998.5f);
        Assert.Same(nearCap, far.GetEnemyNearly(Vector3.Zero));
    }

    [Fact]
    public void Free_turn_spawns_on_demand_and_forgets_the_position()
    {
        // The free turn has no positions of its own, so it brings nobody until asked.
        var level = StartWaveWithoutSequencer(WaveTemplate("w", 0f, new TurnSpec("Free", "F", EnemyTemplate(), [])));
        Frames(2);
        var free = (TurnFree)level.CurrentWaveFrees[0].Turns[0];
        var spawned = free.SpawnEnemyFromFreeTurn(new Vector3(3, 2, 0), 0f, true);
        Assert.NotNull(spawned);
        // The requested position must not stay behind in spawnPos, or a later spawn could use it
        // again.
        Assert.Empty(free.spawnPos);
        Assert.Equal(Turn.State.Started, free.state);
        Assert.Equal(new Vector3(3, 2, 0), spawned!.transform.position);
    }

    /// <summary>A started wave of one spawned grunt and a free part for young, with a count of its clears.</summary>
    private (WaveLevel level, ClearCount cleared) SpawnAndFreeWave()
    {
        var grunt = EnemyTemplate();
        var level = StartWaveWithoutSequencer(WaveTemplate("w", 0f,
            new TurnSpec("Spawn", "S1", grunt, One),
            new TurnSpec("Free", "F", grunt, [])));
        var cleared = new ClearCount();
        InGameEvent.OnWaveEnemiesCleared += () => cleared.Count++;
        Frames(2);
        return (level, cleared);
    }

    /// <summary>
    /// A class, because the event handler goes on counting after SpawnAndFreeWave has returned; a
    /// plain int in the tuple would be a copy stuck at zero.
    /// </summary>
    private sealed class ClearCount { public int Count; }

    [Fact]
    public void A_free_part_holds_the_wave_only_while_an_enemy_it_brought_lives()
    {
        var (level, cleared) = SpawnAndFreeWave();
        var free = (TurnFree)level.CurrentWaveFrees[0].Turns[0];
        var young = free.SpawnEnemyFromFreeTurn(new Vector3(3, 2, 0), 0f, false)!;
        // Kills the grunt alone, through its own turn, since KillAll would take the young as well.
        level.CurrentWaveSpawns[0].Turns[0].Enemies[0].GetComponent<EnemyHealth>()!.Kill();
        Frames(5);
        Assert.Equal(0, cleared.Count);
        young.GetComponent<EnemyHealth>()!.Kill();
        Frames(5);
        Assert.Equal(1, cleared.Count);
    }

    [Fact]
    public void A_spawner_killed_before_it_called_any_young_lets_its_wave_end()
    {
        // Nothing is asked of the free part here, so it has no enemy alive and must not keep the
        // wave open.
        var (level, cleared) = SpawnAndFreeWave();
        KillAll(level);
        Frames(5);
        Assert.Equal(1, cleared.Count);
    }

    [Fact]
    public void Enemies_a_turn_spawns_after_its_part_ended_still_hold_the_wave_until_they_die()
    {
        var grunt = EnemyTemplate();
        var template = WaveTemplate("w", 0f,
            new TurnSpec("Spawn", "S1", grunt, [new(1, 0, 0), new(2, 0, 0)], Turn.Type.Spawn, TimeEach: 2f),
            new TurnSpec("Spawn", "S2", grunt, One));
        // Only the first part's turn gets a portal, and with TimeEach its second enemy is due
        // about 2 s after the first.
        template.transform.Find("Level/S1/Turn")!.GetComponent<Turn>()!.portal = GameObject.CreatePrototype("Portal");
        var level = StartWaveWithoutSequencer(template);
        var cleared = 0;
        InGameEvent.OnWaveEnemiesCleared += () => cleared++;
        Seconds(0.5f);
        KillAll(level); // the first portal's enemy: its turn and part end, the second part starts
        Frames(2);
        Assert.Equal(Wave.State.Started, level.CurrentWaveSpawns[1].state);
        // About 2.5 s into the wave, past the second portal's time, although that turn's part has
        // already ended.
        Seconds(2f);
        Assert.Equal(2, level.GetTotalAliveEnemies()); // the second part's enemy and the late one of the first part
        // Kills only the second part's own enemy. Every part has then ended, and the late enemy
        // alone must keep the wave from clearing.
        level.CurrentWaveSpawns[1].Turns[0].Enemies[0].GetComponent<EnemyHealth>()!.Kill();
        Frames(5);
        Assert.Equal(0, cleared);
        KillAll(level);
        Frames(3);
        Assert.Equal(1, cleared);
    }

    [Fact]
    public void A_wave_is_not_cleared_while_a_portal_of_a_staggered_turn_has_still_to_bring_out_its_enemy()
    {
        var grunt = EnemyTemplate();
        var template = WaveTemplate("w", 0f,
            new TurnSpec("Spawn", "S1", grunt, [new(1, 0, 0), new(2, 0, 0)], Turn.Type.Spawn, TimeEach: 2f));
        var level = StartWaveWithoutSequencer(template);
        var cleared = 0;
        InGameEvent.OnWaveEnemiesCleared += () => cleared++;
        Seconds(0.5f);
        // the first enemy dies before the second comes out: its turn and part end, the wave goes on
        KillAll(level);
        // At about 1.5 s no enemy is alive and the only part has ended, yet the second spawn is
        // still pending. Counting living enemies alone would clear the wave here.
        Seconds(1f);
        Assert.Equal(Wave.State.Ended, level.CurrentWaveSpawns[0].state);
        Assert.Equal(0, cleared);
        // Brings the time to about 2.5 s, when the second enemy is out; only its death may clear
        // the wave.
        Seconds(1f);
        Assert.Equal(1, level.GetTotalAliveEnemies());
        Assert.Equal(0, cleared);
        KillAll(level);
        Frames(3);
        Assert.Equal(1, cleared);
    }
}
