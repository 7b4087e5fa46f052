namespace Korvex.Dev;

/// <summary>Hands the development aids to the game through its seam.</summary>
public sealed class DevToolsProvider : IDevTools
{
    public void RegisterScenes() => DevMenu.RegisterScenes();

    public void BuildMenu() => DevMenu.Build();

    private NodeRunTestDriver? _run;

    public void PlayNode(int chapter, int difficulty, int zone, int node, int? soldier = null)
    {
        _run = NodeRunDriver.Play(chapter, difficulty, zone, node, soldier: soldier);
        _run.quitWhenFinished = true;
    }

    public void TrainSoldiers(int level, int? soldier = null) => DevelopmentStartSetup.TrainSoldiers(level, soldier);

    public void PlayOperation(int operation, int zone, int? node = null)
    {
        _run = NodeRunDriver.PlayOperation(operation, zone, node: node);
        _run.quitWhenFinished = true;
    }

    public void StopAtWave(int wave, float seconds) =>
        (_run ?? throw new DriverFailure("--stop-at-wave: no node run was started")).StopAt(wave, seconds);

    public void PreferPerks(IReadOnlyList<PerkType> perks) =>
        (_run ?? throw new DriverFailure("--perks: no node run was started")).PreferPerks(perks);

    public void StopAtOffer(int offer) =>
        (_run ?? throw new DriverFailure("--stop-at-offer: no node run was started")).StopAtOffer(offer);

    public void StopAfterSkill() =>
        (_run ?? throw new DriverFailure("--stop-after-skill: no node run was started")).StopAfterSkill();

    public void StopAtDebugPanel() =>
        (_run ?? throw new DriverFailure("--stop-at-debug-panel: no node run was started")).gameObject.AddComponent<DebugPanelOpener>();

    public void AutoPlayZone(int chapter, int difficulty)
    {
        DevelopmentStartSetup.SetUpAutoPlayZone(chapter, difficulty);
        AutoplayDriver.Begin().stopAtAutoPlayResult = true;
        SceneController.instance.LoadMenu();
    }

    public void BeginAutoplay(string? moves = null, int seed = 1, string? stopAtScreen = null, string? road = null)
    {
        var driver = AutoplayDriver.Begin();
        if (moves is not null) driver.tutorialMoves = TutorialMoves.Parse(moves, seed);
        driver.operationsRoad = road == AutoplayDriver.ROAD_OPERATIONS;
        driver.shopRoad = road == AutoplayDriver.ROAD_SHOP;
        driver.passRoad = road == AutoplayDriver.ROAD_PASS;
        driver.rankUpRoad = road == AutoplayDriver.ROAD_RANK_UP;
        // the operations road plays one node: a lost one ends the run
        driver.trainBetweenNodes = !driver.operationsRoad && !driver.shopRoad && !driver.passRoad && !driver.rankUpRoad;
        driver.stopAtScreen = stopAtScreen;
    }

    public Action BuildLevelTools(Korvex.Engine.Core.Transform hud, Func<bool> pauseOpen)
    {
        var panel = DebugPanelBuilder.Build(hud, pauseOpen);
        return panel.TogglePanel;
    }

    public bool BuildTestLevel(string scene)
    {
        TestLevelBuilder.Build(scene);
        return true;
    }
}
