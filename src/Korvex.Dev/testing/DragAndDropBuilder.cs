/*
 * Builds, in code, a canvas with three tool panels: soldiers and enemies to drag into the level,
 * and perks with an add button each. Build makes the root, one preview marker shared by both drag
 * panels, and a single template item per panel. The panel components clone their template once per
 * entry in Start and then hide it, so the item fields must be filled before Start runs; with a
 * null item Start returns and the panel stays empty. The private helpers only create and place
 * widgets, and the behaviour lives in the components attached to them.
 */
using Korvex.Game.Menus.Widgets;
using Korvex.Dev.Testing.TestSceneInGame;
namespace Korvex.Dev.Testing;

/// <summary>
/// The drag-and-drop test panels over a test level: soldiers and enemies to drag into it, perks to add,
/// and a button that clears the enemies.
/// </summary>
public static class DragAndDropBuilder
{
    public const string PreviewSprite = "ui/joystick_knob";

    public static GameObject Build()
    {
        var root = new GameObject("TestSceneInGame");
        var canvas = root.AddComponent<Canvas>();
        // a tool over the level: above its popups, so the panels stay in reach
        canvas.sortingOrder = 100;
        canvas.Layout();
        root.AddComponent<GraphicRaycaster>();
        var t = root.transform;
        // The marker gets no parent, because it is a sprite placed at a world point and not a
        // canvas element. It starts hidden: OnDrag shows and moves it, and a drop or the disabling
        // of a panel hides it again.
        var preview = new GameObject("PointPreview");
        var sprite = preview.AddComponent<SpriteRenderer>();
        sprite.sprite = PreviewSprite;
        sprite.size = new Vector2(0.8f, 0.8f);
        sprite.color = new Color(1f, 0.85f, 0.2f, 0.8f);
        sprite.sortingOrder = 500;
        preview.SetActive(false);

        var soldiers = root.AddComponent<TestSceneInGameCharacters>();
        soldiers.pointPreview = preview;
        // The root has to exist before the item, since the template is created inside it and the
        // clones are later added to the same parent.
        soldiers.rootItem = Column(t, "Soldiers", T("Dev/drag_soldiers"), new Vector2(90, 60));
        soldiers.item = Item(soldiers.rootItem, "ItemCharacter").AddComponent<TestSceneInGameItemCharacter>();
        soldiers.item.txtName = soldiers.item.GetComponentInChildren<Text>();

        var enemies = root.AddComponent<TestSceneInGameEnemy>();
        enemies.pointPreview = preview;
        enemies.rootItem = Column(t, "Enemies", T("Dev/drag_enemies"), new Vector2(250, 60));
        enemies.item = Item(enemies.rootItem, "ItemEnemy").AddComponent<TestSceneInGameItemEnemy>();
        enemies.item.txtName = enemies.item.GetComponentInChildren<Text>();
        // Built like an enemy row but parented to the canvas root, so the column's layout group
        // doesn't stack it among the enemies. The 14 default enemies need 14 * 24 + 13 * 2 = 362
        // units of column height.
        var clear = Item(t, "ClearEnemies");
        clear.GetComponentInChildren<Text>()!.text = T("Dev/drag_clear_enemies");
        UIWidgets.MoveTo(clear.GetComponent<UIRect>()!, new Vector2(250, 560));
        clear.AddComponent<Button>().onClick.AddListener(enemies.Clear);

        var perks = root.AddComponent<TestSceneInGamePerks>();
        // Unlike the two columns, this list scrolls, as it holds a row for each PerkType value.
        perks.rootItem = PerkList(t, new Vector2(1100, 380));
        perks.item = PerkItem(perks.rootItem);
        return root;
    }

    /// <summary>
    /// Makes a titled column that hangs down from its top edge, and returns the transform to which
    /// the rows are added.
    /// </summary>
    private static Transform Column(Transform parent, string name, string title, Vector2 top)
    {
        Korvex.Game.Hud.HudWidgets.Label(parent, name + "Title", top, new Vector2(150, 24), title, 16);
        // The position and size given here are replaced below, once the anchors are set. The panel
        // is fully transparent and takes no raycasts, so the empty part of the column doesn't
        // catch the pointer.
        var column = UIWidgets.Panel(parent, name, top + new Vector2(0, 12), new Vector2(150, 0), new Color(0, 0, 0, 0));
        column.raycastTarget = false;
        var rect = column.rectTransform;
        rect.SetAnchors(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0.5f, 1));
        // The anchor is the parent's top left corner and anchored y grows upward, while top.Y
        // counts downward, hence the minus. For the soldiers, (90, 60) becomes (90, -74).
        rect.anchoredPosition = new Vector2(top.X, -(top.Y + 14));
        rect.sizeDelta = new Vector2(150, 520);
        var layout = column.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 2;
        layout.childControlWidth = true;
        return column.transform;
    }

    /// <summary>
    /// Makes a plain row with an empty centred label. The caller adds the component that gives the
    /// row its behaviour and fills in the text.
    /// </summary>
    private static GameObject Item(Transform parent, string name)
    {
        var image = UIWidgets.Panel(parent, name, Vector2.Zero, new Vector2(150, 24), new Color(0.25f, 0.3f, 0.4f, 0.9f));
        image.sprite = ScreenSprites.Button;
        image.rectTransform.sizeDelta = new Vector2(150, 24);
        var label = UIWidgets.Label(image.transform, "Name", Vector2.Zero, Vector2.Zero, "", 14);
        label.rectTransform.FillParent();
        label.alignment = TextAlignment.MiddleCenter;
        // The label covers the whole row, so it must let the pointer through to the image, whose
        // object carries the drag or button component.
        label.raycastTarget = false;
        return image.gameObject;
    }

    private static Transform PerkList(Transform parent, Vector2 at)
    {
        // The offset of 310 is half the panel's height of 600 plus a gap of 10, so a change to
        // that height must be carried over here.
        Korvex.Game.Hud.HudWidgets.Label(parent, "PerksTitle", at - new Vector2(0, 310), new Vector2(340, 24), T("Dev/drag_perks"), 16);
        var view = Korvex.Game.Hud.HudWidgets.Panel(parent, "Perks", at, new Vector2(340, 600), new Color(0.1f, 0.11f, 0.14f, 0.85f));
        var (scroll, content, cr) = MenuWidgets.ScrollContent(view, across: false);
        // The height is worked out by hand: 26 for a row plus 2 of spacing gives 28, with one row
        // more than there are perks and 4 for padding. Twenty perks give 21 * 28 + 4 = 592, and
        // from 21 on (620) the content is taller than the 600 panel. Keep it in step with
        // PerkItem's row height and the spacing below.
        cr.sizeDelta = new Vector2(0, (Enum.GetValues<PerkType>().Length + 1) * 28 + 4);
        cr.anchoredPosition = Vector2.Zero;
        var layout = content.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 2;
        layout.paddingTop = 2;
        layout.paddingLeft = layout.paddingRight = 4;
        layout.childControlWidth = true;
        scroll.content = cr;
        return content.transform;
    }

    private static TestSceneInGameItemPerk PerkItem(Transform parent)
    {
        var row = UIWidgets.Panel(parent, "ItemPerk", Vector2.Zero, new Vector2(330, 26), new Color(0.2f, 0.24f, 0.3f));
        // The width is left at zero because the list's layout group controls it; only the height
        // of 26 counts.
        row.rectTransform.sizeDelta = new Vector2(0, 26);
        var name = UIWidgets.Label(row.transform, "Name", Vector2.Zero, Vector2.Zero, "", 12);
        // The three parts share the row by fractions of its width: name up to 0.74, level up to
        // 0.83, button up to 1. A zero sizeDelta makes each part exactly as large as its anchors
        // span.
        name.rectTransform.SetAnchors(new Vector2(0.02f, 0), new Vector2(0.74f, 1), new Vector2(0.5f, 0.5f));
        name.rectTransform.sizeDelta = Vector2.Zero;
        name.alignment = TextAlignment.MiddleLeft;
        name.raycastTarget = false;
        var level = UIWidgets.Label(row.transform, "Level", Vector2.Zero, Vector2.Zero, "0", 13);
        level.rectTransform.SetAnchors(new Vector2(0.74f, 0), new Vector2(0.83f, 1), new Vector2(0.5f, 0.5f));
        level.rectTransform.sizeDelta = Vector2.Zero;
        level.alignment = TextAlignment.MiddleCenter;
        level.raycastTarget = false;
        var add = UIWidgets.Panel(row.transform, "Add", Vector2.Zero, Vector2.Zero, new Color(0.3f, 0.52f, 0.9f));
        add.sprite = ScreenSprites.Button;
        add.rectTransform.SetAnchors(new Vector2(0.83f, 0.08f), new Vector2(1f, 0.92f), new Vector2(0.5f, 0.5f));
        add.rectTransform.sizeDelta = Vector2.Zero;
        var plus = UIWidgets.Label(add.transform, "Label", Vector2.Zero, Vector2.Zero, T("Dev/drag_add_perk"), 13);
        plus.rectTransform.FillParent();
        plus.alignment = TextAlignment.MiddleCenter;
        plus.raycastTarget = false;
        var item = row.gameObject.AddComponent<TestSceneInGameItemPerk>();
        item.txtName = name;
        item.txtLevel = level;
        // No click handler is attached to the template; SetItemData adds one to each clone, bound
        // to that clone's perk.
        item.btnAdd = add.gameObject.AddComponent<Button>();
        return item;
    }

    private static string T(string term) => Korvex.Engine.Localization.Localization.Get(term);
}
