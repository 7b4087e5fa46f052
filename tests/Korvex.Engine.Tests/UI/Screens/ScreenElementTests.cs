/*
 * Drives a popup through showing and hiding and checks when its state, its object and its animated
 * panel change. NewPopup builds an inactive popup with one panel whose show transition moves and
 * whose hide transition scales. Tests call Show or Hide, advance frames and compare the result.
 * Visible changes at the call, while deactivation waits for the hide animation. The easing curves
 * behind the transitions are checked on their own at the end.
 */
namespace Korvex.Engine.Tests.UI.Screens;

[Collection("Engine")]
public class ScreenElementTests
{
    private readonly UiFixture _ui = new();

    private static Popup NewPopup(float hideDuration, float hideDelay = 0)
    {
        var canvas = UiFixture.NewCanvas();
        var go = UiFixture.Box(canvas.transform, "UI_Shop", new Vector2(640, 360), new Vector2(400, 300));
        var popup = go.AddComponent<Popup>();
        var panel = UiFixture.Box(go.transform, "Panel", new Vector2(640, 360), new Vector2(300, 200));
        var anim = panel.AddComponent<UIAnimatedElement>();
        // Hiding shrinks the panel while showing slides it, so showing after a hide has to restore
        // the scale as well as the position.
        anim.hide = new UITransition { scale = true, duration = hideDuration, delay = hideDelay, ease = UIEase.InBack };
        anim.show = new UITransition { move = true, hiddenOffset = new Vector2(0, -500), duration = 0.2f, ease = UIEase.OutBack };
        // The popup starts inactive, so Show has to activate it and Hide has to cope with an
        // object that is already off.
        go.SetActive(false);
        return popup;
    }

    [Fact]
    public void Showing_activates_the_element_and_brings_its_parts_to_their_authored_place()
    {
        var popup = NewPopup(0.3f);
        var panel = popup.transform.Find("Panel")!.gameObject.GetComponent<UIRect>()!;
        var authored = panel.anchoredPosition;
        var shown = 0;
        popup.OnShow.AddListener(() => shown++);

        popup.Show();
        Assert.True(popup.Visible && popup.gameObject.activeSelf);
        // Before any frame runs the panel already stands at its hidden offset, 500 below its
        // place, so it does not flash at the final position.
        Assert.Equal(authored.Y - 500, panel.anchoredPosition.Y, 1);
        UiFixture.Frames(20);

        Assert.Equal(authored, panel.anchoredPosition);
        Assert.Equal(1, shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hiding_clears_visible_at_once_and_deactivates_after_the_total_hiding_time(bool routines)
    {
        // The true case swaps in the coroutine-based runner; the false case keeps the one already
        // set. Both must give the same timing.
        if (routines) UIAnimations.Runner = new RoutineAnimationRunner();
        var popup = NewPopup(0.3f, hideDelay: 0.1f);
        popup.Show();
        UiFixture.Frames(20);

        Assert.Equal(0.4f, popup.GetAllHidingTime(), 3);
        popup.Hide();
        Assert.False(popup.Visible);
        // The hide takes 0.1 delay + 0.3 duration = 0.4 s. At 60 frames a second, 18 frames are
        // 0.3 s, still active, and 28 frames are about 0.47 s, past the end.
        UiFixture.Frames(18);
        Assert.True(popup.gameObject.activeSelf);
        UiFixture.Frames(10);
        Assert.False(popup.gameObject.activeSelf);
        Assert.Equal(Vector3.Zero, popup.transform.Find("Panel")!.localScale);
    }

    [Fact]
    public void Showing_again_while_hiding_cancels_the_deactivation()
    {
        var popup = NewPopup(0.3f);
        popup.Show();
        UiFixture.Frames(20);
        popup.Hide();
        UiFixture.Frames(5);

        popup.Show();
        // 40 frames run well past the 0.3 s at which the interrupted hide would have switched the
        // object off.
        UiFixture.Frames(40);

        Assert.True(popup.gameObject.activeSelf);
        Assert.Equal(Vector3.One, popup.transform.Find("Panel")!.localScale);
    }

    [Fact]
    public void Screens_animate_on_real_time_while_the_game_is_paused()
    {
        var popup = NewPopup(0.2f);
        popup.Show();
        UiFixture.Frames(20);
        // Scaled time stands still from here, so the 0.2 s hide can finish only on unscaled time.
        Time.timeScale = 0;

        popup.Hide();
        UiFixture.Frames(20);

        Assert.False(popup.gameObject.activeSelf);
    }

    [Fact]
    public void Hiding_an_inactive_element_is_immediate_and_initialisation_runs_once()
    {
        var popup = NewPopup(0.3f);
        popup.Hide();
        Assert.False(popup.Visible);
        // No frame has run since Hide, so the object must be off without waiting for the 0.3 s
        // animation.
        Assert.False(popup.gameObject.activeSelf);

        popup.InitializeElements();
        popup.InitializeElements();
        // A second initialisation must not collect the panel again, or it would be animated twice.
        Assert.Single(popup.animatedElements);
    }

    [Theory]
    [InlineData(UIEase.Linear, 0.5f, 0.5f)]
    [InlineData(UIEase.InOutSine, 0.5f, 0.5f)]
    [InlineData(UIEase.InBack, 1f, 1f)]
    [InlineData(UIEase.OutBack, 0f, 0f)]
    public void Easings_start_at_zero_and_end_at_one(UIEase ease, float t, float expected)
    {
        Assert.Equal(expected, UIEasing.Evaluate(ease, t), 3);
        Assert.Equal(0f, UIEasing.Evaluate(ease, 0), 3);
        Assert.Equal(1f, UIEasing.Evaluate(ease, 1), 3);
    }

    [Fact]
    public void Back_easings_overshoot()
    {
        // The overshoot lies inside the curve: below 0 early for InBack, above 1 late for OutBack.
        // Code that uses eased values must not assume the range 0 to 1.
        Assert.True(UIEasing.Evaluate(UIEase.InBack, 0.2f) < 0);
        Assert.True(UIEasing.Evaluate(UIEase.OutBack, 0.8f) > 1);
    }
}
