using System.Numerics;
using Korvex.Engine.Audio;
using Korvex.Engine.Core;
using Korvex.Engine.Tweening;
using Korvex.Engine.UI;
namespace Korvex.Game.Menus.VehicleScreen;

/// <summary>A vehicle card: the card face, lock shade, upgrade dot, selection frame and, over a zone's squad, the select-for-squad button.</summary>
public sealed class UIPanelListVehiclesItem : Behaviour
{
    public const float SELECTED_SCALE = 1.05f;

    public UIGroupInteraction_InforSoldierItem ui = new();
    public UIRect? bgItemLock;
    public UIRect? _notification;
    public UIRect? bgItemSelected;
    public UIRect? bgSelectSquad;
    public Button? btnSelectSquad;
    public int c_itemIndex;
    public VehicleInf? c_dataIndex;

    protected override void Start()
    {
        btnSelectSquad?.onClick.RemoveAllListeners();
        btnSelectSquad?.onClick.AddListener(() => { if (c_dataIndex is not null) UIVehiclesManager.Emit_SelectSquadForPlayMode(c_dataIndex); });
    }

    protected override void OnEnable() => UIVehiclesManager.onSelectItemVehicle += OnSelectItemVehicles;

    protected override void OnDisable() => UIVehiclesManager.onSelectItemVehicle -= OnSelectItemVehicles;

    public void SetItemData(int itemIndex)
    {
        var vehicles = VehicleController.instance;
        if (itemIndex < 0 || itemIndex >= vehicles.ListVehicle.Count) return;
        c_itemIndex = itemIndex;
        var v = vehicles.ListVehicle[itemIndex];
        c_dataIndex = v;
        ui.UpdateUI(v.id, v.rank, v.GetName(), v.level, (int)v.GetImproveClass(), () =>
        {
            UIVehiclesManager.Emit_OnSelectItemVehicles(v);
            AudioManager.PlaySound("Sound_UI_Click");
        });
        var owned = v.state == KXObjState.UnLock;
        bgItemLock?.gameObject.SetActive(!owned);
        _notification?.gameObject.SetActive(owned && vehicles.CanUpgrade(v));
        OnSelectItemVehicles(UIVehiclesManager.s_vehicleSelected);
    }

    public void RefreshItem() => SetItemData(c_itemIndex);

    public void OnSelectItemVehicles(VehicleInf? data)
    {
        var selected = data is not null && c_dataIndex is not null && c_dataIndex.id == data.id;
        TweenRunner.Kill(transform);
        transform.ScaleTo(Vector3.One * (selected ? SELECTED_SCALE : 1f), 0.15f);
        bgItemSelected?.gameObject.SetActive(selected);
        var squad = selected && c_dataIndex!.state == KXObjState.UnLock && (UIVehiclesManager.Is_Menu_Campaign_Active || UIVehiclesManager.Is_Menu_Operation_Active);
        bgSelectSquad?.gameObject.SetActive(squad);
        if (!selected) return;
        if (squad) bgItemSelected?.gameObject.SetActive(false);
        transform.SetAsLastSibling();
    }
}
