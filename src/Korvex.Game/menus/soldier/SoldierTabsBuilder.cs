/*
 * Attaches the soldier's own components to the four pages that InformationTabsBuilder lays out.
 * For each page the shared builder creates the widgets and returns them as a bundle; a soldier
 * component is then added to that page and the widgets are copied into its fields.
 * UIPanelSoldierInformation on the panel's root ties the four together and keeps the popup for
 * missing resources.
 */
namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>The soldier screen's information panel: the shared tab pages with the soldier's tab components.</summary>
public static class SoldierTabsBuilder
{
    public const float X = InformationTabsBuilder.X;
    public const string BUTTON_TRAINING = "Btn_Training";
    public const string BUTTON_EXTEND = InformationTabsBuilder.BUTTON_EXTEND;

    public static void Build(Transform t, Popup notEnough)
    {
        var panel = InformationTabsBuilder.Build(t);
        var info = panel.root.AddComponent<UIPanelSoldierInformation>();
        info.tabManager = panel.tabs;
        info.popupNotEnoughResource = notEnough;

        // Page numbers follow the order of SoldierTexts.Tabs: intro 0, stats 1, skill 2, rank 3.
        var intro = InformationTabsBuilder.Intro(panel.pages[0], SoldierWidgetsBuilder.Portraits());
        info.tabIntro = panel.pages[0].gameObject.AddComponent<UIPanelSoldierInformationTabIntro>();
        (info.tabIntro.scrollDescription, info.tabIntro.txtDescription, info.tabIntro.rectSkinDefault) = (intro.scroll, intro.text, intro.skins);

        var stats = InformationTabsBuilder.Stats(panel.pages[1]);
        var s = info.tabStats = panel.pages[1].gameObject.AddComponent<UIPanelSoldierInformationTabStats>();
        (s.numberCurrentLevel, s.numberNextLevel, s.imgProgressEXP, s.viewportTraining, s.training, s.btnTrainingExtend, s.txtTrainingExtend, s._notification) =
            (stats.current, stats.next, stats.progress, stats.viewport, stats.training, stats.extend, stats.extendText, stats.dot);

        var perks = Enum.GetValues<PerkType>().Length;
        // A row past the last perk reuses the last icon: with five perk types, row 7 gets icon 4.
        // The cast expects the enum's values to run from 0 without gaps.
        var skill = InformationTabsBuilder.Skill(panel.pages[2], SoldierWidgetsBuilder.Portraits(), i => ScreenSprites.PerkIcon((PerkType)Math.Min(i, perks - 1)));
        var k = info.tabSkill = panel.pages[2].gameObject.AddComponent<UIPanelSoldierInformationTabSkill>();
        (k.skills, k.viewportTraining, k.training, k._notification, k.fxLevelUp) = (skill.rows, skill.viewport, skill.training, skill.dot, skill.fx);

        var rank = InformationTabsBuilder.Rank(panel.pages[3]);
        var r = info.tabRank = panel.pages[3].gameObject.AddComponent<UIPanelSoldierInformationTabRank>();
        (r.rank, r.viewportTraining, r.training, r._notification) = (rank.rank, rank.viewport, rank.training, rank.dot);
    }
}
