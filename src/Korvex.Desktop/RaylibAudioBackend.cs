/*
 * Plays sounds through raylib and hands each one out as an integer voice, which callers pass back
 * to stop it, query it or change its volume. Effects and music draw their voices from one counter,
 * and 0 means nothing was started. An effect goes through the clip cache, gets an alias and stays
 * in the voice table until Stop or Update removes it, while music has a single slot of its own.
 * Update has to be called regularly, since it feeds the music stream and unloads finished effects.
 */
using Korvex.Engine.Audio;
using Korvex.Engine.Core;
using Raylib_cs;

namespace Korvex.Desktop;

/// <summary>
/// Raylib audio: effects are loaded once per clip and played through aliases (so one clip can overlap
/// itself), music streams one song at a time. With no audio device everything is silent. Clips are
/// looked up as content/audio/CLIP.ogg, .wav or .mp3; a missing file is logged once and stays silent.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private static readonly string[] Extensions = [".ogg", ".wav", ".mp3"];

    /// <summary>
    /// A null value records a clip that gave no sound. Keys starting with "?" are marks that the
    /// missing-file warning was already logged.
    /// </summary>
    private readonly Dictionary<string, Sound?> _sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Sound> _voices = new();
    private readonly List<int> _finished = new();
    private Music _music;
    private int _musicVoice;
    /// <summary>
    /// Incremented before use, so the first voice is 1: an effect, a song and another effect get 1,
    /// 2 and 3.
    /// </summary>
    private int _next;

    public RaylibAudioBackend()
    {
        try
        {
            // the libraries' own probing would flood stderr on a machine without sound: one line of ours instead
            Available = NativeStderr.Quiet(() =>
            {
                Raylib.InitAudioDevice();
                return Raylib.IsAudioDeviceReady();
            });
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Available = false;
        }
        if (!Available) Debug.LogWarning("no audio device: sound is off");
    }

    /// <summary>
    /// Settled once in the constructor. When false, no voice is ever created, so Stop, IsPlaying
    /// and SetVolume find nothing and need no check of their own.
    /// </summary>
    public bool Available { get; }

    public int PlayEffect(string clip, float volume, float pitch)
    {
        if (!Available || Load(clip) is not { } sound) return 0;
        var alias = Raylib.LoadSoundAlias(sound);
        Raylib.SetSoundVolume(alias, volume);
        Raylib.SetSoundPitch(alias, pitch);
        Raylib.PlaySound(alias);
        _voices[++_next] = alias;
        return _next;
    }

    public int PlayMusic(string clip, float volume, bool loop)
    {
        if (!Available) return 0;
        // Runs before the look-up, so asking for a missing clip still ends the current song.
        StopMusic();
        var path = Find(clip);
        if (path is null) return 0;
        _music = Raylib.LoadMusicStream(path);
        if (!Raylib.IsMusicValid(_music)) return 0;
        _music.Looping = loop;
        Raylib.SetMusicVolume(_music, volume);
        Raylib.PlayMusicStream(_music);
        // Set only after the stream proved valid, so a nonzero value means _music is loaded.
        _musicVoice = ++_next;
        return _musicVoice;
    }

    public void Stop(int voice)
    {
        if (voice == _musicVoice && voice != 0)
        {
            StopMusic();
            return;
        }
        if (!_voices.Remove(voice, out var alias)) return;
        Raylib.StopSound(alias);
        Raylib.UnloadSoundAlias(alias);
    }

    public bool IsPlaying(int voice)
    {
        // With no music _musicVoice is 0, so without the zero check voice 0 would query a stream
        // that is not loaded.
        if (voice != 0 && voice == _musicVoice) return Raylib.IsMusicStreamPlaying(_music);
        return _voices.TryGetValue(voice, out var alias) && Raylib.IsSoundPlaying(alias);
    }

    public void SetVolume(int voice, float volume)
    {
        if (voice != 0 && voice == _musicVoice) Raylib.SetMusicVolume(_music, volume);
        else if (_voices.TryGetValue(voice, out var alias)) Raylib.SetSoundVolume(alias, volume);
    }

    public void Update()
    {
        if (!Available) return;
        // A song that ends by itself keeps its voice until it is stopped or replaced; only effects
        // are cleared here.
        if (_musicVoice != 0) Raylib.UpdateMusicStream(_music);
        foreach (var (voice, alias) in _voices)
            if (!Raylib.IsSoundPlaying(alias)) _finished.Add(voice);
        foreach (var voice in _finished) Stop(voice);
        _finished.Clear();
    }

    private void StopMusic()
    {
        if (_musicVoice == 0) return;
        Raylib.StopMusicStream(_music);
        Raylib.UnloadMusicStream(_music);
        _musicVoice = 0;
    }

    private Sound? Load(string clip)
    {
        // A cached null counts as a hit, so a failed clip is not searched for again.
        if (_sounds.TryGetValue(clip, out var cached)) return cached;
        Sound? sound = null;
        if (Find(clip) is { } path)
        {
            var s = Raylib.LoadSound(path);
            if (Raylib.IsSoundValid(s)) sound = s;
            else Debug.LogWarning($"audio clip \"{clip}\" could not be read");
        }
        _sounds[clip] = sound;
        return sound;
    }

    private string? Find(string clip)
    {
        // clip addresses come from content data; refuse anything that would leave the audio folder
        if (clip.Contains("..") || Path.IsPathRooted(clip)) return null;
        foreach (var ext in Extensions)
        {
            var path = AppPaths.Content("audio", clip + ext);
            if (File.Exists(path)) return path;
        }
        if (!_sounds.ContainsKey("?" + clip))
        {
            _sounds["?" + clip] = null;
            Debug.LogWarning($"audio clip \"{clip}\" has no file under content/audio");
        }
        return null;
    }

    public void Dispose()
    {
        if (!Available) return;
        // Stop removes entries, hence the copied keys. Aliases share their sound's sample data, so
        // they go before the sounds, and the device closes last.
        foreach (var voice in _voices.Keys.ToArray()) Stop(voice);
        StopMusic();
        foreach (var s in _sounds.Values)
            if (s is { } sound) Raylib.UnloadSound(sound);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }
}
