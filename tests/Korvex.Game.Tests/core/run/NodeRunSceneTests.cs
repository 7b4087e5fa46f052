namespace Korvex.Game.Tests.Core.Run;

/// <summary>Plays whole nodes from the real wave maps on the headless host, the test driver playing through scripted input.</summary>
[Collection("Engine")]
public sealed class NodeRunSceneTests : NodeRunSceneFixture
{
    [Theory]
    [InlineData(0, 0, 0, 0, 19, 15)]
    public void Driver_plays_a_node_wave_by_wave_to_victory(int chapter, int difficulty, int zone, int node, int waves, int power)
    {
        // one fixed draw of the run's chances, so the test repeats (since the camera leans towards the bosses,
        // seed 1 stalls after wave 15 and seed 2 loses; 3-5 win)
        EngineRandom.Seed(3);
        var driver = NodeRunDriver.Play(chapter, difficulty, zone, node);
        Assert.True(HeadlessHost.RunUntil(() => driver.IsFinished, 60 * 60 * 8), "run stalled after:\n" + string.Join("\n", driver.Lines));

        var waveLines = driver.Lines.Where(l => l.StartsWith("wave ", StringComparison.Ordinal)).ToList();
        Assert.Equal(waves, waveLines.Count);
        Assert.StartsWith("wave 0 WaveStart level", waveLines[0]);
        Assert.Contains("WaveSupply", waveLines[5]);
        Assert.EndsWith($"level {power}", waveLines[^1]);
        Assert.Equal($"result Victory waves {power - waves switch { 13 => 10, 19 => 15, _ => 20 } + 1}..{power}", driver.Lines[^1]);
        Assert.Equal(SceneState.Campaign, SceneController.instance.CurrentSceneState);
        Assert.True(ChapterDataController.instance.lastNodeResult!.isComplete);
    }

    // Each node length, ending on the boss (a zone's last node) or the tank; the later chapters draw
    // their lengths, so each case is seeded and checks the length it was given.
    [Theory]
    // seeds 3 and 1: the first seeds these nodes are won on since the camera leans towards the bosses (what is in
    // view decides which hit effects play, and their particles draw from the run's chances)
    [InlineData(0, 0, 0, 0, LevelLengthType.Level15, 3, "WaveBoss")]
    [InlineData(0, 1, 0, 0, LevelLengthType.Level20, 1, "WaveBoss")]
    public void Driver_wins_each_node_length_on_the_last_wave_boss(int chapter, int difficulty, int zone, int node, LevelLengthType length, int seed, string last)
    {
        EngineRandom.Seed(seed);
        var driver = NodeRunDriver.Play(chapter, difficulty, zone, node);
        var played = ChapterDataController.instance.currentLevelNode!;
        Assert.Equal(length, played.GetLevelLengthTypeEnum());
        AssertWonOn(driver, last, played.power);
        Assert.True(ChapterDataController.instance.lastNodeResult!.isComplete);
    }

    // A Level10 node exists only from the third generation row on, where the enemies start at level 24: a
    // fresh level-1 soldier loses there, so the squad is first trained as a player trains it. The node is
    // chapter 1's: it ends on one of that chapter's minibosses.
    [Theory]
    // seed 5: a Level10 draw won at this level since what is shown draws from a stream of its own (of seeds 1-8
    // and 14, 17, seeds 5, 14 and 17 win it; 1 and 6 lose it, the others draw other lengths)
    [InlineData(1, 1, 0, 0, LevelLengthType.Level10, 5, "WaveMiniBoss")]
    public void Driver_wins_a_ten_wave_node_on_its_miniboss(int chapter, int difficulty, int zone, int node, LevelLengthType length, int seed, string last)
    {
        EngineRandom.Seed(seed);
        TrainSoldier(TrainedLevel);
        var driver = NodeRunDriver.Play(chapter, difficulty, zone, node);
        var played = ChapterDataController.instance.currentLevelNode!;
        Assert.Equal(length, played.GetLevelLengthTypeEnum());
        Assert.Equal(TrainedLevel, ChapterDataController.instance.GetCurrentCharacterSelected()[0]!.level);
        AssertWonOn(driver, last, played.power);
        Assert.Contains(driver.Lines, l => l is "killed DeadlyTank" or "killed Captain");
        Assert.True(ChapterDataController.instance.lastNodeResult!.isComplete);
    }

    // A fresh profile's operation (career rank 0) starts at level 25, which a fresh squad wins (seed 4; of seeds
    // 1-8, 4, 6, 7 and 8 win it since what is shown draws from a stream of its own, the others lose it).
    [Fact]
    public void Driver_wins_an_operation_node_on_its_tank()
    {
        EngineRandom.Seed(4);
        var driver = NodeRunDriver.PlayOperation(0, 0);
        var played = OperationController.instance.currentLevelNode!;
        Assert.Equal(LevelType.Normal, played.GetLevelTypeEnum());
        Assert.Equal(PlayOperationLevelSheet.Get(0).level1, played.power);
        AssertWonOn(driver, "WaveMiniBoss", played.power);
        Assert.Equal(SceneState.Operation, SceneController.instance.CurrentSceneState);
        Assert.True(OperationController.instance.lastNodeResult!.isComplete);
        Assert.Equal(NodeStatus.Completed, OperationController.instance.GetOperation(0).zones[0].nodes[0].GetNodeStatusEnum());
    }

    // The operation's development start: the zone's next node on one profile, its spent squad refilled, or a named node
    // (the Boss node), the ones before it counted as won.
    [Fact]
    public void An_operation_start_plays_the_zones_next_node_with_a_refilled_squad_or_the_node_named()
    {
        var first = NodeRunDriver.PrepareOperation(2, 3);
        var zone = OperationController.instance.GetOperation(2).zones[3];
        Assert.Same(zone.nodes[0], first);
        zone.nodes[0].status = (int)NodeStatus.Completed;
        zone.nodes[1].status = (int)NodeStatus.UnLocked;
        foreach (var slot in zone.characterPlayings) slot.stamina = 0;

        Assert.Same(zone.nodes[1], NodeRunDriver.PrepareOperation(2, 3));
        Assert.Contains(zone.characterPlayings, s => s.id >= 0 && s.stamina > 0);

        var boss = NodeRunDriver.PrepareOperation(2, 3, 2);
        Assert.Same(zone.nodes[2], boss);
        Assert.Equal(LevelType.Boss, boss.GetLevelTypeEnum());
        Assert.All(zone.nodes.Take(2), n => Assert.Equal(NodeStatus.Completed, n.GetNodeStatusEnum()));
        Assert.Throws<ArgumentException>(() => NodeRunDriver.PrepareOperation(2, 3, 3));
    }

    // The windowed screenshot's stop: seconds into the chapter's first tank wave, the tank in play and firing.
    [Fact]
    public void A_run_stopped_inside_the_tank_wave_stops_with_the_tank_firing()
    {
        EngineRandom.Seed(1);
        var driver = NodeRunDriver.Play(0, 0, 0, 0);
        driver.StopAt(6, 4f);
        var shotAtSoldier = false;
        // a window paints only the stop's wave: unpainted before wave 6 starts, painted from then on
        var (paintedEarly, unpaintedLate) = (false, false);
        Assert.False(HeadlessHost.RunUntil(() =>
        {
            shotAtSoldier |= EngineObject.FindObjectsByType<JoxBullet>().Any(b => b.gameObject.activeInHierarchy
                && b.m_parentBaseShot is { } gun && gun.GetComponentInParent<MinibossTankLogic>() is not null);
            var inStopWave = driver.Lines.Any(l => l.StartsWith("wave 6 ", StringComparison.Ordinal));
            paintedEarly |= !inStopWave && !PresentGate.Skipping;
            unpaintedLate |= inStopWave && PresentGate.Skipping;
            return driver.IsFinished;
        }, 60 * 60 * 8), "the run ended before its stop:\n" + string.Join("\n", driver.Lines.TakeLast(6)));
        Assert.False(paintedEarly);
        Assert.False(unpaintedLate);
        Assert.True(Runtime.QuitRequested);
        Assert.Equal("stopped 4 s into wave 6", driver.Lines[^1]);
        Assert.Contains(driver.Lines, l => l.StartsWith("wave 6 WaveMiniBoss", StringComparison.Ordinal));
        var tank = Assert.Single(EngineObject.FindObjectsByType<MinibossTankLogic>(), t => t.gameObject.activeInHierarchy);
        Assert.True(tank.GetComponent<EnemyHealth>()!.IsAlive());
        Assert.True(shotAtSoldier);
    }

    [Fact]
    public void A_run_that_ends_before_its_stop_fails_saying_so()
    {
        // seed 3: a draw this node is won on (see above)
        EngineRandom.Seed(3);
        var driver = NodeRunDriver.Play(0, 0, 0, 0);
        driver.StopAt(40, 1f);
        var e = Assert.Throws<Korvex.Dev.DriverFailure>(() => HeadlessHost.RunUntil(() => false, 60 * 60 * 8));
        Assert.Equal("Node run: the node ended before its stop 1 s into wave 40", e.Message);
        Assert.StartsWith("result Victory", driver.Lines[^1]);
    }

    // since a touch knocks the soldier back (and snipers fire), the driver takes one ad revive per death, and
    // chapter 1's waves bring traps, enemy families and its own minibosses, level 23 falls short on this node
    private const int TrainedLevel = 29;

    /// <summary>
    /// The first class soldier, unlocked as the tutorial's choice unlocks it, is paid the level table's
    /// price for <paramref name="level"/> (as node rewards would pay it) and bought up to that level on
    /// the roster's upgrade path, which takes the price back.
    /// </summary>
    private static void TrainSoldier(int level)
    {
        var roster = CharacterDataController.instance;
        roster.UnLockCharacter(CharacterDataController.CHARACTER_DEFAULT_BY_CLASS.Values.First());
        var soldier = roster.ListCharacterUnLocked[0];
        var levels = level - soldier.level;
        var price = roster.GetResourceToUpgradeLevel(soldier.level, ref levels);
        var goods = ResourceController.instance;
        var held = CostCells.Of(price).Select(cell => goods.GetCurrentValue(cell.kind)).ToArray();
        foreach (var cell in CostCells.Of(price)) goods.AddResource(cell.kind, cell.amount);
        roster.UpgradeLevel(soldier, levels);
        Assert.Equal(level, soldier.level);
        Assert.Equal(held, CostCells.Of(price).Select(cell => goods.GetCurrentValue(cell.kind)).ToArray());
    }

    private static void AssertWonOn(NodeRunTestDriver driver, string last, int power)
    {
        Assert.True(HeadlessHost.RunUntil(() => driver.IsFinished, 60 * 60 * 12), "run stalled after:\n" + string.Join("\n", driver.Lines));
        Assert.True(driver.Failure is null, driver.Failure + "\n" + string.Join("\n", driver.Lines.TakeLast(12)));
        var waveLines = driver.Lines.Where(l => l.StartsWith("wave ", StringComparison.Ordinal)).ToList();
        Assert.Contains($" {last}", waveLines[^1]);
        Assert.EndsWith($" level {power}", waveLines[^1]);
        Assert.StartsWith("result Victory", driver.Lines[^1]);
    }
}
