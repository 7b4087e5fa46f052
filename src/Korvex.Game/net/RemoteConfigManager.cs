namespace Korvex.Game.Net;

/// <summary>
/// The game settings the server pushes with "e0.16", kept in the save store with their hash and format
/// version. Until a record is stored every value is the default of <see cref="RemoteConfig"/>.
/// </summary>
public static class RemoteConfigManager
{
    public const string KEY_REMOTE_CONFIG_HASH = "remote_config_hash";
    public const string KEY_REMOTE_CONFIG = "remote_config";
    public const string KEY_REMOTE_VERSION = "remote_version";
    public const float VERSION = 1.35f;

    private static RemoteConfig? _config;

    static RemoteConfigManager() => StaticReset.Register(() => _config = null);

    /// <summary>The record in force: on the first read the stored one (when it and its hash exist and it loads), else the defaults.</summary>
    public static RemoteConfig Config
    {
        get => _config ??= Load();
        set
        {
            _config = value;
            SaveRemoteConfig(value);
        }
    }

    private static RemoteConfig Load()
    {
        try
        {
            if (SaveLoadHandler.Exist(KEY_REMOTE_CONFIG_HASH) && SaveLoadHandler.Exist(KEY_REMOTE_CONFIG)
                && SaveLoadHandler.Load<RemoteConfig>(KEY_REMOTE_CONFIG) is { } stored)
                return stored;
        }
        catch (Exception e)
        {
            Debug.LogWarning($"remote config: the stored record cannot be read ({e.Message}); the defaults hold");
        }
        return new RemoteConfig();
    }

    public static void SaveRemoteConfig(RemoteConfig config)
    {
        SaveLoadHandler.Save(KEY_REMOTE_CONFIG, config);
        SaveLoadHandler.Save(KEY_REMOTE_VERSION, VERSION);
    }

    public static void SaveHash(long hash) => SaveLoadHandler.Save(KEY_REMOTE_CONFIG_HASH, hash);

    /// <summary>Hash of the stored settings for the init message; -1 unless a hash and a current format version are stored.</summary>
    public static long GetRemoteConfigHash()
    {
        if (!SaveLoadHandler.Exist(KEY_REMOTE_CONFIG_HASH) || !SaveLoadHandler.Exist(KEY_REMOTE_VERSION)) return -1;
        if (SaveLoadHandler.Load<float>(KEY_REMOTE_VERSION) < VERSION) return -1;
        return SaveLoadHandler.Load<long>(KEY_REMOTE_CONFIG_HASH);
    }

    /// <summary>A push: the hash is saved (so the server does not push again), then the checked record replaces the one in force.</summary>
    public static void OnPush(long hash, RemoteConfig? config)
    {
        SaveHash(hash);
        if (config is null) return;
        Config = RemoteConfigRanges.Checked(config, Config);
    }
}
