namespace Korvex.Engine.Storage;

/// <summary>What happened when a damaged or missing store was found on open: where it was kept and what replaced it.</summary>
public sealed class SaveStoreRecovery
{
    /// <summary>The reason of a store that was not there at all.</summary>
    public const string MISSING = "the file was missing";

    public SaveStoreRecovery(string reason, string? keptAs, string? restoredFrom, DateTime? backupTime)
    {
        Reason = reason;
        KeptAs = keptAs;
        RestoredFrom = restoredFrom;
        BackupTime = backupTime;
    }

    /// <summary>Why the store was not trusted.</summary>
    public string Reason { get; }

    /// <summary>The path the damaged file was moved to (its -wal and -shm beside it with those suffixes); null when it was missing.</summary>
    public string? KeptAs { get; }

    public bool Missing => KeptAs == null;

    /// <summary>The backup the profile came back from, or null when a fresh profile was started.</summary>
    public string? RestoredFrom { get; }

    /// <summary>When that backup was written (UTC).</summary>
    public DateTime? BackupTime { get; }

    public bool Restored => RestoredFrom != null;

    /// <summary>The line for the log.</summary>
    public string Message => Missing
        ? $"save store: the save file was missing; the profile was restored from the backup {RestoredFrom} written {BackupTime:yyyy-MM-dd HH:mm:ss} UTC"
        : Restored
        ? $"save store: the save file was damaged ({Reason}); it was kept as {KeptAs} and the profile was restored from the backup {RestoredFrom} written {BackupTime:yyyy-MM-dd HH:mm:ss} UTC"
        : $"save store: the save file was damaged ({Reason}); it was kept as {KeptAs}; no good backup was found, so a fresh profile was started";
}
