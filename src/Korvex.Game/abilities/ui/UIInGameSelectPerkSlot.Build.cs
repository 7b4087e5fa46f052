/*
 * Create assembles the whole popup in code and returns the slot component with its fields filled.
 * The component sits on the root canvas object while the visible part hangs under the shade, so
 * hiding the shade leaves the component active for the next offer. The window and title come
 * first, then the slot, then cards and buttons, because the cards keep the slot as owner and the
 * buttons call its methods. Buttons, glows and text plates start hidden until the slot or a card
 * switches them on.
 */
namespace Korvex.Game.Abilities.UI;

// The popup's canvas, built in code: a dimmed screen, a window with three offers and a skip button.
public sealed partial class UIInGameSelectPerkSlot
{
    public const string CanvasName = "UIInGameSelectPerkSlot";
    private const int SortingOrder = 50;

    public static UIInGameSelectPerkSlot Create()
    {
        var root = new GameObject(CanvasName);
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        canvas.Layout();
        root.AddComponent<GraphicRaycaster>();

        var shade = UIWidgets.Panel(root.transform, "UIPopup_SelectPerk", new Vector2(DesignView.Width / 2f, DesignView.Height / 2f),
            new Vector2(DesignView.Width, DesignView.Height), new Color(0, 0, 0, 0.55f));
        var popup = shade.gameObject.AddComponent<Popup>();
        var window = UIWidgets.Panel(shade.transform, "Window", Vector2.Zero, new Vector2(960, 520), new Color(0.17f, 0.19f, 0.25f));
        var anim = window.gameObject.AddComponent<UIAnimatedElement>();
        anim.show = new UITransition { scale = true, duration = 0.25f, ease = UIEase.OutBack };
        anim.hide = new UITransition { scale = true, duration = 0.15f, ease = UIEase.InBack };
        var title = UIWidgets.Label(window.transform, "Title", new Vector2(0, 225), new Vector2(900, 40), "", 30);
        title.alignment = TextAlignment.MiddleCenter;

        var slot = root.AddComponent<UIInGameSelectPerkSlot>();
        slot.popup = popup;
        slot.textSelectPerk = title;
        // Needs the slot to exist, since each card stores it as owner. The order in items is also
        // the order of the offered perks and of the reel stops.
        for (var i = 0; i < PerkGenerate.NUM_PERK_OFFER; i++) slot.items.Add(Item(window.transform, i, slot));
        // Open shows this button for ad offers alone; a free offer closes through a pick, or by
        // itself when it is empty.
        slot.skipButton = SmallButton(window.transform, "Skip", new Vector2(300, -225), "UI/ui_perk_close", slot.ClosePanelSelectPerk);
        slot.completeButton = SmallButton(window.transform, "Complete", new Vector2(0, -225), "UI/ui_perk_skip", slot.CompleteAllSpins);
        // Shares its place with the Complete button, so the two must not show together:
        // OnItemDoneSpin hides Complete when it shows this one.
        slot.detailButton = SmallButton(window.transform, "Detail", new Vector2(0, -225), "UI/ui_perk_details", slot.ToggleDetail);
        shade.gameObject.SetActive(false);
        return slot;
    }

    private static Button SmallButton(Transform parent, string name, Vector2 at, string term, Action onClick)
    {
        var box = UIWidgets.Panel(parent, name, at, new Vector2(200, 44), new Color(0.55f, 0.55f, 0.6f));
        box.sprite = ScreenSprites.Button;
        UIWidgets.Label(box.transform, "Label", Vector2.Zero, new Vector2(200, 44), Localization.Get(term), 22).alignment = TextAlignment.MiddleCenter;
        var button = box.gameObject.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        box.gameObject.SetActive(false);
        return button;
    }

    public const string TEXT_PLATE = "TextPlate";
    public static readonly Color TextPlateColor = new(0.04f, 0.05f, 0.08f, 1f);

    // one star per permanent level, each a filled and an empty star over each other
    private static Transform Stars(Transform card, Vector2 at)
    {
        var row = new GameObject("Stars");
        row.transform.SetParent(card, false);
        UIRect.Of(row).anchoredPosition = at;
        // At least one star is built, even with a MaxLevel of 0.
        var count = Math.Max(1, PerkDataController.instance.MaxLevel);
        for (var k = 0; k < count; k++)
        {
            // Centres the row on its parent with 22 units between stars: three stars land at -22,
            // 0 and 22, two at -11 and 11.
            var x = (k - (count - 1) / 2f) * 22f;
            var star = new GameObject($"Star_{k}");
            star.transform.SetParent(row.transform, false);
            UIRect.Of(star).anchoredPosition = new Vector2(x, 0);
            // The order matters: the filled star becomes child 0 and the empty one child 1, and
            // the card's ShowStars toggles them by index.
            foreach (var sprite in new[] { ScreenSprites.StarOn, ScreenSprites.StarOff })
            {
                var image = UIWidgets.Panel(star.transform, sprite == ScreenSprites.StarOn ? "On" : "Off", Vector2.Zero, new Vector2(20, 20), Color.white);
                image.sprite = sprite;
                image.raycastTarget = false;
            }
        }
        return row.transform;
    }

    private static GameObject Glow(Transform card, string name, Vector2 size, Color color)
    {
        // Reaches 8 units past the given size on every side, so the small glow of a 285 by 400
        // card is 301 by 416 and the big one 321 by 436.
        var glow = UIWidgets.Panel(card, name, Vector2.Zero, size + new Vector2(16, 16), color);
        glow.sprite = ScreenSprites.CardGlow;
        glow.raycastTarget = false;
        glow.gameObject.SetActive(false);
        return glow.gameObject;
    }

    private static UIInGameSelectPerkSlotItem Item(Transform parent, int index, UIInGameSelectPerkSlot owner)
    {
        var size = new Vector2(285, 400);
        // The offset centres a row of three: indices 0, 1 and 2 land at -305, 0 and 305, which
        // leaves 20 units between cards 285 wide.
        var box = UIWidgets.Panel(parent, $"Perk_{index}", new Vector2((index - 1) * 305f, 0f), size, Color.white);
        box.sprite = ScreenSprites.PerkCard;
        var item = box.gameObject.AddComponent<UIInGameSelectPerkSlotItem>();
        item.owner = owner;
        item.background = box;
        // Made before the icon and texts, so the glows draw behind them; PlayFxSelected lights one
        // of the four.
        item._fxSmall = Glow(box.transform, "FxSmall", size, new Color(1f, 0.85f, 0.25f));
        item._fxBig = Glow(box.transform, "FxBig", size + new Vector2(20, 20), new Color(1f, 0.85f, 0.25f));
        item._fxSmallAds = Glow(box.transform, "FxSmallAds", size, new Color(0.4f, 1f, 0.9f));
        item._fxBigAds = Glow(box.transform, "FxBigAds", size + new Vector2(20, 20), new Color(0.4f, 1f, 0.9f));
        item.icon = UIWidgets.Panel(box.transform, "Icon", new Vector2(0, 85), new Vector2(100, 100), Color.white);
        item.icon.raycastTarget = false;
        item.level = UIWidgets.Label(box.transform, "Level", new Vector2(0, 170), new Vector2(260, 26), "", 20);
        item.level.alignment = TextAlignment.MiddleCenter;
        item.level.color = new Color(0.12f, 0.12f, 0.15f);
        item.level.spriteSheet.Add(ScreenSprites.ArrowNext);
        // Setup moves the stars to one of these two places, six units lower on an ad card.
        item._defaultPos = new Vector2(0, 146);
        item._rewardPos = new Vector2(0, 140);
        item.stars = Stars(box.transform, item._defaultPos);
        item.perkName = UIWidgets.Label(box.transform, "Name", new Vector2(0, 15), new Vector2(265, 40), "", 22);
        item.perkName.alignment = TextAlignment.MiddleCenter;
        // the description and stats sit on a dark plate: their white, green and red figures stay readable
        // (at least 4.5:1) whatever the card's tint
        var plate = UIWidgets.Panel(box.transform, TEXT_PLATE, new Vector2(0, -100), new Vector2(265, 185), TextPlateColor);
        plate.raycastTarget = false;
        plate.gameObject.SetActive(false);
        // Fits the plate made before it, which spans y -192.5 to -7.5: the description takes -140
        // to -10 and the stats -190 to -140, so they meet without overlapping.
        item.description = UIWidgets.Label(box.transform, "Description", new Vector2(0, -75), new Vector2(260, 130), "", 16);
        item.description.alignment = TextAlignment.MiddleCenter;
        item.stats = UIWidgets.Label(box.transform, "Stats", new Vector2(0, -165), new Vector2(260, 50), "", 16);
        item.stats.alignment = TextAlignment.MiddleCenter;
        item.description.spriteSheet.Add(ScreenSprites.ArrowNext);
        item.stats.spriteSheet.Add(ScreenSprites.ArrowNext);
        item.adMark = UIWidgets.Label(box.transform, "Ad", new Vector2(0, 175), new Vector2(250, 24), "", 18);
        item.adMark.alignment = TextAlignment.MiddleCenter;
        // dark ink for the name and the ad label on the light card; the description and stats keep the plate's light ink
        foreach (var text in new[] { item.perkName, item.adMark }) text.color = new Color(0.12f, 0.12f, 0.15f);
        item.textPlate = plate;
        item.button = box.gameObject.AddComponent<Button>();
        // The handler passes on every click the button lets through; SelectPerk itself checks that
        // the pick is allowed.
        item.button.onClick.AddListener(() => owner.SelectPerk(item));
        return item;
    }
}
