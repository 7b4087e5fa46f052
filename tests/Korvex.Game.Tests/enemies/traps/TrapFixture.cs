using WaveLevel = Korvex.Game.Core.Run.Level;
using TemplateStore = Korvex.Engine.Assets.Templates;
namespace Korvex.Game.Tests.Enemies.Traps;

/// <summary>Traps as the game places them: a decor turn of the trap's template carrying the trap's wiring, in a fighting level.</summary>
public abstract class TrapFixture : RunFixture
{
    /// <summary>Every trap template and the wiring its turns carry.</summary>
    public static readonly (string template, string wiring)[] Traps =
    [
        ("enemies/traps/SpikeStrip", "wirings/traps/SpikeStrip"), ("enemies/traps/Saw", "wirings/traps/Saw"),
        ("enemies/traps/LaserTrap", "wirings/traps/LaserTrap"), ("enemies/traps/RotatingArm", "wirings/traps/RotatingArm"),
        ("enemies/traps/Pendulum", "wirings/traps/Pendulum"), ("enemies/traps/LandMine", "wirings/traps/Trap"),
        ("enemies/traps/FireEnemy", "wirings/traps/Trap"), ("enemies/traps/Rocket", "wirings/traps/Trap"),
        ("enemies/traps/Bunker", "wirings/traps/Bunker"), ("enemies/traps/GroundCannon", "wirings/traps/Trap"),
    ];

    protected TrapFixture()
    {
        BulletScene.Build(); // it resets the engine: the run's pool and bounds come again
        Debug.ConsoleEnabled = false;
        AppPaths.DataDirectory = DataDir;
        new GameObject(InGameConst.POOL_ENEMIES).AddComponent<SpawnPool>().poolName = InGameConst.POOL_ENEMIES;
        KorvexLevelManager.Instance.LevelBounds = new Bounds(Vector3.Zero, new Vector3(4000, 4000, 10));
        new GameObject(InGameConst.POOL_OTHERS).AddComponent<SpawnPool>().poolName = InGameConst.POOL_OTHERS;
        LoadTables();
    }

    protected static GameObject Ground(float y = 0f, float x = 0f, float width = 40f)
    {
        var go = new GameObject("Ground") { layer = LayerMask.NameToLayer("Platforms") };
        go.transform.position = new Vector3(x, y - 0.5f, 0f);
        go.AddComponent<BoxCollider2D>().size = new Vector2(width, 1f);
        return go;
    }

    /// <summary>Spawns the trap through a decor turn carrying the wiring, as a generated wave map does.</summary>
    protected static (T trap, WaveLevel level) Spawn<T>(string address, string wiring, Vector3 at) where T : Enemy
    {
        var template = TemplateStore.Get(address).GetComponent<Enemy>()!;
        // a counted enemy far off keeps the wave fighting: traps alone do not hold it
        var wave = WaveTemplate("w", 0f, new TurnSpec("Decor", "D", template, [at]), new TurnSpec("Decor", "D", EnemyTemplate(), [new Vector3(300f, 0f, 0f)]));
        var reflection = wave.GetComponentInChildren<TurnReflection>()!;
        reflection.UpdateTurnReflection(template);
        reflection.CopySettings(TemplateStore.Get(wiring).GetComponent<TurnReflection>()!);
        var level = StartWaveWithoutSequencer(wave);
        Frames(2);
        var trap = level.ListEnemies.OfType<T>().Single(e => !e.isCountInTurn);
        return (trap, level);
    }

    protected static PlayerHealth Soldier(Vector3 at, long health = 100000)
    {
        var soldier = new GameObject("Soldier") { layer = LayerContainer.layerPlayer.layerInt };
        soldier.transform.position = at;
        soldier.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 1.3f);
        var hp = soldier.AddComponent<PlayerHealth>();
        hp.InitDefensiveStat(new DefensiveStat(health, 0f, 0f));
        GameServices.Players = new StandInPlayers(null, () => soldier.transform);
        return hp;
    }
}
