namespace Korvex.Engine.Tests.Physics;

/// <summary>
/// The quick answer for a turned box against another box: wherever it answers, it is the full test's
/// answer (either way round, with the first box's axes prepared or not), at the edge of reach too, far
/// from the origin, mirrored, rounded and long; and it answers most of the time, or it saves nothing.
/// </summary>
public class QuadQuadTests
{
    // the full test's answers: a against b with and without a's prepared axes, and b against a
    private static void AssertFull(bool quick, Vector2[] a, float ra, Vector2[] b, float rb, string what)
    {
        var side = new Narrowphase.SatSide();
        side.Prepare(a, 1, 1);
        Assert.True(quick == Narrowphase.Overlap(a, ra, b, rb, out _, out _), what);
        Assert.True(quick == Narrowphase.Overlap(side, a, ra, b, rb, out _, out _), what + " (axes prepared)");
        Assert.True(quick == Narrowphase.Overlap(b, rb, a, ra, out _, out _), what + " (the other way round)");
    }

    // boxes around the origin and far out, square, long, upright and turned; the second placed with a
    // corner or a side on the edge of reach of one of the first's sides, moved in or out by a little or a lot
    [Theory]
    [InlineData(0f, 1f, 1f, 1, 1)]
    [InlineData(480f, 0.3f, 1.2f, 2, 2)]
    [InlineData(-3000f, 0.6f, 3f, 3, 3)]
    [InlineData(60f, 0.1f, 12f, 4, 4)]
    [InlineData(20000f, 2f, 2f, 5, 5)]
    public void A_quick_answer_is_the_full_tests_answer(float far, float width, float height, int seed, int mirrorEvery)
    {
        var rng = new Random(seed);
        int told = 0, cases = 0;
        float[] nudges = [0f, 1e-7f, -1e-7f, 1e-5f, -1e-5f, 1e-3f, -1e-3f, 0.05f, -0.05f, 0.5f, -0.5f, 3f];
        for (var i = 0; i < 4000; i++)
        {
            var centre = new Vector2(far + (float)rng.NextDouble() * 10, -far * 0.5f + (float)rng.NextDouble() * 10);
            // upright, a hair off upright, or turned anywhere
            var turn = (i % 3) switch { 0 => 0f, 1 => 1e-6f * (float)rng.NextDouble(), _ => (float)(rng.NextDouble() * Math.Tau) };
            var a = TurnedBox.Make(centre, new Vector2(width, height), turn, i % mirrorEvery == 0);
            var ra = i % 5 == 0 ? 0.1f : 0f;
            var rb = i % 4 == 0 ? 0.05f + (float)rng.NextDouble() : 0f;
            var reach = ra + rb;
            var size = new Vector2(0.05f + (float)rng.NextDouble() * 2, 0.05f + (float)rng.NextDouble() * 2);
            var otherTurn = i % 2 == 0 ? 0f : (float)(rng.NextDouble() * Math.Tau);
            // a point of the first's outline pushed out along the side's normal, where a corner of the
            // second lands (or, half the time, the middle of the second's side facing it)
            var s = rng.Next(4);
            var t = i % 4 == 0 ? 0f : (float)rng.NextDouble();
            var e = a[(s + 1) % 4] - a[s];
            var outward = Vector2.Normalize(new Vector2(e.Y, -e.X));
            var touch = a[s] + e * t + outward * (reach + nudges[i % nudges.Length]);
            var b = TurnedBox.Make(Vector2.Zero, size, otherTurn, i % 3 == 0);
            // the second's point furthest against the outward normal, or its side's middle when upright to it
            var lowest = 0;
            for (var k = 1; k < 4; k++)
                if (Vector2.Dot(b[k], outward) < Vector2.Dot(b[lowest], outward)) lowest = k;
            var anchor = i % 6 == 1 ? (b[lowest] + b[(lowest + 1) % 4]) * 0.5f : b[lowest];
            for (var k = 0; k < 4; k++) b[k] += touch - anchor;
            if (i % 7 == 0)
            {
                var shift = centre + new Vector2((float)rng.NextDouble() - 0.5f, (float)rng.NextDouble() - 0.5f) * (width + height + 2 * reach + 4);
                b = TurnedBox.Make(shift, size, otherTurn, false);
            }
            var quick = Narrowphase.QuadTouchesQuad(a, b, reach);
            cases++;
            if (quick < 0) continue;
            told++;
            AssertFull(quick == 1, a, ra, b, rb, $"case {i}: quick {quick} for [{string.Join(", ", a)}] against [{string.Join(", ", b)}] reach {reach}");
        }
        Assert.True(told > cases / 10, $"the quick answer came in {told} of {cases} cases");
    }

    // thin turned bullets strewn over and around an enemy's upright box where a level lies: nearly all
    // are told quickly, each as the full test tells it
    [Fact]
    public void Most_bullets_around_a_box_in_a_level_are_told_quickly()
    {
        var rng = new Random(7);
        var told = 0;
        const int cases = 4000;
        for (var i = 0; i < cases; i++)
        {
            var centre = new Vector2((float)rng.NextDouble() * 500, (float)rng.NextDouble() * 60 - 30);
            var size = new Vector2(0.5f + (float)rng.NextDouble() * 2, 0.5f + (float)rng.NextDouble() * 3);
            var enemy = TurnedBox.Make(centre, size, 0f, mirrored: i % 3 == 0);
            var at = centre + new Vector2((float)rng.NextDouble() - 0.5f, (float)rng.NextDouble() - 0.5f) * (size + new Vector2(1.5f));
            var bullet = TurnedBox.Make(at, new Vector2(0.6f, 0.15f), (float)(rng.NextDouble() * Math.Tau), mirrored: i % 5 == 0);
            var quick = Narrowphase.QuadTouchesQuad(bullet, enemy, 0f);
            if (quick < 0) continue;
            told++;
            AssertFull(quick == 1, bullet, 0f, enemy, 0f, $"case {i}");
        }
        Assert.True(told > cases * 95 / 100, $"the quick answer came in {told} of {cases} cases");
    }

    // boxes with a side of no length or a corner not a number are left to the full test
    [Theory]
    [InlineData("a side of no length")]
    [InlineData("not a number")]
    [InlineData("beyond any size")]
    public void A_quad_it_cannot_vouch_for_is_left_to_the_full_test(string what)
    {
        Vector2[] odd = what switch
        {
            "a side of no length" => [new(0, 0), new(1, 0), new(1, 0), new(0, 1)],
            "not a number" => [new(0, 0), new(float.NaN, 0), new(1, 1), new(0, 1)],
            _ => [new(0, 0), new(float.MaxValue, 0), new(float.MaxValue, 1), new(0, 1)],
        };
        Vector2[][] others = [TurnedBox.Make(new(0.5f, 0.5f), new(0.2f, 0.2f), 0.3f, false), TurnedBox.Make(new(5, 5), Vector2.One, 1f, false), TurnedBox.Make(new(1.2f, 0.5f), new(0.4f, 1f), 2f, true)];
        foreach (var other in others)
        {
            Assert.Equal(-1, Narrowphase.QuadTouchesQuad(odd, other, 0.3f));
            Assert.Equal(-1, Narrowphase.QuadTouchesQuad(other, odd, 0f));
        }
    }
}
