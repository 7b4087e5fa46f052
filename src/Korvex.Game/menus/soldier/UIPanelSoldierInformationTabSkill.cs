/*
 * Fills the skill rows, the book prices and the upgrade dot, and handles the skill upgrade press.
 * OnSkill copies the skill levels before the upgrade; when the controller announces an upgrade,
 * OnUpgrade compares that copy with the new levels to find the row for the level-up effect.
 */
namespace Korvex.Game.Menus.SoldierScreen;

/// <summary>The Skill tab: four skill rows (skill i opens at level 100 × i) and the skill upgrade, with its level-up effect.</summary>
public sealed class UIPanelSoldierInformationTabSkill : UIPanelInformationTabSkillBase<CharacterInf>
{
    /// <summary>
    /// Prices and held books in UpdateUI follow this same order, as they are matched by index.
    /// </summary>
    public static readonly RESOURCE_TYPE[] Types =
        [RESOURCE_TYPE.BASIC_SKILL_BOOK, RESOURCE_TYPE.ADVANCED_SKILL_BOOK, RESOURCE_TYPE.EXCEPTIONAL_SKILL_BOOK, RESOURCE_TYPE.ELITE_SKILL_BOOK];

    public ScrollView? scrollDesSkillFirst;

    private static CharacterDataController Chars => CharacterDataController.instance;

    protected override void OnEnable() => Chars.onUpgrade += OnUpgrade;

    protected override void OnDisable()
    {
        // Reading the controller is avoided once it is gone; there is then nothing left to
        // unsubscribe from.
        if (CharacterDataController.HasInstance) Chars.onUpgrade -= OnUpgrade;
    }

    public override void UpdateUI(CharacterInf data)
    {
        var unlocked = data.state == KXObjState.UnLock;
        viewportTraining?.gameObject.SetActive(unlocked);
        SkillTabRows.Fill(skills, data.skillLevels, data.GetSkillName, data.GetSkillInfo);
        // The first row's icon is chosen by soldier id, one child per soldier; the other rows'
        // icons are not touched here.
        if (skills.Length > 0) UIGroupInteraction_InforSoldierItem.Children(skills[0].icon, i => i == data.id);
        var max = Chars.IsMaxSkillLevel(data);
        // Four zeros remain when the skills are at their maximum or no cost is found.
        var prices = new long[4];
        if (!max && Chars.GetResourceToUpgradeSkill(data) is { } cost)
            prices = [cost.basicSkillBook, cost.advancedSkillBook, cost.exceptionalSkillBook, cost.eliteSkillBook];
        if (training.btnTraining is not null) training.btnTraining.interactable = !max;
        training.UpdateUI(prices, Types, () => OnSkill(data));
        var s = ResourceController.instance.resourceCharacter;
        training.UpdateUITextPriceTraining(prices, [s.basicSkillBook, s.advancedSkillBook, s.exceptionalSkillBook, s.eliteSkillBook]);
        training.UpdateUISizeIconPrice(0.45f);
        training.UpdateUIIconPriceDescription(Types);
        _notification?.gameObject.SetActive(unlocked && Chars.CanUpgradeSkill(data));
        // Each refill, not just opening the tab, returns the first skill's description to its top.
        if (scrollDesSkillFirst is not null) scrollDesSkillFirst.verticalNormalizedPosition = 1f;
    }

    public void OnSkill(CharacterInf data)
    {
        if (data.state != KXObjState.UnLock)
        {
            UISoldierManager.Emit_NotifyNotUnlock();
            AudioManager.PlaySound("Sound_UI_Click");
            return;
        }
        UISoldierManager.EmitLock();
        // A copy, not the list itself: if the upgrade changes the list in place, a shared
        // reference would show no difference. It must be taken before UpgradeSkill, which may
        // raise onUpgrade before it returns.
        c_skillLevels = data.skillLevels?.ToArray();
        Chars.UpgradeSkill(data);
        AudioManager.PlaySound("Sound_UI_Upgrade");
    }

    /// <summary>The row whose level changed last, or −1.</summary>
    public int lastLevelUpRow = -1;

    public void OnUpgrade(CharacterInf dataUpgrade)
    {
        // Upgrades of other kinds arrive here too, and without a snapshot there is nothing to
        // compare, so the last row stays as it was.
        if (c_skillLevels is null || dataUpgrade.skillLevels is null) return;
        lastLevelUpRow = SkillTabRows.ShowLevelUp(skills, c_skillLevels, dataUpgrade.skillLevels, fxLevelUp, lastLevelUpRow);
    }
}
