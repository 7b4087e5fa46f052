using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Routines;
using Korvex.Engine.UI;
namespace Korvex.Game.Menus.VehicleScreen;

/// <summary>
/// Every vehicle, owned or not, in the controller's order (owned first, then higher rank, then lower id).
/// Each rebuild scrolls to the stored vehicle (the first one when none is stored), selects it again, and
/// hands the first upgradable shown vehicle's card to the feature tutorial.
/// </summary>
public sealed class UIPanelListVehicles : LoopGridViewManager
{
    public List<VehicleInf> data => VehicleController.instance.ListVehicle;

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

    public void RefreshList()
    {
        if (mLoopGridView is null) return;
        foreach (var go in mLoopGridView.ShownItems.Values)
            if (go.activeInHierarchy && go.GetComponent<UIPanelListVehiclesItem>() is { } card) card.SetItemData(card.c_itemIndex);
    }

    public override GameObject? OnGetItemByRowColumn(RecyclingGridView gridView, int itemIndex, int row, int column)
    {
        if (data.Count == 0 || itemIndex >= data.Count) return null;
        var go = gridView.GetItem();
        go.GetComponent<UIPanelListVehiclesItem>()?.SetItemData(itemIndex);
        return go;
    }

    /// <summary>The stored vehicle's position in the list; 0 when none is stored.</summary>
    public int SelectedIndex()
    {
        if (UIVehiclesManager.s_vehicleSelected is not { } s) return 0;
        return Math.Max(0, data.FindIndex(v => v.id == s.id));
    }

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
            if (mLoopGridView is null || !mLoopGridView.ShownItems.TryGetValue(i, out var go) || go.GetComponent<UIPanelListVehiclesItem>() is not { } card) continue;
            Hud.Tutorials.UITutorialCustom.Emit_IrisShotRemote(2, 1, card.ui.btnSelect);
            break;
        }
    }
}
