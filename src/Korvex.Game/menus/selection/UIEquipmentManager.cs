/*
 * Keeps the selected equipment in a static, apart from the screen's lifetime, and announces
 * selection and closing through static events. Emit_OnSelectItemEquip stores and announces;
 * assigning s_equipSelected only stores.
 */
namespace Korvex.Game.Menus.Selection;

/// <summary>The equipment screen's selection statics: the stored item is found again by unique id, else by sheet id.</summary>
public partial class UIEquipmentManager : Behaviour
{
    public static event Action? onUIEquipmentClosed;
    public static EquipmentInf? cs_equipSelected;
    public static event Action<EquipmentInf?>? onSelectItemEquip;

    static UIEquipmentManager() => StaticReset.Register(() =>
    {
        cs_equipSelected = null;
        onUIEquipmentClosed = null;
        onSelectItemEquip = null;
    });

    /// <summary>
    /// Each read asks the controller again, so the result can be a different object from the one
    /// stored, or null.
    /// </summary>
    public static EquipmentInf? s_equipSelected
    {
        get
        {
            if (cs_equipSelected is not { } stored) return null;
            var items = EquipmentController.instance;
            var kind = stored.ETypeEnum();
            return items.GetEquipmentInfByUniqueId(stored.idUnique, kind) ?? items.GetEquipmentInfById(stored.id, kind);
        }
        set => cs_equipSelected = value;
    }

    public static void Emit_OnSelectItemEquip(EquipmentInf? data)
    {
        // Stored first, so handlers reading the static already see the new item.
        cs_equipSelected = data;
        onSelectItemEquip?.Invoke(data);
    }

    public static void EmitOnClosed() => onUIEquipmentClosed?.Invoke();
}
