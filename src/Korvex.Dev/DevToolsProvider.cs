/*
 * Connects the game's development interface to the tools and turns parsed command-line options
 * into driver runs. Scene registration, the menu, the debug panel and test levels are passed
 * straight on to their builders. BeginDrivers is where the choices lie: it stores one start action
 * in LoadingDataController for a node, an operation or an auto-play zone, and separately starts
 * the autoplay driver if asked.
 */
namespace Korvex.Dev;

/// <summary>Hands the development aids to the game through its seam, with the test drivers' options of the command line.</summary>
public sealed class DevToolsProvider(DriverOptions? drivers = null, int? seed = null) : IDevTools
{
    private readonly DriverOptions _drivers = drivers ?? new DriverOptions();

    public void RegisterScenes() => DevMenu.RegisterScenes();

    public void BuildMenu() => DevMenu.Build();

    public void CheckCommandLine() => _drivers.CheckAgainstGame();

    /// <summary>
    /// Node is looked at first, then Operation, then AutoZone; given several, the first wins and
    /// the rest are ignored. The chosen action is only stored here and does its work when it is
    /// invoked.
    /// </summary>
    public void BeginDrivers()
    {
        var o = _drivers;
        if (o.Wave is { } wave) WaveVisualiserScene.WaveName = wave;
        WaveVisualiserScene.DragDriver = o.DragTest;
        if (o.Node is { } node)
            LoadingDataController.developmentStart = () =>
            {
                // Training comes before Play, so the run starts with the soldiers already at the
                // level asked for.
                if (o.SoldierLevel is { } level) DevelopmentStartSetup.TrainSoldiers(level, o.Soldier);
                var run = NodeRunDriver.Play(node[0], node[1], node[2], node[3], soldier: o.Soldier);
                run.quitWhenFinished = true;
                if (o.StopAtWave is { } stop) run.StopAt(stop[0], stop[1]);
                if (o.Perks is { } perks) run.PreferPerks(perks.Select(DriverOptions.PerkTypeOf).ToList());
                if (o.StopAtOffer is { } offer) run.StopAtOffer(offer);
                if (o.StopAfterSkill) run.StopAfterSkill();
                if (o.StopAtDebugPanel) run.gameObject.AddComponent<DebugPanelOpener>();
            };
        else if (o.Operation is { } operation)
            LoadingDataController.developmentStart = () =>
            {
                if (o.SoldierLevel is { } level) DevelopmentStartSetup.TrainSoldiers(level);
                // The operation's third number is optional: with two given, node is passed as
                // null.
                var run = NodeRunDriver.PlayOperation(operation[0], operation[1], node: operation.Length > 2 ? operation[2] : null);
                run.quitWhenFinished = true;
                if (o.StopAtWave is { } stop) run.StopAt(stop[0], stop[1]);
                if (o.StopAtOffer is { } offer) run.StopAtOffer(offer);
            };
        else if (o.AutoZone is { } autoZone)
            LoadingDataController.developmentStart = () =>
            {
                DevelopmentStartSetup.SetUpAutoPlayZone(autoZone[0], autoZone[1]);
                AutoplayDriver.Begin().stopAtAutoPlayResult = true;
                SceneController.instance.LoadMenu();
            };
        // Outside the chain above, so autoplay can be combined with any of its starts. Without a
        // seed it uses 1, which keeps the parsed moves repeatable, and without an offer to stop at
        // it passes 0.
        if (o.Autoplay) BeginAutoplay(o.Moves, seed ?? 1, o.StopAtScreen, o.Road, o.StopAtOffer ?? 0);
    }

    /// <summary>
    /// At most one road flag is set, as the single name is compared with each constant; a null road
    /// leaves them all false. The seed serves only to parse the moves, so it has no effect here
    /// when none are given.
    /// </summary>
    private static void BeginAutoplay(string? moves, int seed, string? stopAtScreen, string? road, int stopAtOffer)
    {
        var driver = AutoplayDriver.Begin();
        if (moves is not null) driver.tutorialMoves = TutorialMoves.Parse(moves, seed);
        driver.operationsRoad = road == AutoplayDriver.ROAD_OPERATIONS;
        driver.shopRoad = road == AutoplayDriver.ROAD_SHOP;
        driver.passRoad = road == AutoplayDriver.ROAD_PASS;
        driver.rankUpRoad = road == AutoplayDriver.ROAD_RANK_UP;
        driver.longRoad = road == AutoplayDriver.ROAD_LONG;
        // the operations road trains on the campaign until its button opens; its operation node has one try
        driver.trainBetweenNodes = !driver.shopRoad && !driver.passRoad && !driver.rankUpRoad;
        driver.stopAtScreen = stopAtScreen;
        driver.stopAtPerkOffer = stopAtOffer;
    }

    /// <summary>
    /// Builds the panel at once and returns its toggle, so the caller can open and close it without
    /// knowing its type.
    /// </summary>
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
