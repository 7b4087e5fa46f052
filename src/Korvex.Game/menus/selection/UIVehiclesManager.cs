/*
 * Keeps the chosen vehicle and squad slot in statics and announces choices and closing through
 * events; the reset registered in the static constructor clears them all.
 */
namespace Korvex.Game.Menus.Selection;

/// <summary>The vehicle screen's selection statics and the squad slot being filled.</summary>
public partial class UIVehiclesManager : Behaviour
{
    public static event Action? onUIVehicleClosed;
    public static VehicleInf? cs_vehicleSelected;
    public static event Action<VehicleInf?>? onSelectItemVehicle;
    public static int s_slotSquadSelected;

    static UIVehiclesManager() => StaticReset.Register(() =>
    {
        cs_vehicleSelected = null;
        s_slotSquadSelected = 0;
        onUIVehicleClosed = null;
        onSelectItemVehicle = null;
    });

    public static VehicleInf? s_vehicleSelected
    {
        get => cs_vehicleSelected is { } stored ? VehicleController.instance.GetVehicleInf(stored.id) : null;
        // Stores without raising the event; use Emit_OnSelectItemVehicles when the screen must
        // follow.
        set => cs_vehicleSelected = value;
    }

    public static void Emit_OnSelectItemVehicles(VehicleInf? data)
    {
        // Stored before the event, so a handler reading s_vehicleSelected already finds the new
        // choice.
        cs_vehicleSelected = data;
        onSelectItemVehicle?.Invoke(data);
    }

    public static void Emit_SlotSquadSelectd(int slot) => s_slotSquadSelected = slot;

    public static void EmitOnClosed() => onUIVehicleClosed?.Invoke();
}
