/*
 * Build puts a UIInGameSelectCharacter on the HUD root and gives it a full-view panel with titles,
 * an enemy power figure and a row of cards. Card makes each one, with Pips for its stamina and
 * RefillOffer for the offer to refill it; Pips also serves the end panel. Positions are
 * design-view points, not offsets from the parent. Within a card the order of creation is the draw
 * order, so the grey cover must follow the content and the refill offer must follow the cover.
 */
using Korvex.Game.Campaign.UI;
using static Korvex.Game.Hud.HudWidgets;
namespace Korvex.Game.Hud;

/// <summary>The soldier pick panel: titles and three cards with name, class, portrait, level, power and a stamina pip.</summary>
public static class HudPickBuilder
{
    /// <summary>
    /// More than the array depends on this: the (i - 1) in Build centres exactly three cards, and
    /// the row is 960 wide. Three cards need 3 * 250 + 2 * 40 = 830, four would need 1120.
    /// </summary>
    public const int CARD_SLOTS = 3;

    public static void Build(GameObject root)
    {
        var w = DesignView.Width;
        var h = DesignView.Height;
        var select = root.AddComponent<UIInGameSelectCharacter>();
        var panel = Panel(root.transform, "UIInGameSelectCharacter", new Vector2(w / 2f, h / 2f), new Vector2(w, h), new Color(0, 0, 0, 0.55f));
        var pt = panel.transform;
        select._panelSelectCharacter = panel.gameObject;
        select._textSelectCharacter = Label(pt, "Title", new Vector2(w / 2f, 150), new Vector2(700, 50), "", 36);
        select._textSelectCharacterTut = Label(pt, "TitleTutorial", new Vector2(w / 2f, 150), new Vector2(900, 50), "", 32);
        select._textPower = PowerText(pt, new Vector2(w / 2f, 200));
        var row = Panel(pt, "Cards", new Vector2(w / 2f, 400), new Vector2(960, 300), new Color(0, 0, 0, 0));
        row.raycastTarget = false;
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 40f;
        layout.childAlignment = TextAlignment.MiddleCenter;
        select._horizontalLayout = layout;
        var cards = new Button[CARD_SLOTS];
        // The step of 290 is the card width of 250 plus the layout's spacing of 40, so the
        // positions given here agree with the layout group.
        for (var i = 0; i < CARD_SLOTS; i++) cards[i] = Card(row.transform, i, new Vector2(w / 2f + (i - 1) * 290f, 400));
        select.buttonSelectCharacters = cards;
        panel.gameObject.SetActive(false);
    }

    // the enemy power figure after its caption and the power icon; hiding the figure hides them too
    private static Text PowerText(Transform parent, Vector2 at)
    {
        // Left to right from the given point: the caption's right-aligned box ends at 38, the icon
        // spans 55 to 85 and the figure starts at 90, so a longer number grows away from the icon.
        var figure = Label(parent, "Power", at + new Vector2(190, 0), new Vector2(200, 34), "", 24);
        figure.alignment = TextAlignment.MiddleLeft;
        var caption = Label(figure.transform, "Caption", at + new Vector2(-72, 0), new Vector2(220, 34), UIInGameText.GetText(UIInGameText.KEY_UI_LEVEL_POWER), 22);
        caption.alignment = TextAlignment.MiddleRight;
        var icon = Panel(figure.transform, "Icon", at + new Vector2(70, 0), new Vector2(30, 30), Color.white);
        icon.sprite = ScreenSprites.IconPower;
        icon.raycastTarget = false;
        return figure;
    }

    private static Button Card(Transform parent, int slot, Vector2 at)
    {
        var size = new Vector2(250, 300);
        var frame = Panel(parent, "Card_" + slot, at, size, new Color(0.92f, 0.9f, 0.82f));
        frame.sprite = ScreenSprites.PerkCard;
        var button = frame.gameObject.AddComponent<Button>();
        var card = frame.gameObject.AddComponent<UIInGameSelectCharacterItem>();
        var fx = Panel(frame.transform, "FxShowed", at, size + new Vector2(16, 16), new Color(1f, 1f, 1f, 0.18f));
        // The frame's Button needs the clicks, so this layer and the selection, content and grey
        // ones let them through.
        fx.raycastTarget = false;
        card._fxShowed = fx.gameObject;
        var selected = Panel(frame.transform, "FxSelected", at, size + new Vector2(24, 24), new Color(1f, 0.85f, 0.2f, 0.45f));
        selected.sprite = ScreenSprites.Panel;
        selected.raycastTarget = false;
        selected.gameObject.SetActive(false);
        card._fxSelected = selected.gameObject;
        // An invisible holder, so that the texts, portrait and pip can be shown or hidden as one
        // while the frame stays.
        var content = Panel(frame.transform, "Content", at, size, new Color(0, 0, 0, 0));
        content.raycastTarget = false;
        var ct = content.transform;
        card._content = content.gameObject;
        card._textName = Label(ct, "Name", at + new Vector2(0, -112), new Vector2(230, 36), "", 26);
        card._textClass = Label(ct, "Class", at + new Vector2(0, -80), new Vector2(230, 28), "", 20);
        var portrait = Panel(ct, "Portrait", at + new Vector2(0, -12), new Vector2(96, 96), new Color(0, 0, 0, 0));
        portrait.raycastTarget = false;
        card._portrait = portrait.gameObject.AddComponent<SoldierPortrait>();
        card._textLevel = Label(ct, "Level", at + new Vector2(0, 52), new Vector2(230, 34), "", 26);
        card._textPower = Label(ct, "Power", at + new Vector2(0, 84), new Vector2(230, 28), "", 20);
        foreach (var text in new[] { card._textName, card._textClass, card._textLevel, card._textPower }) text.color = new Color(0.12f, 0.12f, 0.15f);
        card._uiInGamePlayerEnergy = Pips(ct, at + new Vector2(0, 120), 1);
        // A sibling of the content and not its child, so it can grey the card whether or not the
        // content is shown.
        var grey = Panel(frame.transform, "Fade", at, size, new Color(0.2f, 0.2f, 0.2f, 0.65f));
        grey.raycastTarget = false;
        grey.gameObject.SetActive(false);
        card._fade = grey.gameObject;
        card.uiPanelRefillStamina = RefillOffer(frame.transform, at + new Vector2(0, 60));
        return button;
    }

    // drawn over the grey cover: a caption and the gem price on the pay button
    private static UIInGameSelectCharacter_RefillStamina RefillOffer(Transform card, Vector2 at)
    {
        var holder = new GameObject("RefillStamina");
        holder.transform.SetParent(card, false);
        // The component goes on the holder, which stays active; only the viewport is hidden, so
        // showing the offer means switching the viewport alone.
        var offer = holder.AddComponent<UIInGameSelectCharacter_RefillStamina>();
        var viewport = Panel(holder.transform, "Viewport", at, new Vector2(220, 110), new Color(0, 0, 0, 0));
        viewport.raycastTarget = false;
        var caption = Label(viewport.transform, "Caption", at + new Vector2(0, -30), new Vector2(220, 30), UIInGameText.GetText("UI/ui_refill_stamina"), 20);
        caption.color = Color.white;
        var pay = Button(viewport.transform, "Apply", at + new Vector2(0, 20), new Vector2(180, 50), "", () => { });
        var price = CaptionOf(pay);
        price.spriteSheet.Add(ScreenSprites.IconGem);
        offer.viewport = viewport.gameObject;
        offer.btnApply = pay;
        offer.txtPrice = price;
        viewport.gameObject.SetActive(false);
        return offer;
    }

    /// <summary>
    /// Makes one pip per slot, and both arrays use the slot's index from the left. Zero slots give
    /// empty arrays; a negative count throws when the arrays are made.
    /// </summary>
    public static UIInGamePlayerEnergy Pips(Transform parent, Vector2 at, int slots)
    {
        var holder = new GameObject("Stamina");
        holder.transform.SetParent(parent, false);
        var pips = holder.AddComponent<UIInGamePlayerEnergy>();
        pips._imageTurnOns = new Image[slots];
        pips._imageTurnOffs = new Image[slots];
        for (var k = 0; k < slots; k++)
        {
            // Centres the row with a step of 36: one slot gives 0, two give -18 and 18, three give
            // -36, 0 and 36.
            var p = at + new Vector2((k - (slots - 1) / 2f) * 36f, 0);
            var slot = Panel(holder.transform, "Pip_" + k, p, new Vector2(30, 30), new Color(0, 0, 0, 0));
            slot.raycastTarget = false;
            var off = Panel(slot.transform, "Off", p, new Vector2(28, 28), new Color(0.35f, 0.35f, 0.38f));
            off.sprite = ScreenSprites.IconEnergy;
            // Lies exactly over the grey image, so hiding or showing this one is enough to turn
            // the pip off or on.
            var on = Panel(slot.transform, "On", p, new Vector2(28, 28), Color.white);
            on.sprite = ScreenSprites.IconEnergy;
            pips._imageTurnOffs[k] = off;
            pips._imageTurnOns[k] = on;
        }
        return pips;
    }
}
