/*
 * Ties the volume sliders to the audio volumes and the stored preferences. Start binds the
 * listeners and loads the saved values, after which a slider change runs through OnChangeBMG or
 * OnChangeSFX, which update the label, the sound and the preference together. There is no separate
 * saving step.
 */
namespace Korvex.Game.Menus.SettingScreen;

/// <summary>
/// The settings screen "UI_Setting": music and sound-effect volumes kept in the device preferences (a
/// missing key is full volume), the version and account id line, the terms page and the social button.
/// </summary>
public sealed class UISetting : Behaviour
{
    /// <summary>
    /// Both keys are taken from the in-game pause settings, so changing them there also changes
    /// where this screen reads and writes.
    /// </summary>
    public const string KEY_BMG = UIInGamePauseSetting.KEY_SETTING_PREF_BMG;
    public const string KEY_SFX = UIInGamePauseSetting.KEY_SETTING_PREF_SFX;

    public Button? btnSocial;
    public Slider? sliderBMG;
    public Slider? sliderSFX;
    public Text? txtVolumeBMG;
    public Text? txtVolumeSFX;
    public Button? btnTermPolicy;
    public Text? txtID;

    protected override void Start()
    {
        btnSocial?.onClick.RemoveAllListeners();
        btnSocial?.onClick.AddListener(() => AudioManager.PlaySound("Sound_UI_Click"));
        if (sliderBMG is not null)
        {
            sliderBMG.onValueChanged.RemoveAllListeners();
            sliderBMG.onValueChanged.AddListener(OnChangeBMG);
            // Set after the listener is bound, so that loading the value can also update the label
            // and the music volume.
            sliderBMG.value = Preferences.GetFloat(KEY_BMG, 1f);
        }
        if (sliderSFX is not null)
        {
            sliderSFX.onValueChanged.RemoveAllListeners();
            sliderSFX.onValueChanged.AddListener(OnChangeSFX);
            sliderSFX.value = Preferences.GetFloat(KEY_SFX, 1f);
        }
        btnTermPolicy?.onClick.RemoveAllListeners();
        btnTermPolicy?.onClick.AddListener(() =>
        {
            // a configured, allowed address only; none set opens nothing
            if (SdkSettings.TermsLink is not { } page || !ExternalLinks.OpenPage(page)) Debug.LogWarning("settings: no terms page to open");
            AudioManager.PlaySound("Sound_UI_Click");
        });
        if (txtID is not null)
            txtID.text = string.Format(CultureInfo.InvariantCulture, "v.{0} ID:{1}", VDeviceInfo.AppVersion, AccountController.instance.ID);
    }

    /// <summary>
    /// The argument is a step, not a level: 0.1 on a slider at 0.5 asks for 0.6. The slider's
    /// listener does the rest.
    /// </summary>
    public void OnClick_ChangeBMG(float value) { if (sliderBMG is not null) sliderBMG.value += value; }

    public void OnClick_ChangeSFX(float value) { if (sliderSFX is not null) sliderSFX.value += value; }

    /// <summary>
    /// The format holds a leading space and at least two digits: 0.05 gives " 05" and 1 gives "
    /// 100", while zero or less gives a bare "0".
    /// </summary>
    public static string VolumeText(float volume) =>
        volume <= 0 ? "0" : string.Format(CultureInfo.InvariantCulture, "{0: 00}", volume * 100);

    private void OnChangeBMG(float value)
    {
        if (txtVolumeBMG is not null) txtVolumeBMG.text = VolumeText(value);
        AudioManager.MusicVolume = value;
        Preferences.SetFloat(KEY_BMG, value);
    }

    private void OnChangeSFX(float value)
    {
        if (txtVolumeSFX is not null) txtVolumeSFX.text = VolumeText(value);
        AudioManager.EffectsVolume = value;
        Preferences.SetFloat(KEY_SFX, value);
    }
}
