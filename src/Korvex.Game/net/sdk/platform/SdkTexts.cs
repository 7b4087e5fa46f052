/*
 * Holds the localization keys of the update, consent and rating dialogs and picks the text to show
 * for them. Get looks a key up directly. Remote prefers a text from the remote config, but treats
 * an empty value, or one equal to the built-in default, as not customised and returns the
 * localized term, so an untouched default still follows the player's language.
 */
namespace Korvex.Game.Net.Sdk.Platform;

/// <summary>The terms of the SDK's dialogs.</summary>
public static class SdkTexts
{
    public const string UPDATE_HEADER = "SDK/popup_update_header";
    public const string UPDATE_TITLE = "SDK/popup_update_title";
    public const string UPDATE_BUTTON = "SDK/popup_update_button_update";
    public const string UPDATE_CANCEL = "SDK/popup_update_button_cancel";
    public const string CONSENT_TITLE = "SDK/consent_title";
    public const string CONSENT_TEXT = "SDK/consent_text";
    public const string CONSENT_AGREE = "SDK/consent_agree";
    public const string CONSENT_DECLINE = "SDK/consent_decline";
    public const string RATING_TITLE = "SDK/rating_title";
    public const string RATING_TEXT = "SDK/rating_text";
    public const string RATING_RATE = "SDK/rating_rate";
    public const string RATING_NO = "SDK/rating_no";
    public const string RATING_LATER = "SDK/rating_later";

    public static string Get(string term) => Localization.Get(term);

    /// <summary>A remote text when the publisher sent one, else the term of its default.</summary>
    public static string Remote(string value, string defaultValue, string term) =>
        string.IsNullOrEmpty(value) || value == defaultValue ? Get(term) : value;
}
