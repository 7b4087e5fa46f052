/*
 * Builds the common start of a development screen and hands back the canvas root with the view's
 * centre, so that the caller can place its own widgets under the one relative to the other. The
 * camera is a separate object, not a child of that root.
 */
using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.UI;
using static Korvex.Game.Hud.HudWidgets;
namespace Korvex.Dev;

/// <summary>The frame of a development screen: its camera, a canvas root over a plain backdrop and its title.</summary>
public static class DevScreen
{
    public static (GameObject root, Vector2 center) Open(string rootName, string titleTerm)
    {
        new GameObject("Main Camera").AddComponent<Camera>();
        var root = new GameObject(rootName);
        root.AddComponent<Canvas>().Layout();
        root.AddComponent<GraphicRaycaster>();
        var w = DesignView.Width;
        var h = DesignView.Height;
        var c = new Vector2(w / 2f, h / 2f);
        Panel(root.transform, "Background", c, new Vector2(w, h), new Color(0.1f, 0.11f, 0.14f));
        Label(root.transform, "Title", new Vector2(c.X, 50), new Vector2(900, 44), T(titleTerm), 30);
        return (root, c);
    }

    /// <summary>
    /// Looks a term up in the current language; callers of Open pass the title as a term, not as
    /// finished text.
    /// </summary>
    public static string T(string term) => Korvex.Engine.Localization.Localization.Get(term);
}
