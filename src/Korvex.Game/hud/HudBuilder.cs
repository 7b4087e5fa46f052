/*
 * Build makes one canvas root, puts the HUD components on it, lets the other builders hang their
 * widgets under it and returns it. The order of calls is the draw order: what is built later
 * covers what came before. Moving a call therefore changes what hides what, for example whether
 * the hit glow lies over the controls.
 */
using static Korvex.Game.Hud.HudWidgets;

namespace Korvex.Game.Hud;

/// <summary>
/// Builds the level interface of "BaseInGame", back to front: controls and counters, banners, the
/// pause overlay, the soldier pick, pause, revive and end panels, and the wave fade over everything.
/// </summary>
public static class HudBuilder
{
    public static GameObject Build()
    {
        var root = new GameObject("UIInGame");
        root.AddComponent<Canvas>().Layout();
        root.AddComponent<GraphicRaycaster>();
        var t = root.transform;
        var h = DesignView.Height;

        BuildControls(t, h);
        root.AddComponent<UIElementsController>();
        HudBannerBuilder.Build(root);
        BuildIndicators(root);

        // HitDamagePlayerEffect makes its fade in Start and gives up if _image is null, so the
        // image has to be set before Start runs.
        var hit = root.AddComponent<HitDamagePlayerEffect>();
        // a red glow along the screen's edges, the middle left clear
        hit._image = Panel(t, "HitDamagePlayer", new Vector2(DesignView.Width / 2f, h / 2f), new Vector2(DesignView.Width + 24, h + 24), new Color(1f, 0.1f, 0.1f, 0f));
        // The panel reaches 12 pixels past each side of the view, and its zero alpha keeps it
        // unseen until a hit plays the fade.
        hit._image.sprite = ScreenSprites.CardGlow;
        // It spans the screen in front of the controls and would otherwise take their clicks.
        hit._image.raycastTarget = false;

        var overlay = root.AddComponent<UIInGameOverlay>();
        overlay._imageFade = Panel(t, "UIInGameOverlay", new Vector2(DesignView.Width / 2f, h / 2f), new Vector2(DesignView.Width, h), new Color(0, 0, 0, 0.45f));
        overlay._imageFade.raycastTarget = false;
        overlay._imageFade.gameObject.SetActive(false);

        HudPickBuilder.Build(root);
        HudPauseBuilder.Build(root);
        HudRevivePanelBuilder.Build(root);
        HudEndPanelBuilder.Build(root);
        // the press-and-hold description of the end panel's rewards
        Korvex.Game.Menus.Toasts.UIToastBuilder.BuildItemToasts(t);

        var fade = root.AddComponent<UIInGameFade>();
        // Built after the panels so that it covers them; alpha 0 leaves it invisible at first.
        fade._imageFade = Panel(t, "UIInGameFade", new Vector2(DesignView.Width / 2f, h / 2f), new Vector2(DesignView.Width, h), new Color(0, 0, 0, 0));
        root.AddComponent<UIInGameManager>();
        return root;
    }

    private static void BuildControls(Transform t, float h)
    {
        JoystickBuilder.Build(t, new Vector2(170, h - 170));
        // The click only raises a flag on SoldierInput; the jump itself is not started here.
        Button(t, "Jump", new Vector2(DesignView.Width - 130, h - 130), new Vector2(130, 130), UIInGameText.GetText("UI/ui_jump"), () => SoldierInput.JumpButtonPressed = true);
        ButtonSkillBuilder.Build(t, new Vector2(DesignView.Width - 130, h - 300));
    }

    private static void BuildIndicators(GameObject root)
    {
        // One holder keeps both templates at a single place in the draw order, over the banners
        // and under the hit glow.
        var holder = new GameObject("Indicators");
        holder.transform.SetParent(root.transform, false);
        var controller = root.AddComponent<IndicatorController>();
        controller._characterIndicator = IndicatorController.BuildTemplate("CharacterIndicator", new Color(1f, 0.3f, 0.25f), Indicator.IndicatorType.Character);
        controller._gateIndicator = IndicatorController.BuildTemplate("GateIndicator", new Color(0.35f, 1f, 0.45f), Indicator.IndicatorType.Gate);
        controller._characterIndicator.transform.SetParent(holder.transform, false);
        controller._gateIndicator.transform.SetParent(holder.transform, false);
    }
}
