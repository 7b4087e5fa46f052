namespace Korvex.Game.Menus.Upgrade;

/// <summary>
/// Builds the shared upgrade widgets in code: the price box (slots in rows of three above its button)
/// and the star, class and icon groups the cards use. Points are design-view points (y down).
/// </summary>
public static class UpgradeWidgetsBuilder
{
    public static readonly Color SlotColor = new(0.16f, 0.18f, 0.24f, 0.9f);

    /// <summary>A price box of <paramref name="slots"/> slots centred at <paramref name="center"/>, its button at <paramref name="button"/>.</summary>
    public static UIGroupInteraction_UpgradeBoxSoldier PriceBox(Transform parent, Vector2 center, int slots, Vector2 button, string caption)
    {
        var box = new UIGroupInteraction_UpgradeBoxSoldier { iconPriceTrainings = new Image[slots], txtPriceTrainings = new Text[slots] };
        const float w = 140, h = 56, gap = 8;
        var rows = (slots + 2) / 3;
        for (var i = 0; i < slots; i++)
        {
            int col = i % 3, row = i / 3;
            var inRow = Math.Min(3, slots - row * 3);
            var at = center + new Vector2((col - (inRow - 1) / 2f) * (w + gap), (row - (rows - 1) / 2f) * (h + gap));
            var slot = MenuWidgets.Box(parent, $"Price{i}", at, new Vector2(w, h), SlotColor, ScreenSprites.PanelDark);
            slot.raycastTarget = false;
            var icon = MenuWidgets.Box(slot.transform, "Icon", at + new Vector2(-44, 0), new Vector2(44, 44), Color.white);
            box.iconPriceTrainings[i] = icon;
            box.txtPriceTrainings[i] = MenuWidgets.Label(slot.transform, "Text", at + new Vector2(22, 0), new Vector2(88, 40), "", 17);
        }
        box.btnTraining = MenuWidgets.Button(parent, "Btn_Training", button, new Vector2(220, 62), caption, 26);
        return box;
    }

    /// <summary>A row of <paramref name="count"/> star images (child i is star i).</summary>
    public static UIRect Stars(Transform parent, string name, Vector2 center, int count, float size)
    {
        var row = Group(parent, name, center, new Vector2(count * size, size));
        for (var i = 0; i < count; i++)
            MenuWidgets.Box(row.transform, $"Star{i}", center + new Vector2((i - (count - 1) / 2f) * size, 0), new Vector2(size, size), Color.white, ScreenSprites.Star).raycastTarget = false;
        return row;
    }

    /// <summary>Images stacked at one point, one per sprite (child i shows sprite i).</summary>
    public static UIRect Icons(Transform parent, string name, Vector2 center, Vector2 size, IReadOnlyList<string?> sprites)
    {
        var group = Group(parent, name, center, size);
        for (var i = 0; i < sprites.Count; i++)
        {
            var img = MenuWidgets.Box(group.transform, $"Item_{i}", center, size, Color.white, sprites[i]);
            img.raycastTarget = false;
            img.preserveAspect = true;
        }
        return group;
    }

    /// <summary>Labels stacked at one point (child i reads texts[i]).</summary>
    public static UIRect Labels(Transform parent, string name, Vector2 center, Vector2 size, IReadOnlyList<string> texts, float fontSize)
    {
        var group = Group(parent, name, center, size);
        for (var i = 0; i < texts.Count; i++) MenuWidgets.Label(group.transform, $"Item_{i}", center, size, texts[i], fontSize);
        return group;
    }

    public static UIRect Group(Transform parent, string name, Vector2 center, Vector2 size)
    {
        var box = MenuWidgets.Box(parent, name, center, size, Color.clear);
        box.raycastTarget = false;
        box.enabled = false;
        return box.rectTransform;
    }

    /// <summary>A screen-wide cover, hidden until the screen shows it (loading shade, input lock).</summary>
    public static UIRect Cover(Transform t, string name, Color color)
    {
        var cover = MenuWidgets.Box(t, name, MenuScene.Center, MenuScene.FullSize, color);
        cover.gameObject.SetActive(false);
        return cover.rectTransform;
    }

    /// <summary>
    /// A masked, vertically scrolling card grid in a dark column: the list screens' left side. The caller adds
    /// its card templates to the grid and its list component to the grid's object.
    /// </summary>
    public static (RecyclingGridView grid, Transform content) CardGrid(Transform t, string name, Vector2 at, Vector2 size, Color column,
        int columns, Vector2 cellSize, float paddingTop, float paddingLeft)
    {
        var box = MenuWidgets.Box(t, name, at, size, column, ScreenSprites.PanelDark);
        var (scroll, content) = MenuWidgets.VerticalScroll(box);
        var grid = box.gameObject.AddComponent<RecyclingGridView>();
        grid.scrollView = scroll;
        grid.fixedColumns = columns;
        grid.cellSize = cellSize;
        grid.spacing = new Vector2(10, 12);
        grid.paddingTop = paddingTop;
        grid.paddingLeft = paddingLeft;
        grid.paddingBottom = paddingTop;
        return (grid, content.transform);
    }
}
