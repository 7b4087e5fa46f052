namespace Korvex.Game.Menus.Widgets;

/// <summary>The menu's boxes, buttons and canvases built in code, in the UI skin of the art atlas.</summary>
public static class MenuWidgets
{
    public static readonly Color ButtonColor = new(0.32f, 0.55f, 0.92f);
    public static readonly Color DimColor = new(0, 0, 0, 0.6f);

    /// <summary>A root canvas laid out at once, so children can be placed at design-view points.</summary>
    public static Canvas RootCanvas(string name, int sortingOrder)
    {
        var go = new GameObject(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        canvas.Layout();
        go.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    /// <summary>A box whose centre is at a design-view point, whatever its parent.</summary>
    public static Image Box(Transform parent, string name, Vector2 center, Vector2 size, Color color, string? sprite = null)
    {
        var image = UIWidgets.Panel(parent, name, center, size, color);
        UIWidgets.MoveTo(image, center);
        image.sprite = sprite;
        return image;
    }

    /// <summary>A screen's backdrop slides up into place as it opens and back down as it closes.</summary>
    public static void SlideIn(Image backdrop)
    {
        var anim = backdrop.gameObject.AddComponent<UIAnimatedElement>();
        anim.show = new UITransition { move = true, hiddenOffset = new Vector2(0, 60), duration = 0.25f, ease = UIEase.OutBack };
        anim.hide = new UITransition { move = true, hiddenOffset = new Vector2(0, 60), duration = 0.15f, ease = UIEase.InBack };
    }

    public static Text Label(Transform parent, string name, Vector2 center, Vector2 size, string text, float fontSize,
        TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var t = UIWidgets.Label(parent, name, center, size, text, fontSize);
        UIWidgets.MoveTo(t, center);
        t.alignment = alignment;
        t.raycastTarget = false;
        return t;
    }

    public static Button Button(Transform parent, string name, Vector2 center, Vector2 size, string caption, float fontSize = 22)
    {
        var image = Box(parent, name, center, size, ButtonColor, ScreenSprites.Button);
        Label(image.transform, "Label", center, size, caption, fontSize);
        return image.gameObject.AddComponent<Button>();
    }

    public static Text CaptionOf(Button button) => button.GetComponentInChildren<Text>(true)!;

    /// <summary>A full-view box that takes every press behind a popup.</summary>
    public static Image Dim(Transform parent, string name) =>
        Box(parent, name, new Vector2(DesignView.Width / 2f, DesignView.Height / 2f), new Vector2(DesignView.Width, DesignView.Height), DimColor);

    /// <summary>A draggable bar of the UI skin from 0 to 1, its fill and handle following the value.</summary>
    public static Slider Slider(Transform parent, string name, Vector2 center, Vector2 size)
    {
        var track = Box(parent, name, center, size, Color.white, ScreenSprites.BarBack);
        var fill = UIWidgets.Panel(track.transform, "Fill", Vector2.Zero, Vector2.Zero, ButtonColor);
        fill.sprite = ScreenSprites.BarFill;
        fill.raycastTarget = false;
        var knob = UIWidgets.Panel(track.transform, "Handle", Vector2.Zero, new Vector2(size.Y, size.Y + 12), Color.white);
        knob.sprite = ScreenSprites.Button;
        knob.raycastTarget = false;
        var slider = track.gameObject.AddComponent<Slider>();
        slider.fillRect = fill.rectTransform;
        slider.handleRect = knob.rectTransform;
        return slider;
    }

    /// <summary>A choice box showing the chosen option; its list opens below it.</summary>
    public static Dropdown Dropdown(Transform parent, string name, Vector2 center, Vector2 size, float fontSize = 22)
    {
        var box = Box(parent, name, center, size, ButtonColor, ScreenSprites.Button);
        var caption = Label(box.transform, "Caption", center, size, "", fontSize);
        var dropdown = box.gameObject.AddComponent<Dropdown>();
        dropdown.captionText = caption;
        dropdown.fontSize = fontSize;
        dropdown.itemHeight = size.Y;
        return dropdown;
    }

    /// <summary>A one-line text entry; its text is drawn plain (no rich-text tags).</summary>
    public static InputField InputField(Transform parent, string name, Vector2 center, Vector2 size, int characterLimit, float fontSize = 22)
    {
        var box = Box(parent, name, center, size, new Color(0.9f, 0.9f, 0.92f), ScreenSprites.Panel);
        var text = Label(box.transform, "Text", center, size - new Vector2(16, 0), "", fontSize, TextAlignment.MiddleLeft);
        text.color = Color.black;
        text.richText = false;
        var field = box.gameObject.AddComponent<InputField>();
        field.textComponent = text;
        field.characterLimit = characterLimit;
        return field;
    }

    /// <summary>A masked, vertically scrolling view over <paramref name="box"/>, and the "Content" object its rows go under.</summary>
    public static (ScrollView scroll, GameObject content) VerticalScroll(Image box)
    {
        box.gameObject.AddComponent<Mask>();
        var content = new GameObject("Content");
        content.transform.SetParent(box.transform, false);
        var scroll = box.gameObject.AddComponent<ScrollView>();
        scroll.content = UIRect.Of(content);
        scroll.horizontal = false;
        return (scroll, content);
    }

    /// <summary>
    /// A masked scroll view over <paramref name="view"/> and its content rect: pinned at the top to scroll
    /// down, or at the left to scroll across. The caller sizes the content and sets it on the view.
    /// </summary>
    public static (ScrollView scroll, GameObject content, UIRect rect) ScrollContent(Image view, bool across)
    {
        view.gameObject.AddComponent<Mask>();
        var scroll = view.gameObject.AddComponent<ScrollView>();
        if (across)
        {
            scroll.horizontal = true;
            scroll.vertical = false;
        }
        var content = new GameObject("Content");
        content.transform.SetParent(view.transform, false);
        var cr = content.AddComponent<UIRect>();
        if (across) cr.SetAnchors(new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f));
        else cr.SetAnchors(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        return (scroll, content, cr);
    }

    /// <summary>A masked, vertically scrolling recycling grid; its item templates are added by the caller under <c>Content</c>.</summary>
    public static RecyclingGridView Grid(Transform parent, string name, Vector2 center, Vector2 size, int columns, Vector2 cellSize, Vector2 spacing)
    {
        var box = Box(parent, name, center, size, new Color(0.17f, 0.2f, 0.27f, 0.95f), ScreenSprites.PanelDark);
        var (scroll, content) = VerticalScroll(box);
        var grid = box.gameObject.AddComponent<RecyclingGridView>();
        grid.scrollView = scroll;
        grid.fixedColumns = columns;
        grid.cellSize = cellSize;
        grid.spacing = spacing;
        grid.paddingTop = grid.paddingBottom = 12;
        grid.paddingLeft = MathF.Max(0, (size.X - columns * cellSize.X - (columns - 1) * spacing.X) / 2);
        return grid;
    }
}
