/*
 * Build assembles the panel in code and returns the UITest that its buttons act on. The labels,
 * the perk list and the captions of the two toggles are handed to UITest's fields along the way.
 * The root carrying UITest and UIFPS ends up active while the panel beneath it starts hidden, so
 * closing the panel must hide only the panel object and not the root.
 */
using static Korvex.Game.Hud.HudWidgets;
namespace Korvex.Dev.Debugging;

/// <summary>Builds the level's debug panel over the pause screen; its test button is the pause screen's.</summary>
public static class DebugPanelBuilder
{
    public static UITest Build(Transform parent, Func<bool> pauseOpen)
    {
        var w = DesignView.Width;
        var h = DesignView.Height;
        var c = new Vector2(w / 2f, h / 2f);
        var root = new GameObject("UITest");
        root.transform.SetParent(parent, false);
        // Stays off until the components have their fields and is switched on at the end, so
        // UITest and UIFPS are not active half wired.
        root.SetActive(false);
        var panel = Panel(root.transform, "PanelTest", c, new Vector2(980, 600), new Color(0.1f, 0.11f, 0.14f, 0.97f));
        panel.sprite = ScreenSprites.PanelDark;
        var pt = panel.transform;
        Label(pt, "Title", c + new Vector2(0, -262), new Vector2(700, 40), T("Dev/debug_title"), 30);
        var test = root.AddComponent<UITest>();
        test.panelTest = panel.gameObject;
        // Handed over as a function, so the state of the pause screen is read when it is called
        // and not fixed at build time.
        test.keepsPaused = pauseOpen;
        test.textWave = Label(pt, "Wave", c + new Vector2(0, -222), new Vector2(900, 28), "", 20);
        test.textPerk = Label(pt, "Perks", c + new Vector2(0, -186), new Vector2(900, 40), "", 16);

        var buttons = new (string name, string caption, Action<UITest> act)[]
        {
            ("GodMode", T(UITest.TermGodModeOff), t => t.ToggleGodMode()),
            ("FireRate", T("Dev/debug_fire_rate"), t => t.IncreaseFirerate()),
            ("Damage", T("Dev/debug_damage"), t => t.IncreaseDamage()),
            ("PrevWave", T("Dev/debug_previous_wave"), t => t.PrevLevel()),
            ("NextWave", T("Dev/debug_next_wave"), t => t.NextLevel()),
            ("StopShoot", T("Dev/debug_stop_shoot"), t => t.StopShoot()),
            ("StartShoot", T("Dev/debug_start_shoot"), t => t.StartShoot()),
            ("HideHUD", T(UITest.TermHudOff), t => t.ToggleHideHUD()),
            ("Mail", T("Dev/debug_mail"), t => t.SendMail()),
            ("Menu", T("Dev/debug_menu"), t => t.JumpMenu()),
            ("Close", T("Dev/debug_close"), t => t.TogglePanel()),
        };
        for (var i = 0; i < buttons.Length; i++)
        {
            var (name, caption, act) = buttons[i];
            // Three columns 320 apart, with integer division giving the row: NextWave (i = 4) is
            // column 1, row 1, at offset (0, 10). The eleven buttons fill four rows, the last at
            // 150. A twelfth still fits there, but a thirteenth would open a row at 220 and cover
            // the mail result at 200.
            var at = c + new Vector2(-320 + i % 3 * 320, -60 + i / 3 * 70);
            var button = Button(pt, name, at, new Vector2(290, 56), caption, () => act(test));
            // These names must match the table above exactly; after a rename there, the caption
            // field would stay unset with no error here.
            if (name == "GodMode") test.textButtonGodMode = CaptionOf(button);
            if (name == "HideHUD") test.textButtonHideHUD = CaptionOf(button);
        }
        test.textMail = Label(pt, "MailResult", c + new Vector2(0, 200), new Vector2(900, 26), "", 16);
        test.dropDownSelectPerk = PerkList(pt, c + new Vector2(0, -135));
        var fps = root.AddComponent<UIFPS>();
        fps.formatedString = T(UITest.TermFps);
        fps.txtFps = Label(pt, "FPS", c + new Vector2(410, -262), new Vector2(140, 30), "", 18);
        root.SetActive(true);
        panel.gameObject.SetActive(false);
        return test;
    }

    private static Dropdown PerkList(Transform parent, Vector2 at)
    {
        var image = Panel(parent, "SelectPerk", at, new Vector2(520, 44), new Color(0.25f, 0.3f, 0.4f));
        image.sprite = ScreenSprites.Button;
        var list = image.gameObject.AddComponent<Dropdown>();
        // Shown in place of a chosen perk at first, as no options are added here.
        list.captionText = Label(image.transform, "Caption", at, new Vector2(500, 40), T(UITest.TermActivePerk), 20);
        list.itemHeight = 28;
        list.fontSize = 16;
        list.maxListHeight = 460;
        return list;
    }

    private static string T(string term) => Korvex.Engine.Localization.Localization.Get(term);
}
