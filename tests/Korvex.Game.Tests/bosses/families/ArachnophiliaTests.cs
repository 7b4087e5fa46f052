/*
 * Drives the sniper and the spider through their templates on a headless engine stepped by hand,
 * and checks positions, counts and forces after each call. The first class makes its bosses one at
 * a time through BossFixture; the second starts a run with a wave, so that a kill can lead on to a
 * victory. The spider tests share the static CountSpiders, which the throw both checks against its
 * cap and raises. A giant's Spawn puts that count back to 0, so a test that wants another value
 * sets it after Spawn. The free turn must be added before the first throw, as the small spiders
 * come out of it.
 */
using WaveLevel = Korvex.Game.Core.Run.Level;
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>Arachnophilia's sniper teleports and the spider's throws of small spiders under their cap.</summary>
[Collection("Engine")]
public sealed class ArachnophiliaTests : BossFixture
{
    /// <summary>
    /// Returns the giant with its free turn added but not yet spawned, because Spawn resets the
    /// shared count and some tests must set or check that count around it.
    /// </summary>
    private static BossArachnophiliaSpiderLogic Spider()
    {
        var spider = Make<BossArachnophiliaSpiderLogic>("enemies/ArachnophiliaSpider", new Vector3(20f, 3f, 0f));
        var turn = Turn("enemies/ArachnophiliaSpiderling", "Free spiders");
        spider.AddTurnStand(turn);
        return spider;
    }

    /// <summary>
    /// Giant and small spiders share one class, so isBoss tells them apart, and the active check
    /// leaves out those already released.
    /// </summary>
    private static int LiveSpiderlings() =>
        EngineObject.FindObjectsByType<BossArachnophiliaSpiderLogic>().Count(s => !s.isBoss && s.gameObject.activeInHierarchy);

    [Fact]
    public void The_sniper_never_lands_on_the_spot_it_left_and_two_spots_alternate()
    {
        var sniper = Make<BossArachnophiliaSniperLogic>("enemies/ArachnophiliaSniper", new Vector3(8f, 3f, 0f));
        var spots = new[] { new Vector3(8f, 3f, 0f), new Vector3(15f, 3f, 0f), new Vector3(22f, 3f, 0f), new Vector3(29f, 3f, 0f) };
        // The index passed is that of the spot the sniper already stands on, here and in the
        // two-spot setup further down.
        sniper.SetupPositionTeleports(spots, 0);
        var seen = new HashSet<Vector3>();
        // The checks inside the loop hold for each jump, while the count of 4 after it needs
        // enough jumps for every spot to come up.
        for (var i = 0; i < 100; i++)
        {
            var before = sniper.transform.position;
            sniper.JumpToNextPosition();
            Assert.NotEqual(before, sniper.transform.position);
            Assert.Contains(sniper.transform.position, spots);
            seen.Add(sniper.transform.position);
        }
        Assert.Equal(4, seen.Count);
        // the list keeps every spot
        Assert.Equal(spots.Order(Comparer<Vector3>.Create((a, b) => a.X.CompareTo(b.X))), sniper._posTeleports.OrderBy(p => p.X));
        // With two spots only one is left to go to, so the order is fixed: from spots[1] jump 0
        // lands on spots[0], jump 1 on spots[1], which is i % 2.
        sniper.SetupPositionTeleports(spots[..2], 1);
        // The hundred jumps may have ended on any of the four spots, so the start is set by hand
        // to match index 1.
        sniper.transform.position = spots[1];
        for (var i = 0; i < 6; i++)
        {
            sniper.JumpToNextPosition();
            Assert.Equal(spots[i % 2], sniper.transform.position);
        }
    }

    [Fact]
    public void With_a_single_spot_or_none_the_sniper_stays_where_it_is()
    {
        var sniper = Make<BossArachnophiliaSniperLogic>("enemies/ArachnophiliaSniper", new Vector3(8f, 3f, 0f));
        // The only spot is the one it stands on, so there is no other to choose and the jump must
        // neither move it nor use up the list.
        sniper.SetupPositionTeleports([new Vector3(8f, 3f, 0f)], 0);
        sniper.JumpToNextPosition();
        Assert.Equal(new Vector3(8f, 3f, 0f), sniper.transform.position);
        Assert.Single(sniper._posTeleports);
        // An empty list must be accepted as well: the jump returns without throwing and the
        // position stays.
        sniper.SetupPositionTeleports([], 0);
        sniper.JumpToNextPosition();
        Assert.Equal(new Vector3(8f, 3f, 0f), sniper.transform.position);
    }

    [Fact]
    public void Hidden_the_sniper_cannot_be_hit_and_shows_no_bar()
    {
        var sniper = Make<BossArachnophiliaSniperLogic>("enemies/ArachnophiliaSniper", new Vector3(8f, 3f, 0f));
        // Collider, health bar and shadow are checked as a set in both directions, since one left
        // off after the return to normal would leave a sniper that is unhittable or only half
        // shown.
        sniper.ChangeEnemyStateIvisible();
        Assert.False(sniper._boxCollider!.enabled);
        Assert.False(sniper._mmHealthBarCustom!.IsShown);
        Assert.False(sniper._shadow!.activeSelf);
        sniper.ChangeEnemyStateNormal();
        Assert.True(sniper._boxCollider.enabled);
        Assert.True(sniper._mmHealthBarCustom.IsShown);
        Assert.True(sniper._shadow.activeSelf);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(9, 3)]
    [InlineData(10, 2)]
    [InlineData(11, 1)]
    [InlineData(12, 0)]
    public void A_throw_of_three_stops_at_twelve_live_small_spiders(int live, int thrown)
    {
        var spider = Spider();
        spider.Spawn();
        // Set after Spawn, which would wipe it. With 10 already counted, two of the three fit
        // under twelve and the count ends at 12.
        BossArachnophiliaSpiderLogic.CountSpiders = live;
        spider.SpawnChilds();
        // The live value is only a number with no objects behind it, so the scene holds just the
        // spiders of this throw.
        Assert.Equal(thrown, LiveSpiderlings());
        Assert.Equal(live + thrown, BossArachnophiliaSpiderLogic.CountSpiders);
        // the ones thrown take the first slices of the fan
        for (var i = 0; i < thrown; i++) Assert.InRange(spider.LastForces[i].X, -3f + 2f * i, -1f + 2f * i);
    }

    [Fact]
    public void Three_throws_fan_out_left_to_right_with_an_upward_force()
    {
        var spider = Spider();
        spider.Spawn();
        for (var round = 0; round < 20; round++)
        {
            // Without this the cap would end the test early: four rounds of three make twelve, and
            // the fifth would throw nothing.
            BossArachnophiliaSpiderLogic.CountSpiders = 0;
            spider.SpawnChilds();
            Assert.Equal(3, spider.LastForces.Count);
            for (var i = 0; i < 3; i++)
            {
                Assert.InRange(spider.LastForces[i].X, -3f + 2f * i, -1f + 2f * i);
                Assert.InRange(spider.LastForces[i].Y, 4f, 5f);
            }
        }
    }

    // the giant throws mid-fight: its first throw, of as many as the cap lets, makes nothing (children that
    // wake for nothing, so the throw's own making shows)
    [Theory]
    [InlineData(3)]
    [InlineData(BossArachnophiliaSpiderLogic.MaxNumberSpiders)]
    public void A_giants_first_throw_allocates_nothing(int children)
    {
        var child = GameObject.CreatePrototype("Child");
        child.AddComponent<BaseEnemyLogic>();
        child.AddComponent<EnemyHealth>().SetAllHealth(100);
        // Each giant gets a turn of its own, and its Spawn zeroes the shared count, so the second
        // has the full cap free even after the first has thrown the maximum.
        BossArachnophiliaSpiderLogic Giant()
        {
            var giant = Make<BossArachnophiliaSpiderLogic>("enemies/ArachnophiliaSpider", new Vector3(20f, 3f, 0f));
            var turn = new GameObject("Children").AddComponent<TurnFree>();
            turn.enemy = child.GetComponent<Enemy>();
            giant.AddTurnStand(turn);
            giant.Spawn();
            giant.ChildNumberPerSpawn(children);
            return giant;
        }
        // another giant's throw first: a throw's code run once, cold, makes its own statics
        Giant().SpawnChilds();
        var spider = Giant();
        // Lets the new giant and its turn run a frame before the measured span opens.
        HeadlessHost.Step();
        // The counter covers this thread alone, so work on other threads cannot disturb the zero.
        var before = GC.GetAllocatedBytesForCurrentThread();
        spider.SpawnChilds();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // Proves the throw took place; a throw that sent nothing would also allocate nothing.
        Assert.Equal(children, spider.LastForces.Count);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void A_dead_spider_throws_nothing_and_a_small_spiders_death_counts_it_out()
    {
        var spider = Spider();
        spider.Spawn();
        spider.SpawnChilds();
        Assert.Equal(3, BossArachnophiliaSpiderLogic.CountSpiders);
        var child = EngineObject.FindObjectsByType<BossArachnophiliaSpiderLogic>().First(s => !s.isBoss && s.gameObject.activeInHierarchy);
        child.GetComponent<EnemyHealth>()!.Kill();
        HeadlessHost.Step();
        Assert.Equal(2, BossArachnophiliaSpiderLogic.CountSpiders);
        spider.GetComponent<EnemyHealth>()!.Kill();
        HeadlessHost.Step();
        // the giant never counted itself
        Assert.Equal(2, BossArachnophiliaSpiderLogic.CountSpiders);
        // The throw before the deaths recorded three forces, so an empty list shows that they were
        // cleared as well as that none was added.
        spider.SpawnChilds();
        Assert.Empty(spider.LastForces);
    }

    [Fact]
    public void A_giant_spider_starts_the_count_again_and_so_does_the_static_reset()
    {
        var spider = Spider();
        // A value other than 0 before Spawn, so that the 0 read afterwards can only come from the
        // reset.
        BossArachnophiliaSpiderLogic.CountSpiders = 12;
        spider.Spawn();
        Assert.Equal(0, BossArachnophiliaSpiderLogic.CountSpiders);
        BossArachnophiliaSpiderLogic.CountSpiders = 7;
        StaticReset.ResetAll();
        Assert.Equal(0, BossArachnophiliaSpiderLogic.CountSpiders);
    }

    [Fact]
    public void Target_marks_show_after_their_delay_overlap_and_all_leave_again_each_time_they_are_asked()
    {
        new GameObject(InGameConst.POOL_FX).AddComponent<Korvex.Engine.Pools.SpawnPool>().poolName = InGameConst.POOL_FX;
        var spider = Spider();
        spider.Spawn();
        // Counts active children whose name begins with the indicator's name, which still matches
        // if a copy's name has something added at the end. Marks that have been switched off are
        // left out.
        int Marks()
        {
            var n = 0;
            for (var i = 0; i < spider.transform.childCount; i++)
                if (spider.transform.GetChild(i) is { } c && c.gameObject.activeSelf && c.name.StartsWith(spider._targetIndicator!.name, StringComparison.Ordinal)) n++;
            return n;
        }
        spider.SpawnTargetIndicator(0.5f);
        // Fifteen frames are 0.25 s, half the delay, so no mark may show yet; the next 30 frames
        // take it past 0.5 s.
        for (var i = 0; i < 15; i++) HeadlessHost.Step();
        Assert.Equal(0, Marks());
        Assert.True(HeadlessHost.RunUntil(() => Marks() == 1, 30));
        // a second one while the first still shows; both leave, and the runs serve the next marks again
        spider.SpawnTargetIndicator(0f);
        // With no delay the mark is there at once, with no frame stepped in between.
        Assert.Equal(2, Marks());
        Assert.True(HeadlessHost.RunUntil(() => Marks() == 0, 600));
        for (var round = 0; round < 3; round++)
        {
            spider.SpawnTargetIndicator(0f);
            Assert.Equal(1, Marks());
            Assert.True(HeadlessHost.RunUntil(() => Marks() == 0, 600));
        }
    }
}

/// <summary>Arachnophilia's victory: only a designated turn found ended in the last wave, then that boss's death.</summary>
public sealed class ArachnophiliaVictoryTests : RunFixture
{
    /// <summary>
    /// Runs a wave of one sniper and returns it with the list that collects victories.
    /// Assert.Single also guards against a wave that brought none or several.
    /// </summary>
    private static (BossArachnophiliaSniperLogic sniper, List<int> victories) Start(bool lastWave)
    {
        var (_, victories) = BossVictoryTests.Run(Korvex.Engine.Assets.Templates.Get("enemies/ArachnophiliaSniper").GetComponent<Enemy>()!, 1, lastWave);
        return (Assert.Single(WaveLevel.Instance.ListEnemies.OfType<BossArachnophiliaSniperLogic>()), victories);
    }

    /// <summary>
    /// The state is written by hand, so the check can be given an ended or a started turn without
    /// playing one.
    /// </summary>
    private static Turn Designated(Turn.State state)
    {
        var turn = new GameObject("Spider turn").AddComponent<TurnFree>();
        turn.state = state;
        return turn;
    }

    /// <summary>
    /// The first row meets all three conditions; each other row breaks just one of them, so each is
    /// shown to be needed.
    /// </summary>
    [Theory]
    [InlineData(true, Turn.State.Ended, true, true)]
    [InlineData(true, Turn.State.Started, true, false)]
    [InlineData(false, Turn.State.Ended, true, false)]
    [InlineData(true, Turn.State.Ended, false, false)]
    public void The_run_is_won_only_by_an_ended_designated_turn_of_the_last_wave_then_the_death(bool lastWave, Turn.State state, bool checkTurn, bool won)
    {
        var (sniper, victories) = Start(lastWave);
        // The check only sets the flag. The victory has to wait for the kill, which is why the
        // list must still be empty in between.
        if (checkTurn) sniper.CheckTurnToVictory(Designated(state));
        Assert.Equal(won, sniper._isVictoryAfterDie);
        Assert.Empty(victories);
        sniper.GetComponent<EnemyHealth>()!.Kill();
        Seconds(3f);
        Assert.Equal(won, victories.Count == 1);
    }
}
