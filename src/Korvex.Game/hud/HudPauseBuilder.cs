/*
 * Build puts a UIInGamePause on the HUD root and makes separate groups under that root: the pause
 * button and wave label, the pause popup, the countdown and the exit confirm. The last three start
 * hidden and can be shown independently, as none is a child of another. Later groups are drawn
 * over earlier ones, so the confirm covers the popup. Widgets inside them are placed from the
 * view's centre c in design-view pixels, not relative to their parent.
 */
using static Korvex.Game.Hud.HudWidgets;
namespace Korvex.Game.Hud;

/// <summary>The pause button, wave counter and countdown, the pause popup with its toggles, and the exit confirm.</summary>
public static class HudPauseBuilder
{
    public static void Build(GameObject root)
    {
        var w = DesignView.Width;
        var h = DesignView.Height;
        var c = new Vector2(w / 2f, h / 2f);
        var t = root.transform;
        var pause = root.AddComponent<UIInGamePause>();
        pause._buttonPause = Button(t, "ButtonPause", new Vector2(w - 60, 50), new Vector2(80, 60), "II", () => { });
        pause._textWaveHud = Label(t, "Wave", new Vector2(w / 2f, 30), new Vector2(300, 40), "", 24);

        var popup = Panel(t, "UIInGamePause", c, new Vector2(720, 520), new Color(0.16f, 0.17f, 0.22f, 0.97f));
        popup.sprite = ScreenSprites.PanelDark;
        var pt = popup.transform;
        pause._popupPause = popup.gameObject;
        pause._textPause = Label(pt, "Title", c + new Vector2(0, -220), new Vector2(600, 44), "", 36);
        pause._textWave = Label(pt, "Wave", c + new Vector2(0, -170), new Vector2(400, 30), "", 22);
        pause._sliderWave = Bar(pt, "WaveBar", c + new Vector2(0, -138), new Vector2(420, 22), new Color(0.4f, 0.8f, 1f));
        // Three lists read by the same index: the name, type number and icon of one counter must
        // stay in line, and the loop bound of 3 must match their length.
        string[] kinds = ["Gold", "Gem", "Energy"];
        int[] types = [0, 1, 80];
        string[] icons = [ScreenSprites.IconGold, ScreenSprites.IconGem, ScreenSprites.IconEnergy];
        for (var i = 0; i < 3; i++)
        {
            // Columns stand at -150, 0 and 150 from the centre; for Gold the icon lands at -180
            // and its figure at -125.
            var at = c + new Vector2((i - 1) * 150f, -95);
            var icon = Panel(pt, "Icon" + kinds[i], at - new Vector2(30, 0), new Vector2(34, 34), Color.white);
            icon.sprite = icons[i];
            pause.resourceTexts.Add(new ResourceText { resourceType = types[i], textResource = Label(pt, "Run" + kinds[i], at + new Vector2(25, 0), new Vector2(80, 30), "0", 22) });
        }
        pause._textPerks = Label(pt, "Perks", c + new Vector2(0, -50), new Vector2(400, 30), "", 24);
        pause._textNoPerk = Label(pt, "NoPerk", c + new Vector2(0, 0), new Vector2(500, 30), "", 20);
        var content = new GameObject("PerkContent");
        content.transform.SetParent(pt, false);
        pause._panelContentPerk = content.transform;
        // PerkContent holds no widgets yet; this is the design-view point kept for its list.
        pause._perkListOrigin = c + new Vector2(-180, -5);
        pause._buttonMenu = Button(pt, "Exit", c + new Vector2(-150, 200), new Vector2(220, 60), "", () => { });
        pause._textButtonMenu = CaptionOf(pause._buttonMenu);
        pause._buttonContinue = Button(pt, "Continue", c + new Vector2(150, 200), new Vector2(220, 60), "", () => { });
        pause._textButtonContinue = CaptionOf(pause._buttonContinue);

        // This component lives on the popup itself, so unlike UIInGamePause on the root it is
        // inactive while the popup is hidden.
        var setting = popup.gameObject.AddComponent<UIInGamePauseSetting>();
        setting._buttonMusic = Button(pt, "Music", c + new Vector2(-120, 120), new Vector2(200, 50), "", () => { });
        setting._imageButtonMusic = setting._buttonMusic.GetComponent<Korvex.Engine.UI.Image>();
        Label(pt, "MusicLabel", c + new Vector2(-120, 85), new Vector2(200, 24), UIInGameText.GetText("UI/ui_music"), 18);
        setting._buttonSound = Button(pt, "Sound", c + new Vector2(120, 120), new Vector2(200, 50), "", () => { });
        setting._imageButtonSound = setting._buttonSound.GetComponent<Korvex.Engine.UI.Image>();
        Label(pt, "SoundLabel", c + new Vector2(120, 85), new Vector2(200, 24), UIInGameText.GetText("UI/ui_sound"), 18);
        // with --dev only: the test button opens the debug panel over the pause screen
        if (Korvex.Game.Core.Boot.GameScenes.DevTools is { } dev)
        {
            // The tools are built under the HUD root, outside the popup. They get a function and
            // not a value, so the open state is read when they ask; the returned action becomes
            // the Test button's click.
            var toggle = dev.BuildLevelTools(t, () => pause.IsOpen);
            Button(pt, "Test", c + new Vector2(-290, -220), new Vector2(110, 44), UIInGameText.GetText("Dev/debug_test"), toggle);
        }
        popup.gameObject.SetActive(false);

        var countPanel = Panel(t, "CountDown", c, new Vector2(220, 220), new Color(0, 0, 0, 0));
        // The clear panel lets clicks through, so it does not block what lies under the countdown.
        countPanel.raycastTarget = false;
        pause._panelTextCountDown = countPanel.gameObject;
        pause._textCountDown = Label(countPanel.transform, "Number", c, new Vector2(200, 160), "", 110);
        countPanel.gameObject.SetActive(false);

        // Spans the whole view to dim everything built so far; only the box inside it is the
        // dialog.
        var confirmRoot = Panel(t, "UIInGamePauseConfirmExit", c, new Vector2(w, h), new Color(0, 0, 0, 0.4f));
        var confirm = confirmRoot.gameObject.AddComponent<UIInGamePauseConfirmExit>();
        var box = Panel(confirmRoot.transform, "Content", c, new Vector2(560, 300), new Color(0.2f, 0.21f, 0.27f));
        box.sprite = ScreenSprites.PanelDark;
        var bt = box.transform;
        confirm._panelContent = bt;
        confirm._textExitLevel = Label(bt, "Title", c + new Vector2(0, -100), new Vector2(500, 40), "", 32);
        confirm._textExitDescription = Label(bt, "Description", c + new Vector2(0, -30), new Vector2(500, 60), "", 20);
        confirm._buttonExitLevel = Button(bt, "ExitLevel", c + new Vector2(-130, 80), new Vector2(220, 56), "", () => { });
        confirm._textExitLevelButton = CaptionOf(confirm._buttonExitLevel);
        confirm._buttonExitCancel = Button(bt, "Cancel", c + new Vector2(130, 80), new Vector2(220, 56), "", () => { });
        confirm._textCancelButton = CaptionOf(confirm._buttonExitCancel);
        // Sits in the upper right corner of the 560 by 300 box: it reaches 272 of 280 across and
        // 142 of 150 up, 8 pixels in from both edges.
        confirm._buttonExitClose = Button(bt, "Close", c + new Vector2(250, -120), new Vector2(44, 44), "X", () => { });
        // The two components refer to each other, so this waits until both exist.
        confirm._uiInGamePause = pause;
        confirm._pausePopup = popup.gameObject;
        confirm._currentPopup = confirmRoot.gameObject;
        pause._popupConfirmExit = confirm;
        confirmRoot.gameObject.SetActive(false);
    }
}
