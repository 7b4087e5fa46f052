/*
 * Builds two popups and returns each with its behaviour attached and its references set. Inventory
 * makes a window, a grid and one cell template, then hands the grid to UIInventoryManager.
 * ArtPreview calls Arrangement twice for two views in the same place, and gives both to
 * UIPopup_ArtPreview_Pinchable with a rotate button for each. No items are filled and no soldier
 * is loaded here.
 */
namespace Korvex.Game.Menus.InventoryScreen;

/// <summary>The inventory popup "UI_Inventory" and the soldier art preview "UI_ArtView", built in code.</summary>
public static class InventoryScreenBuilder
{
    public const string BUTTON_CLOSE = "Btn_Close";
    public const string BUTTON_ROTATE_HORIZONTAL = "Btn_RotateHorizontal";
    public const string BUTTON_ROTATE_VERTICAL = "Btn_RotateVertical";
    public const string TERM_TITLE = "UI/ui_inventory";
    public const string TERM_ART = "UI/ui_art_preview";
    public const string TERM_ROTATE = "UI/ui_rotate";
    /// <summary>
    /// Used for both the grid's cells and the template, which keeps the two the same size.
    /// </summary>
    public static readonly Vector2 CellSize = new(120, 130);

    public static Popup Inventory(Transform root)
    {
        var c = MenuScene.Center;
        var (popup, w) = ConfirmPopupBuilder.TitledWindow(root, UIElementNameConst.POPUP_INVENTORY, new Vector2(900, 560), TERM_TITLE);
        var columns = 6;
        // Six columns of 120 plus 12 spacing, and 20 over, make 812, which fits the 900 wide
        // window.
        var grid = MenuWidgets.Grid(w, "ListItem", c + new Vector2(0, 25), new Vector2(columns * (CellSize.X + 12) + 20, 440), columns, CellSize, new Vector2(12, 12));
        grid.itemTemplates.Add(Cell(grid.Content.transform, c, CellSize));
        popup.gameObject.AddComponent<UIInventoryManager>().mLoopGridView = grid;
        return popup;
    }

    private static GameObject Cell(Transform content, Vector2 at, Vector2 size)
    {
        var box = MenuWidgets.Box(content, "ItemCell", at, size, new Color(0.3f, 0.34f, 0.44f), ScreenSprites.Panel);
        var cell = box.gameObject.AddComponent<UIInventoryItem>();
        // The icon spans −54 to 26 around the cell's middle and the amount 31 to 61, so they do
        // not overlap inside the cell's ±65.
        cell.icon = MenuWidgets.Box(box.transform, "Icon", at + new Vector2(0, -14), new Vector2(80, 80), Color.white);
        // Pointer hits pass the icon and reach the box, which carries the toast handler.
        cell.icon.raycastTarget = false;
        cell.txtAmount = MenuWidgets.Label(box.transform, "Amount", at + new Vector2(0, 46), new Vector2(size.X - 8, 30), "", 22);
        cell.toast = box.gameObject.AddComponent<UIToastItemDescriptionHandler>();
        // Inactive, so the template itself does not show as an item in the list.
        box.gameObject.SetActive(false);
        return box.gameObject;
    }

    public static Popup ArtPreview(Transform root)
    {
        var c = MenuScene.Center;
        var (popup, w) = ConfirmPopupBuilder.TitledWindow(root, UIPopup_ArtPreview_Pinchable.POPUP, new Vector2(1000, 680), TERM_ART);
        var art = popup.gameObject.AddComponent<UIPopup_ArtPreview_Pinchable>();
        art.horizontal = Arrangement(w, "Horizontal", c + new Vector2(0, 10), new Vector2(900, 500));
        art.vertical = Arrangement(w, "Vertical", c + new Vector2(0, 10), new Vector2(400, 540));
        // The button hangs on the arrangement's root, so it shows and hides with it yet stays
        // outside the view's mask: the view ends at 10 + 250 = 260 and the button starts at 276.
        art.btnRotateHorizontal = MenuWidgets.Button(art.horizontal.root!.transform, BUTTON_ROTATE_HORIZONTAL, c + new Vector2(0, 300), new Vector2(200, 48), MenuScene.Text(TERM_ROTATE), 20);
        art.btnRotateVertical = MenuWidgets.Button(art.vertical.root!.transform, BUTTON_ROTATE_VERTICAL, c + new Vector2(0, 300), new Vector2(200, 48), MenuScene.Text(TERM_ROTATE), 20);
        return popup;
    }

    // an arrangement: a masked view that zooms and drags the soldier's picture, and its own rotate button beside
    private static UIPopup_ArtPreview_Pinchable.ArtPreview Arrangement(Transform w, string name, Vector2 at, Vector2 size)
    {
        var holder = new GameObject(name);
        holder.transform.SetParent(w, false);
        UIRect.Of(holder).FillParent();
        var view = MenuWidgets.Box(holder.transform, "View", at, size, new Color(0, 0, 0, 0.35f), ScreenSprites.PanelDark);
        // Clips the picture to the view once it is zoomed past its edges.
        view.gameObject.AddComponent<Mask>();
        var zoom = view.gameObject.AddComponent<PinchZoomView>();
        var picture = new GameObject("Picture");
        picture.transform.SetParent(view.transform, false);
        var rect = UIRect.Of(picture);
        // Filling the view makes zoom 1 the whole picture, which the drag limit counts on: at zoom
        // 2 a 900 wide view lets it move 900 × (2 − 1) / 2 = 450 either way.
        rect.FillParent();
        zoom.content = rect;
        var loader = new GameObject("SoldierPreview");
        // Under the picture, so the loaded soldier zooms and moves with it.
        loader.transform.SetParent(picture.transform, false);
        UIRect.Of(loader).FillParent();
        var load = loader.AddComponent<UILoadObjectPreview>();
        // Entry i refers to the preview template of i, from 0 to SOLDIER_COUNT − 1.
        load.assetReferenceTemplates = Enumerable.Range(0, ScreenSprites.SOLDIER_COUNT).Select(i => new AssetReference(SoldierDisplayTemplates.Preview(i))).ToArray();
        return new UIPopup_ArtPreview_Pinchable.ArtPreview { root = UIRect.Of(holder), previewSoldier = load };
    }
}
