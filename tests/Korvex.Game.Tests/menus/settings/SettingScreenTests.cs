/*
 * Exercises the settings popup in the running menu scene: volume sliders, language change, terms
 * link and layout. Tests call OpenHome, then PressSettings, and then work on the live controls,
 * checking the result in Preferences, AudioManager, Localization or the network Outbox.
 * Preferences have to be written before the popup opens, because the sliders take their starting
 * values from them. A language change goes further than the popup: it passes through a confirm
 * popup and, once accepted, rebuilds the whole menu, so objects held from before it are no longer
 * valid.
 */
using static Korvex.Game.Tests.Menus.ScreenChecks;
namespace Korvex.Game.Tests.Menus.Settings;

/// <summary>The settings popup in the real menu scene, opened from the top bar's Settings button.</summary>
[Collection("Engine")]
public sealed class SettingScreenTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    private static UIManager Manager => UIManager.Instance!;
    /// <summary>
    /// Null when no popup is active or the active one is not visible, so a popup that is hidden
    /// does not count as being on top.
    /// </summary>
    private static string? TopPopup => Manager.CurActivePopup is { Visible: true } p ? p.gameObject.name : null;
    private static UISetting Setting => UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_SETTING)!.gameObject.GetComponent<UISetting>()!;
    private static UISetting_SetLanguageDropdown Language => Setting.gameObject.GetComponentInChildren<UISetting_SetLanguageDropdown>()!;
    /// <summary>
    /// The filter is lazy and reads the Outbox when enumerated, so call it after the action being
    /// checked.
    /// </summary>
    private static IEnumerable<OutgoingMessage> Sent(string eventName) => NetworkController.instance.Outbox.Where(m => m.EventName == eventName);

    private static void OpenHome()
    {
        // The tutorial state and an unlocked soldier are put in place before the scene loads, so
        // the home finds them when it starts.
        TutorialDataController.instance.UpdateTutorial(new Tutorial(2, false, false, 0));
        CharacterDataController.instance.UnLockCharacter(CharacterDataController.CHARACTER_DEFAULT_BY_CLASS.Values.First());
        SceneManager.LoadScene(SceneNames.Menu);
        // A visible home is not enough: lastRoute stays null until the home has decided where to
        // go, and pressing buttons before that could race with its routing.
        InGameFixture.Run(() => Manager is { CurActiveMenu: { Visible: true } m } && m.gameObject.name == UIElementNameConst.MENU_HOME
            && m.gameObject.GetComponent<UIHomeManager>()!.lastRoute is not null, "the home screen", 60 * 10);
        InGameFixture.RunSeconds(0.5f);
    }

    private static void PressSettings()
    {
        EngineObject.FindFirstObjectByType<UIPanel_TopShortcut>()!.btnSetting!.onClick.Invoke();
        InGameFixture.Run(() => TopPopup == UIElementNameConst.POPUP_SETTING, "the settings popup", 60 * 3);
        InGameFixture.RunSeconds(0.5f);
    }

    [Fact]
    public void Unwritten_preferences_set_both_sliders_to_full_volume_and_store_it()
    {
        OpenHome();
        // Checked before the popup opens, because opening it stores the default and would hide a
        // key left over from elsewhere.
        Assert.False(Preferences.HasKey(UISetting.KEY_BMG));
        PressSettings();

        Assert.Equal(1f, Setting.sliderBMG!.value);
        Assert.Equal(1f, Setting.sliderSFX!.value);
        Assert.Equal(" 100", Setting.txtVolumeBMG!.text);
        Assert.Equal(" 100", Setting.txtVolumeSFX!.text);
        Assert.Equal(1f, Preferences.GetFloat(UISetting.KEY_BMG));
        Assert.Contains("ID:", Setting.txtID!.text);
        Assert.StartsWith("v.", Setting.txtID.text);
    }

    /// <summary>
    /// The label is a whole percentage, so 0.333 reads 33, with a leading space on the non-zero
    /// values and none on 0.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(0.333f, " 33")]
    [InlineData(1f, " 100")]
    public void Moving_the_music_slider_shows_the_percentage_sets_the_volume_and_stores_it(float value, string text)
    {
        // Half volume differs from all three rows, so moving the slider is a real change each
        // time, and the assertion after opening shows that the stored value was loaded.
        Preferences.SetFloat(UISetting.KEY_BMG, 0.5f);
        OpenHome();
        PressSettings();
        Assert.Equal(0.5f, Setting.sliderBMG!.value);

        Setting.sliderBMG.value = value;

        Assert.Equal(text, Setting.txtVolumeBMG!.text);
        Assert.Equal(value, AudioManager.MusicVolume);
        Assert.Equal(value, Preferences.GetFloat(UISetting.KEY_BMG));
    }

    [Fact]
    public void Choosing_the_language_in_use_asks_nothing()
    {
        OpenHome();
        PressSettings();
        var dropdown = Language.GetComponent<Dropdown>()!;
        // Dropdown positions are indexes into lstCodeLanguage, so that list and the options must
        // keep the same order.
        Assert.Equal(Language.lstCodeLanguage.IndexOf(Localization.CurrentLanguage), dropdown.value);

        Language.OnValueChanged(dropdown.value);
        HeadlessHost.Step();

        Assert.Equal(UIElementNameConst.POPUP_SETTING, TopPopup);
        Assert.Empty(Sent("ev0.2"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Another_language_asks_first_and_accepted_tells_the_server_and_reloads_the_menu_without_routing_back(bool accept)
    {
        // Both rows share the path up to the confirm popup; refusing then leaves language and
        // Outbox untouched, while accepting sends one message and reloads.
        OpenHome();
        // as after an operation level: the home would route back to the operations screen
        SceneController.instance.SetSceneState(SceneState.Operation);
        SceneController.instance.SetSceneState(SceneState.Menu);
        PressSettings();
        var before = Localization.CurrentLanguage;
        var other = Language.lstCodeLanguage.First(c => c != before);
        // Held so that the wait after accepting can tell the old home from the rebuilt one.
        var oldHome = Manager.CurActiveMenu!.gameObject;

        Language.OnValueChanged(Language.lstCodeLanguage.IndexOf(other));
        InGameFixture.Run(() => TopPopup == UIElementNameConst.POPUP_CONFIRM_YESNO, "the confirm popup", 60 * 3);
        InGameFixture.RunSeconds(0.5f);
        var confirm = Manager.CurActivePopup!.gameObject.GetComponent<UIPopupConfirmYesNo>()!;
        // The term carries its line break as the placeholder %{n}, which has to be replaced before
        // the texts can match.
        Assert.Equal(Localization.Get(UISetting_SetLanguageDropdown.TERM_CHANGE).Replace("%{n}", "\n"), confirm.txtDescription!.text);
        if (!accept)
        {
            confirm.lstBtnNo[0].onClick.Invoke();
            InGameFixture.RunSeconds(0.5f);
            Assert.Empty(Sent("ev0.2"));
            Assert.Equal(before, Localization.CurrentLanguage);
            return;
        }
        confirm.btnYes!.onClick.Invoke();
        // The old home already has a lastRoute, so without waiting for it to be destroyed this
        // condition would hold at once and the checks below would read the old screen.
        InGameFixture.Run(() => !oldHome && Manager is { CurActiveMenu: { Visible: true } m } && m.gameObject.GetComponent<UIHomeManager>()?.lastRoute is not null,
            "the menu rebuilt", 60 * 10);

        Assert.Equal(other, Assert.Single(Sent("ev0.2")).Message is CSUpdateLanguage l ? l.code : null);
        Assert.Equal(other, Localization.CurrentLanguage);
        var home = Manager.CurActiveMenu!.gameObject.GetComponent<UIHomeManager>()!;
        // The scene state went from Operation to Menu above, which would normally route to
        // operations; the accepted change must override that, and its static flag must be down
        // again afterwards.
        Assert.Equal("home", home.lastRoute);
        Assert.False(UIHomeManager.s_IsAcceptChangeLanguage);
        Assert.Equal(Localization.Get(HomeMenu.TERM_CAMPAIGN), MenuWidgets.CaptionOf(Named(Manager.CurActiveMenu!, HomeMenu.BUTTON_CAMPAIGN)!).text);
    }

    [Fact]
    public void The_terms_button_opens_only_a_configured_allowed_page()
    {
        OpenHome();
        PressSettings();
        var button = Named(Setting, SettingScreenBuilder.BUTTON_TERMS)!;

        // Pressed first with no link configured by the test, then again once the link is set and
        // its host allowed, so the single opened entry comes from the second press.
        button.onClick.Invoke();
        Assert.Empty(Korvex.Engine.Services.ExternalLinks.Opened);

        SdkSettings.TermsLink = "https://terms.example/korvex";
        Korvex.Engine.Services.LinkPolicy.Allow("terms.example");
        button.onClick.Invoke();
        Assert.Equal(["https://terms.example/korvex"], Korvex.Engine.Services.ExternalLinks.Opened);
    }

    [Fact]
    public void The_popup_passes_the_shared_checks()
    {
        OpenHome();
        PressSettings();
        var popup = UIHomeUtilities.GetUIPopup(UIElementNameConst.POPUP_SETTING)!;
        Assert.Empty(ButtonsOffScreenOrTouching(popup));
        Assert.Empty(NotInAtlas(DrawnSprites()));
        Assert.Empty(MissingTexts(popup));
    }
}
