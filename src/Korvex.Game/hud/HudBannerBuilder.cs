/*
 * Build adds a UIInGameNotify to the HUD root and fills its panel fields with banners made by
 * Banner. All five share one spot and start hidden, so two shown together would overlap. The wave
 * and perk titles start empty, and their labels are kept on the component for later text.
 */
using static Korvex.Game.Hud.HudWidgets;
namespace Korvex.Game.Hud;

/// <summary>The banner panels of the queue, on the UI skin's banner.</summary>
public static class HudBannerBuilder
{
    public static void Build(GameObject root)
    {
        var notify = root.AddComponent<UIInGameNotify>();
        var t = root.transform;
        notify._panelNotifyStartLevel = Banner(t, "NotifyStartLevel", UIInGameText.GetText("UI/ui_mission_start"), new Color(0.3f, 0.55f, 0.95f), out _);
        notify._panelNotifyStartWave = Banner(t, "NotifyStartWave", "", new Color(0.85f, 0.55f, 0.2f), out notify._textWaveTitle);
        notify._panelNotifySelectPerk = Banner(t, "NotifySelectPerk", "", new Color(0.45f, 0.35f, 0.85f), out notify._textPerkTitle);
        // The banner is 560 wide, so its left edge is 280 left of the centre; the 60-pixel icon
        // spans 330 to 270 left and overlaps that edge by 10.
        var iconAt = new Vector2(DesignView.Width / 2f - 300, 165);
        notify._iconPerk = Panel(notify._panelNotifySelectPerk.transform, "icon", iconAt, new Vector2(60, 60), Color.white);
        notify._panelNotifyVictory = Banner(t, "NotifyVictory", UIInGameText.GetText("UI/ui_victory"), new Color(0.25f, 0.75f, 0.35f), out _);
        notify._panelNotifyDefeated = Banner(t, "NotifyDefeated", UIInGameText.GetText("UI/ui_defeated"), new Color(0.8f, 0.25f, 0.25f), out _);
    }

    private static GameObject Banner(Transform parent, string name, string title, Color color, out Korvex.Engine.UI.Text text)
    {
        var at = new Vector2(DesignView.Width / 2f, 170);
        var banner = Panel(parent, name, at, new Vector2(560, 90), color);
        banner.sprite = ScreenSprites.Banner;
        // Keeps the banner from taking clicks meant for what lies under it.
        banner.raycastTarget = false;
        text = Label(banner.transform, "txtTitle", at - new Vector2(0, 6), new Vector2(500, 50), title, 28);
        banner.gameObject.SetActive(false);
        return banner.gameObject;
    }
}
