using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korvex.Game.Net.Sdk.Dwh;

/// <summary>
/// One analytics log: the common header, filled when the message is built, then the kind's own fields.
/// Each kind's checks run in its constructor and throw <see cref="DwhMessageException"/>.
/// </summary>
public abstract class DwhMessage
{
    public const string SdkVersion = "2.2.0";

    private static readonly object CounterLock = new();

    internal static readonly JsonSerializerOptions Json = new() { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };

    public string abTestingValue;
    public string abTestingVariable;
    public string? accountId;
    public string appVersion;
    public string deviceId;
    public string gameId;
    public string gameName;
    public string installDay;
    public int level;
    public string platform;
    public int retentionDay;
    public string sdkVersion = SdkVersion;
    public int apiId;

    protected DwhMessage(string path)
    {
        Path = path;
        abTestingValue = Cut(PlayerParams.AbTestingValue, 50);
        abTestingVariable = Cut(PlayerParams.AbTestingVariable, 100);
        accountId = PlayerParams.AccountID is { } account ? Cut(account, 50) : null;
        appVersion = VDeviceInfo.AppVersion;
        deviceId = VDeviceInfo.DeviceId;
        gameId = VDeviceInfo.GameId;
        gameName = VDeviceInfo.GameName;
        installDay = VTime.DateToString(RetentionCounter.FirstLoginDate);
        level = PlayerParams.MaxPassedLevel;
        platform = VDeviceInfo.Platform;
        retentionDay = RetentionCounter.Retention;
        apiId = NextApiId(GetType().Name + "app_id");
    }

    [JsonIgnore] public string Path { get; }

    /// <summary>The kind's name in texts: its type name without the leading "Dwh".</summary>
    [JsonIgnore] public string KindName => GetType().Name.StartsWith("Dwh", StringComparison.Ordinal) ? GetType().Name[3..] : GetType().Name;

    /// <summary>The endpoint: the analytics host joined with the kind's path; "" when no host is set.</summary>
    public string GetAPI() => SdkSettings.AnalyticsHost is { } host ? host + Path : "";

    public virtual DataWrapper Wrap() => new(GetType().Name, GetAPI(), ToJson());

    public string ToJson() => JsonSerializer.Serialize(this, GetType(), Json);

    /// <summary>Per kind 0, 1, 2, … per install; read and written under one lock, so no two logs share a number.</summary>
    public static int NextApiId(string key)
    {
        lock (CounterLock)
        {
            var id = VData.Instance.GetOrSet(key, 0);
            VData.Instance.Save(key, id + 1);
            return id;
        }
    }

    private static string Cut(string text, int max) => text.Length > max ? text[..max] : text;
}
