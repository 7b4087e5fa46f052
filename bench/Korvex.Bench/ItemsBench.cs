/*
 * Times one full pass over the roster's combat figures, repeated 2,000 times after 200 untimed
 * passes. Run loads the content tables against a throwaway data folder, unlocks the roster and
 * vehicle 0, then calls Figures for each sample and hands times and mean allocation to
 * Bench.Report. The controllers are shared static instances, so state is reset before the setup
 * and again in the finally block. Tables must be loaded before the controllers are used.
 */
using System.Diagnostics;
namespace Korvex.Bench;

/// <summary>
/// Soldier figures for a squad screen or a run: attack and defence of all 18 soldiers with their
/// equipment, passives and the zone vehicle's boosts. The bar is 1 ms for the whole roster.
/// </summary>
public static class ItemsBench
{
    public const double BudgetMilliseconds = 1;

    public static bool Run()
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "korvex-items-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataDir);
        try
        {
            StaticReset.ResetAll();
            Korvex.Engine.Core.Debug.ConsoleEnabled = false;
            AppPaths.DataDirectory = dataDir;
            Deserializer.Deserialize(SerializableSet.LoadFromDirectory(AppPaths.Content("tables")));
            var roster = CharacterDataController.instance;
            for (var id = 0; id < roster.ListCharacterInf.Count; id++) roster.UnLockCharacter(id);
            var vehicles = VehicleController.instance;
            vehicles.UnLockVehicle(0);
            var vehicle = vehicles.GetVehicleInf(0)!;

            long sink = 0;
            // Allocated ahead of the byte baseline, so the array itself is not counted against the
            // passes.
            var samples = new double[2000];
            for (var warm = 0; warm < 200; warm++) sink += Figures(roster, vehicle);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < samples.Length; i++)
            {
                var t = Stopwatch.GetTimestamp();
                sink += Figures(roster, vehicle);
                samples[i] = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
            }
            var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)samples.Length;
            // Uses the accumulated total, so the passes' results are not dead values the JIT could
            // discard.
            GC.KeepAlive(sink);
            return Bench.Report("items", samples, bytes, BudgetMilliseconds, counts: ("soldiers", roster.ListCharacterInf.Count));
        }
        finally
        {
            StaticReset.ResetAll();
            // Pooled SQLite connections can hold database files open, so they are released before
            // the folder is deleted.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    private static long Figures(CharacterDataController roster, VehicleInf vehicle)
    {
        long total = 0;
        var eq = EquipmentController.instance;
        var attackBoost = vehicle.GetAttackBoost();
        var healthBoost = vehicle.GetHealthBoost();
        foreach (var soldier in roster.ListCharacterInf)
        {
            var attack = roster.GetAttackStatInGame(soldier);
            attack.AddAttackStat(eq.GetWeaponStatWithPassiveSkill(soldier));
            var defence = roster.GetDefensiveStatInGame(soldier);
            defence.AddDefensiveStat(eq.GetArmorStatWithPassiveSkill(soldier));
            defence.AddDefensiveStat(eq.GetHelmetStatWithPassiveSkill(soldier));
            // Boosts are fractions applied after equipment is added, so they scale gear too; each
            // product truncates separately: dps 25 with boost 0.1 gives 27.5, counted as 27.
            total += (long)(attack.dps * (1f + attackBoost)) + (long)(defence.health * (1f + healthBoost));
        }
        return total;
    }
}
