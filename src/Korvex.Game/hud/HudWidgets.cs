/*
 * Builds panels, labels, buttons and bars on top of UIWidgets. Panel and Label create a widget and
 * then move it to the same point; Button and Bar are composed from them. Points stay in
 * design-view space at any depth, so a child given its parent's center sits in the middle of it.
 */
namespace Korvex.Game.Hud;

/// <summary>Small builders of the level interface's widgets, placed at design-view points (top-left origin).</summary>
public static class HudWidgets
{
    public static Image Panel(Transform parent, string name, Vector2 center, Vector2 size, Color color)
    {
        var image = UIWidgets.Panel(parent, name, center, size, color);
        UIWidgets.MoveTo(image, center);
        return image;
    }

    public static Text Label(Transform parent, string name, Vector2 center, Vector2 size, string text, float fontSize)
    {
        var t = UIWidgets.Label(parent, name, center, size, text, fontSize);
        UIWidgets.MoveTo(t, center);
        t.alignment = TextAlignment.MiddleCenter;
        // Text takes no raycasts, so a press on a caption reaches the button's image beneath.
        t.raycastTarget = false;
        return t;
    }

    public static Button Button(Transform parent, string name, Vector2 center, Vector2 size, string caption, Action onClick)
    {
        var image = Panel(parent, name, center, size, new Color(0.3f, 0.52f, 0.9f));
        image.sprite = ScreenSprites.Button;
        Label(image.transform, "Label", center, size, caption, 22);
        var button = image.gameObject.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>
    /// Searches inactive children too, so a hidden button still yields its caption; the button must
    /// have a Text below it, as Button makes.
    /// </summary>
    public static Text CaptionOf(Button button) => button.GetComponentInChildren<Text>(true)!;

    /// <summary>A bar of the UI skin whose fill follows the slider's value.</summary>
    public static Slider Bar(Transform parent, string name, Vector2 center, Vector2 size, Color fill)
    {
        var back = Panel(parent, name, center, size, Color.white);
        back.sprite = ScreenSprites.BarBack;
        back.raycastTarget = false;
        var fillImage = Panel(back.transform, "Fill", center, size, fill);
        fillImage.sprite = ScreenSprites.BarFill;
        fillImage.raycastTarget = false;
        var slider = back.gameObject.AddComponent<Slider>();
        // Display only: the value is set from code, not by dragging.
        slider.interactable = false;
        slider.fillRect = fillImage.rectTransform;
        slider.value = 0f;
        return slider;
    }
}
