namespace Korvex.Game.Menus.CommanderSupplies;

/// <summary>The gift popup "UIPopup_NewCommanderSupplies": shows every gift and claims the unlocked ones on opening.</summary>
public sealed class UIPopup_NewCommanderSupplies : Behaviour
{
    public const float REDRAW_SECONDS = 0.25f;

    public UIPopup_NewCommanderSupplies_Item?[] items = [];
    /// <summary>The starter pack offer shown after the gifts while a pack is unbought; not built yet, so nothing opens.</summary>
    public Popup? uiPopupStarterPack;

    protected override void OnEnable()
    {
        Fill();
        if (!CommanderSupllyController.instance.CanClaimCommanderSupply()) return;
        var granted = CommanderSupllyController.instance.ClaimCommanderSupply();
        if (granted is not null) StartCoroutine(ShowGranted(granted));
    }

    // a table with fewer gifts than widgets leaves the extra widgets hidden
    private void Fill()
    {
        var list = CommanderSupllyController.instance.ListCommanderSupply;
        for (var i = 0; i < items.Length; i++)
        {
            if (items[i] is not { } item) continue;
            item.gameObject.SetActive(i < list.Count);
            if (i < list.Count) item.SetItemData(i, list[i]);
        }
    }

    private IEnumerator ShowGranted(List<ResourceValue> granted)
    {
        yield return new WaitForSecondsRealtime(REDRAW_SECONDS);
        Fill();
        yield return new WaitForSecondsRealtime(REDRAW_SECONDS);
        UIShopManager.Emit_Show_ResultAllItem_WithPreviewGacha(granted, "", "");
        yield return new WaitWhile(() => Shown(UIElementNameConst.POPUP_GACHA_LOCK));
        yield return new WaitWhile(() => Shown(UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES));
        if (uiPopupStarterPack is not null && UIHomeUtilities.IsUnlock_UIShop() && StarterPackController.instance.IsShowStarterPack())
            UIManager.Instance?.OpenPopup(uiPopupStarterPack);
    }

    private static bool Shown(string popup) => UIHomeUtilities.GetUIPopup(popup) is { } p && p.gameObject.activeInHierarchy;
}
