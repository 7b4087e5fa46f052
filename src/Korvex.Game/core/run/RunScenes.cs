using System.Globalization;
using Korvex.Engine.Core;
using Korvex.Engine.Pools;
using Korvex.Game.Abilities;

namespace Korvex.Game.Core;

/// <summary>The level scenes of chapters, operations and the test levels, and the run's managers of "BaseInGame".</summary>
public static class RunScenes
{
    /// <summary>The pools a run spawns into; each is one object named as the pool.</summary>
    public static readonly string[] PoolNames =
    [
        InGameConst.POOL_ENEMIES, InGameConst.POOL_FX, InGameConst.POOL_RESOURCES, InGameConst.POOL_TILEMAP_OBJECTS,
        InGameConst.POOL_BACKGROUNDS, InGameConst.POOL_HITDAMAGE, InGameConst.POOL_SKILL, InGameConst.POOL_OTHERS, "PerkPool",
    ];

    public static void RegisterAll()
    {
        for (var i = 1; i <= SceneNames.ChapterCount; i++) RegisterRunLevel(string.Format(CultureInfo.InvariantCulture, SceneNames.ChapterFormat, i));
        for (var i = 1; i <= SceneNames.OperationCount; i++) RegisterRunLevel(string.Format(CultureInfo.InvariantCulture, SceneNames.OperationFormat, i));
        SceneManager.RegisterBuilder(SceneNames.Chapter1Fixed, _ => BuildFixedLevel(SceneNames.Chapter1Fixed));
        SceneManager.RegisterBuilder(SceneNames.BossTest, _ => BuildTestLevel(SceneNames.BossTest));
        SceneManager.RegisterBuilder(SceneNames.BlankLevel, _ => BuildTestLevel(SceneNames.BlankLevel));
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
        new GameObject(nameof(FadeStandIn)).AddComponent<FadeStandIn>();
        foreach (var pool in PoolNames)
        {
            if (PoolInScene(pool)) continue;
            new GameObject(pool).AddComponent<SpawnPool>().poolName = pool;
        }
    }

    private static bool PoolInScene(string name) =>
        SceneManager.GetActiveScene().GetRootGameObjects().Any(r => r.GetComponent<SpawnPool>() is { } p && (p.poolName == name || r.name == name));
}
