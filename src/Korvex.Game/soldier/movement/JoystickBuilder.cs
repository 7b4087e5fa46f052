/*
 * Builds the stick's object tree and wires it to one CustomJoystick on the press zone. Build nests
 * the small zone and the base in that zone and the knob in the base, then hands them to the stick,
 * whose Start takes the knob's position as home.
 */
namespace Korvex.Game.Soldier.Movement;

/// <summary>The level interface's stick: a press zone over the lower left of the screen with the base and knob in it.</summary>
public static class JoystickBuilder
{
    public static CustomJoystick Build(Transform parent, Vector2 homeScreen, float baseSize = 180f, float knobSize = 76f)
    {
        // Centre and size are shares of the design view: 0.22 ± 0.22 covers 0 to 0.44 of the
        // width, 0.72 ± 0.28 covers 0.44 to 1 of the height.
        var zone = Rect(parent, "JoystickZone", new Vector2(DesignView.Width * 0.22f, DesignView.Height * 0.72f), new Vector2(DesignView.Width * 0.44f, DesignView.Height * 0.56f));
        var zoneImage = zone.gameObject.AddComponent<Image>();
        zoneImage.color = new Color(1, 1, 1, 0);

        var small = Rect(zone.transform, "ZoneSmall", homeScreen, new Vector2(baseSize, baseSize));
        var bg = Rect(zone.transform, "Background", homeScreen, new Vector2(baseSize, baseSize));
        var bgImage = bg.gameObject.AddComponent<Image>();
        bgImage.sprite = ScreenSprites.JoystickBase;
        // The base and knob let raycasts through, so a press on them reaches the zone that carries
        // the stick.
        bgImage.raycastTarget = false;
        var bgGroup = bg.gameObject.AddComponent<CanvasGroup>();
        var knob = Rect(bg.transform, "Knob", homeScreen, new Vector2(knobSize, knobSize));
        var knobImage = knob.gameObject.AddComponent<Image>();
        knobImage.sprite = ScreenSprites.JoystickKnob;
        knobImage.raycastTarget = false;
        var knobGroup = knob.gameObject.AddComponent<CanvasGroup>();

        var stick = zone.gameObject.AddComponent<CustomJoystick>();
        stick.background = bg;
        stick.handle = knob;
        stick.knobTransform = knob.transform;
        stick.zoneBig = zone;
        stick.zoneSmall = small;
        stick.canvasGroup = knobGroup;
        stick.BackgroundCanvasGroup = bgGroup;
        return stick;
    }

    private static UIRect Rect(Transform parent, string name, Vector2 centerScreen, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var r = go.AddComponent<UIRect>();
        r.sizeDelta = size;
        // The world position is set after parenting, so centerScreen means the same at any nesting
        // depth.
        go.transform.position = new Vector3(UIScreen.ToWorld(centerScreen), 0);
        return r;
    }
}
