/*
 * Sounds and music are looked up by name in two static tables and handed to the current backend,
 * which answers with voice handles. An effect goes through PlaySound, which picks a variation,
 * makes room under the group's voice limit and keeps the handle in the group. Music has one
 * current playlist: StartPlaylist begins it, and Update, hooked in after the frame's update, calls
 * NextSong when the song's voice has ended. Volumes and mutes are read from the preferences at
 * first need and written back by their setters.
 */
using Korvex.Engine.Storage;

namespace Korvex.Engine.Audio;

/// <summary>
/// Plays sound groups and playlists by name. Unknown names play nothing (groups come and go with the
/// objects that register them). Music and effect volumes and mutes are kept in the preferences.
/// </summary>
public static class AudioManager
{
    public const string MusicVolumeKey = "AUDIO_MUSIC_VOLUME";
    public const string EffectsVolumeKey = "AUDIO_SFX_VOLUME";
    public const string MusicMuteKey = "AUDIO_MUSIC_MUTE";
    public const string EffectsMuteKey = "AUDIO_SFX_MUTE";

    private static readonly Dictionary<string, SoundGroup> Groups = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Playlist> Playlists = new(StringComparer.Ordinal);
    /// <summary>
    /// One delegate kept for the hook, so setting it again hands over the same instance.
    /// </summary>
    private static readonly Action Hook = Update;
    private static IAudioBackend _backend = NullAudioBackend.Silent();
    private static Playlist? _playlist;
    /// <summary>
    /// Index into the current playlist's songs; -1 before the first, so that NextSong's increment
    /// lands on 0.
    /// </summary>
    private static int _song = -1;
    /// <summary>
    /// Handle of the song playing, 0 for none. It is also 0 once a playlist without loop has run
    /// out, while _playlist stays set.
    /// </summary>
    private static int _musicVoice;
    private static bool _settingsLoaded;
    private static float _musicVolume = 1f, _effectsVolume = 1f;
    private static bool _musicMuted, _effectsMuted;

    static AudioManager()
    {
        StaticReset.Register(Reset);
    }

    public static IAudioBackend Backend
    {
        get => _backend;
        set
        {
            // Must come before the swap: the music handle means something only to the backend that
            // gave it.
            StopPlaylist();
            _backend = value ?? NullAudioBackend.Silent();
            Runtime.SetPostUpdateHook(PostUpdateHook.Audio, Hook);
        }
    }

    public static void Reset()
    {
        Groups.Clear();
        Playlists.Clear();
        _backend = NullAudioBackend.Silent();
        _playlist = null;
        _song = -1;
        _musicVoice = 0;
        // The volumes and mutes need no reset of their own, as the next LoadSettings overwrites
        // all four.
        _settingsLoaded = false;
    }

    // voices a group without a limit mostly plays at once
    private const int UnlimitedVoiceRoom = 8;

    public static void RegisterGroup(SoundGroup group)
    {
        if (string.IsNullOrEmpty(group.name)) throw new ArgumentException("a sound group needs a name");
        // room for its voices made with the group: a sound's first play mid-fight grew the list there
        group.voices.EnsureCapacity(group.maxVoices > 0 ? group.maxVoices : UnlimitedVoiceRoom);
        // A later group of the same name takes the place of the earlier one.
        Groups[group.name] = group;
    }

    public static void UnregisterGroup(SoundGroup group)
    {
        // Only the instance now registered is removed: if B has replaced A under one name, A's
        // late unregistering leaves B in place.
        if (Groups.TryGetValue(group.name, out var g) && ReferenceEquals(g, group)) Groups.Remove(group.name);
    }

    public static void RegisterPlaylist(Playlist playlist)
    {
        if (string.IsNullOrEmpty(playlist.name)) throw new ArgumentException("a playlist needs a name");
        Playlists[playlist.name] = playlist;
    }

    public static void UnregisterPlaylist(Playlist playlist)
    {
        if (Playlists.TryGetValue(playlist.name, out var p) && ReferenceEquals(p, playlist)) Playlists.Remove(playlist.name);
    }

    public static bool HasGroup(string name) => Groups.ContainsKey(name);

    /// <summary>Plays one variation of the group once; false (and silence) for an unknown name, an empty group or muted effects.</summary>
    public static bool PlaySound(string? name, float volume = 1f, float pitch = 1f)
    {
        if (name is null || !Groups.TryGetValue(name, out var group) || !_backend.Available) return false;
        LoadSettings();
        if (_effectsMuted || _effectsVolume <= 0f) return false;
        var v = group.Pick();
        if (v is null || string.IsNullOrEmpty(v.clip)) return false;
        // Finished voices go first, or they would count against the limit and a live voice be
        // stopped for nothing.
        Prune(group);
        // New voices are added at the end, so index 0 is the oldest: with maxVoices 3 and three
        // playing, the first stops and the new one becomes the third.
        if (group.maxVoices > 0 && group.voices.Count >= group.maxVoices)
        {
            _backend.Stop(group.voices[0]);
            group.voices.RemoveAt(0);
        }
        // Pitches multiply, then the random part is added: 1 * 1.2 * 0.5 gives 0.6, and a
        // randomPitch of 0.1 moves it between about 0.5 and 0.7. The floor of 0.01 below keeps the
        // result above zero.
        var p = pitch * group.pitch * v.pitch;
        if (group.randomPitch > 0) p += EngineRandom.PresentationRange(-group.randomPitch, group.randomPitch);
        var voice = _backend.PlayEffect(v.clip, Math.Clamp(volume * group.volume * v.volume * _effectsVolume, 0f, 1f), Math.Max(0.01f, p));
        if (voice != 0) group.voices.Add(voice);
        return voice != 0;
    }

    /// <summary>Stops every playing voice of the group.</summary>
    public static void StopGroup(string? name)
    {
        if (name is null || !Groups.TryGetValue(name, out var group)) return;
        foreach (var voice in group.voices) _backend.Stop(voice);
        group.voices.Clear();
    }

    public static bool IsGroupPlaying(string name)
    {
        if (!Groups.TryGetValue(name, out var group)) return false;
        // A handle stays in the list after its sound ends, so the count means something only after
        // pruning.
        Prune(group);
        return group.voices.Count > 0;
    }

    public static string? CurrentPlaylist => _playlist?.name;

    /// <summary>Starts the playlist from its first song; the one already playing carries on.</summary>
    public static bool StartPlaylist(string? name)
    {
        if (name is null || !Playlists.TryGetValue(name, out var playlist)) return false;
        // A playlist that has run out has voice 0 and so starts over instead of counting as
        // playing.
        if (ReferenceEquals(playlist, _playlist) && _musicVoice != 0) return true;
        // Clears _playlist and _song too, so it has to run before the new playlist is set.
        StopPlaylist();
        _playlist = playlist;
        _song = -1;
        Runtime.SetPostUpdateHook(PostUpdateHook.Audio, Hook);
        NextSong();
        return true;
    }

    public static void StopPlaylist()
    {
        if (_musicVoice != 0) _backend.Stop(_musicVoice);
        _musicVoice = 0;
        _playlist = null;
        _song = -1;
    }

    public static float MusicVolume
    {
        get { LoadSettings(); return _musicVolume; }
        // Clamped before it is saved, so 1.5 is stored as 1; the song now playing changes at once.
        set { LoadSettings(); _musicVolume = Math.Clamp(value, 0f, 1f); Preferences.SetFloat(MusicVolumeKey, _musicVolume); ApplyMusicVolume(); }
    }

    public static float EffectsVolume
    {
        get { LoadSettings(); return _effectsVolume; }
        // Reaches only sounds started later: a playing effect keeps the volume worked out in
        // PlaySound.
        set { LoadSettings(); _effectsVolume = Math.Clamp(value, 0f, 1f); Preferences.SetFloat(EffectsVolumeKey, _effectsVolume); }
    }

    public static bool MusicMuted
    {
        get { LoadSettings(); return _musicMuted; }
        // Muted music plays on at volume 0, so the playlist keeps advancing and unmuting brings
        // back _musicVolume.
        set { LoadSettings(); _musicMuted = value; Preferences.SetInt(MusicMuteKey, value ? 1 : 0); ApplyMusicVolume(); }
    }

    public static bool EffectsMuted
    {
        get { LoadSettings(); return _effectsMuted; }
        set
        {
            LoadSettings();
            _effectsMuted = value;
            Preferences.SetInt(EffectsMuteKey, value ? 1 : 0);
            // Sounds cut off here do not come back on unmuting. StopGroup changes the voice lists
            // but not Groups, so the loop's enumeration stays valid.
            if (value) foreach (var g in Groups.Values) StopGroup(g.name);
        }
    }

    public static void Update()
    {
        _backend.Update();
        // The test for voice 0 keeps a playlist that has run out, or a song that failed to start,
        // from calling NextSong every frame.
        if (_playlist is not null && _musicVoice != 0 && !_backend.IsPlaying(_musicVoice)) NextSong();
    }

    private static void NextSong()
    {
        // Cleared first, so each early return below leaves no music voice.
        _musicVoice = 0;
        if (_playlist is null || _playlist.songs.Count == 0 || !_backend.Available) return;
        _song++;
        // With three songs, the step after index 2 gives 3: back to 0 with loop, otherwise the
        // music ends here.
        if (_song >= _playlist.songs.Count)
        {
            if (!_playlist.loop) return;
            _song = 0;
        }
        LoadSettings();
        // Only a lone song is looped by the backend; looping one of several would keep its voice
        // playing and Update would never move on.
        _musicVoice = _backend.PlayMusic(_playlist.songs[_song], EffectiveMusicVolume, loop: _playlist.songs.Count == 1 && _playlist.loop);
    }

    private static float EffectiveMusicVolume => _musicMuted ? 0f : _musicVolume;

    private static void ApplyMusicVolume()
    {
        if (_musicVoice != 0) _backend.SetVolume(_musicVoice, EffectiveMusicVolume);
    }

    /// <summary>
    /// RemoveAll keeps the order of the rest, which PlaySound relies on to find the oldest.
    /// </summary>
    private static void Prune(SoundGroup group) => group.voices.RemoveAll(v => !_backend.IsPlaying(v));

    private static void LoadSettings()
    {
        if (_settingsLoaded) return;
        _settingsLoaded = true;
        _musicVolume = Math.Clamp(Preferences.GetFloat(MusicVolumeKey, 1f), 0f, 1f);
        _effectsVolume = Math.Clamp(Preferences.GetFloat(EffectsVolumeKey, 1f), 0f, 1f);
        _musicMuted = Preferences.GetInt(MusicMuteKey) != 0;
        _effectsMuted = Preferences.GetInt(EffectsMuteKey) != 0;
    }
}
