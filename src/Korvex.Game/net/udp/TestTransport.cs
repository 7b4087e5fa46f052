using System.Net;

namespace Korvex.Game.Net.Udp;

/// <summary>
/// Where the developers' test transports go: the UDP datagram transport and the demo session. They exist
/// only in a development run (<c>--dev</c>) or a test, and only towards this machine: the test host is
/// the setting <see cref="HostSetting"/>, a loopback address (127.0.0.1 when unset).
/// </summary>
public static class TestTransport
{
    public const string HostSetting = "KORVEX_TEST_HOST";
    public const int DefaultUdpPort = 16110;
    public const int DefaultDemoPort = 11111;

    public static bool Enabled;
    public static IPAddress Host = IPAddress.Loopback;
    /// <summary>The test host's datagram port (tests use a free one).</summary>
    public static int UdpPort = DefaultUdpPort;
    /// <summary>The demo session's Socket.IO port (tests use the peer's).</summary>
    public static int DemoPort = DefaultDemoPort;

    static TestTransport() => StaticReset.Register(() =>
    {
        Enabled = false;
        Host = IPAddress.Loopback;
        UdpPort = DefaultUdpPort;
        DemoPort = DefaultDemoPort;
    });

    /// <summary>Turns the transports on for a development run; a test host that is not loopback is refused with <see cref="ArgumentException"/>.</summary>
    public static void Configure(bool development)
    {
        Enabled = development;
        if (!development) return;
        var value = Environment.GetEnvironmentVariable(HostSetting);
        Host = string.IsNullOrWhiteSpace(value) ? IPAddress.Loopback : ParseHost(value);
    }

    public static IPAddress ParseHost(string value)
    {
        if (!IPAddress.TryParse(value.Trim().Trim('[', ']'), out var ip) || !IPAddress.IsLoopback(ip))
            throw new ArgumentException($"{HostSetting}: \"{value}\" is not a loopback address (the test transports stay on this machine)");
        return ip;
    }
}
