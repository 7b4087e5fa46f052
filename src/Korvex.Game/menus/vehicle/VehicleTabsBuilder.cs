/*
 * Builds the shared tab pages and adds the vehicle component to each one, copying the widget
 * references into its fields. The page order is fixed: 0 Intro, 1 Stats, 2 Skill, 3 Rank.
 * UIPanelVehiclesInformation sits on the panel's root and holds all four tabs, the tab manager and
 * the not-enough-resources popup it is given.
 */
namespace Korvex.Game.Menus.VehicleScreen;

/// <summary>The vehicle screen's information panel: the shared tab pages with the vehicle's tab components.</summary>
public static class VehicleTabsBuilder
{
    /// <summary>
    /// Icons of the skills after the first. Skill i takes entry i − 1, so skill 1 gets the first
    /// and skill 3 the last; a higher i repeats the last entry, and i must be at least 1.
    /// </summary>
    private static readonly string[] PassiveIcons = ["icons/resources/exp_character", "icons/resources/mechanical_part", "icons/resources/supply_box"];

    public static void Build(Transform t, Popup notEnough)
    {
        var panel = InformationTabsBuilder.Build(t);
        var info = panel.root.AddComponent<UIPanelVehiclesInformation>();
        info.tabManager = panel.tabs;
        info.popupNotEnoughResource = notEnough;

        // The pictures become the children of the skins rect, in vehicle id order, which the tab's
        // UpdateUI relies on to show just one.
        var intro = InformationTabsBuilder.Intro(panel.pages[0], VehicleScreenBuilder.Pictures());
        info.tabIntro = panel.pages[0].gameObject.AddComponent<UIPanelVehiclesInformationTabIntro>();
        (info.tabIntro.scrollDescription, info.tabIntro.txtDescription, info.tabIntro.rectSkinDefault) = (intro.scroll, intro.text, intro.skins);

        var stats = InformationTabsBuilder.Stats(panel.pages[1]);
        // The short name is the same component as info.tabStats, so the fields set through it
        // below are the panel's own tab.
        var s = info.tabStats = panel.pages[1].gameObject.AddComponent<UIPanelVehiclesInformationTabStats>();
        (s.numberCurrentLevel, s.numberNextLevel, s.imgProgressEXP, s.viewportTraining, s.training, s.btnTrainingExtend, s.txtTrainingExtend, s._notification) =
            (stats.current, stats.next, stats.progress, stats.viewport, stats.training, stats.extend, stats.extendText, stats.dot);

        // the first skill is the class the vehicle favours (child c is class c); the others train, salvage and supply
        var skill = InformationTabsBuilder.Skill(panel.pages[2], SoldierWidgetsBuilder.ClassIcons(), i => PassiveIcons[Math.Min(i, PassiveIcons.Length) - 1]);
        // Besides the shared widgets this tab takes the level-up effect, which its OnUpgrade plays
        // on the raised skill's card.
        var k = info.tabSkill = panel.pages[2].gameObject.AddComponent<UIPanelVehiclesInformationTabSkill>();
        (k.skills, k.viewportTraining, k.training, k._notification, k.fxLevelUp) = (skill.rows, skill.viewport, skill.training, skill.dot, skill.fx);

        var rank = InformationTabsBuilder.Rank(panel.pages[3]);
        var r = info.tabRank = panel.pages[3].gameObject.AddComponent<UIPanelVehiclesInformationTabRank>();
        (r.rank, r.viewportTraining, r.training, r._notification) = (rank.rank, rank.viewport, rank.training, rank.dot);
    }
}
