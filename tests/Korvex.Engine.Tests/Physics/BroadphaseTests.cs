using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

[Collection("Engine")]
public class BroadphaseTests
{
    public BroadphaseTests() => StaticReset.ResetAll();

    [Fact]
    public void Masked_ray_passes_a_cell_crowded_with_other_layers_to_the_collider_it_wants()
    {
        for (var i = 0; i < 20; i++) Make<CircleCollider2D>("bullet", new Vector2(1f + i * 0.05f, 0), layer: 9, setup: c => c.radius = 0.1f);
        var target = Make<BoxCollider2D>("target", new Vector2(1.5f, 0), layer: 8);

        var hit = Physics2D.Raycast(new Vector2(-3, 0), Vector2.UnitX, 10f, 1 << 8);

        Assert.Same(target, hit.collider);
        Assert.Equal(4f, hit.distance, 4);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1f, 0), 1 << 10));
    }

    [Fact]
    public void Colliders_are_found_after_the_world_spreads_far_apart_and_gathers_again()
    {
        var near = Make<CircleCollider2D>("near", new Vector2(2, 0), setup: c => c.radius = 0.5f);
        var mover = Make<CircleCollider2D>("mover", new Vector2(4, 0), setup: c => c.radius = 0.5f);
        var body = Body(mover, RigidbodyType2D.Kinematic);
        Steps(1);
        Assert.Same(mover, Physics2D.OverlapPoint(new Vector2(4, 0)));

        body.position = new Vector2(5000, 3000); // a spread-out world: the cells are hashed
        Steps(1);
        Assert.Same(near, Physics2D.OverlapPoint(new Vector2(2, 0)));
        Assert.Same(mover, Physics2D.OverlapPoint(new Vector2(5000, 3000)));
        Assert.Same(mover, Physics2D.Raycast(new Vector2(4990, 3000), Vector2.UnitX, 20f).collider);

        body.position = new Vector2(3, 0);
        Steps(1);
        Assert.Same(mover, Physics2D.OverlapPoint(new Vector2(3.4f, 0)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(5000, 3000)));
    }

    // Contacts are found, and reported, in the order the cells list their colliders: colliders that
    // come, go, cross cells or take another place in the world's list between builds must leave every
    // cell as a build from scratch would list it (those that do not move first, each kind latest first).
    [Fact]
    public void Every_cell_keeps_the_world_order_through_arrivals_departures_and_crossings()
    {
        var random = new Random(7);
        var all = new List<Collider2D>();
        for (var i = 0; i < 12; i++)
            all.Add(Make<BoxCollider2D>("wall" + i, new Vector2(random.Next(0, 16), random.Next(0, 6)), setup: c => c.size = new Vector2(1.5f, 1.5f)));
        for (var i = 0; i < 40; i++)
        {
            var c = Make<CircleCollider2D>("shot" + i, new Vector2(random.Next(0, 16), random.Next(0, 6)), setup: c => { c.radius = 0.3f; c.isTrigger = true; });
            Body(c, RigidbodyType2D.Kinematic, new Vector2(random.Next(-30, 30), random.Next(-10, 10)) / 3f);
            all.Add(c);
        }
        Steps(1);
        for (var frame = 0; frame < 150; frame++)
        {
            // a few switched off (the last of the list fills each gap) and on again (last place)
            for (var k = 0; k < 3; k++)
            {
                var c = all[random.Next(all.Count)];
                c.gameObject.SetActive(!c.gameObject.activeSelf);
            }
            foreach (var c in all)
                if (c.attachedRigidbody is { } b && MathF.Abs(b.position.X - 8) > 10) b.velocity = -b.velocity;
            HeadlessHost.Step();
            PhysicsWorld.EnsureSynced();
            AssertCellsInWorldOrder(frame);
        }
    }

    // A crowd packed into a few cells crosses between them every step, in streams (a row of shots all
    // flying one way, filed in the list's order one after another into the same cells) or every way at
    // once, some switched off and on (taking other places in the list): each cell, walked from either
    // end or from the entry filed last, must list them as the world's order does.
    [Theory]
    [InlineData("streams", 180, 2, 3)]
    [InlineData("every way", 240, 3, 5)]
    [InlineData("streams and gaps", 200, 3, 9)]
    public void A_crowd_crossing_into_crowded_cells_keeps_the_world_order(string how, int shots, int cells, int seed)
    {
        var random = new Random(seed);
        var crowd = new List<Rigidbody2D>();
        var span = cells * 2f; // the cells are two wide
        for (var i = 0; i < shots; i++)
        {
            var at = new Vector2((float)random.NextDouble() * span, (float)random.NextDouble() * span);
            var c = Make<CircleCollider2D>("shot" + i, at, setup: c => { c.radius = 0.2f; c.isTrigger = true; });
            var v = how == "every way"
                ? new Vector2(random.Next(-9, 10), random.Next(-9, 10)) / 3f
                : new Vector2(i % 2 == 0 ? 2.5f : -2.5f, 0); // rows of shots flying left and right
            crowd.Add(Body(c, RigidbodyType2D.Kinematic, v));
        }
        Steps(1);
        for (var frame = 0; frame < 120; frame++)
        {
            foreach (var b in crowd)
            {
                if (b.position.X < 0.2f || b.position.X > span - 0.2f) b.velocity = new Vector2(-b.velocity.X, b.velocity.Y);
                if (b.position.Y < 0.2f || b.position.Y > span - 0.2f) b.velocity = new Vector2(b.velocity.X, -b.velocity.Y);
            }
            if (how != "streams")
                for (var k = 0; k < 4; k++)
                {
                    var c = crowd[random.Next(crowd.Count)].gameObject;
                    c.SetActive(!c.activeSelf);
                }
            HeadlessHost.Step();
            PhysicsWorld.EnsureSynced();
            AssertCellsInWorldOrder(frame);
        }
    }

    // A moving trigger whose layers skip the crowd passes over the cell's moving entries unless one of
    // them is on its layers: the moving partner must still be met however it came into the cell, and
    // beside a still partner (whose layer the walker also wants) the bullets are not what it meets.
    [Theory]
    [InlineData("built")]     // in the cells from the first build
    [InlineData("switched")]  // switched on after it: inserted into the built cells
    [InlineData("crossed")]   // moved in from a far cell
    [InlineData("repaired")]  // the cell's layers gathered again after a bullet left it
    public void Moving_partner_of_a_trigger_is_met_in_a_cell_full_of_a_crowd_it_ignores(string how)
    {
        const int bullets = 12, pickups = 21, enemies = 11;
        Physics2D.IgnoreLayerCollision(bullets, bullets);
        Physics2D.IgnoreLayerCollision(bullets, pickups);
        var crowd = new List<Collider2D>();
        for (var i = 0; i < 300; i++) // a crowd layer: the pickups look for their moving partners themselves
        {
            var b = Make<CircleCollider2D>("bullet" + i, new Vector2(0.5f + i % 10 * 0.1f, 0.5f + i / 10 * 0.03f), layer: bullets, setup: c => { c.radius = 0.1f; c.isTrigger = true; });
            Body(b, RigidbodyType2D.Kinematic);
            crowd.Add(b);
        }
        Make<BoxCollider2D>("enemy", new Vector2(1.2f, 1.2f), layer: enemies, setup: c => { c.size = new Vector2(0.5f, 0.5f); c.isTrigger = true; });
        var partnerAt = how == "crossed" ? new Vector2(60, 60) : new Vector2(1f, 1f);
        var partner = Make<BoxCollider2D>("gold", partnerAt, layer: pickups, setup: c => { c.size = new Vector2(0.4f, 0.4f); c.isTrigger = true; });
        var partnerBody = Body(partner, RigidbodyType2D.Kinematic);
        if (how == "switched") partner.gameObject.SetActive(false);
        var walker = Make<BoxCollider2D>("magnet", new Vector2(1.1f, 1.1f), layer: pickups, setup: c => { c.size = new Vector2(0.6f, 0.6f); c.isTrigger = true; });
        Body(walker, RigidbodyType2D.Kinematic);
        var log = walker.gameObject.AddComponent<ContactRecorder>().log;
        Steps(1);
        log.Clear();
        if (how == "switched") partner.gameObject.SetActive(true);
        if (how == "crossed") partnerBody.position = new Vector2(1f, 1f);
        if (how == "repaired")
        {
            crowd[0].gameObject.SetActive(false); // a removal leaves the cell's layers as wide as they were
            for (var i = 0; i < 8; i++) PhysicsWorld.Broadphase.RepairCells(1 << 14);
        }
        Steps(1);

        Assert.True(walker.IsTouching(partner), string.Join(" ", walker.Touching.Select(c => c.name)));
        Assert.True(walker.IsTouching(PhysicsWorld.Colliders.First(c => c.name == "enemy")));
        Assert.DoesNotContain(walker.Touching, c => c.name.StartsWith("bullet"));
        if (how is "switched" or "crossed") Assert.Equal(["enter:gold"], log); // the still enemy was met in the first step
    }

    // A walker that wants none of a cell's still entries starts at the cell's first moving one: every
    // moving partner must still be met, in the cell's order, whatever stands still before them.
    [Theory]
    [InlineData(0, false)]  // no still entry in the cell
    [InlineData(5, false)]  // still walls on a layer the walker ignores
    [InlineData(5, true)]   // and one still partner it wants among them
    public void Moving_partners_are_met_past_still_entries_the_walker_ignores(int walls, bool stillPartner)
    {
        const int wallLayer = 8, partnerLayer = 11, walkerLayer = 21;
        Physics2D.IgnoreLayerCollision(walkerLayer, wallLayer);
        for (var i = 0; i < walls; i++)
            Make<BoxCollider2D>("wall" + i, new Vector2(0.6f + i * 0.2f, 0.6f), layer: wallLayer, setup: c => c.size = new Vector2(0.3f, 0.3f));
        if (stillPartner) Make<BoxCollider2D>("post", new Vector2(1.4f, 1.4f), layer: partnerLayer, setup: c => { c.size = new Vector2(0.2f, 0.2f); c.isTrigger = true; });
        // made before its partners, so it is the side that looks for them
        var walker = Make<BoxCollider2D>("walker", new Vector2(1f, 1f), layer: walkerLayer, setup: c => { c.size = new Vector2(1f, 1f); c.isTrigger = true; });
        Body(walker, RigidbodyType2D.Kinematic);
        var log = walker.gameObject.AddComponent<ContactRecorder>().log;
        foreach (var (name, x) in new[] { ("first", 0.9f), ("second", 1.1f) })
        {
            var p = Make<BoxCollider2D>(name, new Vector2(x, 1f), layer: partnerLayer, setup: c => { c.size = new Vector2(0.2f, 0.2f); c.isTrigger = true; });
            Body(p, RigidbodyType2D.Kinematic);
        }

        Steps(1);

        // the latest of the world's list first: the cells list them that way
        string[] expected = stillPartner ? ["enter:post", "enter:second", "enter:first"] : ["enter:second", "enter:first"];
        Assert.Equal(expected, log);
    }

    // The broadphase is sized as a level is made: a crowd made then and switched on later (a pool's
    // bullets) into the level's area, and the cells built again over it, allocate nothing in a frame.
    [Theory]
    [InlineData("switched on")]
    [InlineData("built again")]
    public void A_crowd_made_with_the_level_grows_no_broadphase_room_later(string how)
    {
        var random = new Random(3);
        var crowd = new List<GameObject>();
        for (var i = 0; i < 4000; i++)
        {
            var on = i < 1100; // enough for the level's own first growth
            var c = Make<CircleCollider2D>("c" + i, new Vector2(random.Next(0, 40), random.Next(0, 20)) + new Vector2(0.5f, 0.5f), setup: c => c.radius = 0.2f);
            if (!on) { c.gameObject.SetActive(false); crowd.Add(c.gameObject); }
        }
        Steps(1);
        PhysicsWorld.Colliders.EnsureCapacity(4000); // the world's own list is not what is measured
        foreach (var go in crowd.Take(10)) go.SetActive(true); // the first of a kind switched on warms its paths
        Steps(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 10; i < crowd.Count; i++) crowd[i].SetActive(true);
        if (how == "built again")
        {
            before = GC.GetAllocatedBytesForCurrentThread();
            PhysicsWorld.Broadphase.Build(PhysicsWorld.Colliders);
        }
        PhysicsWorld.EnsureSynced();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(4000, PhysicsWorld.Colliders.Count);
    }

    // The contact search passes over a partner by the box kept with its broadphase entry: a partner that
    // moved inside its cell must be met where it is now, however it was moved.
    [Theory]
    [InlineData("velocity")]
    [InlineData("move")]
    [InlineData("transform")]
    public void Partner_moved_inside_its_cell_is_met_where_it_is_now(string how)
    {
        var looker = Make<BoxCollider2D>("looker", new Vector2(0.5f, 0.5f), setup: c => { c.size = new Vector2(0.4f, 0.4f); c.isTrigger = true; });
        Body(looker, RigidbodyType2D.Kinematic);
        var partner = Make<BoxCollider2D>("partner", new Vector2(1.5f, 0.5f), setup: c => { c.size = new Vector2(0.4f, 0.4f); c.isTrigger = true; });
        var body = Body(partner, RigidbodyType2D.Kinematic);
        var log = looker.gameObject.AddComponent<ContactRecorder>().log;
        Steps(1);
        Assert.Empty(log);

        var to = new Vector2(0.8f, 0.5f); // the same cell, over the looker
        switch (how)
        {
            case "velocity": body.velocity = (to - body.position) / Time.fixedDeltaTime; break;
            case "move": body.MovePosition(to); break;
            default: partner.transform.position = new Vector3(to, 0); break;
        }
        Steps(1);

        Assert.Equal(["enter:partner"], log);
    }

    // A collider that changes cells between builds keeps the entries in the cells it still covers and
    // gets new ones only where it came: every cell must list, with the boxes kept beside them, what a
    // build from scratch lists, among a moving crowd and still walls sharing its cells.
    [Theory]
    [InlineData("edge", false, new[] { 2.3f, 1f, 0.5f })]                               // one edge crossed
    [InlineData("corner", false, new[] { 2.3f, 2.3f, 0.5f, 0.9f, 0.9f, 0.5f })]          // two edges, and back
    [InlineData("grow and shrink", false, new[] { 1f, 1f, 3.5f, 1.8f, 1.2f, 1.6f, 1f, 1f, 0.5f })]
    [InlineData("far", false, new[] { 31f, 19f, 0.5f, 1f, 1f, 0.5f })]                  // no cell in common
    [InlineData("too big", true, new[] { 1f, 1f, 700f, 3f, 1f, 0.5f })]                  // into the oversized list and out
    [InlineData("switched off", false, new[] { 2.3f, 2.3f, 0.5f })]                     // off in the frame it moved
    [InlineData("off and on", false, new[] { 2.3f, 2.3f, 1.5f })]                       // and on again in that frame
    public void Collider_changing_cells_leaves_them_as_a_build_from_scratch(string how, bool rebuilds, float[] path)
    {
        var random = new Random(11);
        for (var i = 0; i < 10; i++)
            Make<BoxCollider2D>("wall" + i, new Vector2(random.Next(0, 8), random.Next(0, 6)), setup: c => c.size = new Vector2(1.5f, 1.5f));
        var crowd = new List<Rigidbody2D>();
        void Shots(int count)
        {
            for (var i = 0; i < count; i++)
            {
                var c = Make<CircleCollider2D>("shot" + crowd.Count, new Vector2(random.Next(0, 8) + 0.5f, random.Next(0, 6) + 0.5f), setup: c => { c.radius = 0.3f; c.isTrigger = true; });
                crowd.Add(Body(c, RigidbodyType2D.Kinematic, new Vector2(random.Next(-12, 12), random.Next(-12, 12)) / 4f));
            }
        }
        Shots(30);
        // in the middle of the world's list: its place in a cell lies among the crowd's
        var mover = Make<BoxCollider2D>("mover", new Vector2(1f, 1f), setup: c => c.size = new Vector2(0.5f, 0.5f));
        Body(mover, RigidbodyType2D.Kinematic);
        Shots(30);
        Make<BoxCollider2D>("far wall", new Vector2(20, 10), setup: c => c.size = new Vector2(1.5f, 1.5f));
        Steps(1);

        for (var k = 0; k < path.Length; k += 3)
        {
            foreach (var b in crowd)
                if (MathF.Abs(b.position.X - 4) > 5 || MathF.Abs(b.position.Y - 3) > 4) b.velocity = -b.velocity;
            mover.transform.position = new Vector3(path[k], path[k + 1], 0);
            mover.size = new Vector2(path[k + 2], path[k + 2]);
            if (how == "switched off") mover.gameObject.SetActive(false);
            if (how == "off and on") { mover.gameObject.SetActive(false); mover.gameObject.SetActive(true); }
            var build = PhysicsWorld.Broadphase.BuildId;
            HeadlessHost.Step();
            PhysicsWorld.EnsureSynced();
            Assert.Equal(rebuilds, PhysicsWorld.Broadphase.BuildId != build); // else the cells were changed in place

            var kept = Listing();
            PhysicsWorld.Broadphase.Build(PhysicsWorld.Colliders);
            var built = Listing();
            Assert.Equal(built.Count, kept.Count);
            foreach (var (cell, listed) in built)
                Assert.True(kept.TryGetValue(cell, out var was) && was == listed, $"step {k / 3}, cell {cell}: kept [{was}], built [{listed}]");
        }
    }

    // every populated cell's entries in order, each with its layer and box; the oversized last
    private static Dictionary<(int, int), string> Listing()
    {
        var grid = PhysicsWorld.Broadphase;
        var cells = new Dictionary<(int, int), string>();
        for (var y = -40; y < 60; y++)
            for (var x = -40; x < 60; x++)
            {
                var listed = new List<string>();
                for (var e = grid.First(x, y); e >= 0; e = grid.Next(e))
                {
                    ref readonly var en = ref grid.EntryAt(e);
                    listed.Add($"{grid.At(e).name}/{en.bits}/{en.key != int.MaxValue}/{en.minX},{en.minY},{en.maxX},{en.maxY}");
                }
                if (listed.Count > 0) cells[(x, y)] = string.Join(" ", listed);
            }
        cells[(int.MinValue, 0)] = string.Join(" ", grid.Oversized.Select(c => c.name));
        return cells;
    }

    private static void AssertCellsInWorldOrder(int frame)
    {
        var grid = PhysicsWorld.Broadphase;
        var expected = new Dictionary<(int, int), List<Collider2D>>();
        foreach (var c in PhysicsWorld.Colliders)
        {
            if (c.isGrid || c.gridOversized) continue;
            for (var y = grid.Cell(c.minY); y <= grid.Cell(c.maxY); y++)
                for (var x = grid.Cell(c.minX); x <= grid.Cell(c.maxX); x++)
                {
                    if (!expected.TryGetValue((x, y), out var cell)) expected[(x, y)] = cell = new();
                    cell.Add(c);
                }
        }
        foreach (var ((x, y), cell) in expected)
        {
            var order = cell.OrderBy(c => c.stepMoving).ThenByDescending(c => c.slot).Select(c => c.name).ToList();
            var listed = new List<string>();
            for (var e = grid.First(x, y); e >= 0; e = grid.Next(e)) listed.Add(grid.At(e).name);
            Assert.True(order.SequenceEqual(listed), $"frame {frame}, cell {x},{y}: listed {string.Join(" ", listed)}, the world's order {string.Join(" ", order)}");
        }
    }
}
