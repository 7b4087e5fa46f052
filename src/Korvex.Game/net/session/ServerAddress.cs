using System.Net;

namespace Korvex.Game.Net.Session;

/// <summary>
/// A game-server URL checked before any connection: http, https, ws or wss with a host. Plain
/// (unencrypted) addresses are taken only for loopback hosts unless insecure connections are allowed.
/// </summary>
public static class ServerAddress
{
    /// <summary>The setting that allows plain ws:// or http:// to a host other than this machine.</summary>
    public const string AllowInsecureSetting = "KORVEX_ALLOW_INSECURE_WS";

    /// <summary>The Socket.IO endpoint path used when the URL names none.</summary>
    public const string DefaultPath = "/korvex/";

    /// <summary>Parses <paramref name="text"/> into the http(s) form the socket client takes; throws
    /// <see cref="ArgumentException"/> naming what is wrong.</summary>
    public static Uri Parse(string text, bool? allowInsecure = null)
    {
        if (!Uri.TryCreate(text.Trim(), UriKind.Absolute, out var uri) || string.IsNullOrEmpty(uri.Host))
            throw new ArgumentException($"server URL \"{text}\" is not an absolute URL with a host");
        var secure = uri.Scheme switch
        {
            "wss" or "https" => true,
            "ws" or "http" => false,
            _ => throw new ArgumentException($"server URL \"{text}\" must use ws, wss, http or https"),
        };
        var insecureAllowed = allowInsecure ?? Environment.GetEnvironmentVariable(AllowInsecureSetting) == "1";
        if (!secure && !insecureAllowed && !IsLoopback(uri.Host))
            throw new ArgumentException($"server URL \"{text}\" is unencrypted and not on this machine; use wss:// (or set {AllowInsecureSetting}=1)");
        var builder = new UriBuilder(uri) { Scheme = secure ? "https" : "http" };
        if (uri.IsDefaultPort) builder.Port = -1;
        if (builder.Path is "" or "/") builder.Path = DefaultPath;
        return builder.Uri;
    }

    public static bool IsLoopback(string host)
    {
        if (string.Equals(host, "localhost", StringComparison.OrdinalIgnoreCase)) return true;
        return IPAddress.TryParse(host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip);
    }
}
