namespace Korvex.Game.Menus.Screens;

/// <summary>
/// Opens a popup by name and clicks one of its tabs, as the menu screens route the player. A screen
/// or shop tab that is not built yet (the career rank, the shop's banners) says so with
/// the "coming soon" toast instead; <see cref="LastComingSoon"/> names it.
/// </summary>
public static class ScreenRoutes
{
    public const string TERM_COMING_SOON = "UI/ui_coming_soon";

    public static string? LastComingSoon { get; private set; }

    static ScreenRoutes() => StaticReset.Register(() => LastComingSoon = null);

    public static bool IsBuilt(string popupName) => UIHomeUtilities.GetUIPopup(popupName) is not null;

    /// <summary>Opens the popup and clicks its tab (when <paramref name="tab"/> ≥ 0); false, with the toast, when it is not built.</summary>
    public static bool Open(string popupName, int tab = -1)
    {
        if (UIManager.Instance is not { } manager || !IsBuilt(popupName) || !IsTabBuilt(popupName, tab))
        {
            ComingSoon(popupName);
            return false;
        }
        manager.OpenPopup(popupName);
        if (tab >= 0 && manager.CurActivePopup?.gameObject.GetComponentInChildren<UITabManager>(true) is { } tabs) tabs.ClickButtonTab(tab);
        return true;
    }

    // the shop keeps the index of a tab not built yet, with no page behind it
    private static bool IsTabBuilt(string popupName, int tab) =>
        tab < 0 || UIHomeUtilities.GetUIPopup(popupName)?.gameObject.GetComponent<UIShopManager>() is not { } shop || shop.IsTabBuilt(tab);

    public static void ComingSoon(string what)
    {
        LastComingSoon = what;
        UIToast_Text.Instance.Show(Korvex.Engine.Localization.Localization.Get(TERM_COMING_SOON), 1f);
    }
}
