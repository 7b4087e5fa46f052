namespace Korvex.Game.Menus.VehicleScreen;

/// <summary>
/// The Skill tab: four passive skills (slot i opens at level 100 × i), the first card showing the class
/// the vehicle favours, and the skill upgrade paid with wrenches; a raised skill flashes its card.
/// </summary>
public sealed class UIPanelVehiclesInformationTabSkill : UIPanelInformationTabSkillBase<VehicleInf>
{
    /// <summary>The card whose level changed last, or −1.</summary>
    public int lastLevelUpRow = -1;

    private static VehicleController Vehicles => VehicleController.instance;

    protected override void OnEnable() => Vehicles.onUpgrade += OnUpgrade;

    protected override void OnDisable()
    {
        if (VehicleController.HasInstance) Vehicles.onUpgrade -= OnUpgrade;
    }

    public override void UpdateUI(VehicleInf data)
    {
        var owned = data.state == KXObjState.UnLock;
        viewportTraining?.gameObject.SetActive(owned);
        SkillTabRows.Fill(skills, data.skillLevels, data.GetSkillName, data.GetSkillInfo);
        if (skills.Length > 0) UIGroupInteraction_InforSoldierItem.Children(skills[0].icon, i => i == (int)data.GetImproveClass());
        var prices = VehiclePrices.SkillPrices(data);
        training.Fill(prices, VehiclePrices.SkillTypes, UpgradePrices.Stocks(VehiclePrices.SkillTypes), Vehicles.IsMaxSkillLevel(data), () => VehiclePrices.Press(data, () =>
        {
            c_skillLevels = data.skillLevels?.ToArray();
            Vehicles.UpgradeSkill(data);
        }));
        _notification?.gameObject.SetActive(owned && Vehicles.CanUpgradeSkill(data));
    }

    public void OnUpgrade(VehicleInf dataUpgrade)
    {
        if (c_skillLevels is null || dataUpgrade.skillLevels is null) return;
        lastLevelUpRow = SkillTabRows.ShowLevelUp(skills, c_skillLevels, dataUpgrade.skillLevels, fxLevelUp, lastLevelUpRow);
        c_skillLevels = null;
    }
}
