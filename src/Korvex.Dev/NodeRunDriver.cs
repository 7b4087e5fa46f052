using Korvex.Engine.Core;
namespace Korvex.Dev;

/// <summary>
/// Development command: plays one campaign node with the test driver (scripted input, or the player's). The node's power and kind come
/// from the chapter generation table (row chapter + difficulty): the zone's power plus the node index;
/// the last node of the last zone is the boss node; the length grows with the node index.
/// </summary>
public static class NodeRunDriver
{
    public static NodeRunTestDriver Play(int chapter, int difficulty, int zone, int node, bool autoPlay = true)
    {
        var chapters = ChapterDataController.instance;
        var progress = chapters.chapterProgess ??= new ChapterProgress();
        progress.currentChapterPlaying = chapter;
        progress.currentDifficult = difficulty;
        progress.currentZonePlaying = zone;
        chapters.currentLevelNode = NodeFor(chapter, difficulty, zone, node);

        var go = new GameObject(nameof(NodeRunTestDriver));
        EngineObject.DontDestroyOnLoad(go);
        var driver = go.AddComponent<NodeRunTestDriver>();
        driver.autoPlay = autoPlay;
        SceneController.instance.LoadSceneChapter(chapter + 1);
        return driver;
    }

    /// <summary>
    /// Plays the node of an operation's zone: its power from the first career rank's row of the
    /// operation level table (one column per zone), the final zone's node the boss node; the length
    /// grows with the zone.
    /// </summary>
    public static NodeRunTestDriver PlayOperation(int operation, int zone, bool autoPlay = true)
    {
        var operations = OperationController.instance;
        operations.operationProgress.currentOperationId = operation;
        operations.operationProgress.currentZone = zone;
        operations.currentLevelNode = OperationNodeFor(zone);

        var go = new GameObject(nameof(NodeRunTestDriver));
        EngineObject.DontDestroyOnLoad(go);
        var driver = go.AddComponent<NodeRunTestDriver>();
        driver.autoPlay = autoPlay;
        SceneController.instance.LoadOperation(operation);
        return driver;
    }

    public static LevelNode OperationNodeFor(int zone)
    {
        var row = PlayOperationLevelSheet.Get(0);
        int power = zone switch { 0 => row.level1, 1 => row.level2, _ => row.level3 };
        var type = zone >= OperationController.DEFAULT_ZONE_COUNT - 1 ? LevelNode.TYPE_BOSS : LevelNode.TYPE_NORMAL;
        var length = (LevelLengthType)Math.Clamp(zone, 0, 2);
        while (length > LevelLengthType.Level10 && power - LengthOf(length) < 0) length--;
        return new LevelNode(type, power, length);
    }

    public static LevelNode NodeFor(int chapter, int difficulty, int zone, int node)
    {
        var row = ChapterDataGenerateSheet.Get(chapter + difficulty);
        var powers = row.power;
        var zonePower = (int)powers[Math.Clamp(zone, 0, powers.Length - 1)];
        var finalZone = zone >= row.numZone - 1;
        var type = finalZone && node >= 2 ? LevelNode.TYPE_BOSS : LevelNode.TYPE_NORMAL;
        var length = (LevelLengthType)Math.Clamp(node, 0, 2);
        // A node may not start below wave level 1.
        while (length > LevelLengthType.Level10 && zonePower + node - LengthOf(length) < 0) length--;
        return new LevelNode(type, zonePower + node, length);
    }

    private static int LengthOf(LevelLengthType t) => t switch { LevelLengthType.Level10 => 10, LevelLengthType.Level15 => 15, _ => 20 };
}
