namespace Korvex.Game.Menus.AdSupplies;

/// <summary>The shared reward popup, filled with what a claim or spin granted and no title or description.</summary>
public static class AdSuppliesRewards
{
    public static void Show(List<ResourceValue> granted)
    {
        if (UIManager.Instance is not { } manager) return;
        manager.OpenPopup(UIElementNameConst.POPUP_REWARD_ITEM_RESOURCES);
        manager.CurActivePopup?.gameObject.GetComponent<UIPopupRewardAllRs>()?.UpdateUI(granted, "", "");
    }
}
