using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

/// <summary>Rays through a crowd of boxes against a test of every box: the cell walk may skip nothing and stop no early.</summary>
[Collection("Engine")]
public class RayCrowdTests
{
    public RayCrowdTests() => StaticReset.ResetAll();

    // Boxes on layers 0 and 9; with bodies, every other one moves with a kinematic body (standing
    // still), so cells list still and moving entries of both layers and a walk may pass over either part.
    [Theory]
    [InlineData(false, false, 1 << 0)] // a compact world: dense broadphase cells
    [InlineData(true, false, 1 << 0)]  // one box far away: hashed cells
    [InlineData(false, true, 1 << 0)]
    [InlineData(false, true, 1 << 9)]
    [InlineData(false, true, (1 << 0) | (1 << 9))]
    [InlineData(true, true, 1 << 9)]
    public void Nearest_hit_matches_a_test_of_every_box(bool spreadOut, bool bodies, int mask)
    {
        var rng = new Random(3);
        var boxes = new List<BoxCollider2D>();
        for (var i = 0; i < 80; i++)
        {
            var b = Make<BoxCollider2D>("box", new Vector2((float)rng.NextDouble() * 40, (float)rng.NextDouble() * 20), layer: i % 3 == 0 ? 9 : 0,
                setup: c => c.size = new Vector2(0.3f + (float)rng.NextDouble() * 2, 0.3f + (float)rng.NextDouble() * 2));
            if (i % 7 == 0) b.transform.eulerZ = 90; // turned a quarter: still its own bounding box
            if (bodies && i % 2 == 0) Body(b, RigidbodyType2D.Kinematic);
            boxes.Add(b);
        }
        if (spreadOut) boxes.Add(Make<BoxCollider2D>("far", new Vector2(9000, -7000)));

        for (var r = 0; r < 300; r++)
        {
            var o = new Vector2((float)rng.NextDouble() * 44 - 2, (float)rng.NextDouble() * 24 - 2);
            var a = rng.NextDouble() * Math.PI * 2;
            var d = new Vector2((float)Math.Cos(a), (float)Math.Sin(a));
            var dist = 1f + (float)rng.NextDouble() * 30;

            var hit = Physics2D.Raycast(o, d, dist, mask);

            var (expected, at) = Nearest(boxes, o, d, dist, mask);
            if (expected is null) { Assert.False(hit, $"ray {r} hit {hit.collider?.name} at {hit.distance}"); continue; }
            Assert.True(hit, $"ray {r} missed a box at {at}");
            Assert.Equal(at, hit.distance, 3);
        }
    }

    // A collider moved mid-frame whose shape was asked for (its bounds) is hit where it stands by the
    // next ray of that frame, where the broadphase still files it as of the frame's refresh: the walk's
    // test of the filed box must see the new box, not the one before the move.
    [Theory]
    [InlineData(1f, 0f, 0f, 0f, 5.8f, 5f, 0f, -1f, 4.5f)]      // straight down, beside where it stood
    [InlineData(1f, 0f, 0f, 0.6f, 0f, 0.9f, 1f, 0f, 5f)]       // along x, above where it stood (into a cell it did not fill)
    [InlineData(1f, 0f, 0f, 0.6f, 12f, 0.9f, -1f, 0f, 6f)]     // the other way
    [InlineData(0.4f, 1f, 0f, 0f, 5.6f, 5f, 0f, -1f, 3.8f)]    // a small box inside its one cell
    public void Ray_meets_a_collider_moved_and_refreshed_since_the_frame_refresh_where_it_is_now(float size, float y, float dx, float dy, float ox, float oy, float rx, float ry, float distance)
    {
        var box = Make<BoxCollider2D>("box", new Vector2(5, y), setup: c => c.size = new Vector2(size, size));
        foreach (var wallY in new[] { -5f, 8f }) // walls around the rays: the world's box holds their starts
            Make<BoxCollider2D>("wall", new Vector2(0, wallY), setup: c => c.size = new Vector2(40, 1));
        PhysicsWorld.EnsureSynced();
        box.transform.position = new Vector3(5.5f + dx, y + dy, 0);
        _ = box.bounds;

        var hit = Physics2D.Raycast(new Vector2(ox, oy), new Vector2(rx, ry), 10f);

        Assert.Same(box, hit.collider);
        Assert.Equal(distance, hit.distance, 4);
    }

    private static (BoxCollider2D?, float) Nearest(List<BoxCollider2D> boxes, Vector2 o, Vector2 d, float dist, int mask)
    {
        BoxCollider2D? best = null;
        var bestT = float.MaxValue;
        foreach (var b in boxes)
        {
            if ((mask & (1 << b.gameObject.layer)) == 0) continue;
            var p = b.transform.position;
            var h = b.transform.eulerZ == 90 ? new Vector2(b.size.Y, b.size.X) * 0.5f : b.size * 0.5f;
            if (BoxRay.Meet(o, d, new Vector2(p.X, p.Y), h, dist) is not { } t) continue;
            if (t < bestT) { bestT = t; best = b; }
        }
        return (best, bestT);
    }
}
