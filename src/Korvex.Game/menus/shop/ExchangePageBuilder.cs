/*
 * Builds the tab row, the reset timer and the offer grid, and hands them to
 * UIPanel_Shop_Exchange_Manager. The cards hang from the page and not from a tab, so the same
 * twelve stay in place whichever tab is chosen.
 */
namespace Korvex.Game.Menus.ShopScreen;

/// <summary>The exchange page: six store tabs, the countdown to the weekly draw, and twelve offer cards.</summary>
public static class ExchangePageBuilder
{
    public const string BUTTON_BUY = "Btn_BuyExchange";
    /// <summary>
    /// Read by tab index, so it needs at least ShopExchangeController.TAB_COUNT entries, in the
    /// order of the tabs; a shorter list throws while the page is built.
    /// </summary>
    public static readonly string[] TabTerms =
        ["UI/ui_exchange_tab_general", "UI/ui_exchange_tab_soldier", "UI/ui_exchange_tab_weapon", "UI/ui_exchange_tab_helmet", "UI/ui_exchange_tab_armor", "UI/ui_exchange_tab_vehicle"];

    public static void Build(Transform page)
    {
        var panel = page.gameObject.AddComponent<UIPanel_Shop_Exchange_Manager>();
        var tabsGo = new GameObject("ExchangeTabs");
        tabsGo.transform.SetParent(page, false);
        UIRect.Of(tabsGo).FillParent();
        var tabs = tabsGo.AddComponent<UITabManager>();
        // The closing ToArray runs the creation once and at once; a lazy sequence would build new
        // buttons each time it was read.
        tabs.tabs = Enumerable.Range(0, ShopExchangeController.TAB_COUNT).Select(i =>
        {
            // Tabs are 132 wide and 140 apart, which leaves 8 between them; tab 5 is centred at
            // 850.
            var at = new Vector2(150 + i * 140, 188);
            var b = MenuWidgets.Button(tabsGo.transform, $"Btn_ExchangeTab{i}", at, new Vector2(132, 40), MenuScene.Text(TabTerms[i]), 16);
            b.GetComponent<Image>()!.color = new Color(0.3f, 0.34f, 0.44f);
            var active = MenuWidgets.Box(b.transform, "Active", at + new Vector2(0, 19), new Vector2(112, 4), new Color(1f, 0.85f, 0.3f));
            active.raycastTarget = false;
            // Every tab starts with its line and marker hidden, so none looks chosen until the tab
            // manager selects one.
            active.gameObject.SetActive(false);
            // the offers share one grid: a tab's panel is only its marker
            var marker = new GameObject($"Tab{i}");
            marker.transform.SetParent(tabsGo.transform, false);
            marker.SetActive(false);
            return new Tab { btnTab = b, iconActive = active.rectTransform, tabPanel = UIRect.Of(marker) };
        }).ToArray();
        panel.tabManager = tabs;
        var timer = MenuWidgets.Label(page, "TimerReset", new Vector2(1060, 188), new Vector2(300, 36), "", 18);
        panel.timerReset = timer.gameObject.AddComponent<TimerTMP>();
        panel.timerReset.timeText = timer;
        panel.items = Enumerable.Range(0, 12).Select(i =>
        {
            // Six cards to a row: the remainder gives the column and the whole-number division the
            // row. Card 7 is column 1, row 1, at (355, 526).
            var at = new Vector2(165 + (i % 6) * 190, 330 + (i / 6) * 196);
            var card = MenuWidgets.Box(page, $"Offer{i}", at, new Vector2(176, 184), new Color(0.3f, 0.34f, 0.44f), ScreenSprites.SlotFrame);
            card.raycastTarget = false;
            var item = card.gameObject.AddComponent<UIPanel_Shop_Exchange_Item>();
            // As large as the card and created first, so the icon, the value and the button draw
            // over its tint.
            var pack3 = MenuWidgets.Box(card.transform, "Pack3", at, new Vector2(176, 184), new Color(1f, 0.8f, 0.3f, 0.35f), ScreenSprites.FrameSelected);
            pack3.raycastTarget = false;
            item.rectPack3 = pack3.rectTransform;
            item.icon = MenuWidgets.Box(card.transform, "Icon", at + new Vector2(0, -36), new Vector2(86, 86), Color.white);
            item.icon.raycastTarget = false;
            item.icon.preserveAspect = true;
            item.txtValue = MenuWidgets.Label(card.transform, "Value", at + new Vector2(0, 18), new Vector2(166, 28), "", 20);
            item.btnBuy = MenuWidgets.Button(card.transform, BUTTON_BUY, at + new Vector2(0, 62), new Vector2(150, 42), "", 18);
            // The price is the buy button's own caption, which is why that button is created with
            // an empty text.
            item.txtPrice = MenuWidgets.CaptionOf(item.btnBuy);
            // Shares the icon's centre and is created after it, so the mark covers the icon once
            // it is shown.
            var bought = MenuWidgets.Box(card.transform, "Bought", at + new Vector2(0, -36), new Vector2(72, 72), Color.white, ShopSprites.Bought);
            bought.raycastTarget = false;
            bought.gameObject.SetActive(false);
            item.iconBought = bought.rectTransform;
            return item;
        }).ToArray();
    }
}
