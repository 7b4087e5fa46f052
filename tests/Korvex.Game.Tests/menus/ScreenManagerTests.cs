/*
 * Drives UIManager over a small canvas holding two menus and one popup, and checks which screen is
 * current, which is visible and what the popup stack holds. Scene builds that canvas and Screen
 * makes each element on it. Tests then call the manager directly or send keys through the scripted
 * input, stepping the headless host so that each change takes effect. CurActiveMenu and Visible
 * are checked separately because a delayed switch changes the first before the second.
 */
namespace Korvex.Game.Tests.Menus;

[Collection("Engine")]
public sealed class ScreenManagerTests : IDisposable
{
    private readonly InGameFixture _fixture = new();
    private readonly ScriptedInputSource _input = new();

    /// <summary>
    /// Field initialisers run before this body, so the fixture already exists when the shared
    /// Input.Source is pointed at the scripted keys.
    /// </summary>
    public ScreenManagerTests() => Input.Source = _input;

    public void Dispose() => _fixture.Dispose();

    /// <summary>
    /// Builds one full-size screen under the parent. A positive hideSeconds adds a child whose hide
    /// transition lasts that long, and with zero there is no such child. The screen component goes
    /// on last, when that child is already in place.
    /// </summary>
    private static T Screen<T>(Transform parent, string name, float hideSeconds = 0) where T : ScreenElement, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        UIRect.Of(go).FillParent();
        if (hideSeconds > 0)
        {
            var part = new GameObject("Part");
            part.transform.SetParent(go.transform, false);
            UIRect.Of(part);
            part.AddComponent<UIAnimatedElement>().hide = new UITransition { scale = true, duration = hideSeconds };
        }
        return go.AddComponent<T>();
    }

    /// <summary>
    /// Home takes 0.4 seconds to hide and the second menu has no hide animation. homeSwitchAfter is
    /// the share of that hiding time to wait before the next menu shows: 0.5 gives 0.2 seconds.
    /// Both menus start active and the popup inactive, so a test that needs the second menu hidden
    /// must deactivate it itself.
    /// </summary>
    private static (UIManager manager, Menu home, Menu second, Popup popup) Scene(float homeSwitchAfter = 0)
    {
        var canvas = MenuWidgets.RootCanvas("Canvas", 0);
        var home = Screen<Menu>(canvas.transform, "UI_Home", 0.4f);
        home.SwitchAfter = homeSwitchAfter;
        var second = Screen<Menu>(canvas.transform, "UI_Second");
        // This link is where Back leads from the second menu.
        second.PreviousMenu = home;
        var popup = Screen<Popup>(canvas.transform, "UI_Shop");
        popup.gameObject.SetActive(false);
        var go = new GameObject(nameof(UIManager));
        go.AddComponent<UIManagerBack>();
        var manager = go.AddComponent<UIManager>();
        manager.AllMenus.AddRange([home, second]);
        manager.AllPopups.Add(popup);
        HeadlessHost.Step();
        return (manager, home, second, popup);
    }

    /// <summary>
    /// One frame down and one frame up make a complete key press. Without the released frame, a
    /// second call would look like the same key still held.
    /// </summary>
    private void Escape()
    {
        _input.Hold(Key.Escape);
        HeadlessHost.Step();
        _input.Release(Key.Escape);
        HeadlessHost.Step();
    }

    [Fact]
    public void Escape_closes_the_open_popup_first_and_then_runs_the_menus_back()
    {
        var (manager, home, second, popup) = Scene();
        manager.OpenMenu("UI_Second");
        manager.OpenPopup("UI_Shop");
        Assert.Same(popup, manager.CurActivePopup);

        Escape();
        Assert.False(popup.Visible);
        Assert.Empty(manager.popupStack);
        Assert.Same(second, manager.CurActiveMenu);

        Escape();
        Assert.Same(home, manager.CurActiveMenu);
        Assert.True(home.Visible);
        Assert.False(second.Visible);
    }

    private void Press(Key key)
    {
        _input.Hold(key);
        HeadlessHost.Step();
        _input.Release(key);
        HeadlessHost.Step();
    }

    /// <summary>
    /// Registers the built popup before opening it by name, then sets its texts and callbacks once
    /// it is open. The parent is taken from the first menu, so AllMenus must not be empty.
    /// </summary>
    private static UIPopupConfirmYesNo Confirm(UIManager manager, Action yes, Action no)
    {
        var popup = ConfirmPopupBuilder.Build(manager.AllMenus[0]!.transform.parent!);
        manager.AllPopups.Add(popup);
        manager.OpenPopup(UIElementNameConst.POPUP_CONFIRM_YESNO);
        var confirm = popup.GetComponent<UIPopupConfirmYesNo>()!;
        confirm.UpdateUI("Title", "Sure?", yes, no);
        HeadlessHost.Step();
        return confirm;
    }

    [Fact]
    public void Enter_presses_the_accept_of_the_confirm_popup_on_top()
    {
        var (manager, _, _, _) = Scene();
        var answers = new List<string>();
        // Both callbacks write to one list, so the assertion also catches a double answer or a
        // wrong one.
        Confirm(manager, () => answers.Add("yes"), () => answers.Add("no"));

        Press(Key.Enter);

        Assert.Equal(["yes"], answers);
    }

    [Fact]
    public void Escape_closes_the_top_popup_only_and_the_one_under_it_becomes_current()
    {
        var (manager, _, second, shop) = Scene();
        manager.OpenMenu("UI_Second");
        manager.OpenPopup("UI_Shop");
        var answers = new List<string>();
        var confirm = Confirm(manager, () => answers.Add("yes"), () => answers.Add("no"));
        Assert.Same(confirm.GetComponent<Popup>(), manager.CurActivePopup);

        Press(Key.Escape);

        Assert.False(confirm.GetComponent<Popup>()!.Visible);
        Assert.Same(shop, manager.CurActivePopup);
        Assert.True(shop.Visible);
        Assert.Same(second, manager.CurActiveMenu);
        // the back key is no answer
        Assert.Empty(answers);
        // Enter on a popup without an accept button does nothing
        Press(Key.Enter);
        Assert.Same(shop, manager.CurActivePopup);
    }

    [Fact]
    public void A_popup_hidden_without_the_manager_leaves_the_stack_so_back_goes_to_the_menu()
    {
        var (manager, home, _, popup) = Scene();
        manager.OpenMenu("UI_Second");
        manager.OpenPopup(popup);
        // Hides the popup directly instead of through ClosePopup; the stack must still drop it, or
        // the next Back would be spent on a popup nobody sees.
        popup.Hide();

        Assert.Empty(manager.popupStack);
        Assert.Null(manager.CurActivePopup);
        manager.Back();
        Assert.Same(home, manager.CurActiveMenu);
    }

    [Fact]
    public void OpenUI_of_a_name_that_is_both_a_menu_and_a_popup_opens_the_menu()
    {
        var (manager, _, second, popup) = Scene();
        // Gives the popup the second menu's name, so the lookup has two candidates.
        popup.gameObject.name = "UI_Second";

        manager.OpenUI("UI_Second");

        Assert.Same(second, manager.CurActiveMenu);
        Assert.Null(manager.CurActivePopup);
        Assert.False(popup.gameObject.activeSelf);
    }

    [Fact]
    public void A_delayed_switch_ignores_other_opens_and_a_back_in_between_never_shows_the_pending_menu()
    {
        var (manager, home, second, _) = Scene(homeSwitchAfter: 0.5f);
        var third = Screen<Menu>(home.transform.parent!, "UI_Third");
        third.gameObject.SetActive(false);
        manager.AllMenus.Add(third);
        second.gameObject.SetActive(false);

        manager.OpenMenu("UI_Second");
        Assert.True(manager.waitingToSwitch);
        // The pending menu is current at once, though it stays hidden until the delay has passed.
        Assert.Same(second, manager.CurActiveMenu);
        Assert.False(second.Visible);
        manager.OpenMenu("UI_Third"); // ignored while pending
        Assert.Same(second, manager.CurActiveMenu);

        manager.Back();
        Assert.False(manager.waitingToSwitch);
        Assert.Same(home, manager.CurActiveMenu);
        // Half a second outlasts the 0.2 second delay, so a switch that Back had failed to cancel
        // would have shown the second menu by now.
        InGameFixture.RunSeconds(0.5f);
        Assert.False(second.Visible);
        Assert.True(home.Visible);
    }

    [Fact]
    public void The_delayed_switch_shows_the_new_menu_after_its_share_of_the_hiding_time()
    {
        var (manager, home, second, _) = Scene(homeSwitchAfter: 0.5f);
        second.gameObject.SetActive(false);
        manager.OpenMenu("UI_Second");
        // The switch is due at 0.5 * 0.4 = 0.2 seconds: 0.15 is still too early, and the further
        // 0.1 brings the total to 0.25.
        InGameFixture.RunSeconds(0.15f);
        Assert.False(second.Visible);
        InGameFixture.RunSeconds(0.1f);
        Assert.True(second.Visible);
        Assert.False(manager.waitingToSwitch);
        // Home already counts as not visible here, although its 0.4 second hide has not run out.
        Assert.False(home.Visible);
    }

    [Fact]
    public void Reopening_a_popup_moves_it_to_the_top_once_and_closing_another_keeps_the_topmost_current()
    {
        var (manager, _, _, shop) = Scene();
        var other = Screen<Popup>(shop.transform.parent!, "UI_Other");
        other.gameObject.SetActive(false);
        manager.AllPopups.Add(other);
        manager.OpenPopup(shop);
        manager.OpenPopup(other);
        manager.OpenPopup(shop);
        // The stack lists the bottom popup first and the top one last. Reopening the shop moves
        // its entry to the end rather than adding a second one.
        Assert.Equal([other, shop], manager.popupStack);

        manager.ClosePopup(other);
        Assert.Same(shop, manager.CurActivePopup);
        Assert.Equal([shop], manager.popupStack);
    }

    /// <summary>
    /// The index is zero-based, so 6 gives VII. Either side of 0 to 6 the result is an empty
    /// string, not an exception.
    /// </summary>
    [Theory]
    [InlineData(0, "I")]
    [InlineData(6, "VII")]
    [InlineData(7, "")]
    [InlineData(-1, "")]
    public void Roman_numerals_cover_the_first_seven_only(int index, string expected) =>
        Assert.Equal(expected, UIHomeUtilities.GetNumberRomanNumerals(index));
}
