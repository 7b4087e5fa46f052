namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>The soldier card in code: the roster's cells, the equipment cards and, later, the item lists use it.</summary>
public static class SoldierWidgetsBuilder
{
    public static readonly Color CardColor = new(0.26f, 0.3f, 0.4f);
    public static readonly string[] RankNumerals = ["I", "II", "III", "IV", "V", "VI"];

    public static IReadOnlyList<string?> Portraits() => Enumerable.Range(0, ScreenSprites.SOLDIER_COUNT).Select(ScreenSprites.Portrait).ToList<string?>();

    public static IReadOnlyList<string?> ClassIcons() => Enum.GetValues<CharacterClass>().OrderBy(c => (int)c).Select(ScreenSprites.ClassIcon).ToList<string?>();

    /// <summary>A card of <paramref name="size"/> centred at <paramref name="center"/>: icon on the left, name, level, stars and rank on the right.</summary>
    public static (UIGroupInteraction_InforSoldierItem card, Image body) Card(Transform parent, string name, Vector2 center, Vector2 size, IReadOnlyList<string?> icons)
    {
        var body = MenuWidgets.Box(parent, name, center, size, CardColor, ScreenSprites.Button);
        var t = body.transform;
        var iconSize = Math.Min(size.Y - 16, size.X * 0.42f);
        var left = center.X - size.X / 2 + 8 + iconSize / 2;
        var textX = (left + iconSize / 2 + center.X + size.X / 2) / 2;
        var textW = center.X + size.X / 2 - (left + iconSize / 2) - 8;
        var card = new UIGroupInteraction_InforSoldierItem
        {
            icon = UpgradeWidgetsBuilder.Icons(t, "Icon", new Vector2(left, center.Y), new Vector2(iconSize, iconSize), icons),
            rectType = UpgradeWidgetsBuilder.Icons(t, "Class", new Vector2(left - iconSize / 2 + 12, center.Y - iconSize / 2 + 12), new Vector2(24, 24), ClassIcons()),
            txtName = MenuWidgets.Label(t, "Name", new Vector2(textX, center.Y - size.Y * 0.28f), new Vector2(textW, 24), "", 17),
            txtLevel = MenuWidgets.Label(t, "Level", new Vector2(textX, center.Y), new Vector2(textW, 24), "", 17),
            rectStar = UpgradeWidgetsBuilder.Stars(t, "Stars", new Vector2(textX, center.Y + size.Y * 0.28f), 6, Math.Min(15, textW / 6)),
            rectRank = UpgradeWidgetsBuilder.Labels(t, "Rank", new Vector2(center.X + size.X / 2 - 18, center.Y - size.Y / 2 + 14), new Vector2(30, 20), RankNumerals, 13),
            btnSelect = body.gameObject.AddComponent<Button>(),
        };
        card.txtName.richText = false;
        return (card, body);
    }

    /// <summary>A list cell's parts: the card, lock shade, selection frame, squad frame with its button, and upgrade dot.</summary>
    public sealed record CellParts(GameObject root, UIGroupInteraction_InforSoldierItem card, UIRect locked, UIRect selected, UIRect squad, Button squadButton, UIRect dot);

    /// <summary>A list cell (a grid's template) built at <paramref name="at"/>, inactive; the squad frame carries a select-for-squad button.</summary>
    public static CellParts Cell(Transform content, string name, Vector2 at, Vector2 size, IReadOnlyList<string?> icons)
    {
        var go = new GameObject(name);
        go.transform.SetParent(content, false);
        UIRect.Of(go).sizeDelta = size;
        UIWidgets.MoveTo(go.GetComponent<UIRect>()!, at);
        var (card, body) = Card(go.transform, "Card", at, size, icons);
        var shade = MenuWidgets.Box(go.transform, "Lock", at, size, Color.white, ScreenSprites.LockShade);
        shade.raycastTarget = false;
        var selected = MenuWidgets.Box(go.transform, "Selected", at, size + new Vector2(6, 6), Color.white, ScreenSprites.FrameSelected);
        selected.raycastTarget = false;
        // inside the card: its button is part of the card for the layout checks
        var squad = MenuWidgets.Box(body.transform, "SelectSquad", at, size + new Vector2(6, 6), Color.white, ScreenSprites.FrameSquad);
        squad.raycastTarget = false;
        var pick = MenuWidgets.Button(squad.transform, "Btn_SelectSquad", at + new Vector2(size.X / 4, size.Y / 2 - 16), new Vector2(size.X / 2 - 6, 28),
            MenuScene.Text(SoldierTexts.SELECT_FOR_SQUAD), 15);
        pick.GetComponent<Image>()!.color = new Color(0.3f, 0.75f, 0.4f);
        var dot = MenuWidgets.Box(go.transform, "Dot", at + new Vector2(size.X / 2 - 10, -size.Y / 2 + 10), new Vector2(20, 20), Color.white, ScreenSprites.Dot);
        dot.raycastTarget = false;
        go.SetActive(false);
        return new CellParts(go, card, shade.rectTransform, selected.rectTransform, squad.rectTransform, pick, dot.rectTransform);
    }

    /// <summary>One roster cell (the grid's template), built at <paramref name="at"/>.</summary>
    public static GameObject RosterCell(Transform content, Vector2 at, Vector2 size)
    {
        var parts = Cell(content, "SoldierCell", at, size, Portraits());
        var cell = parts.root.AddComponent<UIPanelListSoliderItem>();
        (cell.ui, cell.bgItemLock, cell.bgItemSelected, cell.bgSelectSquad, cell.btnSelectSquad, cell._notification) =
            (parts.card, parts.locked, parts.selected, parts.squad, parts.squadButton, parts.dot);
        return parts.root;
    }
}
