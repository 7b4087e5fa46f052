namespace Korvex.Game.Menus.Selection;

/// <summary>What the equipment and vehicle screens do when the player gets a new card.</summary>
internal static class SelectionUnlocks
{
    public const int SHOP_TAB_GEMS = 0;

    /// <summary>
    /// The gacha reveal of the new card, then the screen refilled; with no card (the unlock failed for
    /// want of gems) the shop's gems tab, where the shop is open yet.
    /// </summary>
    public static void Reveal(RESOURCE_TYPE? star, int id, Action refill)
    {
        if (star is { } s)
        {
            UIShopManager.Emit_Show_PreviewGacha([new ResourceValue(s, id, 0)], null);
            refill();
            return;
        }
        if (!UIHomeUtilities.IsUnlock_UIShop()) return;
        ScreenRoutes.Open(UIElementNameConst.POPUP_SHOP, SHOP_TAB_GEMS);
        AudioManager.PlaySound("Sound_UI_Click");
    }
}
