using System.Diagnostics;

namespace Korvex.Bench;

/// <summary>
/// The heaviest wave's stage (<see cref="StagedWave"/>: enemies through the wave's turns, moving, shooting and
/// dying) with the traps in play: three of every trap kind with its brain (spike strips, saws on rails, lasers
/// cycling, arms, pendulums, mines, fire enemies, rockets, bunkers and cannons firing explosive shells) among its
/// 150 enemies, and 2,000 of the soldier's bullets in flight. Set by hand: what the stage sets (the soldier's and
/// the enemies' health), the traps' health (out of reach), and the traps spawned by their templates at set points
/// with their turn wiring's values called directly.
/// Bar: 2 ms at the 99th percentile (best of five rounds of 600 frames) and no allocation per frame.
/// </summary>
public static class TrapWaveBench
{
    public const double BudgetMilliseconds = 2;
    private const int Bullets = 2000;
    private static readonly int RoundFrames = int.TryParse(Environment.GetEnvironmentVariable("KX_FRAMES"), out var f) && f > 0 ? f : 600;
    private const int Rounds = 5;
    private const int Copies = 3;

    private static readonly string[] Kinds =
        ["SpikeStrip", "Saw", "LaserTrap", "RotatingArm", "Pendulum", "LandMine", "FireEnemy", "Rocket", "Bunker", "GroundCannon"];

    public static bool Run() => Bench.InFreshDataFolder("korvex-traps", Measure);

    private static bool Measure(string dataDir)
    {
        // the traps count among the wave's 150 enemies
        var stage = StagedWave.Start(dataDir, Bullets, enemies: StagedWave.Enemies - Copies * Kinds.Length);
        var level = Level.Instance;
        var origin = stage.Origin;
        var traps = 0;
        for (var copy = 0; copy < Copies; copy++)
            for (var k = 0; k < Kinds.Length; k++)
            {
                var at = origin + new Vector3(3 + k * 3f, 0.3f + copy * 3f, 0);
                var trap = Templates.Instantiate("enemies/traps/" + Kinds[k], at).GetComponent<BaseEnemyLogic>()!;
                Wire(trap);
                trap.Spawn();
                trap.GetComponent<EnemyHealth>()!.SetAllHealth(long.MaxValue / 4);
                level.ListEnemies.Add(trap);
                traps++;
            }
        var timing = StagedWave.Time("trap-wave", stage, Rounds, RoundFrames);
        return StagedWave.Report("trap-wave", timing, BudgetMilliseconds, ("traps", traps), ("kinds", Kinds.Length), ("bullets", Bullets));
    }

    // the values the traps' turn wirings give them
    private static void Wire(BaseEnemyLogic trap)
    {
        switch (trap)
        {
            case EnemyTrapSpikeLogic spikes: spikes.ChangeDoubleLength(4); break;
            case EnemySaw saw: saw.ChangeLeftRight(1.5f, 1.5f, true); break;
            case EnemyTrapLaserLogic laser: laser.SetupLaser(3f, 0f); laser.SetTimeLaser(1.2f, 1.6f, 1.5f, 2.5f); break;
            case EnemyTrapSwingRotateLogic arm: arm.ChangeDuration(3.5f); break;
            case EnemyTrapSwingSwingLogic pendulum: pendulum.ChangeDefaultAngle(55f); pendulum.ChangeDuration(1.6f); break;
        }
    }
}
