/*
 * Exercises the UI widgets from the outside: a test places them at known design-view points,
 * drives the pointer or keys through the fixture, and checks widget state, raised events or the
 * draw commands left in RenderSystem.Frame. Expected numbers follow from the centre and size given
 * to Box, so moving or resizing a box means working them out again. Input and drawing take effect
 * when frames are stepped, so a check has to come after the step that produces its result.
 */
namespace Korvex.Engine.Tests.UI;

/// <summary>
/// The input source and the render frame are static, and xUnit does not run classes of one
/// collection side by side.
/// </summary>
[Collection("Engine")]
public class WidgetTests
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the fixture resets the static state before the
    /// canvas below is created; swapped, the reset would come after the canvas.
    /// </summary>
    private readonly UiFixture _ui = new();
    private readonly Canvas _canvas = UiFixture.NewCanvas();

    [Fact]
    public void Toggles_of_a_group_switch_each_other_off_and_report_changes()
    {
        var group = _canvas.gameObject.AddComponent<ToggleGroup>();
        var a = UiFixture.Box(_canvas.transform, "A", new Vector2(300, 300), new Vector2(80, 40)).AddComponent<Toggle>();
        var b = UiFixture.Box(_canvas.transform, "B", new Vector2(500, 300), new Vector2(80, 40)).AddComponent<Toggle>();
        a.group = group; b.group = group;
        // A starts on without raising an event, so there is something for the group to switch off
        // when B is clicked.
        a.SetIsOnWithoutNotify(true);
        var changes = new List<string>();
        a.onValueChanged.AddListener(on => changes.Add($"a {on}"));
        b.onValueChanged.AddListener(on => changes.Add($"b {on}"));

        _ui.Click(new Vector2(500, 300));

        Assert.True(b.isOn);
        Assert.False(a.isOn);
        // The order matters too: the toggle going off reports before the one that was clicked.
        Assert.Equal(["a False", "b True"], changes);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_keeps_whole_numbers_inside_its_range()
    {
        var s = UiFixture.Box(_canvas.transform, "Slider", new Vector2(640, 360), new Vector2(200, 20)).AddComponent<Slider>();
        s.minValue = 0; s.maxValue = 10; s.wholeNumbers = true;
        var seen = new List<float>();
        s.onValueChanged.AddListener(seen.Add);

        // The slider spans x 540 to 740, so 690 is 150 / 200 = 0.75 of the way: 7.5 on a range of
        // 0 to 10, which whole numbers round to 8.
        _ui.Click(new Vector2(640 + 50, 360));
        Assert.Equal(8f, s.value);
        // A value set from code is clamped as well, and listeners get the clamped 10, not 42.
        s.value = 42;

        Assert.Equal(10f, s.value);
        Assert.Equal([8f, 10f], seen);
    }

    [Fact]
    public void A_dropdown_opens_its_options_above_everything_and_a_pick_sets_the_value()
    {
        var d = UiFixture.Box(_canvas.transform, "Dropdown", new Vector2(640, 200), new Vector2(200, 40)).AddComponent<Dropdown>();
        d.options.AddRange(["One", "Two", "Three"]);
        // The cover spans y 250 to 550 and is added after the dropdown, so it lies over the lower
        // option rows. The second click reaches "Three" just because the open list goes above it.
        UiFixture.Box(_canvas.transform, "Cover", new Vector2(640, 400), new Vector2(400, 300));
        // Starts at -1, which no option index can be, so a pick that never arrives differs from
        // picking the first option.
        var picked = -1;
        d.onValueChanged.AddListener(i => picked = i);

        _ui.Click(new Vector2(640, 200));
        Assert.True(d.IsExpanded);
        // option rows are 40 high below the dropdown: "Three" sits at 220 + 80 + 20
        _ui.Click(new Vector2(640, 320));

        Assert.Equal(2, picked);
        Assert.False(d.IsExpanded);
    }

    [Fact]
    public void An_input_field_takes_keys_while_focused_and_reports_the_end_of_the_edit()
    {
        var f = UiFixture.Box(_canvas.transform, "Input", new Vector2(640, 360), new Vector2(200, 40)).AddComponent<InputField>();
        f.characterLimit = 3;
        string? ended = null;
        f.onEndEdit.AddListener(s => ended = s);

        _ui.Click(new Vector2(640, 360));
        Assert.True(f.isFocused);
        // Four keys meet a limit of three: the text stops at "ab1" and C is dropped. Backspace
        // then leaves "ab"; had C been taken, "ab1" would remain. Frames run after each tap so one
        // key is handled before the next comes.
        foreach (var k in new[] { Key.A, Key.B, Key.Alpha1, Key.C }) { _ui.Pointer.Tap(k); UiFixture.Frames(2); }
        _ui.Pointer.Tap(Key.Backspace); UiFixture.Frames(2);
        _ui.Pointer.Tap(Key.Enter); UiFixture.Frames(2);

        Assert.Equal("ab", f.text);
        Assert.Equal("ab", ended);
        Assert.False(f.isFocused);
    }

    [Fact]
    public void The_joystick_reads_the_push_direction_and_centres_on_release()
    {
        var j = UiFixture.Box(_canvas.transform, "Stick", new Vector2(200, 500), new Vector2(200, 200)).AddComponent<Joystick>();
        var readings = new List<float>();

        _ui.Pointer.MovePointer(new Vector2(200, 500)); UiFixture.Frames(1);
        _ui.Pointer.PointerDown(); UiFixture.Frames(1);
        // The stick is 200 wide, so its reach is 100 from the centre: 50 to the right reads 0.5.
        // The later move to x 600 is 400 away, outside the rectangle, and still reads as a full
        // push of 1.
        _ui.Pointer.MovePointer(new Vector2(250, 500)); UiFixture.Frames(1);
        readings.Add(j.GetHorizontalAxis());
        _ui.Pointer.MovePointer(new Vector2(600, 500)); UiFixture.Frames(1);
        readings.Add(j.GetHorizontalAxis());
        _ui.Pointer.PointerUp(); UiFixture.Frames(1);

        Assert.Equal(0.5f, readings[0], 2);
        Assert.Equal(1f, readings[1], 2);
        Assert.Equal(Vector2.Zero, j.Direction);
    }

    [Fact]
    public void A_mask_clips_what_is_drawn_and_what_is_hit_below_it()
    {
        var mask = UiFixture.Box(_canvas.transform, "Mask", new Vector2(640, 360), new Vector2(100, 100));
        // With its own graphic hidden the mask adds no rectangle to the frame, so the single one
        // found below is the button's.
        mask.AddComponent<Mask>().showMaskGraphic = false;
        var log = new List<string>();
        UiFixture.NewButton(mask.transform, "Wide", new Vector2(640, 360), new Vector2(400, 50), log);

        // The button spans x 440 to 840 but the mask just 590 to 690. A click at 800 is on the
        // button and outside the mask, so it must not be logged.
        _ui.Click(new Vector2(800, 360));
        _ui.Click(new Vector2(640, 360));

        Assert.Equal(["Wide"], log);
        var rects = RenderSystem.Frame.Items.ToArray().Where(c => c.kind == DrawKind.Rect).ToArray();
        Assert.Single(rects);
        // What is drawn is the overlap of the two: 100 wide from the mask, 50 high from the
        // button.
        Assert.Equal(new Vector2(100, 50), rects[0].size);
    }

    [Fact]
    public void The_cut_out_takes_touches_everywhere_but_over_its_target()
    {
        var log = new List<string>();
        var target = UiFixture.NewButton(_canvas.transform, "Target", new Vector2(300, 300), new Vector2(100, 60), log);
        UiFixture.NewButton(_canvas.transform, "Other", new Vector2(900, 300), new Vector2(100, 60), log);
        var cover = new GameObject("Cover");
        cover.transform.SetParent(_canvas.transform, false);
        // The cover is the last child and fills the canvas, so it lies over both buttons. Its hole
        // is fitted to the target, which lets the click at 300 through while the one at 900 is
        // stopped.
        cover.AddComponent<UIRect>().FillParent();
        var hole = new GameObject("Hole");
        hole.transform.SetParent(cover.transform, false);
        var cut = cover.AddComponent<UICutoutMask>();
        cut.hole = hole.AddComponent<UIRect>();
        cut.fitTarget = target.rectTransform;

        _ui.Click(new Vector2(900, 300));
        _ui.Click(new Vector2(300, 300));

        Assert.Equal(["Target"], log);
        // One rectangle cannot leave a gap, so the cover is drawn as four; the alpha bound keeps
        // opaque images out of the count.
        Assert.Equal(4, RenderSystem.Frame.Items.ToArray().Count(c => c.kind == DrawKind.Rect && c.color.a < 0.9f));
    }

    [Fact]
    public void Grey_and_mirror_effects_change_how_an_image_is_drawn()
    {
        var go = UiFixture.Box(_canvas.transform, "Icon", new Vector2(640, 360), new Vector2(50, 50));
        var image = go.GetComponent<Image>()!;
        image.sprite = "icons/a";
        image.color = new Color(1, 0, 0);
        go.AddComponent<UIGrayscale>();
        go.AddComponent<UIMirror>();
        UiFixture.Frames(1);

        var cmd = RenderSystem.Frame.Items.ToArray().Single(c => c.kind == DrawKind.Sprite);
        // Pure red went in, so red and green can match just when the grey effect has been applied.
        Assert.Equal(cmd.color.r, cmd.color.g, 3);
        Assert.True(cmd.flipY);
    }

    [Fact]
    public void A_filled_image_draws_only_its_filled_part()
    {
        var image = UiFixture.Box(_canvas.transform, "Bar", new Vector2(640, 360), new Vector2(200, 20)).GetComponent<Image>()!;
        image.type = ImageType.Filled;
        image.fillAmount = 0.25f;
        UiFixture.Frames(1);

        var cmd = RenderSystem.Frame.Items.ToArray().Single(c => c.kind == DrawKind.Rect);
        Assert.Equal(50f, cmd.size.X, 2);
        // A quarter of 200 is 50, kept at the left edge. That edge is at 640 - 100 = 540, so the
        // drawn part has its centre at 565.
        Assert.Equal(540 + 25f, cmd.position.X, 2);
    }

    [Theory]
    [InlineData("disabled")]
    [InlineData("pressed")]
    [InlineData("plain")]
    public void A_button_drawn_again_after_frames_without_a_picture_shows_the_look_of_its_state(string state)
    {
        var log = new List<string>();
        var button = UiFixture.NewButton(_canvas.transform, "B", new Vector2(640, 360), new Vector2(100, 100), log);
        UiFixture.Frames(1);
        // Frames still step while drawing is off, so the button changes state with no picture made
        // of it.
        RenderSystem.Drawing = false;
        var expected = Color.white;
        switch (state)
        {
            case "disabled":
                button.interactable = false;
                expected = button.disabledTint;
                break;
            case "pressed":
                _ui.Pointer.MovePointer(new Vector2(640, 360));
                UiFixture.Frames(1);
                _ui.Pointer.PointerDown();
                // The pointer is left down, so the button is still pressed when drawing resumes.
                expected = button.pressedTint;
                break;
        }
        UiFixture.Frames(2);

        RenderSystem.Drawing = true;
        // A single frame is drawn, so the look must be right in the first picture and not one
        // frame late.
        UiFixture.Frames(1);

        var drawn = RenderSystem.Frame.Items.ToArray().Single(c => c.kind == DrawKind.Rect);
        Assert.Equal(expected.r, drawn.color.r, 3);
        Assert.Equal(expected.a, drawn.color.a, 3);
    }
}
