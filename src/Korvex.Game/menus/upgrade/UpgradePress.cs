namespace Korvex.Game.Menus.Upgrade;

/// <summary>An upgrade button's press: owned, the screen locks and asks its controller; not owned, the screen's not-owned warning.</summary>
public static class UpgradePress
{
    public static void Press(bool owned, Action notifyNotUnlock, Action lockScreen, Action request)
    {
        if (!owned)
        {
            notifyNotUnlock();
            AudioManager.PlaySound("Sound_UI_Click");
            return;
        }
        lockScreen();
        request();
        AudioManager.PlaySound("Sound_UI_Upgrade");
    }
}
