using System.Diagnostics;
namespace Korvex.Bench;

/// <summary>
/// Start-up cost of the design tables: reading the 70 files of content/tables and building the
/// maps. The first run is the one a player waits for (cold, JIT included); the bar is 200 ms.
/// </summary>
public static class TableLoadBench
{
    public const double BudgetMilliseconds = 200;

    /// <summary>Runs the load once cold and a few times warm, prints the timings, returns whether the cold load met the bar.</summary>
    public static bool Run(string? tablesDirectory = null, int warmRuns = 5)
    {
        var directory = tablesDirectory ?? AppPaths.Content("tables");
        var (cold, coldRead) = Time(directory);
        var warm = Enumerable.Range(0, warmRuns).Select(_ => Time(directory).total).Order().ToArray();
        var rows = DesignTableCatalogue.Tables.Sum(t =>
            ((System.Collections.ICollection)t.RowType.GetMethod("GetDictionary",
                System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.FlattenHierarchy)!.Invoke(null, null)!).Count);
        var ok = cold <= BudgetMilliseconds;
        return Bench.Line("tables", true, ok, ("tables", DesignTableCatalogue.Tables.Count), ("rows", rows), ("cold_ms", cold), ("cold_read_ms", coldRead),
            ("warm_p50_ms", warm[warm.Length / 2]), ("budget_cold_ms", BudgetMilliseconds));
    }

    // the whole load, and its reading part (the files into rows; the rest builds the maps)
    private static (double total, double read) Time(string directory)
    {
        var watch = Stopwatch.StartNew();
        var set = SerializableSet.LoadFromDirectory(directory);
        var read = watch.Elapsed.TotalMilliseconds;
        Deserializer.Deserialize(set);
        return (watch.Elapsed.TotalMilliseconds, read);
    }
}
