namespace Korvex.Engine.Audio;

/// <summary>
/// Plays nothing but remembers what was asked, so tests can check it. Voices play until stopped or <see cref="Finish"/>ed.
/// The silence a game falls back on (no sound device, a headless run) keeps no record: one of every sound of a
/// long run grew without end, kilobytes at a time mid-fight. Its effects play until their frame ends: kept
/// playing until stopped, the voices of groups with no voice limit grew its table without end.
/// </summary>
public sealed class NullAudioBackend(bool record = true) : IAudioBackend
{
    private readonly Dictionary<int, (string clip, float volume)> _playing = new();
    private int _next;
    // the silence's effects: the first voice of the frame they play in, and those stopped in it
    private int _frame = -1;
    private int _frameFirst;
    private readonly List<int> _stopped = new(8);

    /// <summary>The silent backend with no record of plays.</summary>
    public static NullAudioBackend Silent() => new(record: false);

    public bool Available => true;

    /// <summary>Every play in order: clip, volume, pitch, and whether it was music; empty when made without a record.</summary>
    public List<(string clip, float volume, float pitch, bool music)> Played { get; } = new();

    public IEnumerable<string> PlayingClips => _playing.Values.Select(v => v.clip);

    public int PlayEffect(string clip, float volume, float pitch)
    {
        if (record) Played.Add((clip, volume, pitch, false));
        if (!record) return SilentEffect();
        _playing[++_next] = (clip, volume);
        return _next;
    }

    private int SilentEffect()
    {
        if (_frame != Time.frameCount)
        {
            _frame = Time.frameCount;
            _frameFirst = _next + 1;
            _stopped.Clear();
        }
        return ++_next;
    }

    private bool SilentPlaying(int voice) =>
        !record && _frame == Time.frameCount && voice >= _frameFirst && voice <= _next && !_playing.ContainsKey(voice) && !_stopped.Contains(voice);

    public int PlayMusic(string clip, float volume, bool loop)
    {
        if (record) Played.Add((clip, volume, 1f, true));
        _playing[++_next] = (clip, volume);
        return _next;
    }

    public void Stop(int voice)
    {
        if (!_playing.Remove(voice) && SilentPlaying(voice)) _stopped.Add(voice);
    }

    public bool IsPlaying(int voice) => _playing.ContainsKey(voice) || SilentPlaying(voice);

    public void SetVolume(int voice, float volume)
    {
        if (_playing.TryGetValue(voice, out var v)) _playing[voice] = (v.clip, volume);
    }

    public float VolumeOf(int voice) => _playing.TryGetValue(voice, out var v) ? v.volume : 0f;

    /// <summary>Ends a voice as if its clip ran out.</summary>
    public void Finish(int voice) => _playing.Remove(voice);

    public void Update() { }
}
