/*
 * Assembles the tap effect in code and returns its component, which spawns sparks from the pool
 * built here on each press.
 */
namespace Korvex.Game.Menus.Widgets;

/// <summary>The menu's tap effect: a top canvas with <see cref="UITapScreenFx"/>, its pool "UITapScreenFx" and the spark template.</summary>
public static class TapEffect
{
    public const int SortingOrder = 32000;

    public static UITapScreenFx Build()
    {
        var canvas = MenuWidgets.RootCanvas(UITapScreenFx.POOL + " Canvas", SortingOrder);
        var template = GameObject.CreatePrototype("TapFx");
        UIRect.Of(template).sizeDelta = new Vector2(48, 48);
        var image = template.AddComponent<Image>();
        image.sprite = ScreenSprites.TapFx;
        // Keeps the sparks from taking taps meant for the screens below this canvas.
        image.raycastTarget = false;
        template.AddComponent<UITapFxPulse>().image = image;
        var pool = new GameObject(UITapScreenFx.POOL).AddComponent<SpawnPool>();
        // UITapScreenFx looks the pool up by this name and spawns nothing when it is not found.
        pool.poolName = UITapScreenFx.POOL;
        pool.SetPreloadList([new PrefabPool { prefab = template.transform, preloadAmount = 4 }]);
        var fx = canvas.gameObject.AddComponent<UITapScreenFx>();
        fx.fx = template.transform;
        return fx;
    }
}
