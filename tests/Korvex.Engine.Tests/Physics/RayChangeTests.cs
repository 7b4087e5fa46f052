using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

/// <summary>
/// Rays cast again after colliders came, went, moved or changed layer between them, in the same frame
/// or the next: each must hit what a test of every live box finds, not what the cells held for the
/// rays before the change.
/// </summary>
[Collection("Engine")]
public class RayChangeTests
{
    public RayChangeTests() => StaticReset.ResetAll();

    private const int Wanted = 0, Crowd = 9;

    [Theory]
    [InlineData("arrive", new[] { 1 << Wanted })]
    [InlineData("leave", new[] { 1 << Wanted })]
    [InlineData("crowd arrives", new[] { 1 << Wanted })]
    [InlineData("crowd leaves", new[] { (1 << Wanted) | (1 << Crowd) })]
    [InlineData("cross cells", new[] { 1 << Wanted })]
    [InlineData("change layer", new[] { 1 << Wanted })]
    [InlineData("cells built again", new[] { 1 << Wanted, (1 << Wanted) | (1 << Crowd) })]
    [InlineData("arrive", new[] { 1 << Wanted, (1 << Wanted) | (1 << Crowd), 1 << Crowd, 1 << 3, 1 << 4, 33, 65, 129, 257, 1025, 2049 })] // more masks than are kept
    [InlineData("leave", new[] { 1 << Crowd, 1 << Wanted, (1 << Wanted) | (1 << 7) })]
    public void Rays_after_a_change_hit_what_a_test_of_every_box_finds(string change, int[] masks)
    {
        var rng = new Random(5);
        var boxes = new List<BoxCollider2D>();
        // an arrival in the frame keeps the unit box it was filed with: queries see sizes as of the frame's refresh
        BoxCollider2D Add(int layer, bool moving, bool sized = true)
        {
            var b = Make<BoxCollider2D>("box", new Vector2((float)rng.NextDouble() * 40, (float)rng.NextDouble() * 20), layer,
                c => { if (sized) c.size = new Vector2(0.3f + (float)rng.NextDouble() * 1.5f, 0.3f + (float)rng.NextDouble() * 1.5f); });
            if (moving) Body(b, RigidbodyType2D.Kinematic);
            boxes.Add(b);
            return b;
        }
        for (var i = 0; i < 60; i++) Add(Wanted, i % 2 == 0);
        for (var i = 0; i < 400; i++) Add(Crowd, i % 3 != 0);

        var rays = new (Vector2 o, Vector2 d, float dist)[300];
        for (var r = 0; r < rays.Length; r++)
        {
            var a = rng.NextDouble() * Math.PI * 2;
            rays[r] = (new Vector2((float)rng.NextDouble() * 40, (float)rng.NextDouble() * 20), new Vector2((float)Math.Cos(a), (float)Math.Sin(a)), 2f + (float)rng.NextDouble() * 15);
        }
        CastAll(boxes, rays, masks, "before");

        var wanted = boxes.Where(b => b.gameObject.layer == Wanted).ToList();
        var crowd = boxes.Where(b => b.gameObject.layer == Crowd).ToList();
        switch (change)
        {
            case "arrive":
                for (var i = 0; i < 40; i++) Add(Wanted, i % 2 == 0, sized: false);
                break;
            case "leave":
                foreach (var b in wanted.Where((_, i) => i % 2 == 0)) b.gameObject.SetActive(false);
                break;
            case "crowd arrives":
                for (var i = 0; i < 200; i++) Add(Crowd, true, sized: false);
                break;
            case "crowd leaves":
                foreach (var b in crowd.Where((_, i) => i % 3 == 0)) b.gameObject.SetActive(false);
                break;
            case "cross cells":
                foreach (var b in wanted) b.transform.position += new Vector3(3.1f, 1.3f, 0);
                HeadlessHost.Step();
                break;
            case "cells built again":
                PhysicsWorld.SetCellSize(1.5f);
                break;
            case "change layer":
                foreach (var b in crowd.Take(60)) b.gameObject.layer = Wanted;
                HeadlessHost.Step();
                break;
        }
        CastAll(boxes, rays, masks, change);
    }

    // A near box on the crowd's layer and a far one on the wanted layer share a cell with boxes of a third
    // layer: each mask, whichever is cast first in the frame, meets its own box; "+x inside" starts in the far box.
    [Theory]
    [InlineData("+x", new[] { 1 << Crowd, 1 << Wanted, (1 << Wanted) | (1 << Crowd) }, new[] { "near", "far", "near" })]
    [InlineData("+x", new[] { 1 << Wanted, 1 << Crowd, (1 << Wanted) | (1 << Crowd) }, new[] { "far", "near", "near" })]
    [InlineData("+x", new[] { (1 << Wanted) | (1 << Crowd), 1 << Wanted, 1 << 10, 1 << Wanted }, new[] { "near", "far", "other", "far" })]
    [InlineData("+x inside", new[] { 1 << Wanted, 1 << Crowd, (1 << Wanted) | (1 << Crowd) }, new[] { "far", null, "far" })]
    [InlineData("-x", new[] { 1 << Wanted, 1 << Crowd, (1 << Wanted) | (1 << Crowd) }, new[] { "far", "near", "far" })]
    public void Each_mask_meets_its_own_nearest_in_a_shared_cell(string ray, int[] masks, string?[] expected)
    {
        foreach (var (name, x, layer) in new[] { ("near", 0.4f, Crowd), ("far", 1.4f, Wanted) })
            Make<BoxCollider2D>(name, new Vector2(x, 1), layer, c => c.size = new Vector2(0.3f, 0.3f));
        for (var i = 0; i < 6; i++) Make<BoxCollider2D>("other", new Vector2(0.1f + 0.3f * i, 1.5f), 10, c => c.size = new Vector2(0.2f, 0.2f));
        var (o, d) = ray switch
        {
            "+x" => (new Vector2(-3, 1), Vector2.UnitX),
            "+x inside" => (new Vector2(1.4f, 1), Vector2.UnitX),
            _ => (new Vector2(5, 1), -Vector2.UnitX),
        };
        var dOther = ray == "+x" ? new Vector2(3.5f, 0.5f) : d; // the third layer sits above the line
        for (var i = 0; i < masks.Length; i++)
        {
            var hit = Physics2D.Raycast(o, masks[i] == 1 << 10 ? Vector2.Normalize(dOther) : d, 10f, masks[i]);
            Assert.True(expected[i] == hit.collider?.name, $"mask {masks[i]}: {hit.collider?.name ?? "nothing"} where {expected[i] ?? "nothing"}");
        }
    }

    private static void CastAll(List<BoxCollider2D> boxes, (Vector2 o, Vector2 d, float dist)[] rays, int[] masks, string when)
    {
        var met = 0;
        for (var r = 0; r < rays.Length; r++)
        {
            var (o, d, dist) = rays[r];
            var mask = masks[r % masks.Length];
            var hit = Physics2D.Raycast(o, d, dist, mask);
            var (expected, at, unique) = Nearest(boxes, o, d, dist, mask);
            if (expected is null) { Assert.False(hit, $"{when}, ray {r}: hit {hit.collider?.name} at {hit.distance}"); continue; }
            Assert.True(hit, $"{when}, ray {r}: missed a box at {at}");
            Assert.Equal(at, hit.distance, 3);
            if (unique) Assert.Same(expected, hit.collider);
            met++;
        }
        Assert.True(met > 50, $"{when}: the rays must meet boxes");
    }

    // the nearest live box on the mask, and whether no other lies as near
    private static (BoxCollider2D?, float, bool) Nearest(List<BoxCollider2D> boxes, Vector2 o, Vector2 d, float dist, int mask)
    {
        BoxCollider2D? best = null;
        float bestT = float.MaxValue, second = float.MaxValue;
        foreach (var b in boxes)
        {
            if (!b.gameObject.activeInHierarchy || (mask & (1 << b.gameObject.layer)) == 0) continue;
            var p = b.transform.position;
            var h = b.size * 0.5f;
            if (BoxRay.Meet(o, d, new Vector2(p.X, p.Y), h, dist) is not { } t) continue;
            if (t < bestT) { second = bestT; bestT = t; best = b; }
            else if (t < second) second = t;
        }
        return (best, bestT, second - bestT > 1e-3f);
    }
}
