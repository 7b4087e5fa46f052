namespace Korvex.Game.Core.Run;

/// <summary>The level scenes of chapters, operations and the test levels, and the run's managers of "BaseInGame".</summary>
public static class RunScenes
{
    /// <summary>The pools a run spawns into; each is one object named as the pool.</summary>
    public static readonly string[] PoolNames =
    [
        InGameConst.POOL_ENEMIES, InGameConst.POOL_FX, InGameConst.POOL_RESOURCES, InGameConst.POOL_TILEMAP_OBJECTS,
        InGameConst.POOL_BACKGROUNDS, InGameConst.POOL_HITDAMAGE, InGameConst.POOL_SKILL, InGameConst.POOL_OTHERS, "PerkPool",
    ];

    /// <summary>
    /// Hit effects made before the first shot, and the budget of each: a hit shows its effect while a
    /// copy is idle, so hundreds of bullets striking at once neither make copies mid-fight nor cost
    /// the frame more than these many effects playing.
    /// </summary>
    public static readonly (string template, int count)[] FxPreload = [("fx/FxHitEnemy", 64), ("fx/FxHitGround", 96), ("fx/FxHitPlayer", 32)];

    public const string SupplyManagerTemplate = "supply/SupplyManager";
    public const string ResourceDropManagerTemplate = "pickups/ResourceDropManager";

    public static void RegisterAll()
    {
        for (var i = 1; i <= SceneNames.ChapterCount; i++) RegisterRunLevel(string.Format(CultureInfo.InvariantCulture, SceneNames.ChapterFormat, i));
        for (var i = 1; i <= SceneNames.OperationCount; i++) RegisterRunLevel(string.Format(CultureInfo.InvariantCulture, SceneNames.OperationFormat, i));
        SceneManager.RegisterBuilder(SceneNames.Chapter1Fixed, _ => BuildFixedLevel(SceneNames.Chapter1Fixed));
        SceneManager.RegisterBuilder(SceneNames.BossTest, _ => BuildTestLevel(SceneNames.BossTest));
        SceneManager.RegisterBuilder(SceneNames.BlankLevel, _ => BuildTestLevel(SceneNames.BlankLevel));
        SceneManager.RegisterBuilder(SceneNames.TryNow, _ => BuildTryNowLevel());
        SceneManager.RegisterBuilder(SceneNames.Tutorial, _ => TutorialScene.Build());
    }

    /// <summary>The maps the try-now and tutorial levels play: the first chapter's start wave and its first fights.</summary>
    public const string FixedLevelSource = "Chap1";

    private static List<WorldLevelManager> FixedLevelWaves()
    {
        var set = WaveLibrary.Get(FixedLevelSource);
        var list = new List<WorldLevelManager>();
        if (set.waveStart?.GetComponent<WorldLevelManager>() is { } start) list.Add(start);
        foreach (var t in set.power0.Take(2))
            if (t.GetComponent<WorldLevelManager>() is { } w) list.Add(w);
        return list;
    }

    /// <summary>The try-now level: the trial soldier's setup, then its sequencer with a fixed list of waves.</summary>
    public static KorvexChapManagerTryNow BuildTryNowLevel()
    {
        new GameObject(nameof(TryItNowController)).AddComponent<TryItNowController>().Setup(TryItNowController.TrialClass);
        var sequencer = new GameObject(nameof(KorvexChapManagerTryNow));
        var component = sequencer.AddComponent<KorvexChapManagerTryNow>();
        component._waves = FixedLevelWaves();
        return component;
    }

    public static KorvexChapManagerTutorial BuildTutorialLevel()
    {
        var go = new GameObject(nameof(KorvexChapManagerTutorial));
        var sequencer = go.AddComponent<KorvexChapManagerTutorial>();
        sequencer._listLevels = FixedLevelWaves().ConvertAll(w => new KorvexChapManagerTutorial.WaveTutorial(w));
        return sequencer;
    }

    private static void RegisterRunLevel(string name) => SceneManager.RegisterBuilder(name, _ => BuildRunLevel(name));

    /// <summary>A chapter or operation scene: its sequencer with the scene's wave templates.</summary>
    public static KorvexChapManager BuildRunLevel(string name)
    {
        var set = WaveLibrary.Get(name);
        var sequencer = new GameObject(nameof(KorvexChapManager)).AddComponent<KorvexChapManager>();
        sequencer.SetupTemplates(set);
        return sequencer;
    }

    private static void BuildFixedLevel(string name)
    {
        var sequencer = BuildRunLevel(name);
        sequencer.SetupForceWave(WaveLibrary.GetForceList(name));
    }

    /// <summary>A test level: its first wave placed in the scene and announced without a sequencer.</summary>
    private static void BuildTestLevel(string name)
    {
        if (Boot.GameScenes.DevTools?.BuildTestLevel(name) == true) return;
        var set = WaveLibrary.Get(name);
        var template = set.waveBoss ?? set.waveStart ?? WaveLibrary.GetForceList(name).FirstOrDefault();
        if (template is null)
        {
            Debug.LogError($"Test level \"{name}\" has no wave map");
            return;
        }
        var wave = EngineObject.Instantiate(template);
        new GameObject(nameof(TestLevelStarter)).AddComponent<TestLevelStarter>().wave = wave;
    }

    /// <summary>Adds the run's scene-level managers and pools to the "BaseInGame" scene being built.</summary>
    public static void PopulateBaseInGame()
    {
        new GameObject(nameof(KorvexLevelManager)).AddComponent<KorvexLevelManager>();
        new GameObject(nameof(TimeController)).AddComponent<TimeController>();
        new GameObject(nameof(PerkGenerate)).AddComponent<PerkGenerate>();
        new GameObject(nameof(SkillController)).AddComponent<SkillController>();
        new GameObject(nameof(SaveNodeProgressInGame)).AddComponent<SaveNodeProgressInGame>();
        InGameEntrySetup.Populate();
        Templates.Instantiate(SupplyManagerTemplate);
        Templates.Instantiate(ResourceDropManagerTemplate);
        UIInGameSelectPerkSlot.Create();
        PlayerHealthPerkTracking.Create();
        new GameObject(nameof(JumpNumberHitManager)).AddComponent<JumpNumberHitManager>();
        foreach (var pool in PoolNames)
        {
            if (PoolInScene(pool)) continue;
            var made = new GameObject(pool).AddComponent<SpawnPool>();
            made.poolName = pool;
            if (pool == InGameConst.POOL_FX) PreloadFx(made);
        }
    }

    private static void PreloadFx(SpawnPool pool) =>
        pool.SetPreloadList(FxPreload.Where(p => Templates.Exists(p.template)).Select(p => new PrefabPool { prefab = Templates.Get(p.template).transform, preloadAmount = p.count }));

    private static bool PoolInScene(string name) =>
        SceneManager.GetActiveScene().GetRootGameObjects().Any(r => r.GetComponent<SpawnPool>() is { } p && (p.poolName == name || r.name == name));
}
