using System.Net.Mail;

namespace Korvex.Game.Net.Sdk;

/// <summary>
/// The publisher services' addresses, read from settings beside the game server's (none lives in
/// code): the remote-config gateway, the analytics host, the support mail address, the store page and the
/// terms and conditions page.
/// Unset, the stored remote config stays in force and analytics stay in the local log. Addresses must
/// be https; plain http is taken only for this machine.
/// </summary>
public static class SdkSettings
{
    public const string ConfigGatewaySetting = "KORVEX_CONFIG_GATEWAY";
    public const string AnalyticsHostSetting = "KORVEX_ANALYTICS_HOST";
    public const string SupportEmailSetting = "KORVEX_SUPPORT_EMAIL";
    public const string StoreLinkSetting = "KORVEX_STORE_URL";
    public const string TermsLinkSetting = "KORVEX_TERMS_URL";

    public static string? ConfigGateway;
    public static string? AnalyticsHost;
    public static string SupportEmail = "";
    public static string? StoreLink;
    public static string? TermsLink;

    static SdkSettings() => StaticReset.Register(() =>
    {
        ConfigGateway = null;
        AnalyticsHost = null;
        SupportEmail = "";
        StoreLink = null;
        TermsLink = null;
    });

    /// <summary>Reads the settings; a bad value is refused at start-up with <see cref="ArgumentException"/>.</summary>
    public static void Configure()
    {
        ConfigGateway = Address(ConfigGatewaySetting);
        AnalyticsHost = Address(AnalyticsHostSetting);
        StoreLink = Address(StoreLinkSetting);
        SupportEmail = Mail(Environment.GetEnvironmentVariable(SupportEmailSetting));
        TermsLink = Address(TermsLinkSetting);
        if (StoreLink is not null) LinkPolicy.Allow(new Uri(StoreLink).Host);
        if (TermsLink is not null) LinkPolicy.Allow(new Uri(TermsLink).Host);
    }

    /// <summary>A base address for the SDK's requests: absolute, https or loopback http, no query.</summary>
    public static string CheckAddress(string name, string value)
    {
        if (!Uri.TryCreate(value.Trim(), UriKind.Absolute, out var uri) || !LinkPolicy.IsSecureAddress(uri) || uri.UserInfo.Length > 0)
            throw new ArgumentException($"{name}: \"{value}\" is not an https address (plain http only to this machine)");
        return uri.GetLeftPart(UriPartial.Path).TrimEnd('/');
    }

    private static string? Address(string name)
    {
        var value = Environment.GetEnvironmentVariable(name);
        return string.IsNullOrWhiteSpace(value) ? null : CheckAddress(name, value);
    }

    private static string Mail(string? value)
    {
        if (string.IsNullOrWhiteSpace(value)) return "";
        value = value.Trim();
        // one plain address: it goes into a mailto link as it stands
        if (!MailAddress.TryCreate(value, out var address) || address.Address != value || value.IndexOfAny(['?', '&', '%', '/', ',']) >= 0)
            throw new ArgumentException($"{SupportEmailSetting}: \"{value}\" is not a mail address");
        return value;
    }
}
