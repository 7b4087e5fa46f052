using Korvex.Engine.Core;
namespace Korvex.Dev;

/// <summary>
/// Development command: plays one node of the campaign's or an operation's own records with the test
/// driver (scripted input, or the player's). A profile that owns no soldier or vehicle is given the
/// first class soldier and the first vehicle through the roster, as the tutorial's choice would; the
/// zone's squad is auto-filled, or the owned soldier and vehicle are moved into it, through the squad
/// selection. The progress then jumps to the named zone (a development aid: no energy is spent, and
/// an operation plays whatever its day).
/// </summary>
public static class NodeRunDriver
{
    public static NodeRunTestDriver Play(int chapter, int difficulty, int zone, int node, bool autoPlay = true)
    {
        Prepare(chapter, difficulty, zone, node);
        var driver = NewDriver(autoPlay);
        SceneController.instance.LoadSceneChapter(chapter + 1);
        return driver;
    }

    /// <summary>Plays the next node of an operation's zone (its first node in a fresh operation).</summary>
    public static NodeRunTestDriver PlayOperation(int operation, int zone, bool autoPlay = true)
    {
        PrepareOperation(operation, zone);
        var driver = NewDriver(autoPlay);
        SceneController.instance.LoadOperation(operation);
        return driver;
    }

    /// <summary>Makes node <paramref name="node"/> of the zone the one in play, with an owned squad and vehicle in the zone.</summary>
    public static LevelNode Prepare(int chapter, int difficulty, int zone, int node)
    {
        CampaignBounds.Check(chapter, difficulty, zone, node);
        OwnASoldierAndAVehicle();
        var campaign = ChapterDataController.instance;
        var zones = campaign.GetChapterDifficult(chapter, difficulty).zones;
        if (!zones[zone].HaveCharacter() || !zones[zone].HaveVehicle()) campaign.AutoFill(chapter, difficulty, false);
        if (!zones[zone].HaveVehicle())
            campaign.SelectVehicleForChapter(VehicleController.instance.GetVehicleInfsSortByPower()[0].id, chapter, zone, difficulty);
        if (!zones[zone].HaveCharacter())
            campaign.SelectCharacterForZone(chapter, zone, CharacterDataController.instance.GetCharacterInfsSortByPower()[0].id, 0, difficulty);
        var progress = campaign.ChapterProgress;
        progress.currentChapterPlaying = chapter;
        progress.currentDifficult = difficulty;
        progress.currentZonePlaying = zone;
        campaign.SaveProgress();
        campaign.StartNode(node);
        return campaign.currentLevelNode!;
    }

    /// <summary>
    /// Starts the operation and makes the zone's next node the one in play, with an owned squad and
    /// vehicle in the zone; the level is not loaded.
    /// </summary>
    public static LevelNode PrepareOperation(int operation, int zone)
    {
        CampaignBounds.CheckOperation(operation, zone);
        OwnASoldierAndAVehicle();
        var operations = OperationController.instance;
        var zones = operations.GetOperation(operation).zones;
        if (!zones[zone].HaveCharacter() || !zones[zone].HaveVehicle()) operations.AutoFill(operation);
        if (!zones[zone].HaveVehicle())
            operations.SelectVehicle(operation, zone, VehicleController.instance.GetVehicleInfsSortByPower()[0].id);
        if (!zones[zone].HaveCharacter())
            operations.SelectCharacter(operation, zone, CharacterDataController.instance.GetCharacterInfsSortByPower()[0].id, 0);
        if (operations.operationProgress.currentOperationId != operation || operations.operationProgress.currentZone < 0)
            operations.StatOperration(operation);
        operations.operationProgress.currentZone = zone;
        operations.SaveProgress();
        var nodes = zones[zone].nodes;
        var next = nodes.FindIndex(n => n.GetNodeStatusEnum() == NodeStatus.UnLocked);
        operations.SelectNode(next < 0 ? 0 : next);
        return operations.currentLevelNode!;
    }

    private static NodeRunTestDriver NewDriver(bool autoPlay)
    {
        var go = new GameObject(nameof(NodeRunTestDriver));
        EngineObject.DontDestroyOnLoad(go);
        var driver = go.AddComponent<NodeRunTestDriver>();
        driver.autoPlay = autoPlay;
        return driver;
    }

    private static void OwnASoldierAndAVehicle()
    {
        var roster = CharacterDataController.instance;
        if (roster.ListCharacterUnLocked.Count == 0) roster.UnLockCharacter(CharacterDataController.CHARACTER_DEFAULT_BY_CLASS.Values.First());
        var vehicles = VehicleController.instance;
        if (vehicles.ListVehicleUnLocked.Count == 0) vehicles.UnLockVehicle(0);
    }
}
