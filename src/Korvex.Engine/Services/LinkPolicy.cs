using System.Net;

namespace Korvex.Engine.Services;

/// <summary>
/// Which web pages the game may open: https on an allowed host; plain http only to this machine.
/// The allowed hosts are the hosts of the configured links (the store page), set at start-up.
/// </summary>
public static class LinkPolicy
{
    private static readonly HashSet<string> Hosts = new(StringComparer.OrdinalIgnoreCase);

    static LinkPolicy() => StaticReset.Register(Hosts.Clear);

    public static void Allow(string host)
    {
        if (!string.IsNullOrWhiteSpace(host)) Hosts.Add(host.Trim());
    }

    /// <summary>An absolute https address, or http to the loopback host (tests and local servers).</summary>
    public static bool IsSecureAddress(Uri uri) =>
        uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp && IsLoopback(uri);

    public static bool IsAllowedPage(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && IsSecureAddress(uri) && uri.UserInfo.Length == 0 && Hosts.Contains(uri.Host);

    public static bool IsLoopback(Uri uri) =>
        uri.IsLoopback || IPAddress.TryParse(uri.Host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip);
}
