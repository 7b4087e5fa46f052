/*
 * Gives each test a clean engine, then builds in code what a run is made of: enemies, wave
 * templates, a node and the sequencer that plays them. The usual path is CampaignNode to set the
 * node, Templates or WaveTemplate for its waves, Sequencer to start them, then Frames or Seconds
 * to let time pass. StartWaveWithoutSequencer and SoldierOnAFloor serve tests of a single wave or
 * fight. The helpers work on static engine state, so the constructor and Dispose both reset it.
 */
using WaveLevel = Korvex.Game.Core.Run.Level;

namespace Korvex.Game.Tests.Core.Run;

/// <summary>A fresh engine and data folder, the enemy pool, wide level bounds, and builders for wave templates in code.</summary>
[Collection("Engine")]
public abstract class RunFixture : IDisposable
{
    /// <summary>
    /// A new name for each test instance, so that saves made by one test cannot be read by another.
    /// The constructor picks the path but does not create the folder.
    /// </summary>
    protected readonly string DataDir;

    protected RunFixture()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        DataDir = Path.Combine(Path.GetTempPath(), "korvex-run-" + Guid.NewGuid().ToString("N"));
        AppPaths.DataDirectory = DataDir;
        // Turns that spawn enemies and the sequencer's preloading find this pool by its name, so
        // it has to exist before either runs.
        new GameObject(InGameConst.POOL_ENEMIES).AddComponent<SpawnPool>().poolName = InGameConst.POOL_ENEMIES;
        KorvexLevelManager.Instance.LevelBounds = new Bounds(Vector3.Zero, new Vector3(4000, 4000, 10));
    }

    public void Dispose()
    {
        StaticReset.ResetAll();
        // A test that saved nothing may have no folder; the exception for a missing directory is
        // an IOException, so it is swallowed here along with locked files.
        try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        GC.SuppressFinalize(this);
    }

    /// <summary>The design tables, for the steps that read the roster or the enemy rows.</summary>
    protected static void LoadTables() => DesignSheets.LoadContent();

    /// <summary>A fighting level with an 80-wide floor and on it an all but unkillable soldier the enemies find, for
    /// a spawned enemy to come at; the bullet scene and the design tables under it.</summary>
    protected static PlayerHealth SoldierOnAFloor()
    {
        BulletScene.Build();
        LoadTables();
        // The constructor has already made this pool; it is made again just when the lookup no
        // longer finds it, which avoids two pools under one name.
        if (!Korvex.Engine.Pools.PoolManager.TryGet(InGameConst.POOL_ENEMIES, out _))
            new GameObject(InGameConst.POOL_ENEMIES).AddComponent<Korvex.Engine.Pools.SpawnPool>().poolName = InGameConst.POOL_ENEMIES;
        KorvexLevelManager.Instance.LevelBounds = new Bounds(Vector3.Zero, new Vector3(400, 400, 10));
        // No sequencer runs here, so the state is set by hand to put the level in the middle of a
        // fight.
        new GameObject("Level").AddComponent<WaveLevel>().state = WaveLevel.State.Fighting;
        var floor = new GameObject("Floor") { layer = LayerContainer.layerPlatform.layerInt };
        // The floor is 1 high and centred at -0.5, so its top lies at y = 0. The soldier below is
        // 1.3 high and centred at 0.7: his feet start at 0.7 - 0.65 = 0.05, just clear of the
        // floor instead of overlapping it.
        floor.transform.position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider2D>().size = new Vector2(80f, 1f);
        var soldier = new GameObject("Soldier") { layer = LayerContainer.layerPlayer.layerInt, tag = "Player" };
        soldier.transform.position = new Vector3(0f, 0.7f, 0f);
        soldier.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 1.3f);
        var health = soldier.AddComponent<PlayerHealth>();
        health.InitDefensiveStat(new DefensiveStat(1_000_000, 0f, 0f));
        GameServices.Players = new StandInPlayers(() => soldier, () => soldier.transform);
        return health;
    }

    protected static void Frames(int count)
    {
        // Steps the host synchronously, so whatever the frames cause has happened when the call
        // returns; a count of zero steps nothing.
        for (var i = 0; i < count; i++) HeadlessHost.Step();
    }

    /// <summary>
    /// Counts 60 steps to the second and rounds to the nearest step, so a float product just under
    /// a whole number does not lose a frame: 0.4 s gives 24 steps.
    /// </summary>
    protected static void Seconds(float seconds) => Frames((int)MathF.Round(seconds * 60f));

    /// <summary>
    /// Returns the logic component, which TurnSpec takes as its enemy, and not the object. An enemy
    /// made with counted false is passed over by KillAll.
    /// </summary>
    protected static Enemy EnemyTemplate(string name = "Grunt", bool counted = true, float valuation = 1f)
    {
        var go = GameObject.CreatePrototype(name);
        var logic = go.AddComponent<BaseEnemyLogic>();
        logic.isCountInTurn = counted;
        logic.valuationEnemy = valuation;
        go.AddComponent<EnemyHealth>();
        return logic;
    }

    /// <summary>A turn description: part kind and name, the enemy, the positions and the turn's type and times.</summary>
    protected sealed record TurnSpec(string Part, string PartName, Enemy Enemy, Vector3[] Positions, Turn.Type Type = Turn.Type.Decor, float TimeEach = 0f, float TimeToBegin = 0f);

    /// <summary>
    /// Builds root, level, parts and turns as nested prototypes. Turns with the same PartName go
    /// under one part in the order given, so two specs named "S1" make one part with two turns.
    /// With no turns the level has no parts at all, which is the form Templates uses.
    /// </summary>
    protected static GameObject WaveTemplate(string name, float delayEndLevel = 0f, params TurnSpec[] turns)
    {
        var root = GameObject.CreatePrototype(name);
        root.AddComponent<WorldLevelManager>();
        var levelGo = GameObject.CreatePrototype("Level");
        levelGo.transform.SetParent(root.transform, false);
        levelGo.AddComponent<WaveLevel>().DelayEndLevel = delayEndLevel;
        var parts = new Dictionary<string, GameObject>();
        foreach (var spec in turns)
        {
            // The first spec to name a part also chooses its component; a later spec with that
            // name adds just its turn, so specs sharing a name should share their Part too.
            if (!parts.TryGetValue(spec.PartName, out var part))
            {
                part = GameObject.CreatePrototype(spec.PartName);
                part.transform.SetParent(levelGo.transform, false);
                // The result is discarded, so the switch has no target type; the cast on the first
                // arm gives the arms their common type. A Part other than "Decor" or "Free"
                // becomes a spawn part, here and for the turn below.
                _ = spec.Part switch
                {
                    "Decor" => (Wave)part.AddComponent<WaveDecor>(),
                    "Free" => part.AddComponent<WaveFree>(),
                    _ => part.AddComponent<WaveSpawn>(),
                };
                parts[spec.PartName] = part;
            }
            var turnGo = GameObject.CreatePrototype("Turn");
            turnGo.transform.SetParent(part.transform, false);
            Turn turn = spec.Part switch
            {
                "Decor" => turnGo.AddComponent<TurnDecor>(),
                "Free" => turnGo.AddComponent<TurnFree>(),
                _ => turnGo.AddComponent<TurnSpawn>(),
            };
            turnGo.AddComponent<TurnReflection>();
            turn.enemy = spec.Enemy;
            turn.turnType = spec.Type;
            turn.timeEach = spec.TimeEach;
            turn.timeToBegin = spec.TimeToBegin;
            foreach (var p in spec.Positions) turn.spawnPos.Add(new Turn.SpawnPos(p));
        }
        return root;
    }

    /// <summary>Places a wave without a sequencer and announces it, as a test level does.</summary>
    protected static WaveLevel StartWaveWithoutSequencer(GameObject template)
    {
        var wave = EngineObject.Instantiate(template);
        // The sequencer raises this same event once it has placed a wave, so listeners react as
        // they would in a played node.
        InGameEvent.OnWaveStartedLoad?.Invoke(wave);
        return wave.GetComponentInChildren<WaveLevel>()!;
    }

    protected static void KillAll(WaveLevel level)
    {
        // Loops over a copy, because a death may change the level's list while the loop is still
        // running.
        foreach (var e in level.ListEnemies.ToArray())
            if (e.isCountInTurn) e.GetComponent<EnemyHealth>()!.Kill();
    }

    /// <summary>
    /// Call this before Sequencer, which takes its wave count and enemy levels from the current
    /// node. With power 30 and Level10 the numbered waves run from level 21 to 30.
    /// </summary>
    protected static void CampaignNode(int power, LevelLengthType length, int type = LevelNode.TYPE_NORMAL)
    {
        SceneController.instance.SetSceneState(SceneState.Campaign);
        ChapterDataController.instance.currentLevelNode = new LevelNode(type, power, length);
    }

    /// <summary>Wave templates named by list and position, with the given number per list (Extra lists too).</summary>
    protected static WaveTemplateSet Templates(int p0 = 11, int p25 = 8, int p50 = 3, int supply = 4, int miniBoss = 4, int extra = 0, float delay = 0f)
    {
        // Names count from zero, as in "p0_0" to "p0_10" for eleven; a count of 0 gives an empty
        // list, which is the default for the Extra lists.
        List<GameObject> Many(string prefix, int n) => Enumerable.Range(0, n).Select(i => WaveTemplate($"{prefix}_{i}", delay)).ToList();
        return new WaveTemplateSet
        {
            waveStart = WaveTemplate("start", delay),
            waveBoss = WaveTemplate("boss", delay),
            power0 = Many("p0", p0), power25 = Many("p25", p25), power50 = Many("p50", p50),
            supply = Many("supply", supply), miniBoss = Many("miniboss", miniBoss),
            power0Extra = Many("p0x", extra), power25Extra = Many("p25x", extra), power50Extra = Many("p50x", extra),
            supplyExtra = Many("supplyx", extra), miniBossExtra = Many("minibossx", extra),
        };
    }

    /// <summary>
    /// The templates are handed over within the batch that creates the component. On return the
    /// wave list is drawn and the current wave stands, so tests read both without stepping a frame.
    /// </summary>
    protected static KorvexChapManager Sequencer(WaveTemplateSet set)
    {
        Runtime.BeginBatch();
        var chap = new GameObject("KorvexChapManager").AddComponent<KorvexChapManager>();
        chap.SetupTemplates(set);
        Runtime.EndBatch();
        return chap;
    }
}
