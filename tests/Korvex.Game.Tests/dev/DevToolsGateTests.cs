/*
 * Checks which development tools appear with the start's flag off and on, and that the cheats
 * screen's buttons do their work. Boot hands over the same tools provider in both cases and then
 * sets the flag, and only after that does a test load a scene or start a level. The gate tests
 * look up the tools by object name or type and compare their presence with the flag. The cheats
 * test loads its scene directly and reads the results from the resource and battle pass
 * controllers, the log and the advert answer text.
 */
using Korvex.Dev.Cheats;
using Korvex.Dev.Debugging;
namespace Korvex.Game.Tests.Dev;

/// <summary>
/// The desktop build always carries the development tools; only a --dev start shows them. The same tools
/// are handed over in both cases here, the start's flag alone differs.
/// </summary>
[Collection("Engine")]
public sealed class DevToolsGateTests : IDisposable
{
    private InGameFixture? _fixture;

    /// <summary>
    /// The fixture is made by Boot and not by the constructor, so it is still null if a test fails
    /// before that.
    /// </summary>
    public void Dispose() => _fixture?.Dispose();

    private void Boot(bool dev)
    {
        // The fixture comes first and the flag second, so the flag set here is the one in force
        // when the test loads its scenes.
        _fixture = new InGameFixture(new DevToolsProvider());
        Application.isDevelopment = dev;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_dev_start_has_the_development_menu_with_its_cheats(bool dev)
    {
        Boot(dev);
        SceneManager.LoadScene(SceneNames.Menu);
        InGameFixture.Run(() => SceneManager.GetSceneByName(SceneNames.Menu) is { isLoaded: true }, "the menu", 60 * 5);
        InGameFixture.RunSeconds(0.2f);
        var manager = UIManager.Instance!;
        // Inactive children are searched as well, so a button that is merely hidden still counts
        // as present and fails the case without the flag.
        var entry = SceneManager.GetActiveScene().GetRootGameObjects().SelectMany(r => r.GetComponentsInChildren<Button>(true))
            .FirstOrDefault(b => b.gameObject.name == HomeMenu.BUTTON_DEVELOPMENT);
        var side = manager.AllSideMenus.FirstOrDefault(m => m is not null && m.gameObject.name == MenuScene.DEV_SIDE_MENU);
        // Compared as a pair, so a menu button without its side menu, or the reverse, fails in
        // either case.
        Assert.Equal((dev, dev), (entry is not null, side is not null));
        if (!dev) return;
        entry!.onClick.Invoke();
        InGameFixture.RunSeconds(0.2f);
        var menu = side!.GetComponentInChildren<PlaceholderButtonList>()!;
        Assert.True(menu.Press(Korvex.Engine.Localization.Localization.Get("Dev/cheats_open")));
        InGameFixture.Run(() => SceneManager.GetSceneByName(CheatsScene.SceneName) is { isLoaded: true }, "the cheats screen", 60 * 5);
        Assert.NotNull(EngineObject.FindFirstObjectByType<DataCheat>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_dev_start_gives_the_level_its_debug_panel_and_the_pause_screen_its_test_button(bool dev)
    {
        Boot(dev);
        InGameFixture.StartCampaignSoldier(0);
        var pause = EngineObject.FindFirstObjectByType<UIInGamePause>()!;
        var test = pause.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.gameObject.name == "Test");
        Assert.Equal((dev, dev), (test is not null, EngineObject.FindFirstObjectByType<UITest>() is not null));
    }

    [Fact]
    public void The_cheats_screen_grants_through_its_buttons_and_answers_the_interstitial_test()
    {
        Boot(true);
        SceneManager.LoadScene(CheatsScene.SceneName);
        InGameFixture.RunSeconds(0.1f);
        // ToDictionary throws on a repeated key, so two buttons of the same name in this scene
        // would fail the test here.
        var buttons = SceneManager.GetActiveScene().GetRootGameObjects().SelectMany(r => r.GetComponentsInChildren<Button>(true)).ToDictionary(b => b.gameObject.name);
        // Starting values are read first because the check is on the gain: 100 + 10000 = 10100
        // gold on top of whatever the profile holds.
        var gold = ResourceController.instance.GetCurrentValue(RESOURCE_TYPE.GOLD);
        var points = BattlePassController.instance.Point;
        buttons["Add100"].onClick.Invoke();
        buttons["Add10000"].onClick.Invoke();
        buttons["PassPoints"].onClick.Invoke();
        Assert.Equal((gold + 10100, points + CheatsScene.PassPoints),
            (ResourceController.instance.GetCurrentValue(RESOURCE_TYPE.GOLD), BattlePassController.instance.Point));
        var errors = new List<string>();
        // Subscribed after the grants, so errors logged by those are not counted among the lines
        // compared below.
        Debug.LogReceived += (level, line) => { if (level == LogLevel.Error) errors.Add(line); };
        buttons["LogGems"].onClick.Invoke();
        buttons["LogResources"].onClick.Invoke();
        // Only the first word of each error line is compared, and order matters: one line per gem
        // type in enum order, then a single line starting with "new".
        Assert.Equal(Enum.GetNames<ShopGemController.GemType>().Append("new"),
            errors.Select(e => e.Split(' ')[0]));
        var answer = EngineObject.FindFirstObjectByType<TestAds>()!.txtInter!;
        buttons["InterAds"].onClick.Invoke();
        // Either answer will do; the test waits only for the text to stop being empty.
        InGameFixture.Run(() => answer.text != "", "the interstitial's answer", 60 * 5);
        Assert.Contains(answer.text, new[] { "True", "False" });
    }
}
