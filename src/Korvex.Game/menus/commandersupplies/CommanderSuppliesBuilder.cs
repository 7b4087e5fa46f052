/*
 * Builds the gift popup and its home shortcut in code, then hands the created widgets to the
 * components that run them. Popup lays out one card per entry of the daily gift table and stores
 * the cards in gift order, so a card's index is also its gift's index. Day, icon and amount stay
 * blank here because UIPopup_NewCommanderSupplies fills them whenever the popup is enabled.
 */
namespace Korvex.Game.Menus.CommanderSupplies;

/// <summary>The gift popup "UIPopup_NewCommanderSupplies" (one card per gift) and the home shortcut that opens it.</summary>
public static class CommanderSuppliesBuilder
{
    public const string BUTTON_SHORTCUT = "Btn_CommanderSupplies";
    public const string BUTTON_CLOSE = "Btn_Close";
    public const string TERM_TITLE = "UI/ui_commander_supplies";

    public static Popup Popup(Transform popupRoot)
    {
        var (popup, w) = CampaignPopupsBuilder.Window(popupRoot, UIElementNameConst.POPUP_NEW_COMMANDER_SUPPLIES, new Vector2(1040, 380));
        var c = MenuScene.Center;
        var gifts = popup.gameObject.AddComponent<UIPopup_NewCommanderSupplies>();
        MenuWidgets.Label(w.transform, "Title", c + new Vector2(0, -150), new Vector2(600, 40), "<b>" + MenuScene.Text(TERM_TITLE) + "</b>", 28);
        MenuWidgets.Button(w.transform, BUTTON_CLOSE, c + new Vector2(460, -150), new Vector2(80, 40), "X", 22)
            .onClick.AddListener(() => UIManager.Instance?.ClosePopup(popup));
        var count = NewDailyGiftSheet.GetDictionary().Count;
        // Subtracting (count - 1) / 2 centres the row at a 140 pitch, and 2f keeps the half for
        // even counts: four cards sit at -210, -70, 70 and 210. Seven cards span 6 * 140 + 128 =
        // 968 of the window's 1040; eight would need 1108.
        gifts.items = Enumerable.Range(0, count).Select(i => Card(w.transform, c + new Vector2((i - (count - 1) / 2f) * 140, 20), i)).ToArray();
        // Enabling the popup fills the cards and claims the unlocked gifts, so it has to stay
        // inactive until it is really opened.
        popup.gameObject.SetActive(false);
        return popup;
    }

    private static UIPopup_NewCommanderSupplies_Item? Card(Transform w, Vector2 at, int i)
    {
        var card = MenuWidgets.Box(w, $"Gift{i}", at, new Vector2(128, 190), Color.white, ScreenSprites.GiftCard);
        card.raycastTarget = false;
        var item = card.gameObject.AddComponent<UIPopup_NewCommanderSupplies_Item>();
        item.txtDay = MenuWidgets.Label(card.transform, "Day", at + new Vector2(0, -70), new Vector2(120, 30), "", 20);
        item.icon = MenuWidgets.Box(card.transform, "Icon", at + new Vector2(0, -5), new Vector2(70, 70), Color.white);
        item.icon.preserveAspect = true;
        item.txtValue = MenuWidgets.Label(card.transform, "Value", at + new Vector2(0, 60), new Vector2(120, 30), "", 22);
        var claimed = MenuWidgets.Box(card.transform, "Claimed", at + new Vector2(0, -5), new Vector2(60, 60), Color.white, ScreenSprites.Claimed);
        // The mark lies over the icon, so it must let presses through to the description handler
        // that SetItemData puts on the icon.
        claimed.raycastTarget = false;
        item.rectClaimed = claimed.gameObject;
        return item;
    }

    public static void Shortcut(Transform home, Vector2 at)
    {
        var b = MenuWidgets.Button(home, BUTTON_SHORTCUT, at, new Vector2(160, 54), MenuScene.Text(TERM_TITLE), 16);
        b.GetComponent<Image>()!.color = new Color(0.3f, 0.62f, 0.45f);
        var shortcut = b.gameObject.AddComponent<UIShortcut_NewCommanderSupplies>();
        // The component uses this button both for the player's click and for opening the popup by
        // itself, which it does by invoking onClick.
        shortcut.btnOpenPopup_NewCommanderSupplies = b;
        shortcut.viewport = b.gameObject.AddComponent<CanvasGroup>();
    }
}
