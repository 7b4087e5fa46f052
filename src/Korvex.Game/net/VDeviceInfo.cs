using Korvex.Engine.Storage;

namespace Korvex.Game.Net;

/// <summary>Information about the device; the id comes from the platform on first use.</summary>
public static class VDeviceInfo
{
    public static string DeviceId => DeviceIdentity.DeviceId;
}
