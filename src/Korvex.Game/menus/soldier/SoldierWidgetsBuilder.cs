using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.UI;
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

    /// <summary>One roster cell (the grid's template), built at <paramref name="at"/>.</summary>
    public static GameObject RosterCell(Transform content, Vector2 at, Vector2 size)
    {
        var go = new GameObject("SoldierCell");
        go.transform.SetParent(content, false);
        UIRect.Of(go).sizeDelta = size;
        UIWidgets.MoveTo(go.GetComponent<UIRect>()!, at);
        var cell = go.AddComponent<UIPanelListSoliderItem>();
        var (card, _) = Card(go.transform, "Card", at, size, Portraits());
        cell.ui = card;
        var shade = MenuWidgets.Box(go.transform, "Lock", at, size, Color.white, ScreenSprites.LockShade);
        shade.raycastTarget = false;
        cell.bgItemLock = shade.rectTransform;
        var selected = MenuWidgets.Box(go.transform, "Selected", at, size + new Vector2(6, 6), Color.white, ScreenSprites.FrameSelected);
        selected.raycastTarget = false;
        cell.bgItemSelected = selected.rectTransform;
        var squad = MenuWidgets.Box(go.transform, "SelectSquad", at, size + new Vector2(6, 6), Color.white, ScreenSprites.FrameSquad);
        squad.raycastTarget = false;
        cell.bgSelectSquad = squad.rectTransform;
        cell.btnSelectSquad = MenuWidgets.Button(squad.transform, "Btn_SelectSquad", at + new Vector2(size.X / 4, size.Y / 2 - 16), new Vector2(size.X / 2 - 6, 28),
            MenuScene.Text(SoldierTexts.SELECT_FOR_SQUAD), 15);
        cell.btnSelectSquad.GetComponent<Image>()!.color = new Color(0.3f, 0.75f, 0.4f);
        var dot = MenuWidgets.Box(go.transform, "Dot", at + new Vector2(size.X / 2 - 10, -size.Y / 2 + 10), new Vector2(20, 20), Color.white, ScreenSprites.Dot);
        dot.raycastTarget = false;
        cell._notification = dot.rectTransform;
        go.SetActive(false);
        return go;
    }
}
