namespace Korvex.Engine.Storage;

/// <summary>What happened when a damaged store was found on open: where it was kept and what replaced it.</summary>
public sealed class SaveStoreRecovery
{
    public SaveStoreRecovery(string reason, string keptAs, string? restoredFrom, DateTime? backupTime)
    {
        Reason = reason;
        KeptAs = keptAs;
        RestoredFrom = restoredFrom;
        BackupTime = backupTime;
    }

    /// <summary>Why the store was not trusted.</summary>
    public string Reason { get; }

    /// <summary>The path the damaged file was moved to (its -wal and -shm beside it with those suffixes).</summary>
    public string KeptAs { get; }

    /// <summary>The backup the profile came back from, or null when a fresh profile was started.</summary>
    public string? RestoredFrom { get; }

    /// <summary>When that backup was written (UTC).</summary>
    public DateTime? BackupTime { get; }

    public bool Restored => RestoredFrom != null;

    /// <summary>The line for the log.</summary>
    public string Message => Restored
        ? $"save store: the save file was damaged ({Reason}); it was kept as {KeptAs} and the profile was restored from the backup {RestoredFrom} written {BackupTime:yyyy-MM-dd HH:mm:ss} UTC"
        : $"save store: the save file was damaged ({Reason}); it was kept as {KeptAs}; no good backup was found, so a fresh profile was started";
}
