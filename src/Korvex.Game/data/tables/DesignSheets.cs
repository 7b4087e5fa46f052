namespace Korvex.Game.Data.Tables;

/// <summary>
/// The design sheets that exist in this process, and the one way to fill them from the content
/// folder. The first load reads the files; later loads of the same folder put the kept maps back,
/// which is what keeps tests that need the tables fast.
/// </summary>
public static class DesignSheets
{
    private sealed record Entry(Type RowType, Action Keep, Func<bool> Restore);

    private static readonly List<Entry> Entries = new();
    private static readonly object Gate = new();

    // folder of the kept maps: a cache of content, not run state, so no reset clears it
    private static string? loadedFrom;

    internal static void Add(Type rowType, Action keep, Func<bool> restore)
    {
        // not under Gate: the parallel file reads create rows, which runs this on their threads
        lock (Entries) Entries.Add(new Entry(rowType, keep, restore));
    }

    /// <summary>Fills all 70 maps from <c>content/tables</c>; a bad table fails as <see cref="DesignTableStartup.Load"/> does.</summary>
    public static void LoadContent()
    {
        var directory = Path.GetFullPath(AppPaths.Content("tables"));
        lock (Gate)
        {
            if (loadedFrom == directory && RestoreAll()) return;
            loadedFrom = null;
            // the game's own load: read, filled, then checked for the rows the game looks up
            DesignTableStartup.Load(directory);
            foreach (var e in Snapshot()) e.Keep();
            loadedFrom = directory;
        }
    }

    /// <summary>
    /// Reads the tables from <c>content/tables</c> unless they were read from there already; it never
    /// puts maps back, so it may run on a worker while the game thread reads them.
    /// </summary>
    public static void LoadContentAhead()
    {
        var directory = Path.GetFullPath(AppPaths.Content("tables"));
        lock (Gate)
        {
            if (loadedFrom == directory) return;
            DesignTableStartup.Load(directory);
            foreach (var e in Snapshot()) e.Keep();
            loadedFrom = directory;
        }
    }

    private static Entry[] Snapshot()
    {
        lock (Entries) return Entries.ToArray();
    }

    private static bool RestoreAll()
    {
        var entries = Snapshot();
        var all = true;
        foreach (var e in entries) all &= e.Restore();
        return all && entries.Length == DesignTableCatalogue.Tables.Count;
    }
}
