using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.UI;

namespace Korvex.Game.Hud;

/// <summary>Small builders of the level interface's widgets, placed at design-view points (top-left origin).</summary>
public static class HudWidgets
{
    public static Image Panel(Transform parent, string name, Vector2 center, Vector2 size, Color color)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var r = go.AddComponent<UIRect>();
        r.sizeDelta = size;
        go.transform.position = new Vector3(UIScreen.ToWorld(center), 0);
        var image = go.AddComponent<Image>();
        image.color = color;
        return image;
    }

    public static Text Label(Transform parent, string name, Vector2 center, Vector2 size, string text, float fontSize)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.AddComponent<UIRect>().sizeDelta = size;
        go.transform.position = new Vector3(UIScreen.ToWorld(center), 0);
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.alignment = TextAlignment.MiddleCenter;
        t.raycastTarget = false;
        return t;
    }

    public static Button Button(Transform parent, string name, Vector2 center, Vector2 size, string caption, Action onClick)
    {
        var image = Panel(parent, name, center, size, new Color(0.3f, 0.52f, 0.9f));
        image.sprite = Korvex.Game.Data.ScreenSprites.Button;
        Label(image.transform, "Label", center, size, caption, 22);
        var button = image.gameObject.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        return button;
    }

    public static Text CaptionOf(Button button) => button.GetComponentInChildren<Text>(true)!;
}
