/*
 * Turns the fields set on the component into one group name, which playing and stopping both look
 * up at the moment of the call, so a stop reaches the group that was started only while those
 * fields stay unchanged.
 */
namespace Korvex.Game.Core.Sound;

/// <summary>Plays a sound group chosen on the template: a typed name from one of four lists, or a free text.</summary>
public class GameSoundCall : Behaviour
{
    public bool _useString;
    public string _audioString = "";
    public AudioType _audioType = AudioType.Enemy;
    public AudioEnemy _audioEnemy;
    public AudioPlayer _audioPlayer;
    public AudioOthers _audioOthers;
    public AudioUIIngame _audioUIIngame;
    public bool _playOnEnable = true;

    protected override void OnEnable()
    {
        if (_playOnEnable) PlayAudio();
    }

    public void PlayAudio() => AudioManager.PlaySound(AudioString());

    public string AudioString()
    {
        // The free text wins over the typed lists, even when it is empty.
        if (_useString) return _audioString;
        return _audioType switch
        {
            AudioType.Enemy => _audioEnemy.ToString(),
            AudioType.Player => _audioPlayer.ToString(),
            AudioType.Others => _audioOthers.ToString(),
            AudioType.UIIngame => _audioUIIngame.ToString(),
            _ => "",
        };
    }

    public void StopAudioLoop() => AudioManager.StopGroup(AudioString());
}
