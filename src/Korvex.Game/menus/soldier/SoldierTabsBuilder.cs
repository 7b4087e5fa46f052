using System.Numerics;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.UI;
using Korvex.Engine.UI.Screens;
namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>The information panel's tab bar and its Intro, Stats, Skill and Rank pages.</summary>
public static class SoldierTabsBuilder
{
    public const float X = 1025;
    public const string BUTTON_TRAINING = "Btn_Training";
    public const string BUTTON_EXTEND = "Btn_TrainingExtend";
    private static readonly Color PageColor = new(0.17f, 0.2f, 0.27f, 0.95f);

    public static void Build(Transform t, Popup notEnough)
    {
        var go = new GameObject("PanelInformation");
        go.transform.SetParent(t, false);
        UIRect.Of(go).FillParent();
        var tabsGo = new GameObject("Tabs");
        tabsGo.transform.SetParent(go.transform, false);
        UIRect.Of(tabsGo).FillParent();
        var tabs = tabsGo.AddComponent<UITabManager>();
        var info = go.AddComponent<UIPanelSoldierInformation>();
        info.tabManager = tabs;
        info.popupNotEnoughResource = notEnough;
        var pages = new UIRect[4];
        var list = new List<Tab>();
        for (var i = 0; i < 4; i++)
        {
            var at = new Vector2(X - 171 + i * 114, 138);
            var b = MenuWidgets.Button(tabsGo.transform, $"Btn_Tab{i}", at, new Vector2(108, 46), MenuScene.Text(SoldierTexts.Tabs[i]), 20);
            b.GetComponent<Image>()!.color = new Color(0.36f, 0.4f, 0.5f);
            var active = MenuWidgets.Box(b.transform, "Active", at + new Vector2(0, 22), new Vector2(96, 5), new Color(1f, 0.85f, 0.3f));
            active.raycastTarget = false;
            pages[i] = Page(go.transform, $"Page{i}");
            list.Add(new Tab { btnTab = b, iconActive = active.rectTransform, tabPanel = pages[i] });
        }
        tabs.tabs = list.ToArray();
        info.tabIntro = Intro(pages[0]);
        info.tabStats = Stats(pages[1]);
        info.tabSkill = Skill(pages[2]);
        info.tabRank = Rank(pages[3]);
    }

    private static UIRect Page(Transform parent, string name)
    {
        var page = MenuWidgets.Box(parent, name, new Vector2(X, 425), new Vector2(470, 530), PageColor, ScreenSprites.PanelDark);
        page.raycastTarget = false;
        page.gameObject.SetActive(false);
        return page.rectTransform;
    }

    private static UIPanelSoldierInformationTabIntro Intro(UIRect page)
    {
        var p = page.transform;
        var tab = page.gameObject.AddComponent<UIPanelSoldierInformationTabIntro>();
        tab.rectSkinDefault = UpgradeWidgetsBuilder.Icons(p, "Portrait", new Vector2(X, 260), new Vector2(160, 160), SoldierWidgetsBuilder.Portraits());
        var box = MenuWidgets.Box(p, "Description", new Vector2(X, 500), new Vector2(430, 220), new Color(0, 0, 0, 0.15f));
        box.gameObject.AddComponent<Mask>();
        var content = new GameObject("Content");
        content.transform.SetParent(box.transform, false);
        var scroll = box.gameObject.AddComponent<ScrollView>();
        scroll.content = UIRect.Of(content);
        scroll.horizontal = false;
        UIRect.Of(content).sizeDelta = new Vector2(430, 220);
        tab.scrollDescription = scroll;
        tab.txtDescription = MenuWidgets.Label(content.transform, "Text", new Vector2(X, 500), new Vector2(410, 200), "", 20, TextAlignment.UpperLeft);
        return tab;
    }

    private static UIPanelSoldierInformationTabStats Stats(UIRect page)
    {
        var p = page.transform;
        var tab = page.gameObject.AddComponent<UIPanelSoldierInformationTabStats>();
        MenuWidgets.Label(p, "LevelLabel", new Vector2(X - 120, 200), new Vector2(160, 28), MenuScene.Text(SoldierTexts.LEVEL).Replace("%{0}", "").Trim(), 20);
        MenuWidgets.Label(p, "NextLabel", new Vector2(X + 120, 200), new Vector2(160, 28), MenuScene.Text(SoldierTexts.NEXT_LEVEL), 20);
        tab.numberCurrentLevel = MenuWidgets.Label(p, "CurrentLevel", new Vector2(X - 120, 240), new Vector2(160, 48), "", 40);
        MenuWidgets.Label(p, "Arrow", new Vector2(X, 240), new Vector2(60, 48), ">>", 32);
        tab.numberNextLevel = MenuWidgets.Label(p, "NextLevel", new Vector2(X + 120, 240), new Vector2(160, 48), "", 40);
        var back = MenuWidgets.Box(p, "ProgressBack", new Vector2(X, 292), new Vector2(420, 22), Color.white, ScreenSprites.BarBack);
        back.raycastTarget = false;
        var fill = MenuWidgets.Box(back.transform, "ProgressFill", new Vector2(X, 292), new Vector2(412, 16), new Color(0.35f, 0.85f, 0.45f), ScreenSprites.BarFill);
        fill.type = ImageType.Filled;
        fill.raycastTarget = false;
        tab.imgProgressEXP = fill;
        var viewport = UpgradeWidgetsBuilder.Group(p, "ViewportTraining", new Vector2(X, 480), new Vector2(460, 300));
        tab.viewportTraining = viewport;
        tab.training = UpgradeWidgetsBuilder.PriceBox(viewport.transform, new Vector2(X, 390), 6, new Vector2(X + 90, 610), MenuScene.Text(SoldierTexts.TRAIN));
        tab.btnTrainingExtend = MenuWidgets.Button(viewport.transform, BUTTON_EXTEND, new Vector2(X - 140, 610), new Vector2(110, 62), "", 26);
        tab.btnTrainingExtend.GetComponent<Image>()!.color = new Color(0.9f, 0.6f, 0.25f);
        tab.txtTrainingExtend = MenuWidgets.CaptionOf(tab.btnTrainingExtend);
        tab._notification = Dot(viewport.transform, new Vector2(X + 195, 584));
        return tab;
    }

    private static UIRect Dot(Transform parent, Vector2 at)
    {
        var dot = MenuWidgets.Box(parent, "Dot", at, new Vector2(22, 22), Color.white, ScreenSprites.Dot);
        dot.raycastTarget = false;
        return dot.rectTransform;
    }

    private static UIPanelSoldierInformationTabSkill Skill(UIRect page)
    {
        var p = page.transform;
        var tab = page.gameObject.AddComponent<UIPanelSoldierInformationTabSkill>();
        var rows = new UIGroupInteraction_SkillSoldierItem[4];
        for (var i = 0; i < 4; i++)
        {
            var y = 205 + i * 82;
            var row = MenuWidgets.Box(p, $"Skill{i}", new Vector2(X, y), new Vector2(440, 76), new Color(0.24f, 0.28f, 0.36f), ScreenSprites.Button);
            row.raycastTarget = false;
            var r = row.transform;
            var icons = i == 0 ? SoldierWidgetsBuilder.Portraits() : [ScreenSprites.PerkIcon((PerkType)Math.Min(i, Enum.GetValues<PerkType>().Length - 1))];
            rows[i] = new UIGroupInteraction_SkillSoldierItem
            {
                icon = UpgradeWidgetsBuilder.Icons(r, "Icon", new Vector2(X - 180, y), new Vector2(60, 60), icons),
                txtName = MenuWidgets.Label(r, "Name", new Vector2(X - 40, y - 22), new Vector2(200, 26), "", 19, TextAlignment.MiddleLeft),
                rectStar = UpgradeWidgetsBuilder.Stars(r, "Stars", new Vector2(X + 150, y - 22), 5, 20),
                txtDescription = MenuWidgets.Label(r, "Description", new Vector2(X + 35, y + 12), new Vector2(350, 40), "", 15, TextAlignment.MiddleLeft),
            };
            var lockBox = MenuWidgets.Box(r, "Lock", new Vector2(X, y), new Vector2(440, 76), Color.white, ScreenSprites.LockShade);
            lockBox.raycastTarget = false;
            MenuWidgets.Label(lockBox.transform, "Text", new Vector2(X + 150, y), new Vector2(120, 30), "", 20);
            rows[i].rectLock = lockBox.rectTransform;
        }
        tab.skills = rows;
        var viewport = UpgradeWidgetsBuilder.Group(p, "ViewportTraining", new Vector2(X, 570), new Vector2(460, 130));
        tab.viewportTraining = viewport;
        tab.training = UpgradeWidgetsBuilder.PriceBox(viewport.transform, new Vector2(X - 80, 548), 4, new Vector2(X + 90, 614), MenuScene.Text(SoldierTexts.UPGRADE_SKILL));
        // four slots in rows of three leave one alone: move it beside the button
        RowOfFour(tab.training, new Vector2(X, 548));
        tab._notification = Dot(viewport.transform, new Vector2(X + 195, 588));
        tab.fxLevelUp = SoldierScreenBuilder.Effect(p, new Vector2(X - 180, 205), 96);
        return tab;
    }

    public static void RowOfFour(UIGroupInteraction_UpgradeBoxSoldier box, Vector2 center)
    {
        for (var i = 0; i < box.txtPriceTrainings.Length; i++)
        {
            var slot = box.txtPriceTrainings[i].transform.parent!;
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

    private static UIPanelSoldierInformationTabRank Rank(UIRect page)
    {
        var p = page.transform;
        var tab = page.gameObject.AddComponent<UIPanelSoldierInformationTabRank>();
        var badge = MenuWidgets.Box(p, "Badge", new Vector2(X, 260), new Vector2(150, 150), Color.white, ScreenSprites.RankClipFrames(UIGroupInteraction_RankSoldier.Clips[0])[0]);
        badge.raycastTarget = false;
        var anim = badge.gameObject.AddComponent<UIFrameAnimation>();
        anim.image = badge;
        foreach (var clip in UIGroupInteraction_RankSoldier.Clips) anim.clips[clip] = ScreenSprites.RankClipFrames(clip);
        tab.rank = new UIGroupInteraction_RankSoldier
        {
            skeRank = anim,
            txtDescription = MenuWidgets.Label(p, "Description", new Vector2(X, 390), new Vector2(430, 70), "", 19),
        };
        var viewport = UpgradeWidgetsBuilder.Group(p, "ViewportTraining", new Vector2(X, 560), new Vector2(460, 150));
        tab.viewportTraining = viewport;
        tab.training = UpgradeWidgetsBuilder.PriceBox(viewport.transform, new Vector2(X, 500), 3, new Vector2(X + 90, 610), MenuScene.Text(SoldierTexts.RANK_UP));
        tab._notification = Dot(viewport.transform, new Vector2(X + 195, 584));
        return tab;
    }
}
