/*
 * Times a loop of encrypted saves into a store in its own temporary folder, reports the total
 * through Bench.Line, and removes the folder even when a save throws.
 */
using System.Diagnostics;
using Korvex.Engine.Storage;

namespace Korvex.Bench;

/// <summary>1,000 sealed, durable saves of a 1 KB record into a fresh store; the bar is under 1 s in total.</summary>
public static class SaveStoreBench
{
    public const int Saves = 1000;

    public sealed class Record
    {
        public string payload = new('x', 1000);
        public long counter;
    }

    public static bool Run()
    {
        var dir = Path.Combine(Path.GetTempPath(), "korvex-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var store = new EncryptedSaveStore(Path.Combine(dir, SaveStore.FileName));
            var settings = new SaveStoreSettings { Encrypt = true, Password = "bench" };
            var record = new Record();
            // Untimed, so one-off first-save costs such as compiling code stay out of the total.
            store.Save("warm-up", record, settings);

            var watch = Stopwatch.StartNew();
            for (var i = 0; i < Saves; i++)
            {
                record.counter = i;
                // Fifty keys, each saved 20 times: key_0 at i = 0, 50, 100 and so on.
                store.Save($"key_{i % 50}", record, settings);
            }
            watch.Stop();
            var total = watch.Elapsed.TotalMilliseconds;
            return Bench.Line("save", true, total < 1000, ("saves", Saves), ("total_ms", total), ("each_ms", total / Saves), ("budget_total_ms", 1000));
        }
        finally
        {
            // The store is already disposed here, but pooled SQLite connections can keep the file
            // open and block the delete.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }
}
