namespace Korvex.Engine.Tests.Pools;

/// <summary>Copies a pool keeps made for claims, so a spawn mid-fight takes a made one instead of making it.</summary>
public class SpawnPoolReserveTests : EngineTestBase
{
    // claims copies of another template for each copy of its own object made
    private sealed class Claimer : Behaviour, IReservesPoolCopies
    {
        public Transform? claimed;
        public int claims;

        public int destroys;
        private bool _held;

        public void ReservePoolCopies()
        {
            claims++;
            if (claimed is null || !PoolManager.TryGet("FxPool", out var pool)) return;
            pool.KeepMade(claimed, 2);
            _held = true;
        }

        public void GiveBackPoolCopies()
        {
            if (!_held || claimed is null || !PoolManager.TryGet("FxPool", out var pool)) return;
            _held = false;
            pool.Release(claimed, 2);
        }

        protected internal override void OnDestroy()
        {
            destroys++;
            GiveBackPoolCopies();
        }
    }

    private readonly SpawnPool _pool;
    private readonly Transform _template;

    public SpawnPoolReserveTests()
    {
        _pool = new GameObject("FxPool").AddComponent<SpawnPool>();
        _template = GameObject.CreatePrototype("trail").transform;
    }

    private int Made(Transform template)
    {
        var n = 0;
        for (var i = 0; i < _pool.transform.childCount; i++)
            if (_pool.transform.GetChild(i).gameObject.name.StartsWith(template.gameObject.name, StringComparison.Ordinal)) n++;
        return n;
    }

    private long SpawnBytes(int count)
    {
        // a first spawn of anything sets up the pool's own lists
        var warm = _pool.Spawn(GameObject.CreatePrototype("warm").transform, Vector3.Zero);
        _pool.Despawn(warm);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++) _pool.Spawn(_template, Vector3.Zero);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public static TheoryData<int, int[], int[], int> Claims => new()
    {
        // preload, claims, releases, copies made
        { 0, [3], [], 3 },
        { 2, [1, 2], [], 5 },
        { 0, [3, 1], [3], 4 }, // a claim given back leaves its copies made
        { 0, [3], [3, 3], 3 },
    };

    [Theory]
    [MemberData(nameof(Claims))]
    public void Copies_kept_made_are_spawned_without_making_any(int preload, int[] claims, int[] releases, int made)
    {
        if (preload > 0) _pool.SetPreloadList([new PrefabPool { prefab = _template, preloadAmount = preload }]);
        foreach (var c in claims) _pool.KeepMade(_template, c);
        foreach (var r in releases) _pool.Release(_template, r);
        Assert.Equal(made, Made(_template));
        Assert.Equal(0, SpawnBytes(made));
        Assert.Equal(made, Made(_template));
    }

    // enemies made one by one while the others are out, all back in the pool at the end of a wave
    [Fact]
    public void Copies_made_while_others_are_out_all_come_back_without_growing_the_pool()
    {
        var turn = new GameObject("turn").transform;
        var out_ = new List<Transform>(40);
        for (var i = 0; i < 40; i++) out_.Add(_pool.Spawn(_template, Vector3.Zero, 0f, turn));
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var t in out_) _pool.Despawn(t);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(40, Made(_template));
    }

    public static TheoryData<int, int, int> PastTheClaim => new()
    {
        // copies claimed, copies out at the peak, copies made after it
        { 4, 5, 6 },  // the fifth finds none: room for half again
        { 12, 14, 18 },
        { 1, 3, 3 },  // too few to halve: one more at each miss
        { 6, 6, 6 },  // within the claim nothing more is made
    };

    [Theory]
    [MemberData(nameof(PastTheClaim))]
    public void A_claimed_template_out_past_its_claim_grows_its_room_by_half_again(int claimed, int peak, int made)
    {
        _pool.KeepMade(_template, claimed);
        for (var i = 0; i < peak; i++) _pool.Spawn(_template, Vector3.Zero);
        Assert.Equal(made, Made(_template));
        // the room now covers the copies a new peak up to it asks for, without making any in its frame
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = peak; i < made; i++) _pool.Spawn(_template, Vector3.Zero);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(made, Made(_template));
    }

    [Fact]
    public void A_template_nothing_claims_grows_one_copy_at_a_time()
    {
        for (var i = 0; i < 5; i++) _pool.Spawn(_template, Vector3.Zero);
        Assert.Equal(5, Made(_template));
    }

    [Fact]
    public void A_claim_after_a_release_makes_only_what_the_claims_left_lack()
    {
        _pool.KeepMade(_template, 3);
        _pool.Release(_template, 3);
        _pool.KeepMade(_template, 2);
        Assert.Equal(3, Made(_template));
        _pool.KeepMade(_template, 2);
        Assert.Equal(4, Made(_template));
    }

    [Fact]
    public void Each_copy_the_pool_makes_claims_once_inactive_or_not()
    {
        var claimerTemplate = GameObject.CreatePrototype("gun");
        var inner = GameObject.CreatePrototype("inner");
        inner.transform.SetParent(claimerTemplate.transform, false);
        inner.SetActive(false); // never woken by the spawn
        inner.AddComponent<Claimer>().claimed = _template;
        _pool.SetPreloadList([new PrefabPool { prefab = claimerTemplate.transform, preloadAmount = 2 }]);
        Assert.Equal(4, Made(_template));
        var spawned = _pool.Spawn(claimerTemplate.transform, Vector3.Zero);
        Assert.Equal(1, spawned.GetComponentInChildren<Claimer>(true)!.claims); // spawning a made copy claims nothing more
        _pool.Spawn(claimerTemplate.transform, Vector3.Zero);
        _pool.Spawn(claimerTemplate.transform, Vector3.Zero); // a third one is made: its claim too
        Assert.Equal(6, Made(_template));
    }

    // a level's end destroys the pool's copies, woken or not: each claim comes back once, and the copy that
    // never woke gets no OnDestroy
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_destroyed_gives_its_claim_back_whether_it_woke_or_not(bool woke)
    {
        var claimerTemplate = GameObject.CreatePrototype("gun");
        claimerTemplate.AddComponent<Claimer>().claimed = _template;
        _pool.KeepMade(claimerTemplate.transform, 1);
        Assert.Equal(2, Made(_template));
        var copy = woke
            ? _pool.Spawn(claimerTemplate.transform, Vector3.Zero).GetComponent<Claimer>()!
            : _pool.transform.GetChild(_pool.transform.childCount - 1).GetComponent<Claimer>()!;
        EngineObject.Destroy(copy.gameObject);
        Runtime.Frame(1 / 60f);
        Assert.Equal(woke ? 1 : 0, copy.destroys);
        // the claim given back: a new claim of two finds the two copies made for it
        _pool.KeepMade(_template, 2);
        Assert.Equal(2, Made(_template));
    }

    [Fact]
    public void A_kept_copys_rig_is_built_when_made_and_its_first_spawn_builds_none()
    {
        var data = Korvex.Engine.Tests.Animation.TestRigs.Timing();
        SkeletonDataCache.Register(data);
        var rigged = GameObject.CreatePrototype("rigged");
        rigged.AddComponent<SkeletonAnimation>().rig = data.Name;
        _pool.KeepMade(rigged.transform, 1);
        var asleep = _pool.transform.GetChild(_pool.transform.childCount - 1).GetComponent<SkeletonAnimation>()!;
        Assert.True(asleep.valid);
        var skeleton = asleep.skeleton;

        var spawned = _pool.Spawn(rigged.transform, Vector3.Zero).GetComponent<SkeletonAnimation>()!;

        Assert.Same(asleep, spawned);
        Assert.Same(skeleton, spawned.skeleton);
    }

    // draws from the game's numbers when it wakes, as an effect's first burst does
    private sealed class Drawer : Behaviour
    {
        public int wakes;
        public Vector3 wokeAt;

        protected internal override void Awake()
        {
            wakes++;
            wokeAt = transform.position;
            EngineRandom.Range(0, 1000);
        }
    }

    [Fact]
    public void A_kept_copy_sleeps_until_its_first_spawn_and_wakes_there()
    {
        var template = GameObject.CreatePrototype("burst");
        template.AddComponent<Drawer>();
        EngineRandom.Seed(7);
        _pool.KeepMade(template.transform, 2);
        // claiming draws nothing: the game's numbers go on as if no copy had been made
        var next = EngineRandom.Range(0, 1000);
        EngineRandom.Seed(7);
        Assert.Equal(next, EngineRandom.Range(0, 1000));
        EngineRandom.Seed(7);
        var copy = _pool.Spawn(template.transform, new Vector3(3, 4, 0)).GetComponent<Drawer>()!;
        Assert.Equal((1, new Vector3(3, 4, 0)), (copy.wakes, copy.wokeAt));
        Assert.Equal(2, Made(template.transform)); // the spawn took a kept copy
        var again = _pool.Spawn(template.transform, Vector3.Zero).GetComponent<Drawer>()!;
        Assert.NotSame(copy, again);
        Assert.Equal(1, again.wakes);
    }

    [Fact]
    public void A_spawn_takes_a_copy_spawned_before_while_one_is_idle_and_a_kept_one_only_where_it_would_make_one()
    {
        var template = GameObject.CreatePrototype("burst");
        template.AddComponent<Drawer>();
        var first = _pool.Spawn(template.transform, Vector3.Zero).GetComponent<Drawer>()!;
        _pool.Despawn(first.transform);
        // a claim after the copy came back: the copy that woke before plays again, the kept one waits
        _pool.KeepMade(template.transform, 2);
        var again = _pool.Spawn(template.transform, Vector3.Zero).GetComponent<Drawer>()!;
        Assert.Same(first, again);
        Assert.Equal(1, again.wakes);
        var second = _pool.Spawn(template.transform, Vector3.Zero).GetComponent<Drawer>()!;
        Assert.NotSame(first, second);
        Assert.Equal(1, second.wakes);
        Assert.Equal(2, Made(template.transform)); // the second spawn took the kept copy instead of making one
    }

    // steps in every pass, so its wake joins each of the frame's step lists
    private sealed class Stepper : Behaviour
    {
        protected internal override void Update() { }
        protected internal override void LateUpdate() { }
        protected internal override void FixedUpdate() { }
    }

    [Fact]
    public void Kept_copies_that_step_wake_without_growing_the_frames_step_lists()
    {
        // more than any list of the process has held, woken a hundred a frame: a wake the lists made no
        // room for would grow them
        const int kept = 10_000, perFrame = 100;
        var template = GameObject.CreatePrototype("streak");
        template.AddComponent<Stepper>();
        _pool.KeepMade(template.transform, kept);
        // the frame's queue of Starts has held a hundred before
        var idle = GameObject.CreatePrototype("idle");
        idle.AddComponent<Drawer>();
        for (var i = 0; i < perFrame; i++) _pool.Spawn(idle.transform, Vector3.Zero);
        Runtime.Frame(1 / 60f);
        var bytes = 0L;
        for (var n = 0; n < kept; n += perFrame)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < perFrame; i++) _pool.Spawn(template.transform, Vector3.Zero);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            Runtime.Frame(1 / 60f);
        }
        Assert.Equal(0, bytes);
    }

    public static TheoryData<string, (int a, int b)[], (int a, int b)[]> OutAtOnce => new()
    {
        // copies of two templates out, step by step (warm-up, then measured)
        { "all of one template back at once for the first time", [(5, 0), (1, 0)], [(0, 0), (5, 0), (0, 0)] },
        { "both templates out at once for the first time", [(4, 0), (0, 0), (0, 4), (0, 0)], [(4, 4), (0, 0)] },
    };

    [Theory]
    [MemberData(nameof(OutAtOnce))]
    public void Copies_made_go_out_and_come_back_in_any_mix_without_allocating(string mix, (int a, int b)[] warm, (int a, int b)[] measured)
    {
        var other = GameObject.CreatePrototype("spark").transform;
        List<Transform> outA = [], outB = [];
        void Reach(List<Transform> out_, Transform template, int count)
        {
            while (out_.Count > count) { _pool.Despawn(out_[^1]); out_.RemoveAt(out_.Count - 1); }
            while (out_.Count < count) out_.Add(_pool.Spawn(template, Vector3.Zero));
        }
        outA.Capacity = outB.Capacity = 8;
        foreach (var (a, b) in warm) { Reach(outA, _template, a); Reach(outB, other, b); }
        var made = _pool.transform.childCount;
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var (a, b) in measured) { Reach(outA, _template, a); Reach(outB, other, b); }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(made, _pool.transform.childCount); // nothing made while measured
        Assert.True(bytes == 0, $"{mix}: {bytes} bytes");
    }
}
