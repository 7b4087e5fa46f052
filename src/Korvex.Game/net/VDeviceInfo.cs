namespace Korvex.Game.Net;

/// <summary>The device's and the game's identity as the SDK and the server see it; fixed for the process.</summary>
public static class VDeviceInfo
{
    public const string SdkCoreVersion = "2.2.0";

    public static string DeviceId => DeviceIdentity.DeviceId;

    public static string GameId => "com.korvex.game";

    public static string GameName => "korvex";

    public static string Platform => OperatingSystem.IsWindows() ? "windows" : OperatingSystem.IsMacOS() ? "osx" : "linux";

    public static string AppVersion => (typeof(VDeviceInfo).Assembly.GetName().Version ?? new Version(1, 0)).ToString(3).ToLowerInvariant();

    public static string DeviceName => Environment.MachineName.ToLowerInvariant();

    /// <summary>The moment of the first run, fixed in the SDK store.</summary>
    public static DateTime FirstLogInDateTime => VData.Instance.GetOrSet("FIRST_DATE", Clock.Now);

    public static long FirstLogInMillis => VData.Instance.GetOrSet("CREATE_DATE", VTime.CurrentTimeMillis());
}
