/*
 * Creates the top bar under a given canvas and wires its parts by assigning their fields.
 * UIPanel_TopInformationRs receives the wallet entries, the energy timer and the lock manager,
 * while UIPanel_TopShortcut receives the inventory and settings buttons. Clicks and values are
 * left to those two components, which bind them in their own Start. Both sit on the bar object and
 * share its one CanvasGroup.
 */
namespace Korvex.Game.Menus.Topbar;

/// <summary>The top bar's layout: wallet entries with the energy countdown, lock overlays over the shop shortcuts, inventory and settings.</summary>
public static class TopBar
{
    public const string TERM_INVENTORY = "UI/ui_inventory";
    public const string TERM_SETTING = "UI/ui_setting";
    private const float ShortcutGap = 8;

    public static GameObject Build(Transform canvas)
    {
        var bar = MenuWidgets.Box(canvas, "UIPanel_TopInformationRs", new Vector2(DesignView.Width / 2f, 34), new Vector2(DesignView.Width, 68),
            new Color(0.07f, 0.08f, 0.11f, 0.92f), ScreenSprites.PanelDark);
        var info = bar.gameObject.AddComponent<UIPanel_TopInformationRs>();
        info.viewport = bar.gameObject.AddComponent<CanvasGroup>();
        (info.btnEnergy, info.txtEnergy) = Entry(bar.transform, "Btn_Energy", new Vector2(380, 30), ScreenSprites.IconEnergy);
        (info.btnGold, info.txtGold) = Entry(bar.transform, "Btn_Gold", new Vector2(600, 30), ScreenSprites.IconGold);
        (info.btnGem, info.txtGem) = Entry(bar.transform, "Btn_Gem", new Vector2(820, 30), ScreenSprites.IconGem);

        // The entries end at y 50 and this label starts at 51, so the countdown sits beside the
        // energy entry's edge without covering it.
        var timerText = MenuWidgets.Label(bar.transform, "TimerEnergy", new Vector2(395, 60), new Vector2(200, 18), "", 15);
        // ENERGY_FORMAT names this icon in a sprite tag, so the label needs it in its sprite
        // sheet.
        timerText.spriteSheet.Add(ScreenSprites.IconEnergy);
        info.timerEnergy = timerText.gameObject.AddComponent<TimerTMP>();
        info.timerEnergy.timeText = timerText;
        // Hidden until the timer's onStartTimer callback, set by UIPanel_TopInformationRs, shows
        // it.
        timerText.gameObject.SetActive(false);

        var locks = bar.gameObject.AddComponent<UILockButtonManager>();
        // Needs the three buttons assigned by Entry above. UIPanel_TopInformationRs later locks or
        // unlocks them together through uiLockManager.
        foreach (var button in new[] { info.btnEnergy!, info.btnGold!, info.btnGem! })
            locks.Cover(button, bar.transform, new Color(0.05f, 0.05f, 0.07f, 0.55f), ScreenSprites.PanelDark);
        info.uiLockManager = locks;

        var shortcut = bar.gameObject.AddComponent<UIPanel_TopShortcut>();
        shortcut.viewport = info.viewport;
        // laid from the right edge inwards, a gap between them
        var setting = new Vector2(84, 40);
        var inventory = new Vector2(110, 40);
        var settingX = DesignView.Width - ShortcutGap - setting.X / 2;
        // With W as the view width, settings is centred at W - 50 and inventory at W - 155. Their
        // facing edges are then W - 92 and W - 100, which leaves the gap of 8.
        var inventoryX = settingX - setting.X / 2 - ShortcutGap - inventory.X / 2;
        shortcut.btnInventory = MenuWidgets.Button(bar.transform, "Btn_Inventory", new Vector2(inventoryX, 30), inventory, Korvex.Game.Menus.Screens.MenuScene.Text(TERM_INVENTORY), 16);
        shortcut.btnSetting = MenuWidgets.Button(bar.transform, "Btn_Setting", new Vector2(settingX, 30), setting, Korvex.Game.Menus.Screens.MenuScene.Text(TERM_SETTING), 16);
        return bar.gameObject;
    }

    private static (Button, Text) Entry(Transform bar, string name, Vector2 center, string icon)
    {
        var box = MenuWidgets.Box(bar, name, center, new Vector2(200, 40), new Color(0.2f, 0.23f, 0.3f), ScreenSprites.Button);
        // Child centres are given in the same coordinates as the parent's, not relative to it.
        // Around the entry's centre the icon spans -95 to -61 and the value -59 to 91, so the two
        // do not overlap.
        var image = MenuWidgets.Box(box.transform, "Icon", center - new Vector2(78, 0), new Vector2(34, 34), Color.white, icon);
        image.raycastTarget = false;
        var text = MenuWidgets.Label(box.transform, "Value", center + new Vector2(16, 0), new Vector2(150, 36), "", 22);
        return (box.gameObject.AddComponent<Button>(), text);
    }
}
