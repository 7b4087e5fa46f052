/*
 * Builds the revive popup in code and hands its parts to a UIInGameRevive component on the given
 * root. Widgets come from HudWidgets, and their references go into the component's fields, so
 * later text changes reach them without a lookup by name.
 */
using static Korvex.Game.Hud.HudWidgets;
namespace Korvex.Game.Hud;

/// <summary>The revive popup: countdown, the gem and ad choices with their health, and close.</summary>
public static class HudRevivePanelBuilder
{
    public static void Build(GameObject root)
    {
        var w = DesignView.Width;
        var center = new Vector2(w / 2f, DesignView.Height / 2f);
        var revive = root.AddComponent<UIInGameRevive>();
        var panel = Panel(root.transform, "UIInGameRevive", center, new Vector2(600, 400), new Color(0.16f, 0.17f, 0.22f, 0.96f));
        panel.sprite = ScreenSprites.PanelDark;
        var rt = panel.transform;
        // Children take design-view points too, not offsets from the panel, so each is worked out
        // from the same center.
        revive._textEmergencyAids = Label(rt, "Title", new Vector2(w / 2f, center.Y - 155), new Vector2(500, 40), "", 34);
        revive._textCountDown = Label(rt, "CountDown", new Vector2(w / 2f, center.Y - 100), new Vector2(200, 60), "5", 48);
        revive._textHpGem = Label(rt, "HpGem", new Vector2(w / 2f - 140, center.Y - 25), new Vector2(260, 40), "", 20);
        revive._textHpAds = Label(rt, "HpAds", new Vector2(w / 2f + 140, center.Y - 25), new Vector2(260, 40), "", 20);
        // Buttons 250 wide at 140 either side of the middle leave a gap of 30 and end at 265,
        // within the panel's half width of 300.
        revive._buttonGem = Button(rt, "Gem", new Vector2(w / 2f - 140, center.Y + 40), new Vector2(250, 64), "", () => { });
        revive._textGem = CaptionOf(revive._buttonGem);
        revive._buttonAds = Button(rt, "Ads", new Vector2(w / 2f + 140, center.Y + 40), new Vector2(250, 64), "", () => { });
        revive._textWatchAdsButton = CaptionOf(revive._buttonAds);
        revive._buttonClose = Button(rt, "Close", new Vector2(w / 2f, center.Y + 145), new Vector2(200, 50), UIInGameText.GetText("UI/ui_give_up"), () => { });
        revive._panel = panel.gameObject;
        // Only the panel is switched off; root and its component keep their own active state.
        panel.gameObject.SetActive(false);
    }
}
