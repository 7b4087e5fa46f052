using Korvex.Engine.Core;
namespace Korvex.Dev;

/// <summary>
/// Every profile write the development starts make before their run (`--node`, `--operation`,
/// `--soldier`, `--soldier-level`), in one place. A player gets none of this: it unlocks what the command line names and
/// seats a squad without the menus, so one node can be played on any profile.
/// <list type="bullet">
/// <item>a profile that owns no soldier is given the first class soldier, one with no vehicle vehicle 0;</item>
/// <item>`--soldier ID` unlocks that soldier and seats it in the zone's first slot;</item>
/// <item>`--soldier-level L` trains every owned soldier to level L, granting the price it then pays;</item>
/// <item>an empty squad slot or vehicle slot of the zone is auto-filled (strongest owned first);</item>
/// <item>the campaign progress jumps to the named chapter, difficulty and zone and the node is started
/// without spending energy; an operation is started whatever its day and the zone's next open node chosen;</item>
/// <item>`--auto-zone C,D` owns soldiers 0 to 8 and vehicles 0 to 2 (a squad and a vehicle per zone), opens
/// chapters up to the second, marks difficulty D of chapter C passed, auto-fills it and starts it without
/// spending energy, so its first zone can be auto-played.</item>
/// </list>
/// Each set-up's writes reach the store in one transaction: a commit is a synced write, and a set-up on a
/// fresh profile made a score of them in the start-up's first frame.
/// </summary>
public static class DevelopmentStartSetup
{
    /// <summary>Makes node <paramref name="node"/> of the zone the one in play, with an owned squad and vehicle in the zone.</summary>
    public static LevelNode SetUpNode(int chapter, int difficulty, int zone, int node, int? soldier = null)
    {
        CampaignBounds.Check(chapter, difficulty, zone, node);
        using var together = SaveLoadHandler.Together();
        if (soldier is { } chosen) CharacterDataController.instance.UnLockCharacter(chosen);
        OwnASoldierAndAVehicle();
        var campaign = ChapterDataController.instance;
        var zones = campaign.GetChapterDifficult(chapter, difficulty).zones;
        if (!zones[zone].HaveCharacter() || !zones[zone].HaveVehicle()) campaign.AutoFill(chapter, difficulty, false);
        if (!zones[zone].HaveVehicle())
            campaign.SelectVehicleForChapter(VehicleController.instance.GetVehicleInfsSortByPower()[0].id, chapter, zone, difficulty);
        if (!zones[zone].HaveCharacter())
            campaign.SelectCharacterForZone(chapter, zone, CharacterDataController.instance.GetCharacterInfsSortByPower()[0].id, 0, difficulty);
        if (soldier is { } seated && !Array.Exists(zones[zone].characterPlayings, c => c.id == seated))
            campaign.SelectCharacterForZone(chapter, zone, seated, 0, difficulty);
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
    public static LevelNode SetUpOperation(int operation, int zone, int? node = null)
    {
        CampaignBounds.CheckOperation(operation, zone);
        using var together = SaveLoadHandler.Together();
        OwnASoldierAndAVehicle();
        var operations = OperationController.instance;
        var zones = operations.GetOperation(operation).zones;
        if (!zones[zone].HaveCharacter() || !zones[zone].HaveVehicle()) operations.AutoFill(operation);
        if (!zones[zone].HaveVehicle())
            operations.SelectVehicle(operation, zone, VehicleController.instance.GetVehicleInfsSortByPower()[0].id);
        if (!zones[zone].HaveCharacter())
            operations.SelectCharacter(operation, zone, CharacterDataController.instance.GetCharacterInfsSortByPower()[0].id, 0);
        // the zone's next node is played on the same data folder: a squad spent on its earlier nodes is refilled
        if (!Array.Exists(zones[zone].characterPlayings, s => s.id >= 0 && s.stamina > 0))
        {
            foreach (var slot in zones[zone].characterPlayings)
                if (slot.id >= 0) slot.stamina = 1;
            operations.SaveOperation(operation);
        }
        if (operations.operationProgress.currentOperationId != operation || operations.operationProgress.currentZone < 0)
            operations.StatOperration(operation);
        operations.operationProgress.currentZone = zone;
        operations.SaveCurrentOperation();
        operations.SaveProgress();
        var nodes = zones[zone].nodes;
        if (node is { } named)
        {
            if (named >= nodes.Count) throw new ArgumentException($"--operation: zone {zone} has nodes 0 to {nodes.Count - 1}, not {named}");
            // the named node is played as if the ones before it were won
            for (var i = 0; i < named; i++) nodes[i].status = (int)NodeStatus.Completed;
            nodes[named].status = (int)NodeStatus.UnLocked;
            operations.SaveOperation(operation);
        }
        var next = node ?? nodes.FindIndex(n => n.GetNodeStatusEnum() == NodeStatus.UnLocked);
        operations.SelectNode(next < 0 ? 0 : next);
        return operations.currentLevelNode!;
    }

    /// <summary>Starts difficulty <paramref name="difficulty"/> of chapter <paramref name="chapter"/> as one already passed, with squads strong enough to auto-play it.</summary>
    public static void SetUpAutoPlayZone(int chapter, int difficulty)
    {
        CampaignBounds.Check(chapter, difficulty, 0, 0);
        using var together = SaveLoadHandler.Together();
        for (var id = 0; id < 9; id++) CharacterDataController.instance.UnLockCharacter(id);
        for (var id = 0; id < 3; id++) VehicleController.instance.UnLockVehicle(id);
        var campaign = ChapterDataController.instance;
        var progress = campaign.ChapterProgress;
        // auto-play opens from the second chapter on
        progress.maxChapterCanPlay = Math.Max(progress.maxChapterCanPlay, Math.Max(2, chapter));
        campaign.GetChapterDifficult(chapter, difficulty).state = (int)ChapterState.Passed;
        campaign.AutoFill(chapter, difficulty, false);
        ResourceController.instance.currency.energy += campaign.GetEnergy(chapter, difficulty);
        campaign.StartChapter(false, chapter, difficulty);
        campaign.SaveProgress();
        // trained ten levels at a time until every node of the zone has a soldier whose power reaches it
        for (var level = 10; !campaign.CanAutoPlayZone() && level <= GameDataConst.MAX_CHARACTER_LEVEL; level += 10) TrainSoldiers(level);
        if (!campaign.CanAutoPlayZone()) throw new DriverFailure($"--auto-zone {chapter},{difficulty}: its squads cannot auto-play the zone");
    }

    /// <summary>
    /// Trains every owned soldier below <paramref name="level"/> to it: the level price is granted, then paid
    /// through the soldier screen's upgrade, so the profile's wallet ends as it began.
    /// </summary>
    public static void TrainSoldiers(int level, int? soldier = null)
    {
        using var together = SaveLoadHandler.Together();
        var roster = CharacterDataController.instance;
        if (soldier is { } chosen) roster.UnLockCharacter(chosen);
        OwnASoldierAndAVehicle();
        foreach (var trained in roster.ListCharacterUnLocked.ToList())
        {
            var levels = level - trained.level;
            if (levels <= 0) continue;
            var price = roster.GetResourceToUpgradeLevel(trained.level, ref levels);
            if (levels < level - trained.level) throw new ArgumentException($"--soldier-level {level}: soldier {trained.id} can be trained to level {trained.level + levels} at most");
            foreach (var cell in CostCells.Of(price)) ResourceController.instance.AddResource(cell.kind, cell.amount);
            roster.UpgradeLevel(trained, levels);
        }
    }

    private static void OwnASoldierAndAVehicle()
    {
        var roster = CharacterDataController.instance;
        if (roster.ListCharacterUnLocked.Count == 0) roster.UnLockCharacter(CharacterDataController.CHARACTER_DEFAULT_BY_CLASS.Values.First());
        var vehicles = VehicleController.instance;
        if (vehicles.ListVehicleUnLocked.Count == 0) vehicles.UnLockVehicle(0);
    }
}
