/*
 * Holds Physics2D.RaySurelyHits to a one-way promise: when it says yes for a collider,
 * RaycastNonAlloc with the same line and mask must report that collider too. A no promises nothing
 * and leaves the answer to the cast. One test checks this over a seeded random crowd, the others
 * pin single boxes at the edge of a yes. Each steps the world after making its colliders and
 * before asking.
 */
using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

/// <summary>
/// xUnit runs classes of one collection one after another, which the static physics state they
/// share needs.
/// </summary>
[Collection("Engine")]
public class SureRayHitTests
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so every case starts from a
    /// reset.
    /// </summary>
    public SureRayHitTests() => StaticReset.ResetAll();

    private static bool CastMeets(Collider2D c, Vector2 o, Vector2 d, float dist, int mask)
    {
        // Larger than the biggest crowd here, 120 colliders, so a full buffer does not hide a hit.
        var hits = new RaycastHit2D[256];
        var n = Physics2D.RaycastNonAlloc(o, d, hits, dist, mask);
        for (var i = 0; i < n; i++)
            if (ReferenceEquals(hits[i].collider, c)) return true;
        return false;
    }

    [Fact]
    public void A_sure_hit_is_always_among_the_casts_hits_in_a_crowd_moved_after_the_refresh()
    {
        var rng = new Random(3);
        var all = new List<Collider2D>();
        for (var i = 0; i < 120; i++)
        {
            var at = new Vector2((float)rng.NextDouble() * 30, (float)rng.NextDouble() * 10);
            // Remainders 3 and 4 both give randomly sized boxes. The "o" boxes on layer 10 lie
            // outside the mask, so a yes for one fails the test.
            Collider2D c = (i % 5) switch
            {
                0 => Make<CircleCollider2D>("c" + i, at, layer: 9),
                1 => Make<BoxCollider2D>("t" + i, at, layer: 9, setup: b => b.transform.eulerZ = 30),
                2 => Make<BoxCollider2D>("o" + i, at, layer: 10),
                _ => Make<BoxCollider2D>("b" + i, at, layer: 9, setup: b => b.size = new Vector2(0.4f + (float)rng.NextDouble(), 0.4f + (float)rng.NextDouble())),
            };
            all.Add(c);
        }
        Steps(1);
        var mask = 1 << 9;
        var sure = 0;
        for (var round = 0; round < 3; round++)
        {
            for (var r = 0; r < 200; r++)
            {
                var o = new Vector2((float)rng.NextDouble() * 34 - 2, (float)rng.NextDouble() * 12 - 1);
                // Aims at where the collider stands now, which after a round's moves may not be
                // where the refresh left it.
                var target = all[rng.Next(all.Count)].transform.position;
                var to = new Vector2(target.X, target.Y) - o;
                var dist = to.Length();
                // Dividing by a length near zero would give no usable direction.
                if (dist < 1e-3f) continue;
                foreach (var c in all)
                {
                    if (!Physics2D.RaySurelyHits(c, o, to / dist, dist, mask)) continue;
                    sure++;
                    Assert.True(CastMeets(c, o, to / dist, dist, mask), $"{c.name} sure but not cast from {o} to {target}");
                }
            }
            // moved after the world's refresh, in the same frame: some asked for their box, some not
            foreach (var c in all.Where((_, i) => i % 3 == round))
            {
                c.transform.position += new Vector3(round == 1 ? -6f : 6f, round == 1 ? 3f : -3f, 0);
                if (c.name.GetHashCode() % 2 == 0) _ = c.bounds;
            }
        }
        // Without this, a check that always said no would pass.
        Assert.True(sure > 100, $"only {sure} sure hits: the check says too little to be tested");
    }

    [Fact]
    public void A_line_grazing_a_box_or_ending_at_its_side_is_left_to_the_cast()
    {
        var box = Make<BoxCollider2D>("box", new Vector2(5, 0)); // 4.5 to 5.5 both ways
        Steps(1);
        Assert.True(Physics2D.RaySurelyHits(box, Vector2.Zero, Vector2.UnitX, 10f, Physics2D.AllLayers));
        // Only 0.0001 inside the top edge at 0.5.
        Assert.False(Physics2D.RaySurelyHits(box, new Vector2(0, 0.4999f), Vector2.UnitX, 10f, Physics2D.AllLayers));
        // The line ends exactly at the near side, x = 4.5.
        Assert.False(Physics2D.RaySurelyHits(box, Vector2.Zero, Vector2.UnitX, 4.5f, Physics2D.AllLayers));
        Assert.False(Physics2D.RaySurelyHits(box, Vector2.Zero, Vector2.UnitX, 10f, 1 << 9));
        box.enabled = false;
        Assert.False(Physics2D.RaySurelyHits(box, Vector2.Zero, Vector2.UnitX, 10f, Physics2D.AllLayers));
    }

    [Theory]
    [InlineData(false, 5f, true)] // moved after the refresh: still met where the refresh left it
    [InlineData(false, 8f, false)] // not yet where it moved to
    [InlineData(true, 5f, false)] // its box asked for: computed anew, the cast decides
    [InlineData(true, 8f, false)]
    public void A_box_moved_after_the_refresh_is_sure_where_the_refresh_left_it_until_its_box_is_computed_again(bool askBounds, float lineX, bool sure)
    {
        var box = Make<BoxCollider2D>("box", new Vector2(5, 0));
        Steps(1);
        // Must come before the move, so that the refresh has the box at x = 5.
        Physics2D.SyncAsQueries();
        box.transform.position = new Vector3(8, 0, 0);
        if (askBounds) _ = box.bounds;
        // a line down through x = lineX, from above the box to below it
        Assert.Equal(sure, Physics2D.RaySurelyHits(box, new Vector2(lineX, 3f), -Vector2.UnitY, 6f, Physics2D.AllLayers));
        if (sure) Assert.True(CastMeets(box, new Vector2(lineX, 3f), -Vector2.UnitY, 6f, Physics2D.AllLayers));
    }
}
