using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.UI;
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
}
