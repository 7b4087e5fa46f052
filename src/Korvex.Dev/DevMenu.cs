/*
 * Registers the development scenes and fills the development menu with buttons that open them.
 * RegisterScenes ties scene names to build functions, and the buttons made by Build later load by
 * those same names, so a scene needs both its registration and its button. Other buttons go
 * through the game's scene controller, the node driver or the tutorial system instead. Build only
 * stores the actions; their work starts at a click.
 */
using System.Numerics;
using Korvex.Dev.Cheats;
using Korvex.Engine.Core;
namespace Korvex.Dev;

/// <summary>Development menu (only with --dev): every scene load of the game, one click each.</summary>
public static class DevMenu
{
    public static void RegisterScenes()
    {
        SceneManager.RegisterBuilder(ProfileDevScene.SceneName, ProfileDevScene.Build);
        // The gallery does its own registering, though its button below loads it by SceneName like
        // the others.
        GalleryScene.Register();
        SceneManager.RegisterBuilder(LevelViewScene.SceneName, LevelViewScene.Build);
        SceneManager.RegisterBuilder(MotionGalleryScene.SceneName, MotionGalleryScene.Build);
        SceneManager.RegisterBuilder(MotionGalleryArsenal.SceneName, MotionGalleryArsenal.Build);
        SceneManager.RegisterBuilder(ItemsDevScene.SceneName, ItemsDevScene.Build);
        SceneManager.RegisterBuilder(PropGalleryScene.SceneName, PropGalleryScene.Build);
        SceneManager.RegisterBuilder(EffectsDevScene.SceneName, EffectsDevScene.Build);
        SceneManager.RegisterBuilder(PerksDevScene.SceneName, PerksDevScene.Build);
        SceneManager.RegisterBuilder(HexMapScene.SceneName, HexMapScene.Build);
        SceneManager.RegisterBuilder(TestSceneMenu.SceneName, TestSceneMenu.Build);
        SceneManager.RegisterBuilder(DragAndDropScene.SceneName, DragAndDropScene.Build);
        SceneManager.RegisterBuilder(TurnEditorDemo.SceneName, TurnEditorDemo.Build);
        SceneManager.RegisterBuilder(WaveVisualiserScene.SceneName, WaveVisualiserScene.Build);
        SceneManager.RegisterBuilder(CheatsScene.SceneName, CheatsScene.Build);
        // The enemy readout is an object rather than a scene, so it is created here directly, and
        // only when the application runs as development.
        if (Application.isDevelopment) BrainView.Install();
    }

    public static void Build()
    {
        var dev = new GameObject("DevMenu").AddComponent<PlaceholderButtonList>();
        dev.title = "Development";
        dev.subtitle = "Test tools; not part of the game";
        // three columns from near the top: two ran the list off the bottom of the view
        dev.origin = new Vector2(880, 110);
        dev.columns = 3;
        dev.buttonSize = new Vector2(250, 36);
        dev.spacing = 6;
        dev.keyboard = false;
        // Taken once while the menu is built: the buttons below keep calling this controller
        // instance.
        var scenes = SceneController.instance;
        for (var i = 0; i < SceneNames.ChapterCount; i++)
        {
            // The copy matters: a for loop has one variable shared by all its lambdas, so without
            // it each button would, when clicked, load the value i ended on, ChapterCount, instead
            // of its own chapter.
            var chapter = i;
            dev.Add($"LoadChapter({chapter})", () => scenes.LoadChapter(chapter));
        }
        for (var i = 0; i < SceneNames.OperationCount; i++)
        {
            // Copied for the same reason as the chapter above: each button must keep its own
            // number.
            var op = i;
            dev.Add($"LoadOperation({op})", () => scenes.LoadOperation(op));
        }
        dev.Add("LoadTutorial", scenes.LoadTutorial);
        dev.Add("LoadTryNow", scenes.LoadTryNow);
        dev.Add("LoadBossTest", scenes.LoadBossTest);
        dev.Add("LoadBlankLevel", scenes.LoadBlankLevel);
        dev.Add("Profile", () => SceneManager.LoadSceneAsync(ProfileDevScene.SceneName));
        dev.Add("Gallery", () => SceneManager.LoadSceneAsync(GalleryScene.SceneName));
        dev.Add("Level view", () => SceneManager.LoadSceneAsync(LevelViewScene.SceneName));
        dev.Add("Motion gallery", () => SceneManager.LoadSceneAsync(MotionGalleryScene.SceneName));
        dev.Add("Motion gallery: arsenal", () => SceneManager.LoadSceneAsync(MotionGalleryArsenal.SceneName));
        dev.Add("Items", () => SceneManager.LoadSceneAsync(ItemsDevScene.SceneName));
        dev.Add("Prop gallery", () => SceneManager.LoadSceneAsync(PropGalleryScene.SceneName));
        dev.Add("Status effects", () => SceneManager.LoadSceneAsync(EffectsDevScene.SceneName));
        dev.Add("Perk levels", () => SceneManager.LoadSceneAsync(PerksDevScene.SceneName));
        dev.Add("Hex map", () => SceneManager.LoadSceneAsync(HexMapScene.SceneName));
        // Labels from the language tables are looked up here, while the menu is built, so a later
        // change of language shows only once the menu is built again.
        dev.Add(Korvex.Engine.Localization.Localization.Get("Dev/test_menu_open"), () => SceneManager.LoadSceneAsync(TestSceneMenu.SceneName));
        // This scene is entered through its own Open method, not by a plain load of its name.
        dev.Add(Korvex.Engine.Localization.Localization.Get("Dev/test_menu_drag"), DragAndDropScene.Open);
        dev.Add(Korvex.Engine.Localization.Localization.Get(WaveVisualiserScene.MenuTerm), () => SceneManager.LoadSceneAsync(WaveVisualiserScene.SceneName));
        dev.Add(Korvex.Engine.Localization.Localization.Get("Dev/cheats_open"), () => SceneManager.LoadSceneAsync(CheatsScene.SceneName));
        // The driver's indexes count from zero while the label counts from one: node 1-1 is all
        // zeros, and the 5 of 5-3 below is passed as 4.
        dev.Add("Play node 1-1 (test driver)", () => NodeRunDriver.Play(0, 0, 0, 0, autoPlay: false));
        dev.Add("Auto-play node 5-3", () => NodeRunDriver.Play(4, 0, 2, 2));
        // the feature tutorials, each at once (a player meets them through the battle pass's quest buttons)
        for (var i = 0; i < TutorialContent.PHASES; i++)
        {
            // Again a copy per button, or each would start the tutorial numbered PHASES, one past
            // the last.
            var phase = i;
            dev.Add($"Feature tutorial {phase}", () =>
            {
                // The side menu is closed before the tutorial starts. Where either object does not
                // exist, its call is skipped, so a click without the game's UI does nothing.
                UIManager.Instance?.CloseSideMenu();
                UITutorialSystem.Instance?.StartTutorialCustom(phase);
            });
        }
    }
}
