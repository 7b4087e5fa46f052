/*
 * Fills an existing page object with the mileage shop's widgets and wires them into the manager
 * component it adds there. Build makes the header row, gathers one picture list per item kind, and
 * calls Offer for each card; the cards go into the panel's items in offer order. Prices, points
 * and times start empty, and positions are canvas coordinates at every depth.
 */
namespace Korvex.Game.Menus.ShopScreen;

/// <summary>The mileage page: the player's points, the paid redraw, the countdown to next month and ten offer cards.</summary>
public static class MileagePageBuilder
{
    public const string BUTTON_RESET = "Btn_ResetMileage";
    public const string TERM_POINTS = "UI/ui_shop_mileage_points";
    private static readonly Vector2 CardSize = new(216, 116);

    public static void Build(Transform page)
    {
        var panel = page.gameObject.AddComponent<UIPanel_Shop_Mileage_Manager>();
        MenuWidgets.Label(page, "PointsCaption", new Vector2(150, 188), new Vector2(200, 36), MenuScene.Text(TERM_POINTS), 18);
        panel.txtCurrentPoint = MenuWidgets.Label(page, "CurrentPoint", new Vector2(320, 188), new Vector2(180, 36), "", 22);
        panel.txtCurrentPoint.spriteSheet.Add(ScreenSprites.IconMileage);
        panel.btnReset = MenuWidgets.Button(page, BUTTON_RESET, new Vector2(600, 188), new Vector2(300, 44), "", 18);
        // The price is written into the button's own caption, which is why the button is created
        // with an empty text.
        panel.txtPriceReset = MenuWidgets.CaptionOf(panel.btnReset);
        panel.txtPriceReset.spriteSheet.Add(ScreenSprites.IconMileage);
        var timer = MenuWidgets.Label(page, "TimerReset", new Vector2(1040, 188), new Vector2(340, 36), "", 18);
        panel.timerReset = timer.gameObject.AddComponent<TimerTMP>();
        panel.timerReset.timeText = timer;

        var equipment = ArtCatalogues.LoadOrEmpty(ArtCatalogues.LoadEquipment);
        // The order is soldier, weapon, armor, helmet, vehicle. Offer assigns its five holders by
        // the same positions, so both places must change together.
        IReadOnlyList<string?>[] icons =
        [
            SoldierWidgetsBuilder.Portraits(), equipment.lstWeaponIds.ToList<string?>(), equipment.lstArmorIds.ToList<string?>(),
            equipment.lstHelmetIds.ToList<string?>(), VehicleScreenBuilder.Pictures(),
        ];
        panel.items = Enumerable.Range(0, ShopMileageController.OFFER_COUNT).Select(i => Offer(page, i, icons)).ToArray();
    }

    private static UIPanel_Shop_Mileage_Item Offer(Transform page, int i, IReadOnlyList<string?>[] icons)
    {
        // Five cards to a row: offer 7 is column 2 of row 1, at x 640 and y 490.
        var at = new Vector2(180 + (i % 5) * 230, 290 + (i / 5) * 200);
        var root = new GameObject($"Mileage{i}");
        root.transform.SetParent(page, false);
        // The root is 70 taller than the card and its centre 35 lower, so the top edges meet and
        // the extra height holds the name and price.
        UIRect.Of(root).sizeDelta = new Vector2(CardSize.X, CardSize.Y + 70);
        UIWidgets.MoveTo(root.GetComponent<UIRect>()!, at + new Vector2(0, 35));
        var widget = root.AddComponent<UIPanel_Shop_Mileage_Item>();
        var (card, body) = SoldierWidgetsBuilder.Card(root.transform, "Card", at, CardSize, []);
        widget.item = card;
        // long item names need the card's whole width: under the card, clear of its rank numeral
        var name = card.txtName!.GetComponent<UIRect>()!;
        name.sizeDelta = new Vector2(CardSize.X, 24);
        // The card ends 58 below its centre; the name covers 60 to 84 and the price 85 to 115, so
        // they do not overlap.
        UIWidgets.MoveTo(name, at + new Vector2(0, CardSize.Y / 2 + 14));
        card.txtName.fontSize = 16;
        card.txtName.wordWrap = false;
        // Here the width decides: 216 * 0.42 is 90.72, less than 116 - 16 = 100. The icon then
        // sits 8 from the card's left edge.
        var iconSize = Math.Min(CardSize.Y - 16, CardSize.X * 0.42f);
        var iconAt = new Vector2(at.X - CardSize.X / 2 + 8 + iconSize / 2, at.Y);
        var holders = Enumerable.Range(0, 5).Select(k => UpgradeWidgetsBuilder.Icons(body.transform, $"Icons{k}", iconAt, new Vector2(iconSize, iconSize), icons[k])).ToArray();
        (widget.rectIconSoldier, widget.rectIconWeapon, widget.rectIconArmor, widget.rectIconHelmet, widget.rectIconVehicle) = (holders[0], holders[1], holders[2], holders[3], holders[4]);
        widget.txtPrice = MenuWidgets.Label(root.transform, "Price", at + new Vector2(0, CardSize.Y / 2 + 42), new Vector2(CardSize.X, 30), "", 20);
        widget.txtPrice.spriteSheet.Add(ScreenSprites.IconMileage);
        return widget;
    }
}
