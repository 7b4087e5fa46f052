namespace Korvex.Game.Menus.EquipmentScreen;

/// <summary>An item's upgrade press, through the equipment screen's lock and not-owned warning.</summary>
public static class EquipmentUpgradePress
{
    public static void Press(EquipmentInf data, Action request) =>
        UpgradePress.Press(data.state == KXObjState.UnLock, UIEquipmentManager.Emit_NotifyNotUnlock, UIEquipmentManager.EmitLock, request);
}
