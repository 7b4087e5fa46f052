using Korvex.Engine.Storage;

namespace Korvex.Engine.Services;

/// <summary>The player's consent choice, remembered in the preferences: asked once, kept after.</summary>
public static class ConsentStore
{
    public const string Key = "consent_choice";

    /// <summary>True when agreed, false when declined, null when never asked.</summary>
    public static bool? Choice => Preferences.HasKey(Key) ? Preferences.GetInt(Key) == 1 : null;

    public static bool Required => Choice is null;

    public static void Remember(bool agreed)
    {
        Preferences.SetInt(Key, agreed ? 1 : 0);
        Preferences.Save();
        Debug.Log($"consent: {(agreed ? "agreed" : "declined")}");
    }
}
