namespace Korvex.Game.Menus.Screens;

/// <summary>
/// Tells the player once, in the menu's confirm popup, that the save file was found damaged (where it
/// was kept and whether the profile came back from a backup) or missing and restored from a backup. (The log line is the store's own.)
/// </summary>
public sealed class SaveRecoveryPrompt : Behaviour
{
    public const string TERM_RESTORED = "UI/ui_save_restored";
    public const string TERM_FRESH = "UI/ui_save_fresh";
    public const string TERM_MISSING = "UI/ui_save_missing_restored";

    /// <summary>The text shown, once there is one.</summary>
    public string? Text { get; private set; }

    public static string TextFor(SaveStoreRecovery recovery) => recovery.Missing
        ? Localization.Get(TERM_MISSING)
        : Localization.Fill(Localization.Get(recovery.Restored ? TERM_RESTORED : TERM_FRESH), recovery.KeptAs);

    // one frame late, so the screen manager has set its screens up
    protected override void Start() => StartCoroutine(ShowWhenDue());

    private IEnumerator ShowWhenDue()
    {
        yield return null;
        if (!SaveStore.IsOpen || SaveStore.TakeRecovery() is not { } recovery) yield break;
        Text = TextFor(recovery);
        UIHomeUtilities.Emit_PopupNotify_Custom(null, Text, null);
    }
}
