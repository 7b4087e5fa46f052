using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.UI;
using Korvex.Engine.UI.Screens;
namespace Korvex.Game.Menus.ShopScreen;

/// <summary>
/// The shop popup "UI_Shop", built in code: title, close button, the tab bar with the indices other
/// screens route by, and a page per built tab. Tabs not built yet keep their index with a hidden
/// button and no page.
/// </summary>
public static class ShopScreenBuilder
{
    public const string BUTTON_CLOSE = "Btn_Close";
    public const string BUTTON_BUY = "Btn_Buy";
    public const string TERM_TAB_GEMS = "UI/ui_shop_tab_gems";
    public const string TERM_TAB_STARTER = "UI/ui_shop_tab_starter";
    public const string TERM_NO_CHARGE = "UI/ui_shop_no_charge";
    public const string TERM_CLOSE = "UI/ui_close";
    public const string TERM_BUY = "UI/ui_buy";
    public const string TERM_TITLE = "UI/ui_shop";
    public static readonly Vector2 PageCenter = new(640, 420);
    public static readonly Vector2 PageSize = new(1200, 540);
    private static readonly Color Backdrop = new(0.1f, 0.12f, 0.16f, 1f);
    private static readonly Color PageColor = new(0.17f, 0.2f, 0.27f, 0.95f);
    private static readonly Color CardColor = new(0.3f, 0.34f, 0.44f);

    public static Popup Build(Transform popupRoot)
    {
        var go = ConfirmPopupBuilder.PopupRoot(popupRoot, UIElementNameConst.POPUP_SHOP);
        var popup = go.AddComponent<Popup>();
        var root = MenuWidgets.Box(go.transform, "Backdrop", MenuScene.Center, MenuScene.FullSize, Backdrop);
        var anim = root.gameObject.AddComponent<UIAnimatedElement>();
        anim.show = new UITransition { move = true, hiddenOffset = new Vector2(0, 60), duration = 0.25f, ease = UIEase.OutBack };
        anim.hide = new UITransition { move = true, hiddenOffset = new Vector2(0, 60), duration = 0.15f, ease = UIEase.InBack };
        var t = root.transform;
        // the components' fields are set before they wake: the screen is built inactive
        go.SetActive(false);
        MenuWidgets.Label(t, "Title", new Vector2(200, 42), new Vector2(340, 50), "<b>" + MenuScene.Text(TERM_TITLE) + "</b>", 34);
        var close = MenuWidgets.Button(t, BUTTON_CLOSE, new Vector2(1200, 42), new Vector2(130, 50), MenuScene.Text(TERM_CLOSE), 22);
        close.onClick.AddListener(() => UIManager.Instance?.ClosePopup(popup));

        var tabsGo = new GameObject("Tabs");
        tabsGo.transform.SetParent(t, false);
        UIRect.Of(tabsGo).FillParent();
        var tabs = tabsGo.AddComponent<UITabManager>();
        var built = new Dictionary<int, string> { [UIShopManager.TAB_GEMS] = TERM_TAB_GEMS, [UIShopManager.TAB_STARTER_PACK] = TERM_TAB_STARTER };
        var list = new Tab[UIShopManager.TAB_COUNT];
        var x = 160f;
        for (var i = 0; i < list.Length; i++)
        {
            var shown = built.TryGetValue(i, out var term);
            var at = new Vector2(shown ? x : 160, 112);
            var b = MenuWidgets.Button(tabsGo.transform, $"Btn_Tab{i}", at, new Vector2(228, 50), shown ? MenuScene.Text(term!) : "", 22);
            b.GetComponent<Image>()!.color = new Color(0.36f, 0.4f, 0.5f);
            var active = MenuWidgets.Box(b.transform, "Active", at + new Vector2(0, 24), new Vector2(200, 5), new Color(1f, 0.85f, 0.3f));
            active.raycastTarget = false;
            active.gameObject.SetActive(false);
            list[i] = new Tab { btnTab = b, iconActive = active.rectTransform };
            if (!shown)
            {
                b.gameObject.SetActive(false);
                continue;
            }
            x += 240;
            var page = MenuWidgets.Box(t, $"Page{i}", PageCenter, PageSize, PageColor, ScreenSprites.PanelDark);
            page.raycastTarget = false;
            page.gameObject.SetActive(false);
            list[i].tabPanel = page.rectTransform;
        }
        tabs.tabs = list;
        GemPage(list[UIShopManager.TAB_GEMS].tabPanel!.transform);
        StarterPage(list[UIShopManager.TAB_STARTER_PACK].tabPanel!.transform);
        MenuWidgets.Label(t, "NoCharge", new Vector2(640, 672), new Vector2(1000, 30), MenuScene.Text(TERM_NO_CHARGE), 18);

        Shopkeeper(t);

        var manager = go.AddComponent<UIShopManager>();
        manager.tabManager = tabs;
        var shield = MenuWidgets.Box(t, "Element_Lock", MenuScene.Center, MenuScene.FullSize, new Color(0, 0, 0, 0.01f));
        shield.gameObject.SetActive(false);
        manager.element_lock = shield.rectTransform;
        var state = go.AddComponent<UIShop_StateTab>();
        state.manager = manager;
        state.btnStarterPack = list[UIShopManager.TAB_STARTER_PACK].btnTab;
        state.btnFirstTimePayment = null;
        manager.stateTab = state;
        return popup;
    }

    // the shopkeeper has no rig of its own yet: a soldier's portrait stands in
    private static void Shopkeeper(Transform t)
    {
        var portrait = MenuWidgets.Box(t, "NPC_Shop", new Vector2(470, 42), new Vector2(60, 60), Color.white, ScreenSprites.Portrait(ShopkeeperPortrait));
        portrait.preserveAspect = true;
        var npc = portrait.gameObject.AddComponent<UI_NPC_Shop>();
        npc.btnClick = portrait.gameObject.AddComponent<Button>();
        npc.portrait = portrait.rectTransform;
        npc.txtIntro = MenuWidgets.Label(t, "NPC_Line", new Vector2(770, 42), new Vector2(520, 56), "", 18);
        npc.txtIntro.raycastTarget = false;
    }

    public const int ShopkeeperPortrait = 0;

    private static void GemPage(Transform page)
    {
        var panel = page.gameObject.AddComponent<UIPanel_ShopGem>();
        panel.uIPacks = Enumerable.Range(0, ShopGemController.PACK_COUNT).Select(i =>
        {
            var at = new Vector2(300 + (i % 3) * 340, 300 + (i / 3) * 240);
            var card = MenuWidgets.Box(page, $"Pack{i}", at, new Vector2(300, 210), CardColor, ScreenSprites.SlotFrame);
            card.raycastTarget = false;
            var icon = MenuWidgets.Box(card.transform, "Icon", at + new Vector2(0, -50), new Vector2(70, 70), Color.white, ScreenSprites.IconGem);
            icon.raycastTarget = false;
            icon.preserveAspect = true;
            var pack = new UIPanel_ShopGem.UIPack
            {
                txtValue = MenuWidgets.Label(card.transform, "Value", at + new Vector2(0, 15), new Vector2(260, 40), "", 30),
                btnBuy = MenuWidgets.Button(card.transform, BUTTON_BUY, at + new Vector2(0, 70), new Vector2(180, 48), MenuScene.Text(TERM_BUY), 22),
            };
            var sale = MenuWidgets.Box(card.transform, "IconSale", at + new Vector2(120, -80), new Vector2(30, 30), Color.white, ScreenSprites.Dot);
            sale.raycastTarget = false;
            pack.iconSale = sale.rectTransform;
            return pack;
        }).ToArray();
    }

    private static void StarterPage(Transform page)
    {
        var panel = page.gameObject.AddComponent<UIPanel_Shop_StarterPack_Manager>();
        panel.items = Enumerable.Range(0, StarterPackController.PACK_COUNT).Select(i =>
        {
            var at = new Vector2(300 + i * 340, 420);
            var card = MenuWidgets.Box(page, $"Pack{i}", at, new Vector2(300, 440), CardColor, ScreenSprites.SlotFrame);
            card.raycastTarget = false;
            var item = card.gameObject.AddComponent<UIPanel_Shop_StarterPack_Item>();
            item.txtName = MenuWidgets.Label(card.transform, "Name", at + new Vector2(0, -180), new Vector2(270, 40), "", 24);
            var gold = MenuWidgets.Box(card.transform, "Gold", at + new Vector2(-60, -80), new Vector2(60, 60), Color.white, ScreenSprites.IconGold);
            gold.raycastTarget = false;
            var gem = MenuWidgets.Box(card.transform, "Gem", at + new Vector2(60, -80), new Vector2(60, 60), Color.white, ScreenSprites.IconGem);
            gem.raycastTarget = false;
            item.txtGold = MenuWidgets.Label(card.transform, "TxtGold", at + new Vector2(0, 0), new Vector2(260, 36), "", 24);
            item.txtGold.spriteSheet.Add(ScreenSprites.IconGold);
            item.txtGem = MenuWidgets.Label(card.transform, "TxtGem", at + new Vector2(0, 44), new Vector2(260, 36), "", 24);
            item.txtGem.spriteSheet.Add(ScreenSprites.IconGem);
            MenuWidgets.Label(card.transform, "Items", at + new Vector2(0, 100), new Vector2(270, 56),
                MenuScene.Text(UIPanel_Shop_StarterPack_Item.TERM_ITEMS).Replace("%{0}", (i + 3).ToString(System.Globalization.CultureInfo.InvariantCulture)), 18);
            item.btnBuy = MenuWidgets.Button(card.transform, BUTTON_BUY, at + new Vector2(0, 180), new Vector2(180, 48), MenuScene.Text(TERM_BUY), 22);
            return item;
        }).ToArray();
    }
}
