/*
 * Builds the career-rank menu as a widget tree and hands the widgets to the components that use
 * them. Build makes the frame and the grid, gives the grid one hidden card as its item template
 * and attaches UICareerRank. Card fills the fields of a UICareerRankItem and calls Mission for
 * each of its four milestones. Positions are not relative to the parent: a nested widget gets the
 * centre passed down as "at" plus its offset, so moving a box means moving the point its children
 * are built from.
 */
namespace Korvex.Game.Menus.CareerRankScreen;

/// <summary>The career-rank menu "UI_CareerRank", built in code: a list of chapter cards, each with its difficulties and milestones.</summary>
public static class CareerRankScreenBuilder
{
    public const string BUTTON_BACK = HomeBackMenuFrame.BUTTON_BACK;
    public const string BUTTON_CLAIM = "Btn_Claim";
    public const string TERM_TITLE = "UICareerRank/ui_title";
    /// <summary>
    /// Indexed by difficulty in Card, which reads entries 0 to 2, so the order here is the order of
    /// the buttons.
    /// </summary>
    public static readonly string[] DifficultyTerms = ["UICareerRank/ui_difficulty_0", "UICareerRank/ui_difficulty_1", "UICareerRank/ui_difficulty_2"];
    private static readonly Vector2 CardSize = new(1120, 150);
    /// <summary>
    /// Milestone centres fall at -1, 155, 311 and 467 from the card's centre. The first begins at
    /// -75, clear of the difficulty buttons that end at -85, and the last ends at 541, within the
    /// card's half width of 560. Widths above 152 would push the last one over the edge.
    /// </summary>
    private static readonly Vector2 MissionSize = new(148, 130);

    public static Menu Build(Transform canvas)
    {
        var (menu, t) = HomeBackMenuFrame.Build(canvas, UIElementNameConst.MENU_CAREER_RANK, new Color(0.1f, 0.12f, 0.16f, 0.97f), MenuScene.Text(TERM_TITLE), new Vector2(280, 110), new Vector2(260, 46));
        var grid = MenuWidgets.Grid(t, "ListCareerRank", new Vector2(640, 420), new Vector2(1180, 540), 1, CardSize, new Vector2(0, 10));
        grid.itemTemplates.Add(Card(grid.Content.transform, new Vector2(640, 420)));
        grid.gameObject.AddComponent<UICareerRank>().mLoopGridView = grid;
        return menu;
    }

    private static GameObject Card(Transform content, Vector2 at)
    {
        var card = MenuWidgets.Box(content, "CareerCard", at, CardSize, new Color(0.24f, 0.27f, 0.35f), ScreenSprites.Panel);
        // Decoration is taken out of raycasts here and below, so that it does not catch presses
        // meant for the buttons.
        card.raycastTarget = false;
        var item = card.gameObject.AddComponent<UICareerRankItem>();
        var icons = new GameObject("IconRank");
        icons.transform.SetParent(card.transform, false);
        var iconRect = UIRect.Of(icons);
        iconRect.sizeDelta = new Vector2(96, 96);
        UIWidgets.MoveTo(iconRect, at + new Vector2(-490, -10));
        // The icons lie stacked on one spot, with child r holding career icon r; picking the
        // visible one is left to the holder of iconRank.
        for (var r = 0; r < ScreenSprites.CAREER_ICON_COUNT; r++)
        {
            var icon = MenuWidgets.Box(icons.transform, $"Rank{r}", at + new Vector2(-490, -10), new Vector2(90, 90), Color.white, ScreenSprites.CareerIcon(r));
            icon.raycastTarget = false;
        }
        item.iconRank = iconRect;
        item.txtNameRank = MenuWidgets.Label(card.transform, "NameRank", at + new Vector2(-330, -30), new Vector2(220, 34), "", 22);
        item.txtProgression = MenuWidgets.Label(card.transform, "Progression", at + new Vector2(-330, 8), new Vector2(220, 28), "", 18);
        var active = MenuWidgets.Box(card.transform, "Active", at, CardSize + new Vector2(8, 8), Color.white, ScreenSprites.FrameSquad);
        active.raycastTarget = false;
        item.rectActive = active.gameObject;
        item.btnBenefit = MenuWidgets.Button(card.transform, "Btn_Benefit", at + new Vector2(-330, 48), new Vector2(150, 34), MenuScene.Text("UICareerRank/ui_benefit"), 16);
        var arrow = MenuWidgets.Box(card.transform, "ArrowNext", at + new Vector2(-490, 62), new Vector2(26, 26), Color.white, ScreenSprites.ArrowNext);
        arrow.raycastTarget = false;
        item.bgArrowNext = arrow.gameObject;
        // Writes into existing slots, so btnDiffs, rectDiffActives and rectDiffNotifys must
        // already have room for three.
        for (var d = 0; d < 3; d++)
        {
            // Centres at -45, 0 and 45 with a height of 38 leave 7 units between the buttons.
            var dAt = at + new Vector2(-150, -45 + d * 45);
            var b = MenuWidgets.Button(card.transform, $"Btn_Diff{d}", dAt, new Vector2(130, 38), MenuScene.Text(DifficultyTerms[d]), 16);
            b.GetComponent<Image>()!.color = new Color(0.36f, 0.4f, 0.5f);
            item.btnDiffs[d] = b;
            var on = MenuWidgets.Box(b.transform, "Active", dAt + new Vector2(-70, 0), new Vector2(6, 30), new Color(1f, 0.85f, 0.3f));
            on.raycastTarget = false;
            item.rectDiffActives[d] = on.gameObject;
            var noti = MenuWidgets.Box(b.transform, "Noti", dAt + new Vector2(62, -14), new Vector2(22, 22), Color.white, ScreenSprites.Badge);
            noti.raycastTarget = false;
            item.rectDiffNotifys[d] = noti.gameObject;
        }
        // four milestones between the difficulty buttons and the card's right edge, each whole inside the card
        item.missionItems = Enumerable.Range(0, 4).Select(m => Mission(card.transform, at + new Vector2(MissionSize.X / 2 - 75 + m * (MissionSize.X + 8), 0))).ToArray();
        // Added last so that it lies over the whole card, and left as a raycast target, unlike the
        // decoration, so that while active it keeps presses from the buttons beneath.
        var cover = MenuWidgets.Box(card.transform, "Lock", at, CardSize, Color.white, ScreenSprites.LockShade);
        item.rectLock = cover.gameObject;
        // The card serves only as a template, so it is switched off to stay out of the list
        // itself.
        card.gameObject.SetActive(false);
        return card.gameObject;
    }

    /// <summary>
    /// Builds one milestone box around its centre "at". The four boxes share the name "Mission", so
    /// they are told apart by their index in missionItems.
    /// </summary>
    private static UIBoxCarrerRankMissionItem Mission(Transform card, Vector2 at)
    {
        var box = MenuWidgets.Box(card, "Mission", at, MissionSize, new Color(0.55f, 0.6f, 0.7f), ScreenSprites.Panel);
        box.raycastTarget = false;
        var m = box.gameObject.AddComponent<UIBoxCarrerRankMissionItem>();
        // the milestone's sentence takes two lines
        m.txtName = MenuWidgets.Label(box.transform, "Name", at + new Vector2(0, -40), new Vector2(MissionSize.X - 8, 44), "", 14);
        m.txtName.wordWrap = true;
        var back = MenuWidgets.Box(box.transform, "Progress", at + new Vector2(0, -8), new Vector2(140, 14), new Color(0.1f, 0.1f, 0.13f), ScreenSprites.BarBack);
        back.raycastTarget = false;
        // The fill is 6 narrower and 4 lower than its back, which leaves a rim of 3 at the sides
        // and 2 above and below. As a horizontally filled image it can show progress without being
        // resized.
        m.progress = MenuWidgets.Box(back.transform, "Fill", at + new Vector2(0, -8), new Vector2(134, 10), new Color(0.35f, 0.85f, 0.45f), ScreenSprites.BarFill);
        m.progress.type = ImageType.Filled;
        m.progress.fillMethod = FillMethod.Horizontal;
        m.txtReward = MenuWidgets.Label(box.transform, "Reward", at + new Vector2(-14, 18), new Vector2(90, 28), "", 18);
        var gem = MenuWidgets.Box(box.transform, "Gem", at + new Vector2(40, 18), new Vector2(26, 26), Color.white, ScreenSprites.IconGem);
        gem.raycastTarget = false;
        m.btnClaim = MenuWidgets.Button(box.transform, BUTTON_CLAIM, at + new Vector2(0, 48), new Vector2(120, 30), MenuScene.Text("UICareerRank/ui_claim"), 15);
        m.btnClaim.GetComponent<Image>()!.color = new Color(0.3f, 0.75f, 0.4f);
        // Sits on the same spot as the claim button; both are built active, and the component has
        // rectClaimed and btnClaim to switch between them.
        var claimed = MenuWidgets.Box(box.transform, "Claimed", at + new Vector2(0, 48), new Vector2(30, 30), Color.white, ScreenSprites.Claimed);
        claimed.raycastTarget = false;
        m.rectClaimed = claimed.gameObject;
        // The badge reaches 81 from the box's centre, 7 past its edge, and so stays within the gap
        // of 8 before the next milestone.
        var noti = MenuWidgets.Box(box.transform, "Noti", at + new Vector2(70, -55), new Vector2(22, 22), Color.white, ScreenSprites.Badge);
        noti.raycastTarget = false;
        m._notification = noti.gameObject;
        return m;
    }
}
