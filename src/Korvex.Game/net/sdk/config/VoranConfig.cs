using System.Collections.Concurrent;
using System.Reflection;

namespace Korvex.Game.Net.Sdk.Config;

/// <summary>
/// Base of the publisher's remote-config classes: each public field's name is a remote key. The last
/// stored reply is applied at the first use; the start-up fetch applies, stores and announces a new one.
/// </summary>
public abstract class VoranConfig
{
    public const string StoreKey = "VORAN_CONFIG";

    private static readonly object InitLock = new();
    private static volatile bool inited;

    public static ConcurrentDictionary<Type, VoranConfig> Configs { get; } = new();
    public static ExecState UpdateFromNet { get; set; }
    public static event EventHandler? OnUpdateFromNet;
    public static List<ConfigObject> TestingConfigs { get; private set; } = new();
    public static string RunningAbTesting { get; set; } = "";

    static VoranConfig() => StaticReset.Register(() =>
    {
        inited = false;
        Configs.Clear();
        UpdateFromNet = ExecState.NotStarted;
        OnUpdateFromNet = null;
        TestingConfigs = new();
        RunningAbTesting = "";
    });

    public static T Instance<T>() where T : VoranConfig
    {
        InitConfig();
        return (T)Configs[typeof(T)];
    }

    /// <summary>Once per process: every config class with its defaults, then the stored reply over them.</summary>
    public static void InitConfig()
    {
        if (inited) return;
        lock (InitLock)
        {
            if (inited) return;
            UpdateFromNet = ExecState.Processing;
            TestingConfigs = new();
            foreach (var type in typeof(VoranConfig).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(VoranConfig)) && !t.IsAbstract))
                Configs[type] = (VoranConfig)Activator.CreateInstance(type, nonPublic: true)!;
            VData.Instance.Compute<ReceiveConfig>(StoreKey, stored =>
            {
                RunningAbTesting = stored.RunningAbTesting ?? "";
                try
                {
                    UpdateFromReceivedConfigObjList(stored.Configs);
                }
                catch (FormatException e)
                {
                    Debug.LogWarning($"remote config: the stored reply does not fit ({e.Message}); defaults kept where it failed");
                }
            }, () => RunningAbTesting = "");
            inited = true;
        }
    }

    /// <summary>Sets every field named by a received object; throws <see cref="FormatException"/> at a value that does not convert.</summary>
    public static void UpdateFromReceivedConfigObjList(IReadOnlyList<ReceiveConfigObject> configObjects)
    {
        TestingConfigs = new();
        foreach (var config in Configs.Values)
        {
            var type = config.GetType();
            foreach (var received in configObjects)
            {
                var field = type.GetField(received.Name ?? "", BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance);
                if (field is null) continue;
                field.SetValue(config, ConfigValue.Convert(received.Value, field.FieldType, received.Name!));
            }
        }
        var testing = new List<ConfigObject>();
        foreach (var received in configObjects)
            if (received.AbTesting) testing.Add(new ConfigObject(received.Name ?? "", received.Value));
        TestingConfigs = testing;
    }

    internal static void RaiseUpdateFromNet() => OnUpdateFromNet?.Invoke(null, EventArgs.Empty);
}
