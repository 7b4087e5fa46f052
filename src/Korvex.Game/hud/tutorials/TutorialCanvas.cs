using static Korvex.Game.Hud.HudWidgets;
namespace Korvex.Game.Hud.Tutorials;

/// <summary>The tutorial level's panels: hint, demo, first tutorial, the two dialogs with their highlights, and the switch of the HUD's controls.</summary>
public static class TutorialCanvas
{
    public const string Name = "UIInGameTutorial";
    // above the perk popup, so the blocking layer can hold it back until the perk dialog is read
    private const int SortingOrder = 60;

    public static UIInGameTutorial Build(TutorialController controller)
    {
        var root = new GameObject(Name);
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = SortingOrder;
        canvas.Layout();
        root.AddComponent<GraphicRaycaster>();
        var t = root.transform;
        var w = DesignView.Width;
        var h = DesignView.Height;
        var center = new Vector2(w / 2f, h / 2f);

        var ui = root.AddComponent<UIInGameTutorial>();
        // the hint sits in the band under the arena's floor, between the stick and the jump button, where
        // nothing of the fight stands; the demo slides in from above, under the wave counter
        var hintAt = new Vector2(w / 2f, h - 48);
        var hint = Panel(t, "PanelText", hintAt, new Vector2(760, 84), new Color(0, 0, 0, 0.55f));
        hint.raycastTarget = false;
        Label(hint.transform, "Text", hintAt, new Vector2(740, 80), "", 21);
        ui._panelText = hint.rectTransform;
        hint.gameObject.SetActive(false);

        var demoAt = new Vector2(w / 2f, 90);
        var demo = Panel(t, "PanelTutorial", demoAt, new Vector2(420, 60), new Color(0.1f, 0.3f, 0.5f, 0.8f));
        demo.raycastTarget = false;
        Label(demo.transform, "Demo", demoAt, new Vector2(400, 56), "", 22);
        ui._panelTutorial = demo.rectTransform;
        ui._panelTutorialShowPositionY = demo.rectTransform.anchoredPosition.Y;
        ui._panelTutorialHidePositionY = ui._panelTutorialShowPositionY + 600f;
        demo.gameObject.SetActive(false);

        var first = Panel(t, "PanelFirstTut", center, new Vector2(w, h), new Color(0, 0, 0, 0.8f));
        ui._textFirstTutTop = Label(first.transform, "Top", new Vector2(w / 2f, 250), new Vector2(1000, 120), "", 32);
        ui._textFirstTutBottom = Label(first.transform, "Bottom", new Vector2(w / 2f, 400), new Vector2(1000, 120), "", 26);
        Button(first.transform, "Close", new Vector2(w / 2f, 560), new Vector2(240, 64), UIInGameText.GetText("UI/ui_accept"), () => InGameEvent.OnHideFirstTutorial?.Invoke());
        ui._panelFirstTut = first.rectTransform;
        first.gameObject.SetActive(false);

        var dialog = root.AddComponent<UIInGameTutorialDialog>();
        var blocked = Panel(t, "BGBlocked", center, new Vector2(w, h), new Color(0, 0, 0, 0.01f));
        dialog._bgBlocked = blocked.gameObject;
        blocked.gameObject.SetActive(false);
        var fx = Panel(t, "PanelFxPerks", center, new Vector2(w, h), new Color(0, 0, 0, 0));
        fx.raycastTarget = false;
        for (var i = 0; i < PerkGenerate.NUM_PERK_OFFER; i++)
        {
            var mark = Panel(fx.transform, $"FxSelectPerk_{i}", center, new Vector2(290, 270), new Color(1f, 0.85f, 0.2f, 0.25f));
            mark.raycastTarget = false;
            dialog._fxSelectPerks.Add(mark.transform);
        }
        dialog._panelFxPerks = fx.gameObject;
        fx.gameObject.SetActive(false);
        var panel = Panel(t, "PanelDialog", center, new Vector2(w, h), new Color(0, 0, 0, 0.6f));
        // placed on opening clear of the soldier and of what the text names (upper or lower part of the screen)
        var box = Panel(panel.transform, "Box", new Vector2(w / 2f, dialog.lowerBoxCenterY), new Vector2(900, 220), new Color(0.12f, 0.14f, 0.2f, 0.97f));
        dialog._textDialog = Label(box.transform, "Text", new Vector2(w / 2f, dialog.lowerBoxCenterY - 30), new Vector2(860, 140), "", 24);
        dialog._buttonCloseDialog = Button(box.transform, "Close", new Vector2(w / 2f, dialog.lowerBoxCenterY + 75), new Vector2(200, 50), UIInGameText.GetText("UI/ui_accept"), () => { });
        dialog._panelDialog = panel.gameObject;
        panel.gameObject.SetActive(false);
        dialog.packTutorials = () => UIInGameSelectPerkSlot.Current is { } slot ? slot.items.ConvertAll(i => i.transform) : [];

        // the controls are the level HUD's own, the skill button too: shown one at a time by the script
        root.AddComponent<TutorialHudControls>();

        controller._OnShowTutSpawnBox.AddListener(dialog.ActiveDialogTutSpawnBox);
        controller._OnShowTutBlockedSelectPerk.AddListener(dialog.ActiveDialogBGBlocked);
        controller._OnShowTutSelectPerk.AddListener(dialog.ActiveDialogTutSelectPerk);
        return ui;
    }
}
