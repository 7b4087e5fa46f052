using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

/// <summary>The physics step with its contact search on worker threads against the same step on the game thread alone.</summary>
[Collection("Engine")]
public class WorkerStepTests
{
    public WorkerStepTests() => StaticReset.ResetAll();

    // every contact report of the world, in the order sent, with where the reporting objects stood
    private static readonly List<string> Log = new();

    private sealed class Reporter : Behaviour, ITriggerHandler2D, ICollisionHandler2D
    {
        private string Here => $"{gameObject.name}@{transform.position.X:R},{transform.position.Y:R}";
        public bool spent; // switched off on meeting a crate: game code changing the world between searches
        public int layers = Physics2D.AllLayers;
        public int TriggerLayers => layers;

        public void OnTriggerEnter2D(Collider2D other)
        {
            Log.Add($"enter {Here} {other.gameObject.name}");
            if (spent && other.gameObject.name.StartsWith("crate")) gameObject.SetActive(false);
        }

        public void OnTriggerStay2D(Collider2D other) => Log.Add($"stay {Here} {other.gameObject.name}");
        public void OnTriggerExit2D(Collider2D other) => Log.Add($"exit {Here} {other.gameObject.name}");
        public void OnCollisionEnter2D(Collision2D c) => Log.Add($"hit {Here} {c.gameObject.name} {c.normal.X:R},{c.normal.Y:R}");
        public void OnCollisionStay2D(Collision2D c) => Log.Add($"press {Here} {c.gameObject.name} {c.normal.X:R},{c.normal.Y:R}");
        public void OnCollisionExit2D(Collision2D c) => Log.Add($"unhit {Here} {c.gameObject.name}");
    }

    // a tile floor, still walls, dynamic boxes falling on them and into each other (pushed out every
    // step), a wide still trigger, and a crowd of kinematic triggers flying through all of it, some
    // of them turned, some under a turned parent; choosy, every third bullet reads only the crates' layer
    private static List<string> Run(int workers, int bullets, int crates, bool choosy)
    {
        StaticReset.ResetAll();
        PhysicsWorkers.Count = workers;
        Log.Clear();
        var rng = new Random(11);
        TileFloor(-1);
        for (var i = 0; i < 12; i++)
            Make<BoxCollider2D>("wall" + i, new Vector2(i * 3.5f, 1.5f + (i % 3)), layer: 8, setup: c => c.size = new Vector2(1.5f, 0.4f));
        Make<BoxCollider2D>("zone", new Vector2(20, 4), layer: 4, setup: c => { c.size = new Vector2(60, 3); c.isTrigger = true; });
        var dropped = new List<Vector2>();
        for (var i = 0; i < crates / 2; i++)
        {
            var at = new Vector2((float)rng.NextDouble() * 40, 1 + (float)rng.NextDouble() * 6);
            dropped.Add(at);
            Crate(rng, "crate" + i, at);
        }
        var turned = new GameObject("turned");
        turned.transform.eulerAngles = new Vector3(0, 0, 30);
        for (var i = 0; i < bullets; i++)
        {
            var at = new Vector2((float)rng.NextDouble() * 40, (float)rng.NextDouble() * 8);
            var speed = new Vector2((float)rng.NextDouble() * 16 - 8, (float)rng.NextDouble() * 6 - 3);
            Collider2D shot = i % 2 == 0
                ? Make<BoxCollider2D>("bullet" + i, at, layer: 9 + i % 4 / 2, setup: c => { c.size = new Vector2(0.4f, 0.15f); c.isTrigger = true; })
                : Make<CircleCollider2D>("bullet" + i, at, layer: 9 + i % 4 / 2, setup: c => { c.radius = 0.2f + (i % 5) * 0.15f; c.isTrigger = true; });
            if (i % 7 == 0) shot.transform.eulerAngles = new Vector3(0, 0, i % 90);
            if (i % 11 == 0) shot.transform.SetParent(turned.transform, true);
            var reporter = shot.gameObject.AddComponent<Reporter>();
            reporter.spent = i % 5 == 0;
            if (choosy && i % 3 == 0) reporter.layers = 1 << 0;
            Body(shot, RigidbodyType2D.Kinematic, speed);
        }
        // made after the bullets, into the first crates: pushed by those before the bullets, which look
        // for these themselves (the lower id looks), take their turns
        for (var i = 0; i < dropped.Count; i++) Crate(rng, "late" + i, dropped[i] + new Vector2(0.3f, 0.25f));
        Steps(60);
        var log = Log.ToList();
        StaticReset.ResetAll();
        return log;
    }

    private static void Crate(Random rng, string name, Vector2 at)
    {
        var crate = Make<BoxCollider2D>(name, at, layer: 0, setup: c => c.size = new Vector2(0.6f + (float)rng.NextDouble() * 0.8f, 0.6f));
        crate.gameObject.AddComponent<Reporter>();
        // thrown down hard: pushed deep out of the floor, the walls and each other, beside the bullets
        Body(crate, RigidbodyType2D.Dynamic, new Vector2((float)rng.NextDouble() * 8 - 4, -10 - (float)rng.NextDouble() * 10));
    }

    [Theory]
    [InlineData(40, 20, false)]    // below the hand-off threshold: the game thread alone either way
    [InlineData(300, 60, false)]   // just over it, on two layers neither of which is a crowd
    [InlineData(1500, 150, false)] // a crowd of bullets, as in the heaviest waves
    [InlineData(1500, 150, true)]  // the same, some of them reading only what they hit
    public void Workers_report_every_contact_in_the_same_order_as_the_game_thread_alone(int bullets, int crates, bool choosy)
    {
        var alone = Run(0, bullets, crates, choosy);
        var fanned = Run(3, bullets, crates, choosy);

        Assert.True(alone.Count > 500, "the crowd must meet the world");
        Assert.Contains(alone, l => l.StartsWith("press crate")); // crates pushed out of each other and the walls
        Assert.Equal(alone.Count, fanned.Count);
        for (var i = 0; i < alone.Count; i++) Assert.True(alone[i] == fanned[i], $"report {i}: {alone[i]} / {fanned[i]}");
    }

    private sealed class Failing : WorkerJob
    {
        internal override void Run(int from, int to, int lane)
        {
            if (lane != 0) throw new InvalidOperationException("worker fault " + from);
            Thread.Sleep(2); // leaves chunks to the workers
        }
    }

    private sealed class Marking : WorkerJob
    {
        public readonly int[] done = new int[4096];
        internal override void Run(int from, int to, int lane)
        {
            for (var i = from; i < to; i++) done[i]++;
        }
    }

    [Fact]
    public void A_fault_on_a_worker_is_raised_on_the_game_thread_and_the_workers_carry_on()
    {
        PhysicsWorkers.Count = 2;

        var e = Assert.Throws<InvalidOperationException>(() => PhysicsWorkers.Run(new Failing(), 2000, 10));

        Assert.StartsWith("worker fault", e.Message);
        var job = new Marking();
        PhysicsWorkers.Run(job, job.done.Length, 7);
        Assert.All(job.done, d => Assert.Equal(1, d));
    }

    private sealed class Slow : WorkerJob
    {
        public int inside;
        internal override void Run(int from, int to, int lane)
        {
            Interlocked.Increment(ref inside);
            Thread.Sleep(5);
            Interlocked.Decrement(ref inside);
        }
    }

    [Fact]
    public void A_hand_out_ends_with_no_worker_still_reading_the_world()
    {
        PhysicsWorkers.Count = 3;
        var job = new Slow();
        PhysicsWorkers.Begin(job, 8 * 16, 16);
        Thread.Sleep(2); // the workers are inside their first chunks

        var taken = 0;
        for (var c = 0; c < 8; c++)
            if (PhysicsWorkers.Claim(c) != 0) taken++;
        PhysicsWorkers.End();

        Assert.Equal(0, Volatile.Read(ref job.inside));
        Assert.True(taken < 8, "chunks the workers did not finish in time are the game thread's");
    }

    [Fact]
    public void The_reset_stops_the_workers()
    {
        PhysicsWorkers.Count = 3;
        PhysicsWorkers.Run(new Marking(), 4096, 16);
        var threads = PhysicsWorkers.Threads.ToList();
        Assert.Equal(3, threads.Count);
        Assert.All(threads, t => Assert.True(t.IsAlive && t.IsBackground));

        StaticReset.ResetAll();

        Assert.All(threads, t => Assert.False(t.IsAlive));
        Assert.Empty(PhysicsWorkers.Threads);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("x", 0)]
    [InlineData("-2", 0)]
    [InlineData("0", 0)]
    [InlineData("5", 5)]
    [InlineData("1000", 64)]
    public void The_setting_gives_the_worker_count_or_none(string? value, int expected) =>
        Assert.Equal(expected, PhysicsWorkers.FromEnvironment(value));
}
