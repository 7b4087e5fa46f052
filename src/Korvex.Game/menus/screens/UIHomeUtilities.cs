namespace Korvex.Game.Menus.Screens;

/// <summary>Static helpers of the menu screens.</summary>
public static class UIHomeUtilities
{
    private static readonly string[] Roman = ["I", "II", "III", "IV", "V", "VI", "VII"];

    public static Menu? GetUIMenu(string nameMenu) =>
        UIManager.Instance?.AllMenus.FirstOrDefault(m => m is not null && m && m.gameObject.name == nameMenu);

    public static Popup? GetUIPopup(string namePopup)
    {
        // a plain walk: waits ask this every frame, and a query with a closure allocated each time
        if (UIManager.Instance?.AllPopups is not { } popups) return null;
        foreach (var p in popups)
            if (p is not null && p && p.gameObject.name == namePopup) return p;
        return null;
    }

    /// <summary>Switches the menu back key on or off (off while a screen waits for the server).</summary>
    public static void SetUIManagerBack(bool isUseEscBack)
    {
        if (UIManager.Instance?.gameObject.GetComponent<UIManagerBack>() is { } back) back.enabled = isUseEscBack;
    }

    /// <summary>The confirm popup with the warning title; yes closes it, then runs <paramref name="actionYes"/>.</summary>
    public static void Emit_PopupNotify_Custom(Action? actionYes, string description, string? yesText)
    {
        var manager = UIManager.Instance;
        if (manager is null) return;
        manager.OpenPopup(UIElementNameConst.POPUP_CONFIRM_YESNO);
        var popup = manager.CurActivePopup;
        if (popup?.gameObject.GetComponent<UIPopupConfirmYesNo>() is not { } confirm) return;
        confirm.UpdateUI(Localization.Get(UIPopupConfirmYesNo.TERM_WARNING), description, () =>
        {
            manager.ClosePopup(popup);
            actionYes?.Invoke();
        }, null);
        if (!string.IsNullOrEmpty(yesText)) confirm.UpdateYesText(yesText);
    }

    public static string GetNumberRomanNumerals(int itemIndex) =>
        itemIndex >= 0 && itemIndex < Roman.Length ? Roman[itemIndex] : "";

    public static bool IsUnlock_UIShop() => TutorialDataController.instance.tutorial.phase > 1;

    public static bool IsAccessTicket(int type) => type is >= 65 and <= 79;

    public static bool IsBoost(int type) => type is 62 or 63 or 64 or 90 or 91;

    public static bool IsRsBundleSEV(int type) => type is >= 84 and <= 88;
}
