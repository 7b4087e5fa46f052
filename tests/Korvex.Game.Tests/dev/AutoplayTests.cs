/*
 * Lets the autoplay driver play from the Startup scene and judges the run by the lines it logs.
 * Each test begins a driver, switches off its quitting at the end so the test process survives,
 * loads Startup and steps the engine until a condition holds or the step budget runs out. Most
 * checks concern the order of lines, so they search from the index of an earlier event onwards.
 * The fixture holds the engine state that the tests share with the driver, and is made anew for
 * each test.
 */
namespace Korvex.Game.Tests.Dev;

[Collection("Engine")]
public sealed class AutoplayTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Autoplay_from_an_empty_profile_plays_the_tutorial_the_menu_and_the_first_campaign_node_to_victory()
    {
        var driver = AutoplayDriver.Begin();
        driver.quitWhenFinished = false;
        SceneManager.LoadScene(SceneNames.Startup);
        // The budget is 60 * 60 * 10 = 36,000 steps, ten minutes of play at 60 steps a second; on
        // a stall the driver's lines become the failure message.
        Assert.True(HeadlessHost.RunUntil(() => driver.IsFinished, 60 * 60 * 10), "stalled after:\n" + string.Join("\n", driver.Lines));

        var lines = driver.Lines;
        Assert.Equal("Victory", driver.Result);
        Assert.Contains("scene Tutorial", lines);
        Assert.Contains("result Victory (Tutorial)", lines);
        // the tutorial's end routes the home screen on to the campaign by itself
        var home = lines.ToList().IndexOf("screen UI_Home");
        // IndexOf gives -1 for a missing line and Skip(-1) skips nothing, so without the home >= 0
        // check a log with no home screen could still pass.
        Assert.True(home >= 0 && lines.Skip(home).Contains("screen UI_Campaign"), "home never led to the campaign");
        // the menu tutorial's first phase taken by clicks, then the first node is the fixed level
        var shown = lines.ToList().IndexOf("tutorial phase 0 shown");
        Assert.True(shown > home, "the first menu phase was not shown after the home screen");
        Assert.Equal("scene Chap1_Fixed", lines.Skip(shown).First(l => l.StartsWith("scene Chap", StringComparison.Ordinal)));
        Assert.Contains("tutorial: iris on Btn_Difficulty0 tapped", lines);
        Assert.Contains("wave 12 of 13", lines);
        Assert.Contains(lines, l => l.StartsWith("result Victory waves 1..10", StringComparison.Ordinal));
        // back through the real screens: the campaign shows the won node
        Assert.Contains("screen UI_Campaign", lines);
        Assert.Contains("campaign: result accepted", lines);
        // The marked node has to be the very last line, so anything the driver logs after it fails
        // the test.
        Assert.Equal("node 0,0,0,0 marked", lines[^1]);
        Assert.Contains(lines, l => l.StartsWith("perk: first offer", StringComparison.Ordinal));
        Assert.Contains("tutorial: press the skill button", lines);
        Assert.Contains("tutorial: close the dialog", lines);
        // the first chapter passed: the menu load that follows promotes the menu tutorial's phase
        Assert.Equal(2, TutorialDataController.instance.tutorial.phase);
    }

    [Fact]
    public void After_the_tutorial_the_next_start_opens_the_menu()
    {
        var driver = AutoplayDriver.Begin();
        driver.quitWhenFinished = false;
        SceneManager.LoadScene(SceneNames.Startup);
        Assert.True(HeadlessHost.RunUntil(() => driver.Lines.Contains("scene Menu"), 60 * 60 * 5), "stalled after:\n" + string.Join("\n", driver.Lines));
        Assert.DoesNotContain(driver.Lines, l => l.Contains("OnGateEntered", StringComparison.Ordinal));

        // a new process on the same data folder
        var data = AppPaths.DataDirectory;
        // The data folder is read before the reset and set again before anything loads, so the
        // second start meets the profile the first one left.
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        AppPaths.DataDirectory = data;
        // The reset start is rebuilt by hand: tables, scene builders and the GameController have
        // to be in place before Startup is loaded.
        Deserializer.Deserialize(SerializableSet.LoadFromDirectory(AppPaths.Content("tables")));
        GameScenes.RegisterAll();
        new GameObject("GameController").AddComponent<GameController>();
        var loaded = new List<string>();
        // Subscribed before the load, so a tutorial scene that came up only on the way to the menu
        // would be recorded too.
        SceneManager.sceneLoaded += (s, _) => loaded.Add(s.name);
        SceneManager.LoadScene(SceneNames.Startup);
        Assert.True(HeadlessHost.RunUntil(() => loaded.Contains(SceneNames.Menu), 60 * 10), "loaded: " + string.Join(", ", loaded));
        Assert.DoesNotContain(SceneNames.Tutorial, loaded);
    }

    [Fact]
    public void A_perk_offer_left_open_over_a_lost_nodes_end_panel_is_answered_before_the_panel()
    {
        var driver = AutoplayDriver.Begin();
        driver.quitWhenFinished = false;
        driver.trainBetweenNodes = true;
        SceneManager.LoadScene(SceneNames.Startup);
        // Both patterns are false on a null instance, so the wait simply goes on while no level or
        // offer slot exists yet.
        static bool OfferInNode() => KorvexChapManager.Instance is { CurrentWaveIndex: >= 2 } && UIInGameSelectPerkSlot.Current is { IsOpen: true };
        Assert.True(HeadlessHost.RunUntil(OfferInNode, 60 * 60 * 10), "no perk offer in the first node after:\n" + string.Join("\n", driver.Lines.TakeLast(30)));

        // the soldier falls as the offer opens, and the offer is still unanswered when the lost node's panel comes up under it
        driver.offerDelay = 8f;
        InGameEvent.OnLevelDefeated?.Invoke();
        // Counted once the defeat has been raised: the checks below skip this many lines, so
        // earlier perk offers cannot satisfy them.
        var fell = driver.Lines.Count;
        Assert.True(HeadlessHost.RunUntil(() => driver.Lines.Skip(fell).Contains("end panel: accept"), 60 * 60), "stalled after:\n" + string.Join("\n", driver.Lines.TakeLast(30)));
        var lines = driver.Lines.Skip(fell).ToList();
        // FindIndex gives -1 when no offer was answered, which fails the pattern before picked is
        // compared. An offer at index 3 with the panel accepted at 7 passes; the reverse order
        // fails.
        Assert.True(lines.FindIndex(l => l.StartsWith("perk: first offer ", StringComparison.Ordinal)) is >= 0 and var picked && picked < lines.IndexOf("end panel: accept"), string.Join("\n", lines));
        Assert.True(lines.Contains("node 0,0,0,0 lost"), string.Join("\n", lines.TakeLast(30)));
    }
}
