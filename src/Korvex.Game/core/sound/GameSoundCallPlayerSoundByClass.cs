/*
 * Takes the class from the PlayerJox above it on the first enable and turns it into a group name
 * at each shot. A custom string bypasses the class altogether.
 */
namespace Korvex.Game.Core.Sound;

/// <summary>Plays the soldier's attack sound, picked by the class of the gun controller above it.</summary>
public class GameSoundCallPlayerSoundByClass : Behaviour
{
    public bool _useCustomString;
    public string _audioStringCustom = "";
    public CharacterClass _playerClass;
    public string _audio = "";

    private bool _enabledOnce;

    protected override void OnEnable()
    {
        // Later enables keep the class read the first time, even if the object has moved under
        // another gun.
        if (_enabledOnce) return;
        _enabledOnce = true;
        // With no gun above, the class set on the component stays in force.
        if (GetComponentInParent<PlayerJox>() is { } gun) _playerClass = gun.playerClass;
    }

    public void PlayAudioShoot() => AudioManager.PlaySound(AudioStringPlayerAttack());

    public string AudioStringPlayerAttack()
    {
        if (_useCustomString) return _audioStringCustom;
        var name = AttackSoundOf(_playerClass);
        // A class without a group leaves _audio alone, so the name set there or used last is
        // played.
        if (name is not null) _audio = name;
        return _audio;
    }

    /// <summary>The attack group of a class; null for a value outside the six.</summary>
    public static string? AttackSoundOf(CharacterClass characterClass) => characterClass switch
    {
        CharacterClass.Terminator => GameSoundConst.AUDIO_ENEMY_GENERAL_ROCKETLAUNCH,
        CharacterClass.Brawler => nameof(AudioPlayer.Sound_Character_Rambo_attack),
        CharacterClass.Engineer => nameof(AudioPlayer.Sound_Character_SWAT_attack),
        CharacterClass.Hunter => nameof(AudioPlayer.Sound_Character_Hunter_Attack),
        CharacterClass.SWAT => nameof(AudioPlayer.Sound_Character_SWAT_attack),
        CharacterClass.Gunslinger => nameof(AudioPlayer.Sound_Character_SWAT_attack),
        _ => null,
    };
}
