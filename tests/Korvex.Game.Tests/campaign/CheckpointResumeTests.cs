namespace Korvex.Game.Tests.Campaign;

/// <summary>
/// A campaign node left mid-way by closing the game, and the game started again on the same data
/// folder: the home screen's continue brings the run back where it was, played by the autoplay's
/// scripted input through the real screens.
/// </summary>
[Collection("Engine")]
public sealed class CheckpointResumeTests : IDisposable
{
    private readonly string _dataDir = HeadlessGame.NewDataDirectory("resume");
    private readonly List<(int wave, PerkType perk)> _perksTaken = new();
    private long _hpAtWaveStart = -1;

    public CheckpointResumeTests() => Boot();

    public void Dispose()
    {
        Unhook();
        HeadlessGame.ShutDown(_dataDir);
    }

    /// <summary>One process of the game on the test's data folder: the scenes, the tables and instant ads.</summary>
    private void Boot()
    {
        HeadlessGame.Boot(_dataDir);
        HeadlessGame.AddControllerWithInstantAds();
        // one fixed draw of the run's chances, so the test repeats
        EngineRandom.Seed(1);
    }

    /// <summary>A profile past the first menu stage, owning one soldier and one vehicle, with the energy to start; answers the soldier.</summary>
    private static int PrepareProfile()
    {
        TutorialDataController.instance.UpdateTutorial(new Tutorial(1, false, false, 0));
        var soldierId = CharacterDataController.CHARACTER_DEFAULT_BY_CLASS.Values.First();
        CharacterDataController.instance.UnLockCharacter(soldierId);
        VehicleController.instance.UnLockVehicle(0);
        ResourceController.instance.currency.energy = 50;
        ResourceController.instance.UpdateCurrency();
        return soldierId;
    }

    private static void Run(Func<bool> until, string what, AutoplayDriver driver, int maxFrames)
    {
        if (!HeadlessHost.RunUntil(until, maxFrames))
            throw new Xunit.Sdk.XunitException($"timed out waiting for {what}; the driver's last lines:\n" + string.Join("\n", driver.Lines.TakeLast(15)));
    }

    private void OnPerk(PerkType perk) => _perksTaken.Add((KorvexChapManager.Instance?.CurrentWaveIndex ?? -1, perk));

    private void OnWave(GameObject _)
    {
        if (ObjectInGameManager.Instance.CurrentPlayer?.GetComponent<PlayerHealth>() is { } h) _hpAtWaveStart = h.CurrentHealth;
    }

    private static string PerkState(PerkGenerate offers) =>
        $"classes {string.Join(",", offers.PerkClassGenerated)} build {offers.CurrentClassPerkBuildType} door {offers.CurrentPerkDistributionDetail} doors {string.Join(",", offers.CurrentPerkDistributionDetails)}";

    private void Unhook()
    {
        InGameEvent.OnActivePerk -= OnPerk;
        InGameEvent.OnWaveStartedLoad -= OnWave;
    }

    [Fact]
    public void Closing_the_game_mid_node_and_continuing_after_a_restart_resumes_the_wave_health_perks_and_revives()
    {
        var soldierId = PrepareProfile();
        InGameEvent.OnActivePerk += OnPerk;
        var driver = AutoplayDriver.Begin();
        driver.quitWhenFinished = false;
        SceneManager.LoadScene(SceneNames.Startup);
        Run(() => KorvexChapManager.Instance is { } run && run.CurrentWaveIndex >= 1 && ObjectInGameManager.Instance.CurrentPlayer is not null,
            "the node's first waves", driver, 60 * 60 * 3);
        Assert.Contains("campaign: play", driver.Lines);
        InGameEvent.OnWaveStartedLoad += OnWave;

        // past the first supply and its perk offer
        Run(() => KorvexChapManager.Instance!.CurrentWaveIndex >= 7 && _perksTaken.Count > 0, "wave 7 with a perk taken", driver, 60 * 60 * 5);
        var health = ObjectInGameManager.Instance.CurrentPlayer!.GetComponent<PlayerHealth>()!;
        // a death the autoplay answers with the revive offered; the run goes on without its checkpoint
        Run(() => Level.HasInstance && Level.Instance.ListEnemies.Count > 0 && !health.Invulnerable && Time.timeScale == 1f
            && KorvexLevelManager.Instance.CurrentState == KorvexLevelManager.State.Running, "a wave in the fight", driver, 60 * 60);
        var diedIn = KorvexChapManager.Instance!.CurrentWaveIndex;
        InGameFixture.Kill(health);
        Run(() => ReviveController.Instance.ReviveTimes == 1 && KorvexLevelManager.Instance.CurrentState == KorvexLevelManager.State.Running,
            "the revive", driver, 60 * 30);
        Assert.False(SaveNodeProgressController.instance.IsContainProgress());
        Run(() => KorvexChapManager.Instance!.CurrentWaveIndex > diedIn && Time.timeScale == 1f, "the wave after the revive", driver, 60 * 60 * 3);

        var run = KorvexChapManager.Instance!;
        var wave = run.CurrentWaveIndex;
        var waveWithoutSupply = run.CurrentWaveIndexWithoutWaveSupply;
        var waves = run.ListWaveInfo.Select(w => (w.waveIndex, w.waveType)).ToList();
        var perks = _perksTaken.Where(p => p.wave < wave && p.perk != PerkType.Healing).Select(p => p.perk).ToList();
        var hp = _hpAtWaveStart;
        var zone = ChapterDataController.instance.GetCurrentZone()!;
        var stamina = zone.characterPlayings.Select(s => s.stamina).ToList();
        var node = ChapterDataController.instance.CurrentNodeeIndex;
        var offers = PerkGenerate.Instance;
        var perkState = PerkState(offers);
        Assert.NotEmpty(perks);
        Assert.True(hp > 0 && hp < health.MaximumHealth, $"the revive leaves the soldier short of full health (hp {hp} of {health.MaximumHealth})");

        // the window loses focus, then is closed: the host's quit, then the stores close
        Unhook();
        Runtime.SetPaused(true);
        HeadlessHost.Step();
        Runtime.NotifyQuit();
        GameBoot.CloseStores();

        // a new process on the same data folder: the home screen offers the node and the driver continues it
        Boot();
        Assert.True(SaveNodeProgressController.instance.IsContainProgress());
        _perksTaken.Clear();
        InGameEvent.OnActivePerk += OnPerk;
        var again = AutoplayDriver.Begin();
        again.quitWhenFinished = false;
        SceneManager.LoadScene(SceneNames.Startup);
        Run(() => KorvexChapManager.Instance is not null && ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.CurrentPlayer is not null,
            "the continued node", again, 60 * 60);
        Assert.Contains("menu: continue node", again.Lines);
        Assert.DoesNotContain("campaign: play", again.Lines);

        run = KorvexChapManager.Instance!;
        Assert.Equal(wave, run.CurrentWaveIndex);
        Assert.Equal(waveWithoutSupply, run.CurrentWaveIndexWithoutWaveSupply);
        Assert.Equal(waves, run.ListWaveInfo.Select(w => (w.waveIndex, w.waveType)).ToList());
        Assert.Equal(node, ChapterDataController.instance.CurrentNodeeIndex);
        Assert.Equal(soldierId, CharacterDataController.instance.CurrentCharacter!.id);
        Assert.Equal(hp, ObjectInGameManager.Instance.CurrentPlayer!.GetComponent<PlayerHealth>()!.CurrentHealth);
        Assert.Equal(perks, PerkGenerate.Instance.listPerkActive);
        // the run's perk classes, build and gate doors come back, so the offers go on as before
        offers = PerkGenerate.Instance;
        Assert.Equal(perkState, PerkState(offers));
        // each saved perk is taken once again, so its effect is not doubled
        Assert.Equal(perks, _perksTaken.Select(p => p.perk).ToList());
        Assert.Equal(1, ReviveController.Instance.ReviveTimes);
        // the soldier entered the node once: no stamina is charged for continuing it
        Assert.Equal(stamina, ChapterDataController.instance.GetCurrentZone()!.characterPlayings.Select(s => s.stamina).ToList());

        // played on past the resumed wave and closed again: the new checkpoint holds the saved perks once, then the new ones
        _perksTaken.Clear();
        Run(() => KorvexChapManager.Instance!.CurrentWaveIndex > wave + 1 && Time.timeScale == 1f, "two more waves", again, 60 * 60 * 3);
        var later = KorvexChapManager.Instance!.CurrentWaveIndex;
        var expected = perks.Concat(_perksTaken.Where(p => p.wave < later && p.perk != PerkType.Healing).Select(p => p.perk)).Select(p => (int)p).ToList();
        Unhook();
        Runtime.NotifyQuit();
        var saved = SaveNodeProgressController.instance.GetNodeProgress()!;
        Assert.Equal(later, saved.currentWave);
        Assert.Equal(expected, saved.perks);
        Assert.Equal(1, saved.revive);
    }

    [Fact]
    public void Exit_from_the_pause_menu_gives_the_node_up_and_leaves_nothing_to_continue()
    {
        PrepareProfile();
        var driver = AutoplayDriver.Begin();
        driver.quitWhenFinished = false;
        SceneManager.LoadScene(SceneNames.Startup);
        Run(() => KorvexChapManager.Instance is { CurrentWaveIndex: >= 2 } && Time.timeScale == 1f, "the node's third wave", driver, 60 * 60 * 3);
        // the window lost focus once: a checkpoint exists
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        HeadlessHost.Step();
        Assert.True(SaveNodeProgressController.instance.IsContainProgress());

        // from here the test is the player: pause, exit, confirm
        EngineObject.Destroy(driver.gameObject);
        var pause = EngineObject.FindFirstObjectByType<UIInGamePause>()!;
        // pressed again while a wave fade or a slow motion turns the press away, as a player would
        var frames = 0;
        InGameFixture.Run(() =>
        {
            if (!pause.IsOpen && frames++ % 30 == 0) pause._buttonPause!.onClick.Invoke();
            return pause.IsOpen;
        }, "the pause menu", 60 * 20);
        pause._buttonMenu!.onClick.Invoke();
        InGameFixture.RunSeconds(0.5f);
        pause._popupConfirmExit!._buttonExitLevel!.onClick.Invoke();
        InGameFixture.Run(() => ChapterDataController.instance.lastNodeResult is not null, "the node's end", 60 * 5);

        Assert.Equal(KorvexLevelManager.State.Defeated, KorvexLevelManager.Instance.CurrentState);
        Assert.False(ChapterDataController.instance.lastNodeResult!.isComplete);
        Assert.False(SaveNodeProgressController.instance.IsContainProgress());
        // and nothing is offered when the game starts again
        Runtime.NotifyQuit();
        GameBoot.CloseStores();
        Boot();
        Assert.False(SaveNodeProgressController.instance.IsContainProgress());
    }
}
