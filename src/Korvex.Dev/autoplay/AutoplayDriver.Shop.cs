using Korvex.Engine.Core;
using Korvex.Engine.UI.Screens;
namespace Korvex.Dev.Autoplay;

// The shop road (`--road shop`): home (pictured) → Shop, which opens on the starter packs → the gem tab → the first
// gem pack bought and confirmed → its result closed; a picture of each kept when the run has a window.
public sealed partial class AutoplayDriver
{
    public const string ROAD_SHOP = "shop";

    /// <summary>Opens the shop from home and buys a gem pack instead of playing the campaign.</summary>
    public bool shopRoad;

    private int _shopStep;
    private long _gemsBefore;

    private void DriveHomeShop(Menu home)
    {
        if (_shopStep == 0 && LookedAt("home", "home") && Named(home, HomeMenu.BUTTON_SHOP) is { } shop && Click(shop, "menu: Shop")) _shopStep = 1;
    }

    private void DriveShop(Popup popup)
    {
        if (popup.gameObject.GetComponent<UIShopManager>()?.tabManager is not { } tabs) return;
        switch (_shopStep)
        {
            case 1:
                if (tabs.GetIndexTabActivate() != UIShopManager.TAB_STARTER_PACK)
                    throw new InvalidOperationException("Autoplay: the shop did not open on the starter packs");
                if (!LookedAt("shop starter packs", "starter")) return;
                if (Click(tabs.tabs[UIShopManager.TAB_GEMS].btnTab, "shop: gems tab")) _shopStep = 2;
                return;
            case 2:
                if (!LookedAt("shop gems", "gems")) return;
                var pack = popup.gameObject.GetComponentInChildren<UIPanel_ShopGem>()?.uIPacks.FirstOrDefault()?.btnBuy;
                _gemsBefore = ResourceController.instance.currency.gem;
                if (pack is not null && Click(pack, "shop: buy gem pack 1")) _shopStep = 3;
                return;
            case 5:
                Write($"shop: gems {_gemsBefore} -> {ResourceController.instance.currency.gem}");
                Write("shop road done");
                _shopStep = 6;
                IsFinished = true;
                if (quitWhenFinished) Application.Quit();
                return;
        }
    }

    private void DriveShopConfirm(Popup popup)
    {
        if (!LookedAt("shop confirm", "confirm")) return;
        if (popup.gameObject.GetComponent<UIPopupConfirmYesNo>()?.btnYes is { } yes && Click(yes, "shop: purchase confirmed")) _shopStep = 4;
    }

    private void DriveShopReward(Popup popup)
    {
        var reward = popup.gameObject.GetComponent<UIPopupRewardAllRs>();
        if (reward?.element_lock is { } busy && busy.gameObject.activeSelf) return;
        if (!LookedAt("shop reward", "reward")) return;
        if (reward?.btnClosePopup is { } close && Click(close, "shop: reward closed")) _shopStep = 5;
    }
}
