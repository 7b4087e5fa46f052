/*
 * Builds a mailto link whose body is the caller's text followed by a block of account, device and
 * version facts, then hands it to ExternalLinks to open.
 */
using System.Net;
using System.Runtime.InteropServices;

namespace Korvex.Game.Net.Sdk.Platform;

/// <summary>The feedback mail: a mailto link to the support address with the player's and device's facts.</summary>
public static class EmailSender
{
    public static void SendEmail(string defaultSubject, string defaultContent) => ExternalLinks.OpenMail(MailLink(defaultSubject, defaultContent));

    public static string MailLink(string subject, string content)
    {
        var body = content + "\n\n\n\n----------------------------\n\nPlease Do Not Modify This\n\nID: " + AccountController.instance.ID
            + "\n\nModel: " + VDeviceInfo.DeviceName
            + "\n\nOS: " + RuntimeInformation.OSDescription
            + "\n\nScreen: " + Application.screenWidth + " x " + Application.screenHeight
            + "\n\nVersion: " + VDeviceInfo.AppVersion;
        return "mailto:" + SdkSettings.SupportEmail + "?subject=" + Escape(subject) + "&body=" + Escape(body);
    }

    /// <summary>
    /// UrlEncode writes a space as "+" and a real plus as "%2B", so the replace touches just the
    /// spaces: "a b+c" becomes "a%20b%2Bc". A mailto link reads "+" literally, so the mail would
    /// otherwise show plus signs between words.
    /// </summary>
    private static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20", StringComparison.Ordinal);
}
