/*
 * Checks which renderers reach the drawn frame, and in what order, as they are made, enabled,
 * disabled and destroyed. A test makes Probe renderers, whose Emit adds one text command holding
 * the object's name, runs frames with Frames, and reads RenderSystem.Frame back as names through
 * Drawn. The frame, the Drawing switch and the slot list are static state of RenderSystem, so what
 * one step leaves there is what the next step starts from. The later tests also read slot and room
 * counts, to pin when the holes of disabled renderers are closed.
 */
namespace Korvex.Engine.Tests.Rendering;

public class RenderRegistryTests : EngineTestBase
{
    /// <summary>Draws a rectangle tagged with its name, and can act on other renderers while it draws.</summary>
    private sealed class Probe : Renderer
    {
        /// <summary>
        /// Runs inside the next Emit, after the probe's own command is added, and is then cleared,
        /// so a second frame does not repeat it.
        /// </summary>
        public Action? whileDrawing;

        public override void Emit(DrawList list)
        {
            list.Text(DrawSpace.World, default, gameObject.name, 10, Color.white, sortKey: SortKey);
            whileDrawing?.Invoke();
            whileDrawing = null;
        }
    }

    private static Probe NewProbe(string name, int order = 0)
    {
        var p = new GameObject(name).AddComponent<Probe>();
        p.sortingOrder = order;
        return p;
    }

    /// <summary>
    /// Looks the commands up through SortedOrder, so the names come in draw order and not in the
    /// order they were added. The text is non-null because probes are what these tests draw.
    /// </summary>
    private static List<string> Drawn()
    {
        var items = RenderSystem.Frame.Items;
        var order = RenderSystem.Frame.SortedOrder();
        var names = new List<string>();
        foreach (var i in order) names.Add(items[i].text!);
        return names;
    }

    [Fact]
    public void Renderers_of_equal_order_draw_in_the_order_they_were_enabled_and_a_re_enabled_one_goes_last()
    {
        var a = NewProbe("a");
        NewProbe("b");
        NewProbe("c");
        Frames(1);
        Assert.Equal(["a", "b", "c"], Drawn());

        a.enabled = false;
        Frames(1);
        Assert.Equal(["b", "c"], Drawn());

        a.enabled = true;
        Frames(1);
        Assert.Equal(["b", "c", "a"], Drawn());
        // Still three: going off and on again must not register the renderer twice.
        Assert.Equal(3, RenderSystem.Count);
    }

    [Fact]
    public void A_run_without_drawing_leaves_the_list_alone_and_a_reset_draws_again()
    {
        var a = NewProbe("a");
        Frames(1);
        // Frames still run with drawing off, so the changes to a and b happen but must not reach
        // the list.
        RenderSystem.Drawing = false;
        NewProbe("b");
        a.enabled = false;
        Frames(1);
        Assert.Equal(["a"], Drawn()); // the last list drawn, not rebuilt

        // The reset also drops the renderers made before it: b was left enabled, yet the next
        // frame holds c alone.
        StaticReset.ResetAll();
        Assert.True(RenderSystem.Drawing, "a reset kept the draw list off for the next run");
        NewProbe("c");
        Frames(1);
        Assert.Equal(["c"], Drawn());
    }

    [Fact]
    public void Disabling_destroying_and_enabling_while_the_list_is_drawn_takes_effect_cleanly()
    {
        var a = NewProbe("a");
        var b = NewProbe("b");
        var c = NewProbe("c");
        var d = NewProbe("d");
        Frames(1);

        // Switched off before any frame runs, so it has never drawn when a switches it on in the
        // middle of the pass.
        var late = NewProbe("late");
        late.enabled = false;
        a.whileDrawing = () =>
        {
            b.enabled = false;
            // Destroy is put off to the end of the frame, so c still draws in this pass, while b,
            // disabled before its turn, does not.
            EngineObject.Destroy(c.gameObject);
            late.enabled = true;
        };
        Frames(1);
        Assert.Equal(["a", "c", "d"], Drawn()); // b is out at once; c goes at the end of the frame; late waits

        Frames(1);
        Assert.Equal(["a", "d", "late"], Drawn());
    }

    [Fact]
    public void Churning_renderers_never_reorders_the_others()
    {
        var all = Enumerable.Range(0, 300).Select(i => NewProbe("r" + i, order: i % 3)).ToArray();
        Frames(1);
        // Indices 0, 10, 20 and so on are toggled below, which leaves 270 of the 300 that must
        // keep their places.
        var still = all.Where((_, i) => i % 10 != 0).Select(r => r.gameObject.name).ToList();
        for (var f = 0; f < 5; f++)
        {
            for (var i = 0; i < all.Length; i += 10) all[i].enabled = false;
            for (var i = 0; i < all.Length; i += 10) all[i].enabled = true;
            Frames(1);
            var drawn = Drawn().Where(still.Contains).ToList();
            // OrderBy is stable, so equal orders keep creation order: r3, r6, r9, r12 come first
            // (order 0), then r1, r4, r7, r13 (r10 is toggled).
            var expected = still.OrderBy(n => int.Parse(n[1..]) % 3).ToList(); // by order, then enable order
            Assert.Equal(expected, drawn);
        }
    }

    // renderers switched off before a drawn frame, of 40, and the slots the list keeps after it: a few
    // holes wait (closing them re-slots every renderer after the first), a quarter are closed
    [Theory]
    [InlineData(1, 40)]
    [InlineData(9, 40)]
    [InlineData(10, 30)]
    [InlineData(20, 20)]
    public void A_frame_closes_the_renderers_holes_only_once_they_are_a_quarter_of_the_list(int off, int slotsAfter)
    {
        var all = Enumerable.Range(0, 40).Select(i => NewProbe("r" + i)).ToArray();
        Frames(1);
        // Slots before the change, compared at the end to show that a frame that closes no holes
        // moves no remaining renderer.
        var kept = all.Select(r => r.renderSlot).ToArray();
        // Takes every second renderer from r0 on, so the holes lie between live slots: off = 9
        // clears r0 to r16, under a quarter of 40, and off = 10 adds r18 and reaches it.
        for (var i = 0; i < off; i++) all[i * 2].enabled = false;
        Frames(1);

        Assert.Equal(slotsAfter, RenderSystem.Slots.slots);
        Assert.Equal(40 - off, RenderSystem.Count);
        Assert.Equal(all.Where(r => r.enabled).Select(r => r.gameObject.name), Drawn());
        if (slotsAfter == 40)
            Assert.Equal(kept.Where((_, i) => all[i].enabled), all.Where(r => r.enabled).Select(r => r.renderSlot));
    }

    [Fact]
    public void Renderers_coming_and_going_without_drawn_frames_reuse_the_lists_room()
    {
        var all = Enumerable.Range(0, 100).Select(i => NewProbe("r" + i)).ToArray();
        Frames(1);
        var room = RenderSystem.Slots.room;
        RenderSystem.Drawing = false;
        // 50 rounds of 100 renderers make 5000 enables with no drawn frame between them; room may
        // not grow, so freed slots must be used again without a draw's help.
        for (var f = 0; f < 50; f++)
        {
            foreach (var r in all) r.enabled = false;
            foreach (var r in all) r.enabled = true;
            Frames(1);
        }
        Assert.Equal(room, RenderSystem.Slots.room);

        RenderSystem.Drawing = true;
        // The last round enabled them in array order, so moving r0 alone must give r1 to r99, then
        // r0.
        all[0].enabled = false;
        all[0].enabled = true;
        Frames(1);
        Assert.Equal(all.Skip(1).Append(all[0]).Select(r => r.gameObject.name), Drawn());
    }

    [Fact]
    public void A_full_list_with_holes_grows_rather_than_closing_them_under_the_draw()
    {
        // Sized from the current room: room - 1 probes and late fill the list exactly, so one more
        // enable finds no free slot at the end.
        var room = RenderSystem.Slots.room;
        var all = Enumerable.Range(0, room - 1).Select(i => NewProbe("r" + i)).ToArray();
        var late = NewProbe("late");
        Frames(1);
        Assert.Equal((room, room), RenderSystem.Slots);
        late.enabled = false;
        all[1].enabled = false;
        // r0 draws first and switches late on mid-pass: the full list may not close its holes under the pass
        all[0].whileDrawing = () => late.enabled = true;
        Frames(1);
        // late is already enabled here but is not part of all, so this expects neither late nor
        // the disabled r1.
        Assert.Equal(all.Where(r => r.enabled).Select(r => r.gameObject.name), Drawn());

        Frames(1);
        Assert.Equal(all.Where(r => r.enabled).Select(r => r.gameObject.name).Append("late"), Drawn());
    }
}
