/*
 * Creates the settings popup's controls and hands them to UISetting and
 * UISetting_SetLanguageDropdown, which supply the behaviour. Controls are placed by their centres,
 * as offsets from the middle of the menu scene. The volume and id labels start empty because
 * UISetting writes them.
 */
namespace Korvex.Game.Menus.SettingScreen;

/// <summary>The settings popup "UI_Setting": a window with the two volumes, the language, the terms and social buttons and the id line.</summary>
public static class SettingScreenBuilder
{
    public const string BUTTON_TERMS = "Btn_TermPolicy";
    public const string BUTTON_SOCIAL = "Btn_Social";
    public const string TERM_TITLE = "UI/ui_setting";
    public const string TERM_MUSIC = "UI/ui_music";
    public const string TERM_SOUND = "UI/ui_sound";
    public const string TERM_LANGUAGE = "UI/ui_language";
    public const string TERM_TERMS = "UI/ui_terms_policy";
    public const string TERM_SOCIAL = "UI/ui_social";

    public static Popup Build(Transform root)
    {
        var c = MenuScene.Center;
        var (popup, w) = ConfirmPopupBuilder.TitledWindow(root, UIElementNameConst.POPUP_SETTING, new Vector2(720, 500), TERM_TITLE);
        // Added before its controls exist, which works because UISetting touches its fields in
        // Start and has no Awake that would need them.
        var setting = popup.gameObject.AddComponent<UISetting>();

        MenuWidgets.Label(w, "MusicLabel", c + new Vector2(-230, -130), new Vector2(200, 36), MenuScene.Text(TERM_MUSIC), 24, TextAlignment.MiddleLeft);
        setting.sliderBMG = MenuWidgets.Slider(w, "SliderBMG", c + new Vector2(40, -130), new Vector2(300, 20));
        setting.txtVolumeBMG = MenuWidgets.Label(w, "VolumeBMG", c + new Vector2(270, -130), new Vector2(90, 36), "", 24);
        MenuWidgets.Label(w, "SoundLabel", c + new Vector2(-230, -65), new Vector2(200, 36), MenuScene.Text(TERM_SOUND), 24, TextAlignment.MiddleLeft);
        setting.sliderSFX = MenuWidgets.Slider(w, "SliderSFX", c + new Vector2(40, -65), new Vector2(300, 20));
        setting.txtVolumeSFX = MenuWidgets.Label(w, "VolumeSFX", c + new Vector2(270, -65), new Vector2(90, 36), "", 24);

        MenuWidgets.Label(w, "LanguageLabel", c + new Vector2(-230, 5), new Vector2(200, 36), MenuScene.Text(TERM_LANGUAGE), 24, TextAlignment.MiddleLeft);
        var dropdown = MenuWidgets.Dropdown(w, "Dropdown_Language", c + new Vector2(60, 5), new Vector2(300, 46));
        // The codes have to be in place before the dropdown component's Awake, which copies the
        // active ones into the lists that OnEnable shows.
        dropdown.gameObject.AddComponent<UISetting_SetLanguageDropdown>().codes = UISetting_SetLanguageDropdown.TableLanguages();

        // The two buttons are 270 wide and 300 apart, so a gap of 30 stays between them; widening
        // one means moving both.
        setting.btnTermPolicy = MenuWidgets.Button(w, BUTTON_TERMS, c + new Vector2(-150, 95), new Vector2(270, 54), MenuScene.Text(TERM_TERMS), 20);
        setting.btnSocial = MenuWidgets.Button(w, BUTTON_SOCIAL, c + new Vector2(150, 95), new Vector2(270, 54), MenuScene.Text(TERM_SOCIAL), 20);
        setting.txtID = MenuWidgets.Label(w, "ID", c + new Vector2(0, 190), new Vector2(640, 30), "", 18);
        return popup;
    }
}
