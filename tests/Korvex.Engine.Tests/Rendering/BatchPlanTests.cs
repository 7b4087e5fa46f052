/*
 * Checks how a list of draw commands is grouped into batches: commands may be moved together to
 * save draw calls, but never across something they overlap. Most tests build a list and plan
 * through one helper, then compare the draw calls, texture switches and resulting paint order. The
 * plan's order holds indices into the list, so the two are kept together. No camera is passed, so
 * positions are screen pixels.
 */
namespace Korvex.Engine.Tests.Drawing;  // not ".Rendering": that would shadow the engine namespace in other tests

public class BatchPlanTests
{
    /// <summary>
    /// Sprites a and panel lie on page 0 and b on page 1, so a and b can never share a batch.
    /// </summary>
    private static readonly ArtIndex Art = new(["atlas_0.png", "atlas_1.png"], new Dictionary<string, SpriteRegion>
    {
        ["a"] = new(0, 0, 0, 32, 32),
        ["b"] = new(1, 0, 0, 32, 32),
        ["panel"] = new(0, 40, 0, 48, 48, Left: 12, Top: 12, Right: 12, Bottom: 12),
    });

    /// <summary>
    /// The centred pivot makes x and y the middle: the default size of 20 at x = 100 covers 90 to
    /// 110.
    /// </summary>
    private static DrawCommand Sprite(string name, float x, float y, int key = 0, float size = 20) =>
        new() { kind = DrawKind.Sprite, space = DrawSpace.Screen, text = name, position = new Vector2(x, y), size = new Vector2(size), pivot = new Vector2(0.5f), color = Color.white, sortKey = key };

    private static (BatchPlan plan, DrawList list) Plan(params DrawCommand[] cmds)
    {
        var list = new DrawList();
        foreach (var c in cmds) list.Add(c);
        var plan = new BatchPlan();
        plan.Build(list, Art, null);
        return (plan, list);
    }

    private static string Drawn(BatchPlan plan, DrawList list) =>
        string.Join(" ", plan.Order.ToArray().Select(i => list[i].text));

    [Fact]
    public void Interleaved_pages_that_do_not_overlap_draw_in_one_batch_per_page()
    {
        // A grid of 20 columns and 10 rows, 60 pixels apart with 20-pixel sprites, so nothing
        // overlaps and the pages alternate along each row. The last sprite is at 1170, 570, still
        // inside the view, so none is culled.
        var cmds = Enumerable.Range(0, 200).Select(i => Sprite(i % 2 == 0 ? "a" : "b", 30 + 60 * (i % 20), 30 + 60 * (i / 20))).ToArray();
        var (plan, _) = Plan(cmds);
        Assert.Equal(2, plan.DrawCalls);
        Assert.Equal(1, plan.TextureSwitches);
        Assert.Equal(200, plan.Order.Length);
    }

    [Theory]
    // a 20-pixel sprite centred at (x, y) on the 1280×720 view
    [InlineData(-15f, 300f, false)]
    [InlineData(-5f, 300f, true)] // a sliver inside the left edge
    [InlineData(1295f, 300f, false)]
    [InlineData(1285f, 300f, true)]
    [InlineData(640f, -15f, false)]
    [InlineData(640f, 735f, false)]
    [InlineData(640f, 725f, true)]
    public void Commands_wholly_outside_the_view_are_left_out_of_the_plan(float x, float y, bool drawn)
    {
        // At x = -15 the middle sprite covers -25 to -5 and is dropped; at -5 it covers -15 to 5
        // and stays, adding a batch for its page.
        var (plan, list) = Plan(Sprite("a", 100, 100), Sprite("b", x, y), Sprite("a", 200, 100));
        // apart from each other, the two a's share a batch either way
        Assert.Equal(drawn ? "a a b" : "a a", string.Join(" ", plan.Order.ToArray().Select(i => list[i].text)));
        Assert.Equal(drawn ? 0 : 1, plan.Culled);
        Assert.Equal(drawn ? 2 : 1, plan.DrawCalls);
    }

    [Fact]
    public void Overlapping_commands_keep_their_order_even_when_that_costs_a_batch()
    {
        // The first three cover 90–110, 95–115 and 100–120, so the third must stay above b and
        // cannot go back to the first batch. The far one shares the third's batch, giving three
        // calls for four sprites.
        var (plan, list) = Plan(Sprite("a", 100, 100, 1), Sprite("b", 105, 100, 1), Sprite("a", 110, 100, 1), Sprite("a", 500, 500, 1));
        Assert.Equal("a b a a", Drawn(plan, list));
        Assert.Equal(3, plan.DrawCalls);
        // a later sort key stays on top of what it covers
        (plan, list) = Plan(Sprite("b", 100, 100, 5), Sprite("a", 100, 100, 1));
        Assert.Equal("a b", Drawn(plan, list));
    }

    [Fact]
    public void Shapes_and_unknown_sprites_join_any_batch_text_and_clips_break_it()
    {
        var rect = new DrawCommand { kind = DrawKind.Rect, space = DrawSpace.Screen, position = new Vector2(100, 100), size = new Vector2(50), pivot = new Vector2(0.5f) };
        var text = new DrawCommand { kind = DrawKind.Text, space = DrawSpace.Screen, position = new Vector2(90, 95), text = "hello", fontSize = 20 };
        // All four lie on the same spot, yet neither the rectangle nor the unknown name needs a
        // page of its own, so the batch takes page 0 from the one known sprite.
        var (plan, _) = Plan(rect, Sprite("a", 100, 100), Sprite("nowhere", 100, 100), rect);
        Assert.Equal(1, plan.DrawCalls);
        Assert.Equal(0, plan.Batches[0].Page);

        (plan, _) = Plan(Sprite("a", 100, 100), text, Sprite("a", 100, 100));
        // Going from the atlas to the text and back makes two switches across three calls.
        Assert.Equal(3, plan.DrawCalls);
        Assert.Equal(2, plan.TextureSwitches);

        var clipped = Sprite("a", 100, 100) with { clipped = true, clipMin = new Vector2(0), clipMax = new Vector2(50) };
        (plan, _) = Plan(Sprite("a", 100, 100), clipped, Sprite("a", 100, 100));
        Assert.Equal(3, plan.DrawCalls);
        // The clip splits the batch, but all three calls use the same page.
        Assert.Equal(0, plan.TextureSwitches);
    }

    [Fact]
    public void Measured_text_lets_cards_side_by_side_share_batches_and_every_line_of_a_text_blocks()
    {
        // three cards, each a frame, an icon and a caption wider than a guess would allow
        var cards = new List<DrawCommand>();
        foreach (var x in new[] { 150f, 450f, 750f })
        {
            cards.Add(Sprite("a", x, 300, size: 250));
            cards.Add(Sprite("b", x, 280, size: 100));
            // The caption starts 15 pixels inside its frame's left edge, and the next card's frame
            // begins 50 pixels beyond this one's right edge.
            cards.Add(new DrawCommand { kind = DrawKind.Text, space = DrawSpace.Screen, position = new Vector2(x - 110, 400), text = "ShotUpgradeBrawlerPointBlankShot", fontSize = 16 });
        }
        var list = new DrawList();
        foreach (var c in cards) list.Add(c);
        var plan = new BatchPlan();
        plan.Build(list, Art, null);
        Assert.Equal(9, plan.DrawCalls); // the estimate reaches into the next card
        // The 32 letters now measure 32 × 16 × 0.45 = 230.4 pixels. The first caption ends at
        // 270.4, inside its own frame, which ends at 275, so the cards no longer block each other.
        plan.MeasureText = (t, size) => t.Length * size * 0.45f;
        plan.Build(list, Art, null);
        Assert.Equal(3, plan.DrawCalls);
        Assert.Equal("a a a b b b", string.Join(" ", plan.Order.ToArray().Where(i => list[i].kind == DrawKind.Sprite).Select(i => list[i].text)));

        // a sprite over the third line of a text stays above it, though it could join an earlier batch of its page
        var lines = new DrawCommand { kind = DrawKind.Text, space = DrawSpace.Screen, position = new Vector2(100, 100), text = "one\ntwo\nthree\nfour", fontSize = 20 };
        // The small sprite covers y 155 to 165, well below the text's first line. Joining the
        // first sprite's batch would save a call but put it under the text.
        var (p2, l2) = Plan(Sprite("a", 600, 600), lines, Sprite("a", 110, 160, size: 10));
        Assert.Equal(3, p2.DrawCalls);
        Assert.Equal(DrawKind.Text, l2[p2.Order[1]].kind);
    }

    [Fact]
    public void World_commands_are_left_out_without_a_camera_and_a_full_buffer_costs_a_flush()
    {
        var world = Sprite("a", 0, 0) with { space = DrawSpace.World };
        var (plan, _) = Plan(world, Sprite("b", 0, 0));
        // With a null camera the world sprite has no place on screen, so only b remains.
        Assert.Equal(1, plan.Order.Length);

        var many = Enumerable.Range(0, BatchPlan.QuadsPerFlush + 10).Select(_ => Sprite("a", 0, 0)).ToArray();
        (plan, _) = Plan(many);
        Assert.Single(plan.Batches.ToArray());
        // Identical sprites stay one batch, but ten more than the buffer holds need a second call,
        // so batches and draw calls can differ.
        Assert.Equal(2, plan.DrawCalls);
    }
}
