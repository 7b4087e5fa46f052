using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.UI;
using Korvex.Engine.UI.Screens;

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
        var window = UIWidgets.Panel(shade.transform, "Window", Vector2.Zero, new Vector2(940, 380), new Color(0.17f, 0.19f, 0.25f));
        var anim = window.gameObject.AddComponent<UIAnimatedElement>();
        anim.show = new UITransition { scale = true, duration = 0.25f, ease = UIEase.OutBack };
        anim.hide = new UITransition { scale = true, duration = 0.15f, ease = UIEase.InBack };
        var title = UIWidgets.Label(window.transform, "Title", new Vector2(0, 150), new Vector2(900, 40), "<b>Choose a perk</b>", 30);
        title.alignment = TextAlignment.MiddleCenter;

        var slot = root.AddComponent<UIInGameSelectPerkSlot>();
        slot.popup = popup;
        for (var i = 0; i < PerkGenerate.NUM_PERK_OFFER; i++) slot.items.Add(Item(window.transform, i, slot));
        var skip = UIWidgets.Panel(window.transform, "Skip", new Vector2(0, -160), new Vector2(200, 40), new Color(0.55f, 0.55f, 0.6f));
        skip.sprite = ScreenSprites.Button;
        UIWidgets.Label(skip.transform, "Label", Vector2.Zero, new Vector2(200, 40), "Skip", 22).alignment = TextAlignment.MiddleCenter;
        slot.skipButton = skip.gameObject.AddComponent<Button>();
        slot.skipButton.onClick.AddListener(slot.ClosePanelSelectPerk);
        skip.gameObject.SetActive(false);
        shade.gameObject.SetActive(false);
        return slot;
    }

    private static UIInGameSelectPerkSlotItem Item(Transform parent, int index, UIInGameSelectPerkSlot owner)
    {
        var box = UIWidgets.Panel(parent, $"Perk_{index}", new Vector2((index - 1) * 300f, -10f), new Vector2(270, 250), new Color(0.55f, 0.7f, 1f));
        box.sprite = ScreenSprites.PerkCard;
        var item = box.gameObject.AddComponent<UIInGameSelectPerkSlotItem>();
        item.owner = owner;
        item.icon = UIWidgets.Panel(box.transform, "Icon", new Vector2(0, 40), new Vector2(120, 120), Color.white);
        item.icon.raycastTarget = false;
        item.perkName = UIWidgets.Label(box.transform, "Name", new Vector2(0, -75), new Vector2(250, 70), "", 20);
        item.perkName.alignment = TextAlignment.MiddleCenter;
        item.adMark = UIWidgets.Label(box.transform, "Ad", new Vector2(0, 110), new Vector2(250, 24), "<color=#ffd75a>Watch an ad</color>", 18);
        item.adMark.alignment = TextAlignment.MiddleCenter;
        item.button = box.gameObject.AddComponent<Button>();
        item.button.onClick.AddListener(() => owner.SelectPerk(item));
        return item;
    }
}
