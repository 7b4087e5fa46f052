namespace Korvex.Engine.Storage;

/// <summary>
/// The install's device id. The desktop has no platform device id, so one is made on first start and
/// kept in the data folder, beside (not inside) the save store it keys. Saves are bound to this id:
/// losing the file makes them unreadable, so a missing file next to existing saves is reported loudly,
/// and a damaged file stops start-up instead of being replaced.
/// </summary>
public static class DeviceIdentity
{
    public const string FileName = "device_id";

    private static string? _deviceId;

    static DeviceIdentity() => StaticReset.Register(() => { _deviceId = null; MadeThisProcess = false; });

    public static string FilePath => Path.Combine(AppPaths.DataDirectory, FileName);

    /// <summary>Set when this process had to make a new id although saves already existed.</summary>
    public static bool LostEarlierId { get; private set; }

    /// <summary>Set when the id was made by this process: no profile can have existed before it.</summary>
    public static bool MadeThisProcess { get; private set; }

    public static string DeviceId => _deviceId ??= ReadOrCreate();

    private static string ReadOrCreate()
    {
        LostEarlierId = false;
        var path = FilePath;
        if (File.Exists(path)) return ReadExisting(path);

        var id = Guid.NewGuid().ToString("N");
        if (!AtomicFile.WriteAllText(path, id, overwrite: false))
            return ReadExisting(path); // another process made it first
        MadeThisProcess = true;

        var saves = Path.Combine(AppPaths.DataDirectory, SaveStore.FileName);
        if (File.Exists(saves) && new FileInfo(saves).Length > 0)
        {
            LostEarlierId = true;
            Debug.LogError($"The device id file '{path}' was missing although saves exist in '{saves}'. " +
                           "A new device id was made, so the earlier saves read as absent; they are kept on disk. " +
                           "Put the old device_id file back to recover them.");
        }
        return id;
    }

    private static string ReadExisting(string path)
    {
        var text = File.ReadAllText(path).Trim();
        if (text.Length == 0 || text.Length > 128 || text.Any(char.IsControl))
            throw new InvalidDataException($"The device id file '{path}' is damaged; saves are bound to it, so it was left as it is.");
        return text;
    }
}
