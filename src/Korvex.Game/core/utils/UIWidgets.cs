namespace Korvex.Game.Core.Utils;

/// <summary>
/// The plain boxes and texts that screens built in code are made of. The point <c>at</c> is a design-view
/// point (top-left origin) when the parent is a canvas, and the anchored position in the parent otherwise.
/// </summary>
public static class UIWidgets
{
    public static Image Panel(Transform parent, string name, Vector2 at, Vector2 size, Color color)
    {
        var image = Place(parent, name, at, size).AddComponent<Image>();
        image.color = color;
        return image;
    }

    public static Text Label(Transform parent, string name, Vector2 at, Vector2 size, string text, float fontSize)
    {
        var t = Place(parent, name, at, size).AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        return t;
    }

    /// <summary>Puts a widget's centre on a design-view point, whatever its parent.</summary>
    public static void MoveTo(Component widget, Vector2 designPoint) =>
        widget.transform.position = new Vector3(UIScreen.ToWorld(designPoint), 0);

    private static GameObject Place(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var r = go.AddComponent<UIRect>();
        r.sizeDelta = size;
        if (parent.gameObject.GetComponent<Canvas>() is not null) go.transform.position = new Vector3(UIScreen.ToWorld(at), 0);
        else r.anchoredPosition = at;
        return go;
    }
}
