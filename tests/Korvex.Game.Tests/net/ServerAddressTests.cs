/*
 * Checks how a configured server address is turned into the socket client's http or https form or
 * refused, and how long the client waits between reconnect attempts. It is plain computation, with
 * no engine fixture or peer.
 */
namespace Korvex.Game.Tests.Net;

public sealed class ServerAddressTests
{
    /// <summary>
    /// ws becomes http and wss becomes https, the port is kept and a missing path becomes /korvex/.
    /// Plain text passes for loopback hosts, and for others only with allowInsecure.
    /// </summary>
    [Theory]
    [InlineData("ws://127.0.0.1:11114/korvex/", false, "http://127.0.0.1:11114/korvex/")]
    [InlineData("http://localhost:11114", false, "http://localhost:11114/korvex/")]
    [InlineData("ws://[::1]:9000/korvex/", false, "http://[::1]:9000/korvex/")]
    [InlineData("wss://game.example.com:11114/korvex/", false, "https://game.example.com:11114/korvex/")]
    [InlineData("https://game.example.com/korvex/", false, "https://game.example.com/korvex/")]
    [InlineData("ws://game.example.com:11114/korvex/", true, "http://game.example.com:11114/korvex/")]
    public void Accepted_addresses_become_the_socket_clients_form(string url, bool allowInsecure, string expected) =>
        Assert.Equal(expected, ServerAddress.Parse(url, allowInsecure).ToString());

    [Theory]
    [InlineData("ws://game.example.com:11114/korvex/")] // plain text off this machine
    [InlineData("http://10.0.0.5:11114/korvex/")]
    [InlineData("ftp://127.0.0.1/korvex/")]
    [InlineData("not a url")]
    [InlineData("/korvex/")]
    public void Refused_addresses_say_why(string url)
    {
        var e = Assert.Throws<ArgumentException>(() => ServerAddress.Parse(url, allowInsecure: false));
        Assert.Contains(url.Trim(), e.Message);
    }

    [Fact]
    public void Reconnect_delays_grow_from_one_to_five_seconds_within_the_jitter()
    {
        // A fixed seed makes the jittered delays the same in each run.
        var policy = new ReconnectPolicy(new Random(3));
        for (var attempt = 0; attempt < 8; attempt++)
        {
            var nominal = Math.Min(1000 * Math.Pow(2, attempt), 5000);
            var delay = policy.DelayMs(attempt);
            // The cap applies after the jitter: attempt 2 is nominally 4000 ms, so it may range
            // from 2000 to 5000, not 6000.
            Assert.InRange(delay, Math.Min(nominal * 0.5, 5000), Math.Min(nominal * 1.5, 5000));
        }
        Assert.Equal(5000, new ReconnectPolicy { Jitter = 0 }.DelayMs(10));
        Assert.Equal(1000, new ReconnectPolicy { Jitter = 0 }.DelayMs(0));
    }
}
