/*
 * Checks that a horizontal scroll view comes to rest on whole pages, whether moved by wheel, drag
 * or call. NewPager builds 400 px panels in a view of the same width, one pagination dot per
 * panel, and a listener that records centring events in _centered. Tests then feed input, advance
 * frames until the glide ends, and compare the current panel, the dots and the content offset. At
 * rest on page n the content's x is -400 × n.
 */
namespace Korvex.Engine.Tests.UI;

[Collection("Engine")]
public class ScrollSnapPagerTests
{
    private readonly UiFixture _ui = new();
    private readonly List<(int, int)> _centered = new();
    private readonly List<Toggle> _dots = new();

    private ScrollSnapPager NewPager(int panels)
    {
        var canvas = UiFixture.NewCanvas();
        var view = UiFixture.Box(canvas.transform, "View", new Vector2(640, 360), new Vector2(400, 300));
        var scroll = view.AddComponent<ScrollView>();
        scroll.horizontal = true;
        scroll.vertical = false;
        scroll.inertia = false;
        var content = new GameObject("Content");
        content.transform.SetParent(view.transform, false);
        var cr = content.AddComponent<UIRect>();
        // Anchoring and pivoting the content at the view's left edge makes x = 0 the first page,
        // so offsets can be read directly as page positions.
        cr.SetAnchors(new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f));
        cr.sizeDelta = new Vector2(400 * panels, 0);
        cr.anchoredPosition = Vector2.Zero;
        content.AddComponent<HorizontalLayoutGroup>();
        scroll.content = cr;
        for (var i = 0; i < panels; i++)
        {
            var p = new GameObject($"Panel{i}");
            p.transform.SetParent(content.transform, false);
            p.AddComponent<UIRect>().sizeDelta = new Vector2(400, 300);
            p.AddComponent<Image>();
            var dot = new GameObject($"Dot{i}");
            dot.transform.SetParent(canvas.transform, false);
            _dots.Add(dot.AddComponent<Toggle>());
        }
        var pager = view.AddComponent<ScrollSnapPager>();
        pager.pagination.AddRange(_dots);
        // The listener and the dots go in before the first frames, because the pager centres its
        // first panel during them and that event must be recorded.
        pager.onPanelCentered.AddListener(e => _centered.Add(e));
        UiFixture.Frames(2);
        return pager;
    }

    [Fact]
    public void Starts_centred_on_the_first_panel()
    {
        var pager = NewPager(3);

        Assert.Equal(0, pager.CurrentPanel);
        // An event holds the new panel and the previous one; -1 means that none was centred
        // before.
        Assert.Equal([(0, -1)], _centered);
        Assert.True(_dots[0].isOn);
    }

    [Fact]
    public void The_wheel_turns_one_page_down_and_back_up()
    {
        var pager = NewPager(3);
        // The pointer has to be over the view for the wheel to reach it.
        _ui.Pointer.MovePointer(new Vector2(640, 360));
        UiFixture.Frames(1);

        _ui.Pointer.Wheel(-1);
        UiFixture.Frames(30);
        Assert.Equal(1, pager.CurrentPanel);
        _ui.Pointer.Wheel(1);
        UiFixture.Frames(30);
        Assert.Equal(0, pager.CurrentPanel);
    }

    [Fact]
    public void Going_to_a_panel_glides_there_and_reports_it_centred_once_at_rest()
    {
        var pager = NewPager(3);

        pager.GoToPanel(2);
        UiFixture.Frames(2);
        // The current panel changes on arrival, not on the request, so shortly after the call it
        // is still 0.
        Assert.Equal(0, pager.CurrentPanel);
        UiFixture.Frames(30);

        Assert.Equal(2, pager.CurrentPanel);
        // Panel 1 is passed on the way without an event; the second entry goes straight from 0 to
        // 2.
        Assert.Equal([(0, -1), (2, 0)], _centered);
        Assert.Equal(-800f, pager.scrollView!.content!.anchoredPosition.X, 1);
        Assert.Equal([false, false, true], _dots.Select(d => d.isOn));
    }

    [Fact]
    public void A_slow_short_drag_falls_back_and_a_long_one_snaps_to_the_nearest_panel()
    {
        var pager = NewPager(4);

        _ui.Drag(new Vector2(700, 360), new Vector2(690, 360), steps: 1);
        // 100 px in 30 steps is about 3 px a step, too slow for a flick, and less than half a 400
        // px panel, so page 0 remains the nearest.
        _ui.Drag(new Vector2(700, 360), new Vector2(600, 360), steps: 30);
        UiFixture.Frames(30);
        Assert.Equal(0, pager.CurrentPanel);
        Assert.Equal(0f, pager.scrollView!.content!.anchoredPosition.X, 1);

        // 350 px is more than half a panel, so page 1 at -400 is the nearest.
        _ui.Drag(new Vector2(800, 360), new Vector2(450, 360), steps: 40);
        UiFixture.Frames(30);
        Assert.Equal(1, pager.CurrentPanel);
        Assert.Equal(-400f, pager.scrollView!.content!.anchoredPosition.X, 1);
    }

    [Fact]
    public void A_quick_flick_turns_one_page_even_when_the_nearest_is_still_the_current_one()
    {
        var pager = NewPager(4);

        // The same 100 px as in the slow drag, but in 3 steps, about 33 px each: speed decides
        // here, not distance.
        _ui.Drag(new Vector2(700, 360), new Vector2(600, 360), steps: 3);
        UiFixture.Frames(30);

        Assert.Equal(1, pager.CurrentPanel);
    }

    [Fact]
    public void After_a_reset_centring_the_same_panel_reports_it_again()
    {
        var pager = NewPager(2);

        pager.ResetSelectedPanel();
        // The instant move reports at once, with no frames needed. The reset also cleared the
        // previous panel, so the event carries -1 again.
        pager.GoToPanel(0, instant: true);

        Assert.Equal([(0, -1), (0, -1)], _centered);
    }
}
