namespace Korvex.Game.Net.Session;

/// <summary>The game's identity, sent with every init.</summary>
public sealed class GameInfo
{
    public string gameId = VDeviceInfo.GameId;
    public string gameName = VDeviceInfo.GameName;
    public string platform = VDeviceInfo.Platform;
    public string appVersion = VDeviceInfo.AppVersion;
}
