using Korvex.Engine.Routines;
namespace Korvex.Game.Tests.Soldier.Effects;

public sealed class SetEffectByTimeTests : FreshEngineTest
{
    private static RatioByTime Holder() => new GameObject("Holder").AddComponent<RatioByTime>();

    [Fact]
    public void A_stack_of_at_most_three_ignores_a_fourth_and_takes_a_new_one_once_one_ends()
    {
        var h = Holder();
        h.AddEffect(TestKind.A, null, 1f, 2f, 0f, isStack: true, maxStack: 3);
        Run(0.5f);
        h.AddEffect(TestKind.A, null, 5f, 2f, 0f, isStack: true, maxStack: 3);
        h.AddEffect(TestKind.A, null, 5f, 2f, 0f, isStack: true, maxStack: 3);
        h.AddEffect(TestKind.A, null, 5f, 2f, 0f, isStack: true, maxStack: 3);
        Assert.Equal(8f, h.figure);
        Assert.Equal(3, h.Effects[0].currentStack);

        Run(0.6f);
        Assert.Equal(4f, h.figure);
        h.AddEffect(TestKind.A, null, 5f, 2f, 0f, isStack: true, maxStack: 3);
        Assert.Equal(8f, h.figure);
    }

    [Fact]
    public void A_refresh_rearms_the_first_instance_only_and_runs_no_hook()
    {
        var h = Holder();
        h.AddEffect(TestKind.A, null, 1f, 2f, 0f);
        Run(0.8f);
        h.AddEffect(TestKind.A, null, 1f, 3f, 0f);
        Assert.Single(h.log);
        Run(0.8f);
        Assert.Equal(2f, h.figure);
        Run(0.4f);
        Assert.Equal(1f, h.figure);
    }

    [Fact]
    public void Disabling_the_holder_undoes_every_instance_newest_first_and_opens_no_window()
    {
        var h = Holder();
        var source = new GameObject("Gun");
        h.AddEffect(TestKind.A, null, 5f, 2f, 4f, isStack: true);
        h.AddEffect(TestKind.A, null, 5f, 3f, 4f, isStack: true);
        h.AddEffect(TestKind.B, source, 5f, 5f, 4f);
        Assert.Equal(30f, h.figure);

        h.gameObject.SetActive(false);
        Assert.Equal(1f, h.figure, 4);
        Assert.Equal(new[] { "remove B 5", "remove A 3", "remove A 2" }, h.log.Skip(3));
        Assert.Empty(h.Effects);

        h.gameObject.SetActive(true);
        Assert.False(h.IsIgnored(TestKind.A));
        h.AddEffect(TestKind.A, null, 5f, 2f, 4f);
        Assert.Equal(2f, h.figure);
    }

    [Fact]
    public void Two_overlapping_instances_keep_the_kind_refused_until_the_window_of_the_second_ends()
    {
        var h = Holder();
        var other = new GameObject("Other");
        h.AddEffect(TestKind.A, null, 1f, 2f, 4f, isStack: true);
        Run(1f);
        h.AddEffect(TestKind.A, other, 1f, 2f, 4f);
        Run(0.05f);
        Assert.True(h.IsIgnored(TestKind.A));
        Run(1f);
        Assert.Equal(1f, h.figure, 4);

        Run(3.5f);   // 4.5 s after the first ended, 3.5 s after the second
        h.AddEffect(TestKind.A, other, 1f, 2f, 4f);
        Assert.Equal(1f, h.figure, 4);
        Run(0.6f);
        Assert.False(h.IsIgnored(TestKind.A));
        h.AddEffect(TestKind.A, other, 1f, 2f, 4f);
        Assert.Equal(2f, h.figure, 4);
    }

    [Fact]
    public void An_instance_of_no_time_is_added_and_removed_within_the_call_and_an_inactive_holder_takes_nothing()
    {
        var h = Holder();
        h.AddEffect(TestKind.A, null, 0f, 2f, 0f);
        Assert.Equal(new[] { "add A 2", "remove A 2" }, h.log);

        h.gameObject.SetActive(false);
        h.AddEffect(TestKind.A, null, 3f, 2f, 0f);
        Assert.Equal(1f, h.figure);
    }

    // counts nothing in text: the logging fixture's strings would be the only bytes
    private sealed class QuietRatio : SetEffectByTime<TestKind>
    {
        public float figure = 1f;
        public override void OnAddEffect(Effect effect, EffectStat stat) => figure *= stat.stats[0];
        public override void OnRemoveEffect(Effect effect, EffectStat stat) => figure /= stat.stats[0];
        public int Refused => _listEffectIgnore.Count;
    }

    [Fact]
    public void Instances_cut_short_by_the_holder_switched_off_are_used_again_by_its_next_life()
    {
        // an enemy hit, killed while the effect runs, back from its pool: life after life; the adds and their
        // count-downs are measured, not the switching itself
        var h = new GameObject("Holder").AddComponent<QuietRatio>();
        var figures = new List<(float during, float after, int left)>();
        var bytes = 0L;
        void Life(float value)
        {
            h.gameObject.SetActive(true);
            var before = GC.GetAllocatedBytesForCurrentThread();
            h.AddEffect(TestKind.A, null, 5f, value, 0f);
            Run(0.1f);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            var during = h.figure;
            h.gameObject.SetActive(false);
            figures.Add((during / value, h.figure, h.Effects.Count));
        }
        for (var i = 0; i < 3; i++) Life(4f);
        bytes = 0;
        for (var i = 0; i < 10; i++) Life(i % 2 == 0 ? 3f : 5f);
        Assert.All(figures, f => Assert.Equal((1f, 1f, 0), f));
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void Instances_added_and_ended_again_and_again_carry_their_own_values_and_allocate_nothing_once_warm()
    {
        var h = new GameObject("Holder").AddComponent<QuietRatio>();
        var other = new GameObject("Other");
        // the figures while the instances run and once they ended, checked after the measured cycles
        var seen = new float[23, 3];
        void Cycle(int i, float value)
        {
            h.AddEffect(TestKind.A, null, 0.1f, value, 0.05f);
            h.AddEffect(TestKind.B, other, 0.1f, value, 0f, isStack: true);
            h.AddEffect(TestKind.B, other, 0.1f, 2f, 0f, isStack: true);
            seen[i, 0] = value * value * 2f - h.figure;
            Run(0.2f);
            seen[i, 1] = h.figure;
            seen[i, 2] = h.Effects.Count;
        }
        for (var i = 0; i < 3; i++) Cycle(i, 4f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 3; i < 23; i++) Cycle(i, i % 2 == 0 ? 3f : 5f);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        for (var i = 0; i < 23; i++)
        {
            Assert.Equal(0f, seen[i, 0], 3);
            Assert.Equal(1f, seen[i, 1], 3);
            Assert.Equal(0f, seen[i, 2]);
        }
        Assert.Equal(0, bytes);
    }
    private sealed class TwoValues : SetEffectByTime<TestKind>
    {
        public float figure;
        public override void OnAddEffect(Effect effect, EffectStat stat) => figure += stat.Stat(0) * stat.Stat(1, 1f);
        public override void OnRemoveEffect(Effect effect, EffectStat stat) => figure -= stat.Stat(0) * stat.Stat(1, 1f);
    }

    // a bleed's hits: one array of values filled again for every add, stacks on one enemy then on another
    [Fact]
    public void Adds_with_several_values_copy_them_and_one_holders_ended_stacks_serve_anothers_new_peak()
    {
        var first = new GameObject("First").AddComponent<TwoValues>();
        var second = new GameObject("Second").AddComponent<TwoValues>();
        var values = new float[2];
        void Stack(TwoValues h, int count, float scale)
        {
            for (var i = 0; i < count; i++)
            {
                (values[0], values[1]) = (i + 1f, scale);
                h.AddEffect(TestKind.A, null, 0.5f, values, 0f, isStack: true);
                h.AddEffect(TestKind.B, null, 0.5f, Array.Empty<float>(), 0f, isStack: true);
            }
            (values[0], values[1]) = (0f, 0f);
        }
        Stack(first, 12, 2f);
        Assert.Equal(2f * (12 * 13 / 2), first.figure);
        Run(0.7f);
        Assert.Equal(0f, first.figure);
        Assert.Empty(first.Effects);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Stack(second, 12, 3f);
        var figure = second.figure;
        Run(0.7f);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(3f * (12 * 13 / 2), figure);
        Assert.Equal(0f, second.figure);
        Assert.Equal(0, bytes);
    }

    // a bleed's stacks ending together: each opens its window, the kind is listed once and stays refused until the last closes
    [Fact]
    public void Stacks_ending_together_list_the_kind_once_and_keep_it_refused_until_the_last_window_closes()
    {
        var h = new GameObject("Holder").AddComponent<QuietRatio>();
        for (var i = 0; i < 12; i++) h.AddEffect(TestKind.A, null, 0.1f + i * 0.02f, 2f, 0.3f, isStack: true);
        // the first ended at 0.1 s, the last at 0.32 s: its window runs to 0.62 s
        Run(0.5f);
        Assert.True(h.IsIgnored(TestKind.A));
        Assert.Equal(1, h.Refused);
        Run(0.2f);
        Assert.False(h.IsIgnored(TestKind.A));
        Assert.Equal(0, h.Refused);
        Assert.Equal(1f, h.figure, 3);
    }

    public static TheoryData<string> FirstLives => new() { "an effect ended with its window", "a refresh while it runs", "switched off while one runs" };

    // a pooled enemy's first effect comes mid-fight: the holder's records, windows and spares are made with it
    [Theory]
    [MemberData(nameof(FirstLives))]
    public void A_new_holders_first_effect_allocates_nothing(string life)
    {
        void Live(QuietRatio h)
        {
            switch (life)
            {
                case "an effect ended with its window":
                    h.AddEffect(TestKind.A, null, 0.1f, 4f, 0.05f);
                    Run(0.3f);
                    break;
                case "a refresh while it runs":
                    h.AddEffect(TestKind.B, null, 0.1f, 4f, 0.05f);
                    Run(0.05f);
                    h.AddEffect(TestKind.B, null, 0.1f, 4f, 0.05f);
                    Run(0.3f);
                    break;
                default:
                    h.AddEffect(TestKind.A, null, 5f, 4f, 0.05f);
                    Run(0.05f);
                    h.gameObject.SetActive(false);
                    break;
            }
        }
        // the same life on another holder first: the count-down and window runs are pooled and shared
        Live(new GameObject("Warm").AddComponent<QuietRatio>());
        var h = new GameObject("Holder").AddComponent<QuietRatio>();
        Run(0.05f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Live(h);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(1f, h.figure, 3);
        Assert.Empty(h.Effects);
        Assert.Equal(0, bytes);
    }

    // an effect that carries no values, as a stun: it counts its instances
    private sealed class Bare : SetEffectByTime<TestKind>
    {
        public int on;
        public override void OnAddEffect(Effect effect, EffectStat stat) => on++;
        public override void OnRemoveEffect(Effect effect, EffectStat stat) => on--;
    }

    [Fact]
    public void Instances_without_values_are_used_again_once_ended()
    {
        // a stun from a trap and one from a shotgun on the same enemy, again and again
        var source = new GameObject("Trap");
        var h = new GameObject("Holder").AddComponent<Bare>();
        var most = 0;
        void Life()
        {
            h.AddEffect(TestKind.A, source, 0.1f, Array.Empty<float>(), 0f);
            h.AddEffect(TestKind.B, null, 0.1f, Array.Empty<float>(), 0f);
            Run(0.05f);
            most = Math.Max(most, h.on);
            Run(0.3f);
        }
        Life();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 5; i++) Life();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal((2, 0), (most, h.on));
        Assert.Empty(h.Effects);
        Assert.Equal(0, bytes);
    }

    private sealed class Streaming<TK> : SetEffectByTime<TK> where TK : struct, Enum
    {
        public bool boss;
        public float figure;
        protected override bool TakesStreams => boss;
        public override void OnAddEffect(Effect effect, EffectStat stat) => figure += stat.Stat(0);
        public override void OnRemoveEffect(Effect effect, EffectStat stat) => figure -= stat.Stat(0);
    }

    // a kind of its own: the kinds' rooms are shared by every holder of the kind, and no other test's records are at hand
    private enum StreamKind { A = 0 }

    // unlimited stacks under a stream of hits: a fight of crowds, then an enemy taking more stacks at once than
    // any other took (a boss, on a kind no record has grown for), but no more than half as many again as the crowd's peak
    [Theory]
    [InlineData(false, 1, 90)]
    [InlineData(true, 4, 90)]
    public void Rising_peaks_of_unlimited_stacks_are_met_by_room_claimed_at_the_last_peak(bool boss, int enemies, int bossStacks)
    {
        if (boss) PeakAfterCrowd<StreamKind>(true, enemies, bossStacks);
        else PeakAfterCrowd<TestKind>(false, enemies, bossStacks);
    }

    private static void PeakAfterCrowd<TK>(bool boss, int enemies, int bossStacks) where TK : struct, Enum
    {
        var values = new float[2];
        void Stack(Streaming<TK> h, int count)
        {
            for (var i = 0; i < count; i++)
            {
                (values[0], values[1]) = (1f, 0.1f);
                h.AddEffect(default, null, 0.5f, values, 0f, isStack: true);
            }
        }
        // the crowd: 80 stacks at once, each enemy taking 80 / enemies of them (one taking all grew its record)
        var crowd = new List<Streaming<TK>>();
        for (var e = 0; e < enemies; e++) crowd.Add(new GameObject("Enemy" + e).AddComponent<Streaming<TK>>());
        foreach (var h in crowd) Stack(h, 80 / enemies);
        Run(0.7f);
        // a boss is one from its spawn
        var body = new GameObject("Boss");
        body.SetActive(false);
        var target = body.AddComponent<Streaming<TK>>();
        target.boss = boss;
        body.SetActive(true);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Stack(target, bossStacks);
        var figure = target.figure;
        Run(0.7f);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal((float)bossStacks, figure);
        Assert.Equal(0f, target.figure);
        Assert.Empty(target.Effects);
        Assert.Equal(0, bytes);
    }

    // a kind of its own: no other test's records have grown for it
    private enum PeakKind { A = 0 }

    // one enemy meets a new peak of stacks; another, under the same stream while the first still bleeds, takes a
    // record made before that peak (a crowd's ended one) and meets it too: it grows nothing in its frame
    [Fact]
    public void A_peak_one_record_met_first_leaves_room_for_it_in_every_other_record()
    {
        var values = new float[2];
        void Stack(Streaming<PeakKind> h, int count, float time)
        {
            for (var i = 0; i < count; i++)
            {
                (values[0], values[1]) = (1f, 0.1f);
                h.AddEffect(default, null, time, values, 0f, isStack: true);
            }
        }
        // a crowd's stacks, each under a record's first room, claim the count-downs for more than the peaks to come
        var crowd = new[] { Enemy(), Enemy(), Enemy() };
        foreach (var h in crowd) Stack(h, 12, 0.5f);
        Run(0.7f);
        // past a record's first room of 16
        const int peak = 17;
        var (first, second) = (Enemy(), Enemy());
        Stack(first, peak, 5f);
        Run(0.05f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Stack(second, peak, 5f);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(((float)peak, (float)peak), (first.figure, second.figure));
        Assert.NotSame(first.Effects[0], second.Effects[0]);
        Assert.Equal(0, bytes);
        Run(5.2f);
        Assert.Equal((0f, 0f), (first.figure, second.figure));

        static Streaming<PeakKind> Enemy() => new GameObject("Enemy").AddComponent<Streaming<PeakKind>>();
    }

    // a bleed's make: each instance starts a routine of its own, which outlives the instance's count-down
    private sealed class Ticking<TK> : SetEffectByTime<TK> where TK : struct, Enum
    {
        public bool boss;
        public float figure;
        protected override bool TakesStreams => boss;
        private static readonly RoutinePool<Tick> Ticks = new();
        static Ticking() => ClaimAlongside(Ticks.Reserve, Ticks.Release);

        public override void OnAddEffect(Effect effect, EffectStat stat)
        {
            figure += stat.Stat(0);
            RunCoroutine(Ticks.Take());
        }

        public override void OnRemoveEffect(Effect effect, EffectStat stat) => figure -= stat.Stat(0);
    }

    private sealed class Tick : PooledRoutine
    {
        private static readonly WaitForSeconds Wait = new(0.7f);
        private bool _waited;

        public override bool MoveNext()
        {
            if (_waited) return false;
            (_waited, Current) = (true, Wait);
            return true;
        }

        protected override void Clear() => _waited = false;
    }

    // kinds of their own: the room made ahead is the kind's, shared by every holder of it
    private enum RoomBefore { Only = 0 }
    private enum RoomAfter { Only = 0 }
    private enum RoomBoss { Only = 0 }
    private enum RoomPast { Only = 0 }

    public static TheoryData<string, int, int> RoomsAhead => new()
    {
        // an enemy spawned before the pick, whose record was made with the holder
        { "made before the room", 60, 60 },
        // one spawned after it
        { "made after the room", 60, 60 },
        // a boss, whose stream record is made at its spawn, before the pick
        { "a boss", 60, 60 },
        // more stacks than the figure: the room grows then, and every stack still counts
        { "past the room", 20, 50 },
    };

    // a gun's hits a second times a bleed's time, known at the pick: its first peak up to the figure, on one enemy,
    // makes nothing; past it, it grows as it did, dropping no stack
    [Theory]
    [MemberData(nameof(RoomsAhead))]
    public void Room_made_ahead_for_a_figure_of_stacks_meets_a_first_peak_up_to_it(string life, int room, int stacks)
    {
        var (figure, held, after, left, bytes) = life switch
        {
            "made before the room" => RoomAhead<RoomBefore>(life, room, stacks),
            "made after the room" => RoomAhead<RoomAfter>(life, room, stacks),
            "a boss" => RoomAhead<RoomBoss>(life, room, stacks),
            _ => RoomAhead<RoomPast>(life, room, stacks),
        };
        Assert.Equal((stacks, stacks, 0f, 0), ((int)figure, held, after, left));
        if (stacks <= room) Assert.Equal(0, bytes);
    }

    private static (float figure, int held, float after, int left, long bytes) RoomAhead<TK>(string life, int room, int stacks) where TK : struct, Enum
    {
        var values = new float[2];
        void Stack(Ticking<TK> h, int count)
        {
            for (var i = 0; i < count; i++)
            {
                (values[0], values[1]) = (1f, 0.1f);
                h.AddEffect(default, null, 0.5f, values, 0f, isStack: true);
            }
        }
        // the kind's first add and end, on another enemy
        var warm = new GameObject("Warm").AddComponent<Ticking<TK>>();
        Stack(warm, 1);
        Run(1f);
        Ticking<TK> Spawn(bool boss)
        {
            var body = new GameObject("Enemy");
            body.SetActive(false);
            var h = body.AddComponent<Ticking<TK>>();
            h.boss = boss;
            body.SetActive(true);
            return h;
        }
        var target = life == "made after the room" ? null : Spawn(life == "a boss");
        SetEffectByTime<TK>.MakeRoomFor(room, values.Length);
        target ??= Spawn(false);
        Run(0.05f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Stack(target, stacks);
        var figure = target.figure;
        var held = target.Effects[0].effectStats.Count;
        Run(1f);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (figure, held, target.figure, target.Effects.Count, bytes);
    }

    // kinds no other test uses: their first removals are this test's
    private enum WarmKind { Only = 0 }
    private enum FirstDeathKind { Only = 0 }

    private sealed class FirstDeathHolder<TKind> : SetEffectByTime<TKind> where TKind : struct, Enum
    {
        public float figure = 1f;
        public override void OnAddEffect(Effect effect, EffectStat stat) => figure *= stat.stats[0];
        public override void OnRemoveEffect(Effect effect, EffectStat stat) => figure /= stat.stats[0];
    }

    private static (float figure, int left, long bytes) FirstDeath<TKind>() where TKind : struct, Enum
    {
        var h = new GameObject("Holder").AddComponent<FirstDeathHolder<TKind>>();
        h.AddEffect(default, null, 5f, 4f, 0f, isStack: true);
        Run(0.1f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        h.gameObject.SetActive(false);
        return (h.figure, h.Effects.Count, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_first_holder_of_a_kind_switched_off_under_its_effect_allocates_nothing()
    {
        // an enemy's first death with a bleed on it, mid-fight: the kind's removals had never run before;
        // another kind's first death runs the engine's and the shared code's first time
        FirstDeath<WarmKind>();
        Assert.Equal((1f, 0, 0L), FirstDeath<FirstDeathKind>());
    }
}
