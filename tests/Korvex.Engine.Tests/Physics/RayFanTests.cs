using static Korvex.Engine.Tests.Physics.PhysicsFixture;

namespace Korvex.Engine.Tests.Physics;

/// <summary>
/// A fan of rays keeps, per cell, the entries on its mask for its later rays: each of its hits must be
/// the one a ray cast alone finds, to the bit, however crowded the cells and however many of them.
/// </summary>
[Collection("Engine")]
public class RayFanTests
{
    public RayFanTests() => StaticReset.ResetAll();

    // platforms (layer 8) under a crowd of still and moving boxes of other layers, and a tile floor
    private static void Crowd(Random rng, int crowd)
    {
        TileFloor(-3);
        for (var i = 0; i < 40; i++)
            Make<BoxCollider2D>("platform", new Vector2((float)rng.NextDouble() * 40, (float)rng.NextDouble() * 20), layer: 8,
                setup: c => c.size = new Vector2(0.5f + (float)rng.NextDouble() * 4, 0.2f + (float)rng.NextDouble()));
        for (var i = 0; i < crowd; i++)
        {
            var b = Make<BoxCollider2D>("crowd", new Vector2((float)rng.NextDouble() * 40, (float)rng.NextDouble() * 20), layer: i % 2 == 0 ? 9 : 10,
                setup: c => c.size = new Vector2(0.3f + (float)rng.NextDouble(), 0.3f + (float)rng.NextDouble()));
            if (i % 3 == 0) Body(b, RigidbodyType2D.Kinematic);
        }
    }

    [Theory]
    [InlineData(30, 1 << 8, 8, 1.5f)]               // a body's probe: a short fan down
    [InlineData(600, 1 << 8, 8, 1.5f)]              // in a crowd: dozens of entries off the mask per cell
    [InlineData(600, (1 << 8) | (1 << 9), 8, 1.5f)] // the crowd partly on the mask
    [InlineData(600, 1 << 8, 40, 12f)]              // more cells than the fan keeps
    [InlineData(3000, (1 << 8) | (1 << 10), 12, 6f)] // more entries in a cell than the fan keeps
    public void Every_ray_of_a_fan_hits_what_it_hits_cast_alone(int crowd, int mask, int rays, float spread)
    {
        var rng = new Random(9);
        Crowd(rng, crowd);
        var origins = new Vector2[rays];
        var hits = new RaycastHit2D[rays];
        var met = 0;
        for (var f = 0; f < 200; f++)
        {
            var a = new Vector2((float)rng.NextDouble() * 40, (float)rng.NextDouble() * 20);
            var turn = rng.NextDouble() * Math.PI * 2;
            var along = new Vector2((float)Math.Cos(turn), (float)Math.Sin(turn)) * spread;
            for (var i = 0; i < rays; i++) origins[i] = Vector2.Lerp(a, a + along, (float)i / (rays - 1));
            var dir = f % 2 == 0 ? -Vector2.UnitY : new Vector2((float)rng.NextDouble() - 0.5f, (float)rng.NextDouble() - 0.5f);
            var length = 0.5f + (float)rng.NextDouble() * 8;

            Physics2D.RaycastFan(origins, dir, length, mask, hits);

            for (var i = 0; i < rays; i++)
            {
                var alone = Physics2D.Raycast(origins[i], dir, length, mask);
                Assert.True(ReferenceEquals(alone.collider, hits[i].collider), $"fan {f} ray {i}: {hits[i].collider?.name} where alone {alone.collider?.name}");
                Assert.Equal(alone.distance, hits[i].distance);
                Assert.Equal(alone.point, hits[i].point);
                Assert.Equal(alone.normal, hits[i].normal);
                if (alone) met++;
            }
        }
        Assert.True(met > 100, "the fans must meet the platforms");
    }
}
