namespace Korvex.Game.Net.Session;

/// <summary>
/// Where the game server is: <c>--server URL</c>, else the setting <see cref="ServerUrlSetting"/>; with
/// neither the game plays offline. Alternative servers come from <see cref="AlternativeUrlsSetting"/>
/// (comma-separated).
/// </summary>
public static class NetSettings
{
    public const string ServerUrlSetting = "KORVEX_SERVER_URL";
    public const string AlternativeUrlsSetting = "KORVEX_SERVER_URL_ALT";

    public static string? ServerUrl;
    public static string[] AlternativeUrls = [];

    static NetSettings() => StaticReset.Register(() =>
    {
        ServerUrl = null;
        AlternativeUrls = [];
    });

    /// <summary>Takes the command line's URL, falling back to the settings.</summary>
    public static void Configure(string? commandLineUrl)
    {
        ServerUrl = !string.IsNullOrWhiteSpace(commandLineUrl) ? commandLineUrl : NonEmpty(Environment.GetEnvironmentVariable(ServerUrlSetting));
        AlternativeUrls = (Environment.GetEnvironmentVariable(AlternativeUrlsSetting) ?? "")
            .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // a bad address is refused at start-up, not at the first connection
        if (ServerUrl is not null) ServerAddress.Parse(ServerUrl);
        Sdk.SdkSettings.Configure();
    }

    private static string? NonEmpty(string? s) => string.IsNullOrWhiteSpace(s) ? null : s;
}
