namespace Korvex.Engine.Tests.Rendering;

public class RenderRegistryTests : EngineTestBase
{
    /// <summary>Draws a rectangle tagged with its name, and can act on other renderers while it draws.</summary>
    private sealed class Probe : Renderer
    {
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
        Assert.Equal(3, RenderSystem.Count);
    }

    [Fact]
    public void A_run_without_drawing_leaves_the_list_alone_and_a_reset_draws_again()
    {
        var a = NewProbe("a");
        Frames(1);
        RenderSystem.Drawing = false;
        NewProbe("b");
        a.enabled = false;
        Frames(1);
        Assert.Equal(["a"], Drawn()); // the last list drawn, not rebuilt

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

        var late = NewProbe("late");
        late.enabled = false;
        a.whileDrawing = () =>
        {
            b.enabled = false;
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
        var still = all.Where((_, i) => i % 10 != 0).Select(r => r.gameObject.name).ToList();
        for (var f = 0; f < 5; f++)
        {
            for (var i = 0; i < all.Length; i += 10) all[i].enabled = false;
            for (var i = 0; i < all.Length; i += 10) all[i].enabled = true;
            Frames(1);
            var drawn = Drawn().Where(still.Contains).ToList();
            var expected = still.OrderBy(n => int.Parse(n[1..]) % 3).ToList(); // by order, then enable order
            Assert.Equal(expected, drawn);
        }
    }
}
