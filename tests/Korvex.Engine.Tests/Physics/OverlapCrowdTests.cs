using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

/// <summary>Box overlaps in a crowd of still and moving boxes against a test of every box: a cell walk that ends early may miss none.</summary>
[Collection("Engine")]
public class OverlapCrowdTests
{
    public OverlapCrowdTests() => StaticReset.ResetAll();

    // boxes on layers 0 and 9, every other one on a kinematic body standing still: cells list still
    // and moving entries of both layers
    [Theory]
    [InlineData(false, 1 << 0)] // a compact world: dense broadphase cells
    [InlineData(false, 1 << 9)]
    [InlineData(false, (1 << 0) | (1 << 9))]
    [InlineData(true, 1 << 0)]  // one box far away: hashed cells
    [InlineData(true, (1 << 0) | (1 << 9))]
    public void Overlapping_boxes_match_a_test_of_every_box(bool spreadOut, int mask)
    {
        var rng = new Random(5);
        var boxes = new List<BoxCollider2D>();
        for (var i = 0; i < 120; i++)
        {
            var b = Make<BoxCollider2D>("box", new Vector2((float)rng.NextDouble() * 40, (float)rng.NextDouble() * 20), layer: i % 3 == 0 ? 9 : 0,
                setup: c => c.size = new Vector2(0.3f + (float)rng.NextDouble() * 2, 0.3f + (float)rng.NextDouble() * 2));
            if (i % 2 == 0) Body(b, RigidbodyType2D.Kinematic);
            boxes.Add(b);
        }
        if (spreadOut) Make<BoxCollider2D>("far", new Vector2(9000, -7000), layer: 4);
        var buffer = new Collider2D[64];
        var met = 0;
        for (var q = 0; q < 300; q++)
        {
            var at = new Vector2((float)rng.NextDouble() * 44 - 2, (float)rng.NextDouble() * 24 - 2);
            var size = new Vector2(0.2f + (float)rng.NextDouble() * 5, 0.2f + (float)rng.NextDouble() * 5);

            var count = Physics2D.OverlapBoxNonAlloc(at, size, 0f, buffer, mask);
            var one = Physics2D.OverlapBox(at, size, 0f, mask);

            var expected = boxes.Where(b => (mask & (1 << b.gameObject.layer)) != 0 && Overlaps(b, at, size)).ToHashSet();
            Assert.Equal(expected, buffer.Take(count).Cast<BoxCollider2D>().ToHashSet());
            if (expected.Count == 0) Assert.Null(one);
            else Assert.Contains((BoxCollider2D)one!, expected);
            met += count;
        }
        Assert.True(met > 100, "the queries must meet the crowd");
    }

    private static bool Overlaps(BoxCollider2D b, Vector2 at, Vector2 size)
    {
        var p = b.transform.position;
        var h = b.size * 0.5f;
        var q = size * 0.5f;
        return MathF.Abs(p.X - at.X) < h.X + q.X && MathF.Abs(p.Y - at.Y) < h.Y + q.Y;
    }
}
