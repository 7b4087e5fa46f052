/*
 * Loads the real menu scene, opens each full-screen menu from the home and leaves it twice, once
 * by button and once by key. Menus change over simulated time, so each step waits until the UI
 * manager reports the wanted menu as current and visible before the next begins.
 */
using static Korvex.Game.Tests.Menus.ScreenChecks;
namespace Korvex.Game.Tests.Menus;

/// <summary>The full-screen menus left back to the home: their title, and both the Back button and the back key going home.</summary>
[Collection("Engine")]
public sealed class HomeBackMenuTests : IDisposable
{
    private readonly InGameFixture _fixture = new();
    private readonly ScriptedInputSource _input = new();

    public void Dispose() => _fixture.Dispose();

    private static UIManager Manager => UIManager.Instance!;

    private static void WaitFor(string menu) =>
        InGameFixture.Run(() => Manager.CurActiveMenu is { Visible: true } m && m.gameObject.name == menu, menu, 60 * 10);

    /// <summary>
    /// Returns the manager's current menu, which is the requested one only because WaitFor has
    /// confirmed its name; the extra half second lets the opening settle.
    /// </summary>
    private static Menu Open(string menu)
    {
        Manager.OpenMenu(menu);
        WaitFor(menu);
        InGameFixture.RunSeconds(0.5f);
        return Manager.CurActiveMenu!;
    }

    [Theory]
    [InlineData(UIElementNameConst.MENU_CAREER_RANK, CareerRankScreenBuilder.TERM_TITLE)]
    [InlineData(UIElementNameConst.POUUP_PROFILE_PLAYER, ProfileScreenBuilder.TERM_TITLE)]
    [InlineData(UIElementNameConst.MENU_BATTLE_PASS, BattlePassScreenBuilder.TERM_TITLE)]
    public void The_menu_shows_its_title_and_the_back_button_and_the_back_key_both_go_home(string name, string titleTerm)
    {
        // The tutorial record and the input source are set before the scene loads, so the menu
        // starts with both in place.
        TutorialDataController.instance.UpdateTutorial(new Tutorial(2, false, false, 0));
        Input.Source = _input;
        SceneManager.LoadScene(SceneNames.Menu);
        WaitFor(UIElementNameConst.MENU_HOME);
        InGameFixture.RunSeconds(0.5f);

        var menu = Open(name);
        var title = menu.GetComponentsInChildren<Text>(true).Single(t => t.gameObject.name == "Title");
        // The bold tags are part of the text itself, so the expected string has to include them.
        Assert.Equal("<b>" + Localization.Get(titleTerm) + "</b>", title.text);
        Assert.True(title.gameObject.activeInHierarchy);

        Named(menu, HomeBackMenuFrame.BUTTON_BACK)!.onClick.Invoke();
        WaitFor(UIElementNameConst.MENU_HOME);

        Open(name);
        _input.Hold(Key.Escape);
        // A step is run while the key is down and another after its release, so the game sees both
        // states; without the first, the press would go unnoticed.
        HeadlessHost.Step();
        _input.Release(Key.Escape);
        HeadlessHost.Step();
        WaitFor(UIElementNameConst.MENU_HOME);
    }
}
