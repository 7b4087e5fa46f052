namespace Korvex.Engine.Audio;

/// <summary>
/// Plays nothing but remembers what was asked, so tests can check it. Voices play until stopped or <see cref="Finish"/>ed.
/// The silence a game falls back on (no sound device, a headless run) keeps no record: one of every sound of a
/// long run grew without end, kilobytes at a time mid-fight.
/// </summary>
public sealed class NullAudioBackend(bool record = true) : IAudioBackend
{
    private readonly Dictionary<int, (string clip, float volume)> _playing = new();
    private int _next;

    /// <summary>The silent backend with no record of plays.</summary>
    public static NullAudioBackend Silent() => new(record: false);

    public bool Available => true;

    /// <summary>Every play in order: clip, volume, pitch, and whether it was music; empty when made without a record.</summary>
    public List<(string clip, float volume, float pitch, bool music)> Played { get; } = new();

    public IEnumerable<string> PlayingClips => _playing.Values.Select(v => v.clip);

    public int PlayEffect(string clip, float volume, float pitch)
    {
        if (record) Played.Add((clip, volume, pitch, false));
        _playing[++_next] = (clip, volume);
        return _next;
    }

    public int PlayMusic(string clip, float volume, bool loop)
    {
        if (record) Played.Add((clip, volume, 1f, true));
        _playing[++_next] = (clip, volume);
        return _next;
    }

    public void Stop(int voice) => _playing.Remove(voice);

    public bool IsPlaying(int voice) => _playing.ContainsKey(voice);

    public void SetVolume(int voice, float volume)
    {
        if (_playing.TryGetValue(voice, out var v)) _playing[voice] = (v.clip, volume);
    }

    public float VolumeOf(int voice) => _playing.TryGetValue(voice, out var v) ? v.volume : 0f;

    /// <summary>Ends a voice as if its clip ran out.</summary>
    public void Finish(int voice) => _playing.Remove(voice);

    public void Update() { }
}
