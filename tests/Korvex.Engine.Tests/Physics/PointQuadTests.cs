namespace Korvex.Engine.Tests.Physics;

/// <summary>
/// The quick answer for a circle against a box: wherever it answers, it is the full test's answer, at
/// the edge of reach too, far from the origin, turned, mirrored and long; and it answers most of the
/// time, or it saves nothing.
/// </summary>
public class PointQuadTests
{
    // the full test's answer, with the circle on either side
    private static bool Full(Vector2 p, float radius, Vector2[] quad, float quadRadius, bool circleFirst) =>
        circleFirst
            ? Narrowphase.Overlap([p], radius, quad, quadRadius, out _, out _)
            : Narrowphase.Overlap(quad, quadRadius, [p], radius, out _, out _);

    // boxes around the origin and far out, square, long, upright and turned; circles placed on the edge of
    // reach of a side or a corner and moved in or out by a little or a lot
    [Theory]
    [InlineData(0f, 1f, 1f, 1, 1)]
    [InlineData(480f, 1f, 2f, 2, 2)]
    [InlineData(-3000f, 0.6f, 3f, 3, 3)]
    [InlineData(60f, 0.2f, 12f, 4, 4)]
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
            var quad = TurnedBox.Make(centre, new Vector2(width, height), turn, i % mirrorEvery == 0);
            var radius = 0.05f + 2f * (float)rng.NextDouble();
            var quadRadius = i % 5 == 0 ? 0.1f : 0f;
            var reach = radius + quadRadius;
            // a point of the outline (a corner or along a side), pushed out along the side's normal
            var side = rng.Next(4);
            var t = i % 4 == 0 ? 0f : (float)rng.NextDouble();
            var a = quad[side];
            var b = quad[(side + 1) % 4];
            var e = b - a;
            var outward = Vector2.Normalize(new Vector2(e.Y, -e.X));
            var p = a + e * t + outward * (reach + nudges[i % nudges.Length]);
            if (i % 7 == 0) p = centre + new Vector2((float)rng.NextDouble() - 0.5f, (float)rng.NextDouble() - 0.5f) * (width + height + 2 * reach);
            var quick = Narrowphase.PointTouchesQuad(p, quad, reach);
            cases++;
            if (quick < 0) continue;
            told++;
            Assert.True((quick == 1) == Full(p, radius, quad, quadRadius, circleFirst: i % 2 == 0),
                $"case {i}: quick {quick} for {p} against [{string.Join(", ", quad)}] reach {reach}");
        }
        Assert.True(told > cases / 10, $"the quick answer came in {told} of {cases} cases");
    }

    // circles strewn over and around boxes where a level lies: nearly all are told quickly, each as the full test tells it
    [Fact]
    public void Most_circles_around_a_box_in_a_level_are_told_quickly()
    {
        var rng = new Random(7);
        var told = 0;
        const int cases = 4000;
        for (var i = 0; i < cases; i++)
        {
            var centre = new Vector2((float)rng.NextDouble() * 500, (float)rng.NextDouble() * 60 - 30);
            var size = new Vector2(0.5f + (float)rng.NextDouble() * 2, 0.5f + (float)rng.NextDouble() * 3);
            var quad = TurnedBox.Make(centre, size, i % 2 == 0 ? 0f : (float)rng.NextDouble() * 3, mirrored: i % 3 == 0);
            var radius = 0.2f + 3f * (float)rng.NextDouble();
            var p = centre + new Vector2((float)rng.NextDouble() - 0.5f, (float)rng.NextDouble() - 0.5f) * (size + new Vector2(2 * radius + 2));
            var quick = Narrowphase.PointTouchesQuad(p, quad, radius);
            if (quick < 0) continue;
            told++;
            Assert.Equal(Full(p, radius, quad, 0f, circleFirst: true), quick == 1);
        }
        Assert.True(told > cases * 95 / 100, $"the quick answer came in {told} of {cases} cases");
    }

    // thin, bent, turned the wrong way or broken quads are left to the full test
    [Theory]
    [InlineData("a side of no length")]
    [InlineData("clockwise")]
    [InlineData("bent in")]
    [InlineData("not a number")]
    public void A_quad_it_cannot_vouch_for_is_left_to_the_full_test(string what)
    {
        Vector2[] quad = what switch
        {
            "a side of no length" => [new(0, 0), new(1, 0), new(1, 0), new(0, 1)],
            "clockwise" => [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
            "bent in" => [new(0, 0), new(2, 0), new(0.5f, 0.5f), new(0, 2)],
            _ => [new(0, 0), new(float.NaN, 0), new(1, 1), new(0, 1)],
        };
        foreach (var p in new[] { new Vector2(0.4f, 0.4f), new Vector2(0.9f, 0.9f), new Vector2(5, 5), new Vector2(1.2f, 0.5f) })
            Assert.Equal(-1, Narrowphase.PointTouchesQuad(p, quad, 0.3f));
    }
}
