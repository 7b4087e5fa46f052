/*
 * Checks which object receives presses, clicks, hovers, drags and wheel turns when buttons,
 * canvases, groups and scroll views overlap. Tests build widgets at design-view positions, drive
 * the simulated pointer of UiFixture and step frames so that the event system handles the input.
 * NewButton is given the shared log, where button names appear in the order of their clicks.
 * Recorder does the same for hover and drag events, and ListWithAButton supplies the scroll view
 * used by the last two tests.
 */
namespace Korvex.Engine.Tests.UI;

[Collection("Engine")]
public class PointerRoutingTests
{
    private readonly UiFixture _ui = new();
    private readonly List<string> _log = new();

    [Fact]
    public void A_press_and_release_inside_one_frame_presses_the_button()
    {
        var canvas = UiFixture.NewCanvas();
        UiFixture.NewButton(canvas.transform, "Quick", new Vector2(400, 300), new Vector2(200, 100), _log);
        // The pointer rests on the button a frame beforehand, so only the press and release fall
        // between frames.
        _ui.Pointer.MovePointer(new Vector2(400, 300));
        UiFixture.Frames(1);

        _ui.Pointer.ClickBetweenFrames();
        UiFixture.Frames(2);

        Assert.Equal(["Quick"], _log);
    }

    [Fact]
    public void Click_on_overlapping_buttons_goes_to_the_one_drawn_last()
    {
        var canvas = UiFixture.NewCanvas();
        UiFixture.NewButton(canvas.transform, "Under", new Vector2(400, 300), new Vector2(200, 100), _log);
        UiFixture.NewButton(canvas.transform, "Over", new Vector2(450, 300), new Vector2(200, 100), _log);

        // Under spans x 300 to 500 and Over 350 to 550, so 460 lies on both and 320 on Under
        // alone.
        _ui.Click(new Vector2(460, 300));
        _ui.Click(new Vector2(320, 300));

        Assert.Equal(["Over", "Under"], _log);
    }

    [Fact]
    public void A_canvas_with_a_higher_order_takes_the_pointer_before_a_later_sibling_of_a_lower_canvas()
    {
        // The higher canvas is made first, so if the order were ignored the later, lower one would
        // win.
        var top = UiFixture.NewCanvas("Top", order: 10);
        var low = UiFixture.NewCanvas("Low", order: 0);
        UiFixture.NewButton(top.transform, "TopButton", new Vector2(640, 360), new Vector2(100, 100), _log);
        UiFixture.NewButton(low.transform, "LowButton", new Vector2(640, 360), new Vector2(300, 300), _log);

        _ui.Click(new Vector2(640, 360));
        // 520 is outside the top button, which spans 590 to 690, but inside the lower one, which
        // spans 490 to 790.
        _ui.Click(new Vector2(520, 360));

        Assert.Equal(["TopButton", "LowButton"], _log);
    }

    [Fact]
    public void A_nested_canvas_sorting_on_its_own_lifts_its_button_above_a_dimming_layer()
    {
        var canvas = UiFixture.NewCanvas();
        var skill = UiFixture.NewButton(canvas.transform, "Skill", new Vector2(640, 360), new Vector2(100, 100), _log);
        // The layer covers the whole view and comes after the button, so it takes the first click
        // and nothing is logged.
        UiFixture.Box(canvas.transform, "Dim", new Vector2(640, 360), new Vector2(1280, 720));

        _ui.Click(new Vector2(640, 360));
        Assert.Empty(_log);

        var own = skill.gameObject.AddComponent<Canvas>();
        // With its own sorting the button is compared by its order of 300 and no longer by its
        // place among its siblings, which has not changed.
        own.overrideSorting = true;
        own.sortingOrder = 300;
        skill.gameObject.AddComponent<GraphicRaycaster>();
        _ui.Click(new Vector2(640, 360));

        Assert.Equal(["Skill"], _log);
    }

    [Fact]
    public void A_group_that_does_not_block_raycasts_lets_the_click_through_to_what_lies_under_it()
    {
        var canvas = UiFixture.NewCanvas();
        UiFixture.NewButton(canvas.transform, "Back", new Vector2(640, 360), new Vector2(300, 300), _log);
        var front = UiFixture.NewButton(canvas.transform, "Front", new Vector2(640, 360), new Vector2(300, 300), _log);
        var group = front.gameObject.AddComponent<CanvasGroup>();

        // The front button is drawn on top but is passed over, so the button behind it gets this
        // click.
        group.blocksRaycasts = false;
        _ui.Click(new Vector2(640, 360));
        group.blocksRaycasts = true;
        group.interactable = false;
        _ui.Click(new Vector2(640, 360));

        // the non-interactable front still blocks: it is hit but does not click
        Assert.Equal(["Back"], _log);
        Assert.False(front.IsInteractable());
    }

    [Fact]
    public void Group_alpha_fades_the_subtree_but_keeps_it_clickable()
    {
        var canvas = UiFixture.NewCanvas();
        var panel = UiFixture.Box(canvas.transform, "Panel", new Vector2(640, 360), new Vector2(400, 400));
        // The group's alpha multiplies the colours below it: 0.5 * 0.8 = 0.4 for the button.
        panel.AddComponent<CanvasGroup>().alpha = 0.5f;
        var b = UiFixture.NewButton(panel.transform, "Inner", new Vector2(640, 360), new Vector2(100, 100), _log);
        b.GetComponent<Image>()!.color = new Korvex.Engine.Rendering.Color(1, 0, 0, 0.8f);

        _ui.Click(new Vector2(640, 360));

        Assert.Equal(["Inner"], _log);
        // The button lies inside the panel and is drawn after it, so its rectangle is the last one
        // in the frame.
        var drawn = Korvex.Engine.Rendering.RenderSystem.Frame.Items.ToArray().Last(c => c.kind == Korvex.Engine.Rendering.DrawKind.Rect);
        Assert.Equal(0.4f, drawn.color.a, 3);
    }

    [Fact]
    public void Releasing_outside_the_pressed_button_does_not_click_it()
    {
        var canvas = UiFixture.NewCanvas();
        UiFixture.NewButton(canvas.transform, "A", new Vector2(300, 300), new Vector2(100, 100), _log);

        // A frame follows each step, so the press, the move away and the release are handled one
        // after another.
        _ui.Pointer.MovePointer(new Vector2(300, 300));
        UiFixture.Frames(1);
        _ui.Pointer.PointerDown();
        UiFixture.Frames(1);
        _ui.Pointer.MovePointer(new Vector2(700, 300));
        UiFixture.Frames(1);
        _ui.Pointer.PointerUp();
        UiFixture.Frames(1);

        Assert.Empty(_log);
    }

    /// <summary>
    /// Lists the pointer events it receives in order of arrival, so tests can check both which came
    /// and in what sequence.
    /// </summary>
    private sealed class Recorder : Behaviour, IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public readonly List<string> Events = new();
        public void OnPointerEnter(PointerEventData e) => Events.Add("enter");
        public void OnPointerExit(PointerEventData e) => Events.Add("exit");
        public void OnBeginDrag(PointerEventData e) => Events.Add("begin");
        public void OnDrag(PointerEventData e) => Events.Add("drag");
        public void OnEndDrag(PointerEventData e) => Events.Add("end");
    }

    [Fact]
    public void Enter_exit_and_drag_go_to_the_target_under_the_pointer_and_bubble_up_from_a_child()
    {
        var canvas = UiFixture.NewCanvas();
        var area = UiFixture.Box(canvas.transform, "Area", new Vector2(640, 360), new Vector2(400, 200));
        var rec = area.AddComponent<Recorder>();
        // The child has no handlers of its own and lies under the start of the drag, so the events
        // have to climb to the area.
        UiFixture.Box(area.transform, "Child", new Vector2(640, 360), new Vector2(50, 50));

        // The area ends at x 840, so the pointer leaves it on the way to 1200 and the release
        // happens outside.
        _ui.Drag(new Vector2(640, 360), new Vector2(1200, 360), steps: 4);

        Assert.Equal("enter", rec.Events[0]);
        Assert.Equal(1, rec.Events.Count(e => e == "begin"));
        Assert.Contains("drag", rec.Events);
        // the drag keeps its target after the pointer has left it, and ends on release
        Assert.Equal("end", rec.Events.Last());
        Assert.Contains("exit", rec.Events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_picture_a_still_pointer_takes_its_hover_when_it_moves_and_still_clicks(bool drawing)
    {
        Korvex.Engine.Rendering.RenderSystem.Drawing = drawing;
        var canvas = UiFixture.NewCanvas();
        _ui.Pointer.MovePointer(new Vector2(640, 360));
        UiFixture.Frames(2);

        // a widget opens under the pointer, which stays where it is
        var area = UiFixture.Box(canvas.transform, "Area", new Vector2(640, 360), new Vector2(400, 200));
        var rec = area.AddComponent<Recorder>();
        UiFixture.Frames(2);
        // With drawing on, a pointer at rest gets the enter event for a widget that appears
        // beneath it; with drawing off nothing comes until it moves.
        Assert.Equal(drawing ? ["enter"] : [], rec.Events);

        // The move stays inside the area. Both cases must end with exactly one enter: the late one
        // without drawing, and no second one with it.
        _ui.Pointer.MovePointer(new Vector2(650, 360));
        UiFixture.Frames(1);
        Assert.Equal(["enter"], rec.Events);

        // a press and its release on a pointer that has not moved since
        UiFixture.NewButton(canvas.transform, "Still", new Vector2(650, 360), new Vector2(100, 100), _log);
        UiFixture.Frames(2);
        // The button was made where the pointer already rests, so the press has to find it without
        // any movement, drawn or not.
        _ui.Pointer.PointerDown();
        UiFixture.Frames(1);
        _ui.Pointer.PointerUp();
        UiFixture.Frames(1);
        Assert.Equal(["Still"], _log);
    }

    /// <summary>A masked 400×400 scroll view over a 1200-high list whose one button sits at (640, 300).</summary>
    private (ScrollView scroll, UIRect content) ListWithAButton()
    {
        var canvas = UiFixture.NewCanvas();
        var view = UiFixture.Box(canvas.transform, "View", new Vector2(640, 360), new Vector2(400, 400));
        view.AddComponent<Mask>();
        var scroll = view.AddComponent<ScrollView>();
        var content = UiFixture.Box(view.transform, "Content", new Vector2(640, 360), new Vector2(400, 400));
        var cr = content.GetComponent<UIRect>()!;
        // The list is stretched along the top edge of the view and hangs from its own top centre.
        // A width delta of 0 then means as wide as the view, and an anchored position of 0 means
        // scrolled to the top.
        cr.SetAnchors(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        cr.sizeDelta = new Vector2(0, 1200);
        cr.anchoredPosition = Vector2.Zero;
        scroll.content = cr;
        // Without inertia the list stays where the input put it, so exact positions can be
        // compared.
        scroll.inertia = false;
        UiFixture.NewButton(content.transform, "Item", new Vector2(640, 300), new Vector2(300, 80), _log);
        return (scroll, cr);
    }

    [Fact]
    public void The_wheel_over_a_button_in_a_list_scrolls_the_list_and_clicks_nothing()
    {
        var (scroll, cr) = ListWithAButton();
        _ui.Pointer.MovePointer(new Vector2(640, 300));
        UiFixture.Frames(1);

        // down by three notches shows the rows below; up again comes back to the top and no further
        _ui.Pointer.Wheel(-3);
        UiFixture.Frames(1);
        Assert.Equal(3 * scroll.scrollSensitivity, cr.anchoredPosition.Y, 1);
        // Five notches up are more than the three that went down, so the list must stop at 0.
        _ui.Pointer.Wheel(5);
        UiFixture.Frames(1);
        Assert.Equal(0, cr.anchoredPosition.Y, 1);
        Assert.Empty(_log);
    }

    [Fact]
    public void Dragging_a_scroll_view_from_a_button_scrolls_and_does_not_click()
    {
        var (scroll, cr) = ListWithAButton();
        var changes = 0;
        // Added before the drag, so that the changes made during it are counted.
        scroll.onValueChanged.AddListener(_ => changes++);

        _ui.Drag(new Vector2(640, 300), new Vector2(640, 100));

        Assert.Empty(_log);
        // The list follows the pointer one for one: 300 - 100 = 200. It is positive because the
        // pointer's y falls towards the top, while the anchored y grows that way.
        Assert.Equal(200, cr.anchoredPosition.Y, 1);
        Assert.True(scroll.verticalNormalizedPosition < 1f);
        Assert.True(changes > 0);
    }
}
