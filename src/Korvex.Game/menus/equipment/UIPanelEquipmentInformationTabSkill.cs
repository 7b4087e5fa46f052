/*
 * Fills the skill cards and the skill upgrade box for one item, and shows which card rose after an
 * upgrade. UpdateUI leaves early for training items; for others it fills the cards and then lays
 * the perk over card 0. The press and OnUpgrade meet in c_skillLevels: the press stores the levels
 * before asking for the upgrade, and OnUpgrade compares them with the new ones, then clears the
 * field.
 */
namespace Korvex.Game.Menus.EquipmentScreen;

/// <summary>
/// The Skill tab: the improved perk and three passive skills (slot i opens at level 100 × i) and the
/// skill upgrade. Training items have no skills: every card carries the warning and no upgrade shows.
/// </summary>
public sealed class UIPanelEquipmentInformationTabSkill : UIPanelInformationTabSkillBase<EquipmentInf>
{
    public const string TERM_NO_SKILLS = "UIText/ui_text_popup_warning_7";

    public ScrollView? scrollDesSkillFirst;

    /// <summary>The card whose level changed last, or −1.</summary>
    public int lastLevelUpRow = -1;

    private static EquipmentController Items => EquipmentController.instance;

    protected override void OnEnable() => Items.onUpgrade += OnUpgrade;

    protected override void OnDisable()
    {
        if (EquipmentController.HasInstance) Items.onUpgrade -= OnUpgrade;
    }

    public override void UpdateUI(EquipmentInf data)
    {
        if (scrollDesSkillFirst is not null) scrollDesSkillFirst.verticalNormalizedPosition = 1f;
        var owned = data.state == KXObjState.UnLock;
        viewportTraining?.gameObject.SetActive(owned && !data.IsTranningEquip());
        if (data.IsTranningEquip())
        {
            var warning = Korvex.Engine.Localization.Localization.Get(TERM_NO_SKILLS);
            foreach (var s in skills) s.UpdateUI(0, warning, "");
            if (skills.Length > 0) skills[0].icon?.gameObject.SetActive(false);
            _notification?.gameObject.SetActive(false);
            return;
        }
        SkillTabRows.Fill(skills, data.skillLevels, data.GetSkillName, data.GetSkillInfo);
        if (skills.Length > 0 && data.GetImprovePerk() is { } perk)
        {
            // Undoes the hiding done for a training item, as the same card serves the next
            // selection.
            skills[0].icon?.gameObject.SetActive(true);
            // The icon's children must follow the perk enum's numbers: a perk of value 2 shows
            // child 2 alone.
            UIGroupInteraction_InforSoldierItem.Children(skills[0].icon, i => i == (int)perk);
            if (skills[0].txtName is { } name) name.text = PerkInfoLocalize.GetPerkName(perk);
        }
        var types = EquipmentPrices.SkillTypes(data);
        var max = Items.IsMaxSkillLevel(data);
        var prices = EquipmentPrices.SkillPrices(data);
        training.Fill(prices, types, UpgradePrices.Stocks(types), max, () => EquipmentUpgradePress.Press(data, () =>
        {
            // Copied before the request, so levels changed in place cannot alter it: {1, 0, 0}
            // against {2, 0, 0} still differ at card 0.
            c_skillLevels = data.skillLevels?.ToArray();
            Items.UpgradeSkill(data);
        }));
        _notification?.gameObject.SetActive(owned && Items.CanUpgradeSkill(data));
    }

    public void OnUpgrade(EquipmentInf dataUpgrade)
    {
        // Without stored levels no skill press came before this event, so there is nothing to
        // compare.
        if (c_skillLevels is null || dataUpgrade.skillLevels is null) return;
        lastLevelUpRow = SkillTabRows.ShowLevelUp(skills, c_skillLevels, dataUpgrade.skillLevels, fxLevelUp, lastLevelUpRow);
        c_skillLevels = null;
    }
}
