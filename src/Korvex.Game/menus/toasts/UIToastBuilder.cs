/*
 * Builds the two reward toasts under a canvas: the item toast with its arrow and the bundle toast
 * with its rows. Each method creates a root that fills the canvas, lays out the panel and texts,
 * then adds the toast component and assigns its parts. The last step hides the toast, after the
 * fields it may need are set. UIToastItemDescriptionHandler later shows the item toast on a press
 * and hides both on release.
 */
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
        // The toast appears while the pointer is held on an icon, so its panel stays out of
        // raycasts.
        panel.raycastTarget = false;
        var arrow = MenuWidgets.Box(go.transform, "Arrow", new Vector2(640, 360), new Vector2(20, 20), new Color(0.1f, 0.11f, 0.15f, 0.95f), ScreenSprites.PanelDark);
        arrow.raycastTarget = false;
        arrow.gameObject.AddComponent<UIMirror>();
        // UIWidgets.Label places relative to the panel's centre with y pointing up, unlike the
        // screen positions MenuWidgets.Box takes above.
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

    /// <summary>The bundle toast: a title over 13 rows in two columns, each an icon, an amount and a chance.</summary>
    public static UIToast_ItemRs_BundleSEV BuildBundleToast(Transform canvas)
    {
        var go = new GameObject(nameof(UIToast_ItemRs_BundleSEV));
        go.transform.SetParent(canvas, false);
        UIRect.Of(go).FillParent();
        var center = new Vector2(DesignView.Width / 2f, DesignView.Height / 2f);
        var panel = MenuWidgets.Box(go.transform, "Panel", center, new Vector2(560, 360), new Color(0.1f, 0.11f, 0.15f, 0.95f), ScreenSprites.PanelDark);
        panel.raycastTarget = false;
        var title = UIWidgets.Label(panel.transform, "Title", new Vector2(0, 150), new Vector2(520, 34), "", 22);
        title.alignment = TextAlignment.MiddleCenter;
        // The array's length drives the loop, but the two columns of seven below hold 14 rows at
        // most; more would overlap in the right column.
        var rows = new UIToast_BundleRewardItem[UIToast_ItemRs_BundleSEV.RowCount];
        for (var i = 0; i < rows.Length; i++)
        {
            var column = i / 7;
            // Rows 0 to 6 go left and the rest right, each column starting at y 105 and stepping
            // down by 40. Row 7 is at (135, 105) and row 12 at (135, -95). Rows 260 wide at x -135
            // and 135 leave a gap of 10.
            var at = new Vector2(column == 0 ? -135 : 135, 105 - i % 7 * 40);
            var row = new GameObject($"Row{i}");
            row.transform.SetParent(panel.transform, false);
            var rect = UIRect.Of(row);
            rect.sizeDelta = new Vector2(260, 38);
            rect.anchoredPosition = at;
            var iconObject = new GameObject("Icon");
            iconObject.transform.SetParent(row.transform, false);
            // No size is set, because SetItemIcon takes the sprite's native size and scales it by
            // IconScale.
            UIRect.Of(iconObject).anchoredPosition = new Vector2(-100, 0);
            var image = iconObject.AddComponent<Image>();
            image.raycastTarget = false;
            var value = UIWidgets.Label(row.transform, "Value", new Vector2(-10, 0), new Vector2(100, 34), "", 18);
            var ratio = UIWidgets.Label(row.transform, "Ratio", new Vector2(80, 0), new Vector2(80, 34), "", 18);
            var item = row.AddComponent<UIToast_BundleRewardItem>();
            item.icon = image;
            item.txtValue = value;
            item.txtRatio = ratio;
            rows[i] = item;
        }
        var toast = go.AddComponent<UIToast_ItemRs_BundleSEV>();
        toast.panel = panel.rectTransform;
        toast.txtTitle = title;
        toast.Items = rows;
        toast.Emit_HideToast();
        return toast;
    }
}
