namespace Korvex.Game.Menus.VehicleScreen;

/// <summary>
/// Every vehicle, owned or not, in the controller's order (owned first, then higher rank, then lower id).
/// Each rebuild scrolls to the stored vehicle (the first one when none is stored), selects it again, and
/// hands the first upgradable shown vehicle's card to the feature tutorial.
/// </summary>
public sealed class UIPanelListVehicles : UIPanelListBase<UIPanelListVehiclesItem, VehicleInf>
{
    public override List<VehicleInf> data => VehicleController.instance.ListVehicle;

    private static VehicleController Vehicles => VehicleController.instance;

    protected override void OnEnable()
    {
        UIShopManager.onUIShopClosed += UpdateUI;
        UISoldierManager.onUISoldierClosed += UpdateUI;
        Vehicles.onUnlockNewVehicle += OnUnlockNewVehicle;
        Vehicles.onUpgrade += OnUpgrade;
        UpdateUI();
    }

    protected override void OnDisable()
    {
        UIShopManager.onUIShopClosed -= UpdateUI;
        UISoldierManager.onUISoldierClosed -= UpdateUI;
        if (!VehicleController.HasInstance) return;
        Vehicles.onUnlockNewVehicle -= OnUnlockNewVehicle;
        Vehicles.onUpgrade -= OnUpgrade;
    }

    private void OnUnlockNewVehicle(VehicleInf _) => UpdateUI();
    private void OnUpgrade(VehicleInf _) => RefreshList();

    public void UpdateUI()
    {
        Init(data.Count);
        SetListCount(data.Count);
        Refresh();
        StartCoroutine(AutoSelect());
    }

    /// <summary>The stored vehicle's position in the list; 0 when none is stored.</summary>
    public override int SelectedIndex() => UIVehiclesManager.s_vehicleSelected is { } s ? IndexOf(v => v.id == s.id) : 0;

    private IEnumerator AutoSelect()
    {
        yield return new WaitForEndOfFrame();
        if (data.Count == 0) yield break;
        var index = SelectedIndex();
        JumpTweenToIndex(index, 0.25f, 0, 0);
        UIVehiclesManager.Emit_OnSelectItemVehicles(data[index]);
        for (var i = 0; i < data.Count; i++)
        {
            var v = data[i];
            if (!Vehicles.CanShowNoti(v) || !Vehicles.CanUpgrade(v)) continue;
            if (ShownCard(i) is not { } card) continue;
            UITutorialSystem.Emit_IrisShotRemoteCustom(2, 1, card.ui.btnSelect);
            break;
        }
    }
}
