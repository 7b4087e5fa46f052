/*
 * Loads the startup and menu scenes and looks up the notice panels in them, which covers where the
 * panels are placed and what they are wired to. Each test runs until its scene is loaded and then
 * two frames more before it looks.
 */
namespace Korvex.Game.Tests.Net.Notices;

/// <summary>Where the notices stand: the loading scene and the menu, as the game builds them.</summary>
public sealed class ConnectionNoticesSceneTests : GameTestBase
{
    [Fact]
    public void The_loading_scene_holds_the_connection_lost_panel_wired_to_its_loading_controller()
    {
        // Replaced by an action that does nothing, so this hook starts nothing while the scene is
        // inspected.
        LoadingDataController.developmentStart = () => { };
        SceneManager.LoadScene(SceneNames.Startup);
        RunUntil(() => IsLoaded(SceneNames.Startup));
        Frames(2);

        var panel = EngineObject.FindFirstObjectByType<UI_LoadingData_ConnectionLost>();
        Assert.NotNull(panel);
        Assert.Same(EngineObject.FindFirstObjectByType<LoadingDataController>(), panel!.refController);
        Assert.False(panel.viewport!.activeSelf);
        Assert.NotNull(panel.btnReconnect);
    }

    [Fact]
    public void The_menu_shows_a_notice_that_came_before_it_and_holds_the_hidden_disconnect_panel()
    {
        new GameObject("GameController").AddComponent<GameController>();
        // No menu exists yet, so the version has to be kept until the menu's dialog starts.
        new SCForceUpdate { newVersion = "2.0.1" }.OnData();
        SceneController.instance.LoadMenu();
        RunUntil(() => IsLoaded(SceneNames.Menu));
        Frames(2);

        var dialog = EngineObject.FindFirstObjectByType<UIForceUpdate>()!;
        Assert.True(dialog.viewport!.activeInHierarchy);
        Assert.Equal("A new version is available!\n2.0.1", dialog.txtDes!.plainText);
        var disconnect = EngineObject.FindFirstObjectByType<UIDisconnect>()!;
        Assert.False(disconnect.panel!.activeSelf);
        // The panel answers the loss of a session that was up, so Connected has to come first.
        NetworkController.instance.ConnectState = ConnectState.Connected;
        NetworkController.instance.ConnectState = ConnectState.DisConnect;
        Assert.True(disconnect.panel.activeInHierarchy);
    }
}
