namespace Korvex.Game.Tests.Hud;

/// <summary>An audio device that only remembers which clips were played.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    public List<string> Played { get; } = new();
    private int _voice;

    public bool Available => true;
    public int PlayEffect(string clip, float volume, float pitch) { Played.Add(clip); return ++_voice; }
    public int PlayMusic(string clip, float volume, bool loop) => ++_voice;
    public void Stop(int voice) { }
    public bool IsPlaying(int voice) => false;
    public void SetVolume(int voice, float volume) { }
    public void Update() { }

    /// <summary>Installs a recorder with one group per name, each playing a clip of the same name.</summary>
    public static RecordingAudioBackend Install(params string[] groups)
    {
        var backend = new RecordingAudioBackend();
        AudioManager.Backend = backend;
        foreach (var name in groups)
            AudioManager.RegisterGroup(new SoundGroup { name = name, variations = [new SoundVariation { clip = name }] });
        return backend;
    }
}
