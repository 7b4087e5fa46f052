/*
 * Builds a scrolling reward grid and the one hidden cell template it takes its cells from. Build
 * stacks the mask, scroll view, recycling grid and reward panel on a single box, links them to
 * each other and returns the panel for the caller to fill. CellTemplate creates both the ordinary
 * icon and every special picture in advance, so that showing a reward is a matter of choosing
 * among existing children. Sizes inside a cell derive from its height relative to CellSize.
 */
namespace Korvex.Game.Menus.Rewards;

/// <summary>
/// The reward grid's layout: a masked, scrolling grid of reward cells (icon, amount and, where asked, the
/// item's name), shared by the reward popup and the auto-play result rows.
/// </summary>
public static class RewardGridBuilder
{
    /// <summary>
    /// The reference size at which the cell's offsets and font sizes apply unscaled; changing its
    /// height rescales the contents of cells built at other sizes.
    /// </summary>
    public static readonly Vector2 CellSize = new(120, 140);

    /// <summary>A grid centred at <paramref name="at"/> in its parent's design space.</summary>
    public static UIPanel_Layout_RewardAllRs Build(Transform parent, string name, Vector2 at, Vector2 size, int columns,
        Vector2 cellSize, bool withNames, Color backdrop)
    {
        var gridBox = MenuWidgets.Box(parent, name, at, size, backdrop, ScreenSprites.PanelDark);
        // The mask sits on the backdrop box, so cells scrolled past its edges are cut off there.
        gridBox.gameObject.AddComponent<Mask>();
        var group = gridBox.gameObject.AddComponent<CanvasGroup>();
        var content = new GameObject("Content");
        content.transform.SetParent(gridBox.transform, false);
        var contentRect = UIRect.Of(content);
        var scroll = gridBox.gameObject.AddComponent<ScrollView>();
        scroll.content = contentRect;
        scroll.horizontal = false;
        var grid = gridBox.gameObject.AddComponent<RecyclingGridView>();
        grid.scrollView = scroll;
        grid.fixedColumns = columns;
        grid.cellSize = cellSize;
        grid.spacing = new Vector2(10, 10);
        grid.paddingTop = 5;
        grid.paddingLeft = 5;
        grid.itemTemplates.Add(CellTemplate(content.transform, cellSize, withNames));
        var panel = gridBox.gameObject.AddComponent<UIPanel_Layout_RewardAllRs>();
        panel.viewport = group;
        panel.mLoopGridView = grid;
        // The panel and the grid are given the same column count and must agree on it.
        panel.maxColumnItemCanShow = columns;
        return panel;
    }

    // one cell: the ordinary icon with its amount (and name); star items show the placeholder group of their kind
    private static GameObject CellTemplate(Transform content, Vector2 size, bool withNames)
    {
        // Scale comes from height alone: a cell 70 high gives 0.5, so its icon is 37.5 without
        // names or 31 with them. Only the text widths follow the cell's width.
        var s = size.Y / CellSize.Y;
        var go = new GameObject("RewardCell");
        go.transform.SetParent(content, false);
        var rect = UIRect.Of(go);
        rect.sizeDelta = size;
        var cell = go.AddComponent<UIPopupRewardAllRs_Item>();
        var view = UIWidgets.Panel(go.transform, "Viewport", Vector2.Zero, size, new Color(0.3f, 0.34f, 0.44f));
        view.sprite = ScreenSprites.Button;
        cell.viewport = view.rectTransform;
        // Offsets from here on are relative to the cell's centre with y growing upward, unlike the
        // design-space positions in Build. A name needs a row at the bottom, so the icon then
        // moves up and shrinks.
        var iconAt = new Vector2(0, (withNames ? 22 : 12) * s);
        var iconSize = (withNames ? 62 : 75) * s;
        // A fully transparent panel, larger than the icon, takes the press for the item
        // description; the icon, stars and texts ignore raycasts so as not to cover it.
        var press = UIWidgets.Panel(view.transform, "Press", iconAt, new Vector2(100, 100) * s, new Color(1, 1, 1, 0));
        cell.btnToastDescription = press.gameObject.AddComponent<UIToastItemDescriptionHandler>();
        cell.icon = UIWidgets.Panel(view.transform, "Icon", iconAt, new Vector2(iconSize, iconSize), Color.white);
        cell.icon.raycastTarget = false;
        // iconSize is 75 times this value in both layouts, so the 62 and 75 here have to change
        // together with those above.
        cell.iconScale = s * (withNames ? 62f / 75f : 1f);
        var special = new GameObject("Special");
        special.transform.SetParent(view.transform, false);
        cell.rectIconSpecial = UIRect.Of(special);
        // a star item shows its own picture (child index = item id) over its rarity's stars
        UIRect Group(string name, IReadOnlyList<string?> sprites)
        {
            var g = new GameObject(name);
            g.transform.SetParent(special.transform, false);
            // A null sprite still gets its child; skipping it would shift every later index away
            // from its item id.
            for (var i = 0; i < sprites.Count; i++)
            {
                var child = UIWidgets.Panel(g.transform, $"Item_{i}", iconAt, new Vector2(iconSize, iconSize) * 1.1f, Color.white);
                child.sprite = sprites[i];
                child.preserveAspect = true;
                child.raycastTarget = false;
            }
            return UIRect.Of(g);
        }
        var equipment = ArtCatalogues.LoadOrEmpty(ArtCatalogues.LoadEquipment);
        cell.rectIconSolider = Group("Soldier", SoldierWidgetsBuilder.Portraits());
        cell.rectIconVehicle = Group("Vehicle", VehicleScreenBuilder.Pictures());
        cell.rectIconWeapon = Group("Weapon", equipment.lstWeaponIds.ToList<string?>());
        cell.rectIconArmor = Group("Armor", equipment.lstArmorIds.ToList<string?>());
        cell.rectIconHelmet = Group("Helmet", equipment.lstHelmetIds.ToList<string?>());
        var stars = new GameObject("Stars");
        stars.transform.SetParent(special.transform, false);
        // Steps of 17 around the middle star put the five at -34 to 34 at full scale; being 18
        // wide, neighbours overlap by 1.
        for (var i = 0; i < 5; i++)
        {
            // along the picture's top edge, clear of the amount and name below it
            var star = UIWidgets.Panel(stars.transform, $"Star{i}", iconAt + new Vector2((i - 2) * 17 * s, iconSize / 2 - 2 * s), new Vector2(18, 18) * s, Color.white);
            star.sprite = ScreenSprites.StarOn;
            star.raycastTarget = false;
        }
        cell.rectStars = UIRect.Of(stars);
        // With names the amount moves up from -52 to -26 and covers -40 to -12 at full scale,
        // between the icon's lower edge at -9 and the name row, which starts at -40.
        cell.txtValue = UIWidgets.Label(view.transform, "Value", new Vector2(0, (withNames ? -26 : -52) * s), new Vector2(size.X - 10, 28 * s), "", 20 * s);
        cell.txtValue.alignment = TextAlignment.MiddleCenter;
        cell.txtValue.raycastTarget = false;
        // Without names txtName stays unset, so code that fills the cell has to allow for null.
        if (withNames)
        {
            cell.txtName = UIWidgets.Label(view.transform, "Name", new Vector2(0, -52 * s), new Vector2(size.X - 6, 24 * s), "", 14 * s);
            cell.txtName.alignment = TextAlignment.MiddleCenter;
            cell.txtName.raycastTarget = false;
        }
        // Inactive, so the template itself does not appear among the rewards.
        go.SetActive(false);
        return go;
    }
}
