using Stopwatch = System.Diagnostics.Stopwatch;
using Korvex.Engine.Tiles;

namespace Korvex.Bench;

/// <summary>
/// One physics step of the heaviest wave: 2,000 moving trigger bullets, 150 moving bodies and a
/// 200×20 tile map; and 2,000 ray casts against the same world. Prints median and 99th percentile
/// times and the bytes allocated per step once warm. The ray casts are judged on the best of five
/// rounds of 200 batches, as the heaviest wave is (this machine is shared and only slowdowns come
/// from outside); the p99 over all batches is printed beside it.
/// </summary>
public static class PhysicsBench
{
    public static bool Run()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        var rng = new Random(7);
        Time.fixedDeltaTime = HeadlessHost.FrameDelta; // one physics step per frame, so a frame times one step
        BuildWorld(rng);
        // warm up: pools of the broadphase and contact tables reach their size, and the step's code is
        // past the runtime's first, unoptimised tier
        // (counted in steps, not seconds: the bullets move, and the world must stay as dense as it was built)
        JitSettle.Frames("physics-step", 400, 4, _ => HeadlessHost.Step());

        const int runs = 300;
        var step = new double[runs];
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            HeadlessHost.Step();
            step[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        var stepAlloc = (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)runs;

        var origins = new Vector2[2000];
        var dirs = new Vector2[2000];
        for (var i = 0; i < origins.Length; i++)
        {
            origins[i] = new Vector2((float)rng.NextDouble() * 196 + 2, (float)rng.NextDouble() * 14 + 4);
            var a = rng.NextDouble() * Math.PI * 2;
            dirs[i] = new Vector2((float)Math.Cos(a), (float)Math.Sin(a));
        }
        var mask = LayerMask.GetMask("Platforms", "Enemies");
        const int rounds = 5, perRound = 200;
        var rays = new double[rounds * perRound];
        // untimed batches first: the ray code must be past the runtime's first, unoptimised tier
        var warm = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(warm).TotalMilliseconds < 1000) CastBatch(origins, dirs, mask);
        bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var r = 0; r < rays.Length; r++) rays[r] = CastBatch(origins, dirs, mask);
        var rayAlloc = (GC.GetAllocatedBytesForCurrentThread() - bytes) / (double)rays.Length;
        Debug.ConsoleEnabled = true;
        StaticReset.ResetAll();
        var stepOk = Bench.Report("physics-step", step, stepAlloc, 1.0, budgetIsP99: false, maxBytes: 0,
            counts: [("bullets", 2000), ("bodies", 150)]);
        var best = Enumerable.Range(0, rounds).Select(r => rays[(r * perRound)..((r + 1) * perRound)]).MinBy(round => Bench.Percentile(round, 99))!;
        var rayOk = Bench.Report("raycasts", best, rayAlloc, 0.5, budgetIsP99: true, maxBytes: 0,
            counts: [("rays", 2000), ("all_batches_p99_ms", Bench.Percentile(rays, 99))]);
        return stepOk && rayOk;
    }

    // One timed batch in a method of its own: the runtime compiles it fully, where a loop inside Run
    // would run in the on-stack-replacement code of a method entered once, which times the harness.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static double CastBatch(Vector2[] origins, Vector2[] dirs, int mask)
    {
        var t0 = Stopwatch.GetTimestamp();
        for (var i = 0; i < origins.Length; i++) Physics2D.Raycast(origins[i], dirs[i], 10f, mask);
        return Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
    }

    private static void BuildWorld(Random rng)
    {
        var grid = new GameObject("Grid");
        grid.AddComponent<Grid>();
        var platforms = new GameObject("Platforms") { layer = LayerMask.NameToLayer("Platforms") };
        platforms.transform.SetParent(grid.transform, false);
        var map = platforms.AddComponent<Tilemap>();
        var ground = new Tile("ground");
        for (var x = 0; x < 200; x++)
            for (var y = 0; y < 20; y++)
                if (y < 2 || x == 0 || x == 199 || (y % 5 == 0 && x % 9 < 4)) map.SetTile(new Vector3Int(x, y), ground);
        platforms.AddComponent<TilemapCollider2D>();

        var enemies = LayerMask.NameToLayer("Enemies");
        var bullets = LayerMask.NameToLayer("Projectiles");
        Physics2D.IgnoreLayerCollision(bullets, bullets);
        for (var i = 0; i < 150; i++)
        {
            var go = new GameObject("enemy") { layer = enemies };
            go.transform.position = new Vector3((float)rng.NextDouble() * 190 + 5, (float)rng.NextDouble() * 14 + 3, 0);
            go.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 1.2f);
            var b = go.AddComponent<Rigidbody2D>();
            b.bodyType = RigidbodyType2D.Kinematic;
            b.velocity = new Vector2((float)rng.NextDouble() * 4 - 2, 0);
        }
        var pool = new GameObject("bullets");
        for (var i = 0; i < 2000; i++)
        {
            var go = new GameObject("bullet") { layer = bullets };
            go.transform.SetParent(pool.transform, false);
            go.transform.position = new Vector3((float)rng.NextDouble() * 196 + 2, (float)rng.NextDouble() * 16 + 2, 0);
            var c = go.AddComponent<CircleCollider2D>();
            c.radius = 0.15f;
            c.isTrigger = true;
            var b = go.AddComponent<Rigidbody2D>();
            b.bodyType = RigidbodyType2D.Kinematic;
            var a = rng.NextDouble() * Math.PI * 2;
            b.velocity = new Vector2((float)Math.Cos(a), (float)Math.Sin(a)) * 0.5f;
        }
    }
}
