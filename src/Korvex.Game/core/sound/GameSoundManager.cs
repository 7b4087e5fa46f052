namespace Korvex.Game.Core.Sound;

/// <summary>
/// The in-level sound manager: starts the level music with the run, plays the gate sound at each gate
/// entry and switches on the sound groups of each soldier class that enters the level.
/// </summary>
public class GameSoundManager : Behaviour
{
    public string _playlistBGIngame = "Playlist_Background_Ingame";
    /// <summary>One sound-group creator object per soldier class, in class order.</summary>
    public List<GameObject?> _listCharClassSoundGroup = new();

    private bool _enabledOnce;

    public List<GameObject?> ListCharClassSoundGroup => _listCharClassSoundGroup;

    protected override void Awake()
    {
        InGameEvent.OnStartGame += PlayAudioPlaylistBackground;
        InGameEvent.OnCharacterInstantiated += InitCharacterSound;
    }

    protected override void OnEnable()
    {
        if (_enabledOnce) return;
        _enabledOnce = true;
        InGameEvent.OnGateEntered += PlayAudioEnterGate;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnStartGame -= PlayAudioPlaylistBackground;
        InGameEvent.OnCharacterInstantiated -= InitCharacterSound;
        InGameEvent.OnGateEntered -= PlayAudioEnterGate;
    }

    public void PlayAudioPlaylistBackground() => AudioManager.StartPlaylist(_playlistBGIngame);

    public void PlayAudioEnterGate() => AudioManager.PlaySound(GameSoundConst.AUDIO_OTHER_ENDLEVEL);

    public void InitCharacterSound(CharacterInf characterInf) => EnableCharSoundByClass(characterInf.GetCharClass());

    public void EnableCharSoundByClass(CharacterClass characterClass)
    {
        var index = (int)characterClass;
        if (index < 0 || index >= _listCharClassSoundGroup.Count || _listCharClassSoundGroup[index] is not { } creator)
        {
            Debug.LogError($"GameSoundManager has no sound groups for class {characterClass}: one entry per class is needed");
            return;
        }
        creator.SetActive(true);
    }
}
