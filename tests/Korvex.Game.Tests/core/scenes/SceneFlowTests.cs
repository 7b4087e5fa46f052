/*
 * Checks how SceneController turns a request into a scene name, a scene state and loaded scenes,
 * and how a start of the game picks its first scene. Most tests begin in the menu through
 * StartInMenu, issue a load, then step frames until the scene is there, because loads finish in
 * later frames. A level runs as two scenes: BaseInGame is loaded first and the level named in
 * CurrentSceneInGame is added to it. Name and state can be read right after the request, before
 * any frame has run.
 */
namespace Korvex.Game.Tests.Core.Scenes;

public class SceneFlowTests : GameTestBase
{
    /// <summary>
    /// Looked up at each use, so a test that resets the statics midway does not hold on to an
    /// instance from before.
    /// </summary>
    private static SceneController Scenes => SceneController.instance;

    /// <summary>
    /// Waits for the menu to be loaded, so that later loads and sceneLoaded events belong to the
    /// test alone.
    /// </summary>
    private void StartInMenu()
    {
        new GameObject("GameController").AddComponent<GameController>();
        Scenes.LoadMenu();
        RunUntil(() => IsLoaded(SceneNames.Menu));
    }

    /// <summary>
    /// The fixed first level needs all three conditions: phase 0, canActivePhase false and chapter
    /// 0. Otherwise the chapter, counted from zero, gives the scene number plus one, so 2 loads
    /// Chap3.
    /// </summary>
    [Theory]
    [InlineData(0, false, 2, "Chap3")]
    [InlineData(0, true, 0, "Chap1")]
    [InlineData(1, false, 0, "Chap1")]
    [InlineData(0, false, 0, "Chap1_Fixed")]
    public void Load_chapter_picks_the_level_scene_from_the_tutorial_state(int phase, bool canActivePhase, int chapter, string expected)
    {
        StartInMenu();
        var tut = TutorialDataController.instance.tutorial;
        tut.phase = phase;
        tut.canActivePhase = canActivePhase;
        Scenes.LoadChapter(chapter);
        Assert.Equal(expected, Scenes.CurrentSceneInGame);
        Assert.Equal(SceneState.Campaign, Scenes.CurrentSceneState);
        // The phase event goes out once with the fixed level and not at all with the others.
        var phaseLogs = NetworkController.instance.Outbox.Count(m => m.EventName == "e0.02");
        Assert.Equal(expected == "Chap1_Fixed" ? 1 : 0, phaseLogs);
        RunUntil(() => IsLoaded(expected));
        Assert.True(IsLoaded(SceneNames.BaseInGame));
    }

    [Fact]
    public void Load_chapter_below_zero_does_nothing_and_operations_count_from_one()
    {
        StartInMenu();
        Scenes.LoadChapter(-1);
        Assert.Equal(SceneState.Menu, Scenes.CurrentSceneState);
        Scenes.LoadOperation(0);
        Assert.Equal("Operation_1", Scenes.CurrentSceneInGame);
        Assert.Equal(SceneState.Operation, Scenes.CurrentSceneState);
        // Unlike LoadChapter, this takes the scene's own number: 3 gives Chap3, not Chap4.
        Scenes.LoadSceneChapter(3);
        Assert.Equal("Chap3", Scenes.CurrentSceneInGame);
    }

    [Fact]
    public void Test_levels_keep_the_state_and_reset_time_while_runs_do_not_reset_time()
    {
        StartInMenu();
        Time.timeScale = 0.3f;
        Scenes.LoadBossTest();
        Assert.Equal(SceneState.Menu, Scenes.CurrentSceneState);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal("BossTest", Scenes.CurrentSceneInGame);
        RunUntil(() => IsLoaded("BossTest"));
        // Slowed again after the test level set it to 1, so that an unchanged 0.3 below shows that
        // LoadSceneChapter leaves time alone.
        Time.timeScale = 0.3f;
        Scenes.LoadSceneChapter(2);
        Assert.Equal(0.3f, Time.timeScale);
    }

    /// <summary>
    /// The controller starts in a state other than Menu, so the first call counts as a change. The
    /// repeat is dropped, and PreSceneState then holds the state left last.
    /// </summary>
    [Fact]
    public void Setting_the_same_state_twice_raises_the_change_once()
    {
        var raised = new List<SceneState>();
        Scenes.onChangeSceneState += raised.Add;
        Scenes.SetSceneState(SceneState.Menu);
        Scenes.SetSceneState(SceneState.Menu);
        Scenes.SetSceneState(SceneState.Campaign);
        Assert.Equal([SceneState.Menu, SceneState.Campaign], raised);
        Assert.Equal(SceneState.Menu, Scenes.PreSceneState);
    }

    [Fact]
    public void Two_loads_in_one_frame_run_one_after_the_other()
    {
        StartInMenu();
        var loaded = new List<string>();
        // Subscribed after the menu has loaded, so the list holds the loads of the two requests
        // only.
        SceneManager.sceneLoaded += (scene, _) => loaded.Add(scene.name);
        Scenes.LoadSceneChapter(1);
        Scenes.LoadSceneChapter(2);
        RunUntil(() => loaded.Count == 4);
        // the level name is stored at request time, so both runs load the second one; the second
        // single load waits for the first and for the additive level load that followed it
        Assert.Equal(["BaseInGame", "Chap2", "BaseInGame", "Chap2"], loaded);
    }

    [Fact]
    public void Base_in_game_loaded_in_the_menu_state_loads_no_level()
    {
        StartInMenu();
        SceneManager.LoadSceneAsync(SceneNames.BaseInGame);
        RunUntil(() => IsLoaded(SceneNames.BaseInGame));
        // Gives an additive level load time to show up. The single scene left is BaseInGame, which
        // replaced the menu.
        Frames(5);
        Assert.Equal(1, SceneManager.sceneCount);
    }

    [Fact]
    public void Loading_progress_is_the_fraction_loaded()
    {
        StartInMenu();
        var reported = new List<float>();
        Scenes.onLoadingScene += reported.Add;
        Scenes.LoadTutorial();
        RunUntil(() => IsLoaded(SceneNames.Tutorial));
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(reported);
        Assert.All(reported, p => Assert.InRange(p, 0f, 1f));
    }

    [Fact]
    public void A_fresh_install_starts_in_the_tutorial_and_a_known_player_in_the_menu()
    {
        SceneManager.LoadScene(SceneNames.Startup);
        RunUntil(() => IsLoaded(SceneNames.Tutorial));
        Assert.Equal(SceneState.Tutorial, Scenes.CurrentSceneState);

        // Acts as a new start of the program: static state is gone, so the folder and the scenes
        // are registered again. The tutorial record must be saved after the folder is set and
        // before Startup loads, since it decides which scene comes next.
        StaticReset.ResetAll();
        AppPaths.DataDirectory = DataDir;
        GameScenes.RegisterAll();
        SaveLoadHandler.Save(TutorialDataController.KEY_TUTORIAL, new Tutorial { phase = 3, complete = true });
        SceneManager.LoadScene(SceneNames.Startup);
        RunUntil(() => IsLoaded(SceneNames.Menu));
        Assert.Equal(SceneState.Menu, Scenes.CurrentSceneState);
        Assert.False(IsLoaded(SceneNames.Startup));
        Assert.NotNull(GameController.Instance);
    }

    /// <summary>
    /// Rates of 120 and 180 are multiples of 60 and fall to 60, while 75, 90 and 144 are not and
    /// stay as they are.
    /// </summary>
    [Theory]
    [InlineData(120, 60)]
    [InlineData(90, 90)]
    [InlineData(144, 144)]
    [InlineData(180, 60)]
    [InlineData(60, 60)]
    [InlineData(75, 75)]
    public void Target_frame_rate_follows_the_display(int refresh, int expected) =>
        Assert.Equal(expected, FramerateController.PickFrameRate(refresh));
}
