namespace Korvex.Game.Net.Sdk;

/// <summary>
/// The game's analytics facade: adds the player's progress as the level, turns reward and cost entries
/// into resource flows (untracked kinds left out, star-ranked items as mileage points, fractions
/// dropped) and filters session lengths, then hands everything to the SDK's log. What it hands on is
/// also kept in <see cref="Recorded"/>, the local analytics log.
/// </summary>
public static class VoranDWHLog
{
    public const int MinSessionSeconds = 5;
    public const int MaxSessionSeconds = 172800;
    public const string SESSION_SCENE = "session_scene";

    public static readonly HashSet<RESOURCE_TYPE> listResourceIgnore =
    [
        RESOURCE_TYPE.BOOST_DAMAGE, RESOURCE_TYPE.BOOST_FIRERATE, RESOURCE_TYPE.BOOST_HEALTH, RESOURCE_TYPE.EXP_CHARACTER,
        RESOURCE_TYPE.CHARACTER_BUNDLE, RESOURCE_TYPE.WEAPON_BUNDLE, RESOURCE_TYPE.ARMOR_BUNDLE, RESOURCE_TYPE.HELMET_BUNDLE,
        RESOURCE_TYPE.VEHICLE_BUNDLE, RESOURCE_TYPE.BOOST_CRITICALRATE, RESOURCE_TYPE.BOOST_CRITICALDAMAGE, RESOURCE_TYPE.BATTLE_PASS_POINT,
    ];

    public static readonly HashSet<RESOURCE_TYPE> listResourceConvertToMileagePoint =
    [
        RESOURCE_TYPE.VEHICLE_3_STAR, RESOURCE_TYPE.VEHICLE_4_STAR, RESOURCE_TYPE.VEHICLE_5_STAR,
        RESOURCE_TYPE.CHARACTER_3_STAR, RESOURCE_TYPE.CHARACTER_4_STAR, RESOURCE_TYPE.CHARACTER_5_STAR,
        RESOURCE_TYPE.ARMOR_3_STAR, RESOURCE_TYPE.ARMOR_4_STAR, RESOURCE_TYPE.ARMOR_5_STAR,
        RESOURCE_TYPE.HELMET_3_STAR, RESOURCE_TYPE.HELMET_4_STAR, RESOURCE_TYPE.HELMET_5_STAR,
        RESOURCE_TYPE.WEAPON_3_STAR, RESOURCE_TYPE.WEAPON_4_STAR, RESOURCE_TYPE.WEAPON_5_STAR,
    ];

    /// <summary>Every analytics event recorded this run (name, parameters), newest last; tests and tools read it.</summary>
    public static readonly List<(string name, string parameters)> Recorded = new();

    static VoranDWHLog() => StaticReset.Register(Recorded.Clear);

    /// <summary>Session length per scene; times below 5 s or above two days are dropped as noise.</summary>
    public static void SessionLog(int sessionTime, string gameMod)
    {
        if (sessionTime < MinSessionSeconds || sessionTime > MaxSessionSeconds) return;
        var level = PlayerLevel();
        Record("session-log", $"session={sessionTime}");
        if (SdkStarted) DWHLog.Log.SessionLog(level, sessionTime, gameMod);
        Record(SESSION_SCENE, $"{gameMod}={sessionTime}");
        try
        {
            AnalyticsEvents.LogEvent(SESSION_SCENE, gameMod, sessionTime);
        }
        catch (Exception e)
        {
            Debug.LogWarning($"analytics event {SESSION_SCENE} failed: {e.Message}");
        }
    }

    /// <summary>One resource flow at the player's current level.</summary>
    public static void ResourceLog(FlowType flowType, string itemType, string itemId, string currency, long amount) =>
        ResourceLog(PlayerLevel(), flowType, itemType, itemId, currency, amount);

    public static void ResourceLog(int level, FlowType flowType, string itemType, string itemId, string currency, long amount)
    {
        Record("resource-log", $"level={level} flow={flowType} itemType={itemType} itemId={itemId} currency={currency} amount={amount}");
        if (SdkStarted) DWHLog.Log.ResourceLog(level, flowType, itemType, itemId, currency, amount);
    }

    public static void ResourceLog(FlowType flowType, string itemType, string itemId, ResourceValueSimple entry) =>
        Entry(flowType, itemType, itemId, entry.type, entry.value);

    public static void ResourceLog(FlowType flowType, string itemType, string itemId, ResourceValue entry) =>
        Entry(flowType, itemType, itemId, entry.type, entry.value);

    /// <summary>Every entry of a list, in order, by the entry rule.</summary>
    public static void ResourceLog(FlowType flowType, string itemType, string itemId, IEnumerable<ResourceValueSimple> entries)
    {
        foreach (var entry in entries) ResourceLog(flowType, itemType, itemId, entry);
    }

    public static void ResourceLog(FlowType flowType, string itemType, string itemId, IEnumerable<ResourceValue> entries)
    {
        foreach (var entry in entries) ResourceLog(flowType, itemType, itemId, entry);
    }

    private static void Entry(FlowType flowType, string itemType, string itemId, int type, double value)
    {
        var kind = (RESOURCE_TYPE)type;
        if (value <= 0 || listResourceIgnore.Contains(kind)) return;
        if (listResourceConvertToMileagePoint.Contains(kind)) kind = RESOURCE_TYPE.MILEAGE_POINT;
        ResourceLog(flowType, itemType, itemId, ResourceConstants.GetResourceName(kind), (long)Math.Truncate(value));
    }

    // the SDK takes logs once the game has started it; before that (and in plain tests) they stay local
    private static bool SdkStarted => VoranMain.InitState != ExecState.NotStarted;

    // the player's level in the logs is the highest chapter they may play
    private static int PlayerLevel() => GameServices.Profile.MaxChapterCanPlay;

    private static void Record(string name, string parameters)
    {
        Recorded.Add((name, parameters));
        Debug.Log($"analytics: {name} {parameters}");
    }
}
