using Microsoft.Data.Sqlite;

namespace Korvex.Engine.Storage;

/// <summary>
/// Two generations of online backups beside the store: "save.db.backup-1" (newest) and "save.db.backup-2".
/// A new backup is written to a temp file, checked, synced, then rotated in, so a kill at any point leaves
/// the earlier generations whole. A damaged newest backup is dropped rather than kept as the older one,
/// and the rotation never drops the last backup holding more progress than the save being backed up
/// (a profile that went missing must not be rotated out by fresh ones).
/// </summary>
public static class SaveBackups
{
    public const int Generations = 2;

    /// <summary>How far the profile in a store file has come; the game sets its own measure, else the number of entries.</summary>
    public static Func<string, long> Progress = EntryCount;

    static SaveBackups() => StaticReset.Register(() => Progress = EntryCount);

    public static long EntryCount(string path)
    {
        using var store = EncryptedSaveStore.OpenReadOnly(path);
        return store.Count;
    }

    public static string PathOf(string storePath, int generation) => $"{storePath}.backup-{generation}";

    /// <summary>The backups, newest first, whether or not they exist.</summary>
    public static IEnumerable<string> Candidates(string storePath) =>
        Enumerable.Range(1, Generations).Select(g => PathOf(storePath, g));

    /// <summary>Writes a new newest backup of <paramref name="store"/>; returns false (logged) when it could not.</summary>
    public static bool Write(EncryptedSaveStore store)
    {
        var newest = PathOf(store.Path, 1);
        var temp = newest + ".tmp";
        try
        {
            DeleteWithSidecars(temp);
            store.BackupTo(temp);
            using (var check = new SqliteConnection(EncryptedSaveStore.ConnectionString(temp, readOnly: false)))
            {
                check.Open();
                using var cmd = check.CreateCommand();
                // a backup stands alone: no log beside it
                cmd.CommandText = "PRAGMA journal_mode=DELETE;";
                cmd.ExecuteNonQuery();
            }
            if (!SaveStoreHealth.IsGoodBackup(temp))
            {
                Debug.LogWarning($"save store: the new backup {temp} did not check out; the earlier backups were kept");
                DeleteWithSidecars(temp);
                return false;
            }
            FileSync.File(temp);
            if (File.Exists(newest))
            {
                var older = PathOf(store.Path, 2);
                if (!SaveStoreHealth.IsGoodBackup(newest)) Debug.LogWarning($"save store: the backup {newest} was damaged; it was replaced");
                else if (KeepsOlder(temp, newest, older))
                    Debug.LogWarning($"save store: the backup {older} holds more progress than this save; it was kept and {newest} replaced");
                else File.Move(newest, older, overwrite: true);
            }
            File.Move(temp, newest, overwrite: true);
            FileSync.Directory(Path.GetDirectoryName(newest)!);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or SqliteException)
        {
            Debug.LogWarning($"save store: could not write the backup {newest}: {e.Message}");
            try { DeleteWithSidecars(temp); } catch (IOException) { }
            return false;
        }
    }

    // The older backup stays when it is the only one of the three ahead of the new save.
    private static bool KeepsOlder(string fresh, string newest, string older)
    {
        if (!SaveStoreHealth.IsGoodBackup(older)) return false;
        var saved = Progress(fresh);
        return Progress(older) > saved && Progress(newest) <= saved;
    }

    /// <summary>The newest backup that checks out, or null.</summary>
    public static string? NewestGood(string storePath)
    {
        foreach (var candidate in Candidates(storePath))
        {
            if (!File.Exists(candidate)) continue;
            if (SaveStoreHealth.IsGoodBackup(candidate)) return candidate;
            Debug.LogWarning($"save store: the backup {candidate} is damaged and was not used");
        }
        return null;
    }

    internal static void DeleteWithSidecars(string path)
    {
        foreach (var p in new[] { path, path + "-wal", path + "-shm", path + "-journal" })
            if (File.Exists(p)) File.Delete(p);
    }
}
