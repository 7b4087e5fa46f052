using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.UI;
namespace Korvex.Game.Menus.Toasts;

/// <summary>The item toast's layout: a bubble with a title and a body, and its arrow.</summary>
public static class UIToastBuilder
{
    public static UIToast_ItemRs BuildItemToasts(Transform canvas)
    {
        var go = new GameObject(nameof(UIToast_ItemRs));
        go.transform.SetParent(canvas, false);
        UIRect.Of(go).FillParent();
        var panel = MenuWidgets.Box(go.transform, "Panel", new Vector2(640, 360), new Vector2(380, 200), new Color(0.1f, 0.11f, 0.15f, 0.95f), ScreenSprites.PanelDark);
        panel.raycastTarget = false;
        var arrow = MenuWidgets.Box(go.transform, "Arrow", new Vector2(640, 360), new Vector2(20, 20), new Color(0.1f, 0.11f, 0.15f, 0.95f), ScreenSprites.PanelDark);
        arrow.raycastTarget = false;
        arrow.gameObject.AddComponent<UIMirror>();
        var title = UIWidgets.Label(panel.transform, "Title", new Vector2(0, 70), new Vector2(350, 34), "", 22);
        title.alignment = TextAlignment.MiddleCenter;
        var body = UIWidgets.Label(panel.transform, "Description", new Vector2(0, -20), new Vector2(350, 140), "", 16);
        var toast = go.AddComponent<UIToast_ItemRs>();
        toast.panel = panel.rectTransform;
        toast.arrow = arrow.rectTransform;
        toast.txtTitle = title;
        toast.txtDescription = body;
        toast.Emit_HideToast();
        return toast;
    }
}
