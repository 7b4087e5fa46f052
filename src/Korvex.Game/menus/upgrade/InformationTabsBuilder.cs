/*
 * Builds the panel in two stages: Build makes the root, the tab bar and four hidden pages, then
 * the caller hands pages to Intro, Stats, Skill and Rank, which add widgets and return records of
 * references to them. Texts whose content depends on the selection start empty, for the tab
 * components to fill. Nothing is kept here between calls and nothing is cleared, so filling a page
 * twice would stack a second set of widgets on it. Widgets are placed by design-view points (y
 * down) even when nested, not by offsets from their parent.
 */
namespace Korvex.Game.Menus.Upgrade;

/// <summary>
/// The information panel every upgrade screen shares (soldier, equipment, vehicle): the tab bar over
/// four pages (Intro, Stats, Skill, Rank) and each page's widgets. The screen puts its own tab
/// components on the pages and hands them the widgets.
/// </summary>
public static class InformationTabsBuilder
{
    /// <summary>
    /// Horizontal centre of the panel, from which the other x positions here are derived, so
    /// changing it shifts the whole panel. A page 470 wide spans 790 to 1260.
    /// </summary>
    public const float X = 1025;
    public const string BUTTON_EXTEND = "Btn_TrainingExtend";
    private static readonly Color PageColor = new(0.17f, 0.2f, 0.27f, 0.95f);

    /// <summary>
    /// The skins group is null when Intro was given no picture list; otherwise child i is the
    /// picture for entry i of that list.
    /// </summary>
    public sealed record IntroParts(ScrollView scroll, Text text, UIRect? skins);
    /// <summary>
    /// The training box, extend button and dot are children of viewport, so switching viewport off
    /// hides all three together.
    /// </summary>
    public sealed record StatsParts(Text current, Text next, Image progress, UIRect viewport, UIGroupInteraction_UpgradeBoxSoldier training, Button extend, Text extendText, UIRect dot);
    /// <summary>
    /// Row order is skill order: SkillTabRows pairs rows[i] with level i. The one fx serves all
    /// rows, because ShowLevelUp moves it to the icon of the row that changed.
    /// </summary>
    public sealed record SkillParts(UIGroupInteraction_SkillSoldierItem[] rows, UIRect viewport, UIGroupInteraction_UpgradeBoxSoldier training, UIRect dot, UIFrameAnimation fx);
    public sealed record RankParts(UIGroupInteraction_RankSoldier rank, UIRect viewport, UIGroupInteraction_UpgradeBoxSoldier training, UIRect dot);

    /// <summary>The panel's pages and tab bar; the panel object carries the screen's information component.</summary>
    public sealed record Panel(GameObject root, UITabManager tabs, UIRect[] pages);

    /// <summary>
    /// Tab i opens pages[i], in the order Intro, Stats, Skill, Rank. UIPanelInformationBase clicks
    /// tab 0 when enabled, so index 0 must stay the page to open on.
    /// </summary>
    public static Panel Build(Transform t)
    {
        var go = new GameObject("PanelInformation");
        go.transform.SetParent(t, false);
        UIRect.Of(go).FillParent();
        var tabsGo = new GameObject("Tabs");
        tabsGo.transform.SetParent(go.transform, false);
        UIRect.Of(tabsGo).FillParent();
        var tabs = tabsGo.AddComponent<UITabManager>();
        var pages = new UIRect[4];
        var list = new List<Tab>();
        for (var i = 0; i < 4; i++)
        {
            // Steps of 114 starting 171 (1.5 steps) left of X centre the four tabs: 854, 968, 1082
            // and 1196. Buttons are 108 wide, which leaves gaps of 6.
            var at = new Vector2(X - 171 + i * 114, 138);
            var b = MenuWidgets.Button(tabsGo.transform, $"Btn_Tab{i}", at, new Vector2(108, 46), MenuScene.Text(SoldierTexts.Tabs[i]), 20);
            b.GetComponent<Image>()!.color = new Color(0.36f, 0.4f, 0.5f);
            // The marker's centre is 22 below the button's, whose half height is 23, so the strip
            // lies along the bottom edge.
            var active = MenuWidgets.Box(b.transform, "Active", at + new Vector2(0, 22), new Vector2(96, 5), new Color(1f, 0.85f, 0.3f));
            active.raycastTarget = false;
            pages[i] = Page(go.transform, $"Page{i}");
            list.Add(new Tab { btnTab = b, iconActive = active.rectTransform, tabPanel = pages[i] });
        }
        // The array has to be complete before the information component wakes, since
        // UIPanelInformationBase.Awake loops over it to set up each button.
        tabs.tabs = list.ToArray();
        return new Panel(go, tabs, pages);
    }

    /// <summary>
    /// A page starts inactive, so none shows until its tab is opened;
    /// UIPanelInformationBase.OnDisable puts the pages back in that state.
    /// </summary>
    private static UIRect Page(Transform parent, string name)
    {
        var page = MenuWidgets.Box(parent, name, new Vector2(X, 425), new Vector2(470, 530), PageColor, ScreenSprites.PanelDark);
        page.raycastTarget = false;
        page.gameObject.SetActive(false);
        return page.rectTransform;
    }

    /// <summary>The story; with <paramref name="skins"/> a picture per id above a shorter story.</summary>
    public static IntroParts Intro(UIRect page, IReadOnlyList<string?>? skins)
    {
        var p = page.transform;
        UIRect? pictures = skins is null ? null : UpgradeWidgetsBuilder.Icons(p, "Portrait", new Vector2(X, 260), new Vector2(160, 160), skins);
        // Without pictures the story takes 460 of height around y 420. With them it shrinks to 220
        // around y 500, so its top at 390 stays clear of the pictures, which end at 340.
        var (at, size, font) = skins is null ? (new Vector2(X, 420), new Vector2(430, 460), 22f) : (new Vector2(X, 500), new Vector2(430, 220), 20f);
        var box = MenuWidgets.Box(p, "Description", at, size, new Color(0, 0, 0, 0.15f));
        var (scroll, content) = MenuWidgets.VerticalScroll(box);
        // The content starts exactly as large as its box; the label inside is 20 smaller each way,
        // a margin of 10 per side.
        UIRect.Of(content).sizeDelta = size;
        var text = MenuWidgets.Label(content.transform, "Text", at, size - new Vector2(20, 20), "", font, TextAlignment.UpperLeft);
        return new IntroParts(scroll, text, pictures);
    }

    public static StatsParts Stats(UIRect page)
    {
        var p = page.transform;
        // The level term carries a number placeholder; it is cut out because the number has its
        // own large label below. A term like "Level %{0}" would read "Level".
        MenuWidgets.Label(p, "LevelLabel", new Vector2(X - 120, 200), new Vector2(160, 28), MenuScene.Text(SoldierTexts.LEVEL).Replace("%{0}", "").Trim(), 20);
        MenuWidgets.Label(p, "NextLabel", new Vector2(X + 120, 200), new Vector2(160, 28), MenuScene.Text(SoldierTexts.NEXT_LEVEL), 20);
        var current = MenuWidgets.Label(p, "CurrentLevel", new Vector2(X - 120, 240), new Vector2(160, 48), "", 40);
        MenuWidgets.Label(p, "Arrow", new Vector2(X, 240), new Vector2(60, 48), ">>", 32);
        var next = MenuWidgets.Label(p, "NextLevel", new Vector2(X + 120, 240), new Vector2(160, 48), "", 40);
        var back = MenuWidgets.Box(p, "ProgressBack", new Vector2(X, 292), new Vector2(420, 22), Color.white, ScreenSprites.BarBack);
        back.raycastTarget = false;
        // The fill is 8 narrower and 6 lower than its back, which leaves a rim of 4 at the sides
        // and 3 above and below.
        var fill = MenuWidgets.Box(back.transform, "ProgressFill", new Vector2(X, 292), new Vector2(412, 16), new Color(0.35f, 0.85f, 0.45f), ScreenSprites.BarFill);
        // The Filled type lets the bar show a fraction of the sprite without resizing the rect.
        fill.type = ImageType.Filled;
        fill.raycastTarget = false;
        var viewport = UpgradeWidgetsBuilder.Group(p, "ViewportTraining", new Vector2(X, 480), new Vector2(460, 300));
        // Six slots make two rows of three, centred at y 358 and 422, above the button at 610.
        var training = UpgradeWidgetsBuilder.PriceBox(viewport.transform, new Vector2(X, 390), 6, new Vector2(X + 90, 610), MenuScene.Text(SoldierTexts.TRAIN));
        var extend = MenuWidgets.Button(viewport.transform, BUTTON_EXTEND, new Vector2(X - 140, 610), new Vector2(110, 62), "", 26);
        extend.GetComponent<Image>()!.color = new Color(0.9f, 0.6f, 0.25f);
        return new StatsParts(current, next, fill, viewport, training, extend, MenuWidgets.CaptionOf(extend), Dot(viewport.transform, new Vector2(X + 195, 584)));
    }

    /// <summary>Four skill rows: row 0 shows one of <paramref name="firstIcons"/>, row i of the others its <paramref name="otherIcon"/>.</summary>
    public static SkillParts Skill(UIRect page, IReadOnlyList<string?> firstIcons, Func<int, string?> otherIcon)
    {
        var p = page.transform;
        var rows = new UIGroupInteraction_SkillSoldierItem[4];
        for (var i = 0; i < 4; i++)
        {
            // Rows are 76 high at a pitch of 82, so their centres fall at 205, 287, 369 and 451.
            var y = 205 + i * 82;
            var row = MenuWidgets.Box(p, $"Skill{i}", new Vector2(X, y), new Vector2(440, 76), new Color(0.24f, 0.28f, 0.36f), ScreenSprites.Button);
            row.raycastTarget = false;
            var r = row.transform;
            // Row 0 gets a stack with one image per candidate icon, while the others get a single
            // image. otherIcon is therefore called for 1 to 3 only.
            IReadOnlyList<string?> icons = i == 0 ? firstIcons : [otherIcon(i)];
            rows[i] = new UIGroupInteraction_SkillSoldierItem
            {
                icon = UpgradeWidgetsBuilder.Icons(r, "Icon", new Vector2(X - 180, y), new Vector2(60, 60), icons),
                txtName = MenuWidgets.Label(r, "Name", new Vector2(X - 40, y - 22), new Vector2(200, 26), "", 19, TextAlignment.MiddleLeft),
                rectStar = UpgradeWidgetsBuilder.Stars(r, "Stars", new Vector2(X + 150, y - 22), 5, 20),
                txtDescription = MenuWidgets.Label(r, "Description", new Vector2(X + 35, y + 12), new Vector2(350, 40), "", 15, TextAlignment.MiddleLeft),
            };
            // The shade matches the row's size and is added after the row's other widgets, so it
            // lies over them.
            var lockBox = MenuWidgets.Box(r, "Lock", new Vector2(X, y), new Vector2(440, 76), Color.white, ScreenSprites.LockShade);
            lockBox.raycastTarget = false;
            // Left empty because SkillTabRows.Fill finds this text through rectLock and writes the
            // opening level, such as "Lv.200" for row 2. It must stay a child of the lock.
            MenuWidgets.Label(lockBox.transform, "Text", new Vector2(X + 150, y), new Vector2(120, 30), "", 20);
            rows[i].rectLock = lockBox.rectTransform;
        }
        var viewport = UpgradeWidgetsBuilder.Group(p, "ViewportTraining", new Vector2(X, 570), new Vector2(460, 130));
        var training = UpgradeWidgetsBuilder.PriceBox(viewport.transform, new Vector2(X - 80, 548), 4, new Vector2(X + 90, 614), MenuScene.Text(SoldierTexts.UPGRADE_SKILL));
        // four slots in rows of three leave one alone: move it beside the button
        RowOfFour(training, new Vector2(X, 548));
        var dot = Dot(viewport.transform, new Vector2(X + 195, 588));
        // The effect belongs to the page, not to a row, and starts over row 0's icon.
        return new SkillParts(rows, viewport, training, dot, SoldierScreenBuilder.Effect(p, new Vector2(X - 180, 205), 96));
    }

    /// <summary>
    /// Re-lays a built price box as one row. Each slot is found as its price text's parent, so the
    /// text must stay a direct child of the slot.
    /// </summary>
    public static void RowOfFour(UIGroupInteraction_UpgradeBoxSoldier box, Vector2 center)
    {
        for (var i = 0; i < box.txtPriceTrainings.Length; i++)
        {
            var slot = box.txtPriceTrainings[i].transform.parent!;
            // Offsets are -168, -56, 56 and 168 for i from 0 to 3. The 1.5 centres exactly four
            // slots; another count would sit off centre.
            var at = center + new Vector2((i - 1.5f) * 112, 0);
            var rect = UIRect.Of(slot.gameObject);
            rect.SetSize(new Vector2(106, 50));
            UIWidgets.MoveTo(rect, at);
            var icon = box.iconPriceTrainings[i];
            UIWidgets.MoveTo(icon, at + new Vector2(-32, 0));
            icon.rectTransform.SetSize(new Vector2(36, 36));
            UIWidgets.MoveTo(box.txtPriceTrainings[i], at + new Vector2(18, 0));
            box.txtPriceTrainings[i].rectTransform.SetSize(new Vector2(70, 40));
            box.txtPriceTrainings[i].fontSize = 15;
        }
    }

    public static RankParts Rank(UIRect page)
    {
        var p = page.transform;
        // The first frame of the first clip serves as the picture until a clip is played.
        var badge = MenuWidgets.Box(p, "Badge", new Vector2(X, 260), new Vector2(150, 150), Color.white, ScreenSprites.RankClipFrames(UIGroupInteraction_RankSoldier.Clips[0])[0]);
        badge.raycastTarget = false;
        var anim = badge.gameObject.AddComponent<UIFrameAnimation>();
        anim.image = badge;
        // Every rank clip is registered up front under its own name, so the badge can switch ranks
        // without loading frames here again.
        foreach (var clip in UIGroupInteraction_RankSoldier.Clips) anim.clips[clip] = ScreenSprites.RankClipFrames(clip);
        var rank = new UIGroupInteraction_RankSoldier
        {
            skeRank = anim,
            txtDescription = MenuWidgets.Label(p, "Description", new Vector2(X, 390), new Vector2(430, 70), "", 19),
        };
        var viewport = UpgradeWidgetsBuilder.Group(p, "ViewportTraining", new Vector2(X, 560), new Vector2(460, 150));
        var training = UpgradeWidgetsBuilder.PriceBox(viewport.transform, new Vector2(X, 500), 3, new Vector2(X + 90, 610), MenuScene.Text(SoldierTexts.RANK_UP));
        return new RankParts(rank, viewport, training, Dot(viewport.transform, new Vector2(X + 195, 584)));
    }

    /// <summary>
    /// The dot ignores raycasts because it overlaps the corner of an upgrade button and would
    /// otherwise take presses meant for it.
    /// </summary>
    private static UIRect Dot(Transform parent, Vector2 at)
    {
        var dot = MenuWidgets.Box(parent, "Dot", at, new Vector2(22, 22), Color.white, ScreenSprites.Dot);
        dot.raycastTarget = false;
        return dot.rectTransform;
    }
}
