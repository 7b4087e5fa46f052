namespace Korvex.Game.Net;

/// <summary>
/// The ad-mediation application key. It used to be built into the program; it is now a setting
/// (environment variable KORVEX_ADS_KEY_ANDROID) with the same default.
/// </summary>
public static class AdsKeySetting
{
    public const string DefaultKey = "1a2b3c4d5";
    public const string EnvironmentVariable = "KORVEX_ADS_KEY_ANDROID";

    public static string Key
    {
        get
        {
            var value = Environment.GetEnvironmentVariable(EnvironmentVariable);
            return string.IsNullOrWhiteSpace(value) ? DefaultKey : value.Trim();
        }
    }
}
