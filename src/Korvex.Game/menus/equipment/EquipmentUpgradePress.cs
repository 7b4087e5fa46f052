using Korvex.Engine.Audio;
namespace Korvex.Game.Menus.EquipmentScreen;

/// <summary>An upgrade button's press: owned, the screen locks and asks the controller; not owned, the not-owned warning.</summary>
public static class EquipmentUpgradePress
{
    public static void Press(EquipmentInf data, Action request)
    {
        if (data.state != KXObjState.UnLock)
        {
            UIEquipmentManager.Emit_NotifyNotUnlock();
            AudioManager.PlaySound("Sound_UI_Click");
            return;
        }
        UIEquipmentManager.EmitLock();
        request();
        AudioManager.PlaySound("Sound_UI_Upgrade");
    }
}
