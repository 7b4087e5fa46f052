namespace Korvex.Game.Net;

/// <summary>
/// The ad-mediation application key. It used to be built into the program; it is now a setting
/// (environment variable KORVEX_ADS_KEY_ANDROID) with the same default; the iOS key likewise
/// (KORVEX_ADS_KEY_IOS).
/// </summary>
public static class AdsKeySetting
{
    public const string DefaultKey = "1a2b3c4d5";
    public const string EnvironmentVariable = "KORVEX_ADS_KEY_ANDROID";

    public const string DefaultIosKey = "5d4c3b2a1";
    public const string IosEnvironmentVariable = "KORVEX_ADS_KEY_IOS";

    public static string Key => Read(EnvironmentVariable, DefaultKey);

    public static string IosKey => Read(IosEnvironmentVariable, DefaultIosKey);

    private static string Read(string variable, string fallback)
    {
        var value = Environment.GetEnvironmentVariable(variable);
        return string.IsNullOrWhiteSpace(value) ? fallback : value.Trim();
    }
}
