namespace Korvex.Game.Menus.VehicleScreen;

/// <summary>The selected vehicle's model; reloaded only when the selected vehicle's id changes. A model that arrives late for an older choice is dropped by the holder.</summary>
public sealed class UIPanelVehiclesPreview : Behaviour
{
    public const string TWEEN_SELECT = "TweenSelectItemVehicles";

    public UILoadObjectPreview? UIVehiclePreview;
    public int c_idPreview = -1;

    protected override void OnEnable()
    {
        c_idPreview = -1;
        UIVehiclePreview?.ReleasePreview();
        UIShopManager.onUIShopClosed += OnUIOverlayClosed;
        UIVehiclesManager.onSelectItemVehicle += OnSelectItemVehicles;
    }

    protected override void OnDisable()
    {
        UIShopManager.onUIShopClosed -= OnUIOverlayClosed;
        UIVehiclesManager.onSelectItemVehicle -= OnSelectItemVehicles;
    }

    public void OnSelectItemVehicles(VehicleInf? data)
    {
        if (data is not null) UpdateUI_Preview(data, () => TweenRunner.Restart(TWEEN_SELECT));
    }

    public void OnUIOverlayClosed()
    {
        if (UIVehiclesManager.s_vehicleSelected is { } v) UpdateUI_Preview(v, null);
    }

    public void UpdateUI_Preview(VehicleInf data, Action? onLoadDone)
    {
        if (data.id == c_idPreview) return;
        c_idPreview = data.id;
        UIVehiclePreview?.LoadObject(data.id, _ => onLoadDone?.Invoke());
    }
}
