/*
 * Adds the item-specific components to the shared tab pages and copies the widget references into
 * them. Page order is fixed: 0 intro, 1 stats, 2 skill, 3 rank. The information component keeps
 * the tab manager, the four tab components and the not-enough-resources popup, which the caller
 * passes in and this code does not create.
 */
namespace Korvex.Game.Menus.EquipmentScreen;

/// <summary>The equipment screen's information panel: the shared tab pages with the item's tab components.</summary>
public static class EquipmentTabsBuilder
{
    public const float X = InformationTabsBuilder.X;

    public static void Build(Transform t, Popup notEnough)
    {
        var panel = InformationTabsBuilder.Build(t);
        var info = panel.root.AddComponent<UIPanelEquipmentInformation>();
        info.tabManager = panel.tabs;
        info.popupNotEnoughResource = notEnough;

        var intro = InformationTabsBuilder.Intro(panel.pages[0], null);
        info.tabIntro = panel.pages[0].gameObject.AddComponent<UIPanelEquipmentInformationTabIntro>();
        (info.tabIntro.scrollDescription, info.tabIntro.txtDescription) = (intro.scroll, intro.text);

        var stats = InformationTabsBuilder.Stats(panel.pages[1]);
        var s = info.tabStats = panel.pages[1].gameObject.AddComponent<UIPanelEquipmentInformationTabStats>();
        (s.numberCurrentLevel, s.numberNextLevel, s.imgProgressEXP, s.viewportTraining, s.training, s.btnTrainingExtend, s.txtTrainingExtend, s._notification) =
            (stats.current, stats.next, stats.progress, stats.viewport, stats.training, stats.extend, stats.extendText, stats.dot);

        // slot 0 is the improved perk (child i is perk i); the passive slots share one picture
        var perks = Enum.GetValues<PerkType>().OrderBy(k => (int)k).ToList();
        // The list is indexed by enum value, with null for values that have no perk, so that child
        // i stays perk i. Values 0, 1 and 3 would give four entries with null at index 2.
        var improved = Enumerable.Range(0, (int)perks.Max() + 1).Select(k => perks.Contains((PerkType)k) ? ScreenSprites.PerkIcon((PerkType)k) : null).ToList();
        // Here i is a position in the sorted perks, not an enum value. Slots past the end reuse
        // the last perk: with three perks, slot 5 takes perks[2].
        var skill = InformationTabsBuilder.Skill(panel.pages[2], improved, i => ScreenSprites.PerkIcon(perks[Math.Min(i, perks.Count - 1)]));
        var k = info.tabSkill = panel.pages[2].gameObject.AddComponent<UIPanelEquipmentInformationTabSkill>();
        (k.skills, k.viewportTraining, k.training, k._notification, k.fxLevelUp) = (skill.rows, skill.viewport, skill.training, skill.dot, skill.fx);

        var rank = InformationTabsBuilder.Rank(panel.pages[3]);
        var r = info.tabRank = panel.pages[3].gameObject.AddComponent<UIPanelEquipmentInformationTabRank>();
        (r.rank, r.viewportTraining, r.training, r._notification) = (rank.rank, rank.viewport, rank.training, rank.dot);
    }
}
