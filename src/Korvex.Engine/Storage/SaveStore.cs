namespace Korvex.Engine.Storage;

/// <summary>
/// The process's save-file store: save.db in the data folder, opened on first use. Opening checks the file;
/// a damaged one is kept aside with its -wal and -shm as "save.db.damaged-TIME" and the newest good backup
/// takes its place (or a fresh store when there is none), reported once through <see cref="TakeRecovery"/>.
/// Backups are taken at most every <see cref="BackupInterval"/> of play and at every clean close.
/// </summary>
public static class SaveStore
{
    public const string FileName = "save.db";

    /// <summary>The least time between two backups taken during play.</summary>
    public static TimeSpan BackupInterval = TimeSpan.FromMinutes(5);

    private static EncryptedSaveStore? _default;
    private static SaveStoreRecovery? _recovery;
    private static DateTime _lastBackup;
    private static bool _changedSinceBackup;

    static SaveStore() => StaticReset.Register(() =>
    {
        Close();
        _recovery = null;
        BackupInterval = TimeSpan.FromMinutes(5);
        _lastBackup = default;
        _changedSinceBackup = false;
    });

    /// <summary>The store in <see cref="AppPaths.DataDirectory"/>; reopened if the data folder has changed.</summary>
    public static EncryptedSaveStore Default
    {
        get
        {
            var path = System.IO.Path.GetFullPath(System.IO.Path.Combine(AppPaths.DataDirectory, FileName));
            if (_default != null && _default.Path != path) Close();
            return _default ??= Open(path);
        }
    }

    public static bool IsOpen => _default != null;

    /// <summary>The recovery made when the store was opened, handed out once (for the on-screen notice).</summary>
    public static SaveStoreRecovery? TakeRecovery()
    {
        var r = _recovery;
        _recovery = null;
        return r;
    }

    /// <summary>The copy of an entry in the newest good backup that still opens under <paramref name="settings"/>.</summary>
    public static bool TryLoadFromBackup<T>(string key, SaveStoreSettings settings, out T? value)
    {
        value = default;
        var path = System.IO.Path.Combine(AppPaths.DataDirectory, FileName);
        foreach (var candidate in SaveBackups.Candidates(System.IO.Path.GetFullPath(path)))
        {
            if (!SaveStoreHealth.IsGoodBackup(candidate)) continue;
            try
            {
                using var backup = EncryptedSaveStore.OpenReadOnly(candidate);
                if (backup.TryLoad(key, settings, out value)) return true;
            }
            catch (SaveEntryDamagedException) { }
            catch (Microsoft.Data.Sqlite.SqliteException) { }
        }
        return false;
    }

    /// <summary>Takes a backup now when anything changed since the last one (or none exists).</summary>
    public static void BackupNow()
    {
        if (_default == null) return;
        if (!_changedSinceBackup && File.Exists(SaveBackups.PathOf(_default.Path, 1))) return;
        if (SaveBackups.Write(_default)) _changedSinceBackup = false;
        _lastBackup = Clock.UtcNow;
    }

    /// <summary>The clean exit: a backup, a checkpoint into save.db, then the close.</summary>
    public static void CloseCleanly()
    {
        if (_default == null) return;
        BackupNow();
        Close();
    }

    /// <summary>Checkpoints and closes without a backup (tests, a changed data folder, a failed run).</summary>
    public static void Close()
    {
        var store = _default;
        _default = null;
        if (store == null) return;
        store.Committed -= OnCommitted;
        store.Dispose();
    }

    private static EncryptedSaveStore Open(string path)
    {
        var profileExpected = File.Exists(DeviceIdentity.FilePath) && !DeviceIdentity.MadeThisProcess;
        var problem = SaveStoreHealth.Problem(path, profileExpected);
        if (problem != null) _recovery = Recover(path, problem);
        else if (profileExpected && !File.Exists(path)) _recovery = RestoreMissing(path);
        var store = new EncryptedSaveStore(path);
        store.Committed += OnCommitted;
        _lastBackup = Clock.UtcNow;
        _changedSinceBackup = false;
        return store;
    }

    private static void OnCommitted()
    {
        _changedSinceBackup = true;
        if (Clock.UtcNow - _lastBackup >= BackupInterval) BackupNow();
    }

    private static SaveStoreRecovery Recover(string path, string problem)
    {
        var keptAs = SetAside(path);
        var backup = SaveBackups.NewestGood(path);
        SaveStoreRecovery recovery;
        if (backup != null)
        {
            var written = File.GetLastWriteTimeUtc(backup);
            File.Copy(backup, path, overwrite: false);
            FileSync.File(path);
            FileSync.Directory(System.IO.Path.GetDirectoryName(path)!);
            recovery = new SaveStoreRecovery(problem, keptAs, backup, written);
        }
        else
        {
            recovery = new SaveStoreRecovery(problem, keptAs, null, null);
        }
        Debug.LogError(recovery.Message);
        return recovery;
    }

    /// <summary>
    /// save.db is gone although this device had a profile: the newest good backup comes back in its place
    /// (a log left beside the missing file belongs to no file now and is kept aside first). With no good
    /// backup a fresh store starts, as on a first start, and nothing is reported.
    /// </summary>
    private static SaveStoreRecovery? RestoreMissing(string path)
    {
        var backup = SaveBackups.NewestGood(path);
        if (backup == null) return null;
        foreach (var suffix in new[] { "-wal", "-shm", "-journal" })
            if (File.Exists(path + suffix)) File.Move(path + suffix, $"{path}.orphan-{Clock.UtcNow:yyyyMMdd'T'HHmmss'Z'}{suffix}", overwrite: true);
        var written = File.GetLastWriteTimeUtc(backup);
        File.Copy(backup, path, overwrite: false);
        FileSync.File(path);
        FileSync.Directory(System.IO.Path.GetDirectoryName(path)!);
        var recovery = new SaveStoreRecovery(SaveStoreRecovery.MISSING, null, backup, written);
        Debug.LogError(recovery.Message);
        return recovery;
    }

    // The damaged file and its log move together, under one name, so nothing of them is lost or reused.
    private static string SetAside(string path)
    {
        var stamp = Clock.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{path}.damaged-{stamp}";
        for (var n = 2; File.Exists(aside); n++) aside = $"{path}.damaged-{stamp}-{n}";
        File.Move(path, aside);
        foreach (var suffix in new[] { "-wal", "-shm", "-journal" })
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
        FileSync.Directory(System.IO.Path.GetDirectoryName(path)!);
        return aside;
    }
}
