/*
 * Switches music and sound effects between silent and full volume. Start draws both buttons from
 * the stored values and binds the clicks; each toggle then reads the stored value, flips it, and
 * writes the result to the picture, the audio manager and the preferences. The preferences are the
 * only state, so the next click depends on the value stored by the last one.
 */
namespace Korvex.Game.Hud;

/// <summary>The pause panel's music and sound toggles, kept in the preferences (above 0 is on, a missing key is on).</summary>
public sealed class UIInGamePauseSetting : Behaviour
{
    public const string KEY_SETTING_PREF_BMG = "PREF_SETTING_BMG";
    public const string KEY_SETTING_PREF_SFX = "PREF_SETTING_SFX";

    public Button? _buttonMusic;
    public Image? _imageButtonMusic;
    public string _musicOn = ScreenSprites.Button;
    public string _musicOff = ScreenSprites.ButtonDisabled;
    public Button? _buttonSound;
    public Image? _imageButtonSound;
    public string _soundOn = ScreenSprites.Button;
    public string _soundOff = ScreenSprites.ButtonDisabled;
    public Vector3 _scaleUp = new(1.2f, 1.2f, 1.2f);
    public float _duration = 0.1f;

    /// <summary>
    /// A stored 0.4 counts as on, a stored 0 as off, and a player who has never touched the setting
    /// gets on.
    /// </summary>
    public static bool IsOn(string key) => !Preferences.HasKey(key) || Preferences.GetFloat(key) > 0f;

    protected override void Start()
    {
        _buttonMusic?.onClick.RemoveAllListeners();
        _buttonMusic?.onClick.AddListener(() => HudPress.Press(_buttonMusic.transform, _scaleUp, _duration, ToggleMusic));
        _buttonSound?.onClick.RemoveAllListeners();
        _buttonSound?.onClick.AddListener(() => HudPress.Press(_buttonSound.transform, _scaleUp, _duration, ToggleSound));
        // only the pictures follow the stored state here: writing 1 back would turn a stored 0.4 into full volume
        ShowState(_imageButtonMusic, IsOn(KEY_SETTING_PREF_BMG), _musicOn, _musicOff);
        ShowState(_imageButtonSound, IsOn(KEY_SETTING_PREF_SFX), _soundOn, _soundOff);
    }

    public void ToggleMusic()
    {
        // Flips between 0 and 1 only, so a stored 0.4 goes to 0 on the first click and comes back
        // as 1 on the second.
        var value = IsOn(KEY_SETTING_PREF_BMG) ? 0f : 1f;
        ShowState(_imageButtonMusic, value > 0f, _musicOn, _musicOff);
        AudioManager.MusicVolume = value;
        Preferences.SetFloat(KEY_SETTING_PREF_BMG, value);
    }

    public void ToggleSound()
    {
        var value = IsOn(KEY_SETTING_PREF_SFX) ? 0f : 1f;
        ShowState(_imageButtonSound, value > 0f, _soundOn, _soundOff);
        AudioManager.EffectsVolume = value;
        Preferences.SetFloat(KEY_SETTING_PREF_SFX, value);
    }

    /// <summary>
    /// Picture and label change together; without an image the label is not touched either.
    /// </summary>
    private static void ShowState(Image? image, bool on, string spriteOn, string spriteOff)
    {
        if (image is null) return;
        image.sprite = on ? spriteOn : spriteOff;
        if (image.GetComponentInChildren<Text>(true) is { } label) label.text = UIInGameText.GetText(on ? "UI/ui_on" : "UI/ui_off");
    }
}
