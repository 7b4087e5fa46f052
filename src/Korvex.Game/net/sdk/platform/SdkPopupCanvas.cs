using Korvex.Engine.Core;
using Korvex.Engine.UI;

namespace Korvex.Game.Net.Sdk.Platform;

/// <summary>
/// The canvas the publisher SDK's dialogs sit on: above the menus, below the loading screen, and kept
/// across scene loads so a dialog the player has not answered yet does not vanish with the scene.
/// </summary>
public static class SdkPopupCanvas
{
    public const string Name = "SDK Popups Canvas";
    public const int SortingOrder = 1000;

    private static Canvas? _canvas;

    static SdkPopupCanvas() => StaticReset.Register(() => _canvas = null);

    public static Transform Root
    {
        get
        {
            if (_canvas is null || !_canvas)
            {
                _canvas = MenuWidgets.RootCanvas(Name, SortingOrder);
                EngineObject.DontDestroyOnLoad(_canvas.gameObject);
            }
            return _canvas.transform;
        }
    }

    /// <summary>An empty full-view object for one dialog, with its shade taking every press behind it.</summary>
    public static GameObject Dialog(string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(Root, false);
        UIRect.Of(go).FillParent();
        MenuWidgets.Dim(go.transform, "Shade");
        return go;
    }
}
