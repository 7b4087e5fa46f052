namespace Korvex.Game.Net.Sdk.Platform;

/// <summary>
/// The canvas the publisher SDK's dialogs sit on: above the menus, below the loading screen, and kept
/// across scene loads so a dialog the player has not answered yet does not vanish with the scene.
/// </summary>
public static class SdkPopupCanvas
{
    public const string Name = "SDK Popups Canvas";
    public const int SortingOrder = 1000;

    /// <summary>Dark text for titles on the light banner art.</summary>
    public static readonly Korvex.Engine.Rendering.Color BannerText = new(0.14f, 0.16f, 0.22f);

    private static Canvas? _canvas;
    private static Canvas? _top;

    static SdkPopupCanvas() => StaticReset.Register(() => _canvas = _top = null);

    public static Transform Root => Get(ref _canvas, Name, SortingOrder);

    /// <summary>The consent form's layer: a legal question stays above every other dialog, whichever came first.</summary>
    public static Transform TopRoot => Get(ref _top, Name + " (top)", SortingOrder + 1);

    private static Transform Get(ref Canvas? canvas, string name, int order)
    {
        if (canvas is null || !canvas)
        {
            canvas = MenuWidgets.RootCanvas(name, order);
            EngineObject.DontDestroyOnLoad(canvas.gameObject);
        }
        return canvas.transform;
    }

    /// <summary>An empty full-view object for one dialog, with its shade taking every press behind it.</summary>
    public static GameObject Dialog(string name, bool topmost = false)
    {
        var go = new GameObject(name);
        go.transform.SetParent(topmost ? TopRoot : Root, false);
        UIRect.Of(go).FillParent();
        MenuWidgets.Dim(go.transform, "Shade");
        return go;
    }
}
