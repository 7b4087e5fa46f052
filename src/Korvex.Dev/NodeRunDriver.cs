using Korvex.Engine.Core;
namespace Korvex.Dev;

/// <summary>
/// Development command: plays one node of the campaign's or an operation's own records with the test
/// driver (scripted input, or the player's), after <see cref="DevelopmentStartSetup"/> has written what
/// the run needs into the profile.
/// </summary>
public static class NodeRunDriver
{
    public static NodeRunTestDriver Play(int chapter, int difficulty, int zone, int node, bool autoPlay = true, int? soldier = null)
    {
        Prepare(chapter, difficulty, zone, node, soldier);
        var driver = NewDriver(autoPlay);
        driver.soldier = soldier;
        SceneController.instance.LoadSceneChapter(chapter + 1);
        return driver;
    }

    /// <summary>Plays the next node of an operation's zone (its first node in a fresh operation), or the node named.</summary>
    public static NodeRunTestDriver PlayOperation(int operation, int zone, bool autoPlay = true, int? node = null)
    {
        PrepareOperation(operation, zone, node);
        var driver = NewDriver(autoPlay);
        SceneController.instance.LoadOperation(operation);
        return driver;
    }

    /// <summary>The profile set-up of <see cref="Play"/> without loading the level (<see cref="DevelopmentStartSetup.SetUpNode"/>).</summary>
    public static LevelNode Prepare(int chapter, int difficulty, int zone, int node, int? soldier = null) =>
        DevelopmentStartSetup.SetUpNode(chapter, difficulty, zone, node, soldier);

    /// <summary>The profile set-up of <see cref="PlayOperation"/> without loading the level (<see cref="DevelopmentStartSetup.SetUpOperation"/>).</summary>
    public static LevelNode PrepareOperation(int operation, int zone, int? node = null) => DevelopmentStartSetup.SetUpOperation(operation, zone, node);

    private static NodeRunTestDriver NewDriver(bool autoPlay)
    {
        var go = new GameObject(nameof(NodeRunTestDriver));
        EngineObject.DontDestroyOnLoad(go);
        var driver = go.AddComponent<NodeRunTestDriver>();
        driver.autoPlay = autoPlay;
        return driver;
    }
}
