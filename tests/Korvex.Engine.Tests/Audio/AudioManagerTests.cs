/*
 * Checks the static AudioManager through a NullAudioBackend that records what it is asked to play,
 * so clips, volumes and voices can be read back without a sound device. The base constructor
 * resets the engine, then the constructor here sets a fresh data folder and the recording backend;
 * Dispose removes the folder. Groups reach the manager either from a SoundGroupCreator on an
 * object that is switched on or by a direct RegisterGroup call. The two tests of the fallback
 * silence drop the recording backend first, through Reset or a null.
 */
using Korvex.Engine.Audio;
using Prefs = Korvex.Engine.Storage.Preferences;

namespace Korvex.Engine.Tests.Audio;

public class AudioManagerTests : EngineTestBase, IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "korvex-audio-" + Guid.NewGuid().ToString("N"));
    private readonly NullAudioBackend _backend = new();

    /// <summary>
    /// Runs after the base constructor's ResetAll, so the folder and backend set here are the ones
    /// the test works with.
    /// </summary>
    public AudioManagerTests()
    {
        AppPaths.DataDirectory = _dir;
        AudioManager.Backend = _backend;
    }

    /// <summary>
    /// Directory.Delete throws on a missing folder, and a test that saved nothing may have made
    /// none.
    /// </summary>
    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    /// <summary>
    /// Makes one variation per clip name. The volume is 0.5 rather than 1 so that a test can see it
    /// multiplied with the effects volume.
    /// </summary>
    private static SoundGroup Group(string name, params string[] clips) => new()
    {
        name = name,
        volume = 0.5f,
        variations = clips.Select(c => new SoundVariation { clip = c }).ToList(),
    };

    // a headless run, or a game without a sound device, plays on the silence it falls back on for hours
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_silence_the_game_falls_back_on_plays_on_and_keeps_no_record(bool reset)
    {
        // Both ways of losing the backend, a reset and a null, must end in a NullAudioBackend
        // whose Played stays empty.
        if (reset) AudioManager.Reset();
        else AudioManager.Backend = null!;
        var go = new GameObject("sounds");
        // Switched off while the list is filled: on an active object AddComponent wakes the
        // creator at once, before it has a group to register.
        go.SetActive(false);
        go.AddComponent<SoundGroupCreator>().groups.Add(Group("Sound_Rocket", "skill/rocket"));
        go.SetActive(true);
        var silence = Assert.IsType<NullAudioBackend>(AudioManager.Backend);
        // No frame passes between these plays, so the group still counts as playing on the next
        // line.
        for (var i = 0; i < 1000; i++) Assert.True(AudioManager.PlaySound("Sound_Rocket"));
        Assert.True(AudioManager.IsGroupPlaying("Sound_Rocket"));
        Assert.Empty(silence.Played);
    }

    [Theory]
    // the group's voice limit (0: none), plays a frame
    [InlineData(0, 3)]
    [InlineData(2, 3)]
    public void The_silence_ends_its_effects_with_their_frame_so_a_long_run_of_plays_grows_nothing(int maxVoices, int perFrame)
    {
        AudioManager.Reset();
        var go = new GameObject("sounds");
        go.SetActive(false);
        var group = Group("Sound_Step", "character/step");
        group.maxVoices = maxVoices;
        go.AddComponent<SoundGroupCreator>().groups.Add(group);
        go.SetActive(true);
        // One frame of play: perFrame sounds, then the step that ends them. With a limit of 2 and
        // 3 plays, the last one goes over the limit in every frame.
        void Play()
        {
            for (var i = 0; i < perFrame; i++) AudioManager.PlaySound("Sound_Step");
            Frames(1);
        }
        // Warm-up: whatever is compiled or grown on first use is paid for here, before the count
        // starts.
        for (var f = 0; f < 50; f++) Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var f = 0; f < 2000; f++) Play();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        // A single play lasts until the next frame step and no longer, which is why 2000 frames
        // pile up no voices.
        AudioManager.PlaySound("Sound_Step");
        Assert.True(AudioManager.IsGroupPlaying("Sound_Step"));
        Frames(1);
        Assert.False(AudioManager.IsGroupPlaying("Sound_Step"));
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void Groups_registered_by_an_active_creator_play_once_and_unknown_names_are_silent()
    {
        var go = new GameObject("sounds");
        go.SetActive(false);
        go.AddComponent<SoundGroupCreator>().groups.Add(Group("Sound_UI_Click", "ui/click"));
        // The creator's object is still inactive, so its group is not registered and the play is
        // refused.
        Assert.False(AudioManager.PlaySound("Sound_UI_Click"));
        go.SetActive(true);
        Assert.True(AudioManager.PlaySound("Sound_UI_Click"));
        Assert.False(AudioManager.PlaySound("Sound_Nobody_Knows"));
        Assert.False(AudioManager.PlaySound(null));
        // The three refused plays leave no record; the one entry carries the group's own volume of
        // 0.5.
        Assert.Equal([("ui/click", 0.5f, 1f, false)], _backend.Played);
    }

    [Fact]
    public void Stopping_a_group_stops_every_voice_of_it()
    {
        AudioManager.RegisterGroup(Group("Sound_UI_EXPbar", "ui/exp"));
        AudioManager.RegisterGroup(Group("Sound_UI_Click", "ui/click"));
        AudioManager.PlaySound("Sound_UI_EXPbar");
        AudioManager.PlaySound("Sound_UI_EXPbar");
        AudioManager.PlaySound("Sound_UI_Click");
        AudioManager.StopGroup("Sound_UI_EXPbar");
        Assert.False(AudioManager.IsGroupPlaying("Sound_UI_EXPbar"));
        Assert.True(AudioManager.IsGroupPlaying("Sound_UI_Click"));
    }

    [Fact]
    public void Variations_do_not_repeat_back_to_back()
    {
        AudioManager.RegisterGroup(Group("Steps", "a", "b", "c"));
        for (var i = 0; i < 30; i++) AudioManager.PlaySound("Steps");
        // Compares each play with the one before it, hence the start at 1: 30 plays give 29 pairs.
        for (var i = 1; i < _backend.Played.Count; i++) Assert.NotEqual(_backend.Played[i - 1].clip, _backend.Played[i].clip);
    }

    [Fact]
    public void A_playlist_plays_its_songs_in_turn_and_starting_it_again_keeps_the_song()
    {
        AudioManager.RegisterPlaylist(new Playlist { name = "Music_Background", songs = ["m1", "m2"] });
        Assert.True(AudioManager.StartPlaylist("Music_Background"));
        // Starting the running playlist succeeds but plays nothing new, so the record still holds
        // m1 alone.
        Assert.True(AudioManager.StartPlaylist("Music_Background"));
        Assert.Equal(["m1"], _backend.Played.Select(p => p.clip));
        // Voices are numbered from 1 in the order played. Ending voice 1 lets the next frame start
        // m2 as voice 2; ending that one wraps round to m1.
        _backend.Finish(1);
        Frames(1);
        _backend.Finish(2);
        Frames(1);
        Assert.Equal(["m1", "m2", "m1"], _backend.Played.Select(p => p.clip));
        Assert.False(AudioManager.StartPlaylist("Playlist_Unknown"));
    }

    [Fact]
    public void Volumes_and_mutes_persist_and_shape_what_plays()
    {
        AudioManager.RegisterGroup(Group("Boom", "boom"));
        AudioManager.RegisterPlaylist(new Playlist { name = "P", songs = ["song"] });
        AudioManager.StartPlaylist("P");
        AudioManager.MusicVolume = 0.4f;
        // The change reaches the song already playing as voice 1, not just later ones.
        Assert.Equal(0.4f, _backend.VolumeOf(1));
        AudioManager.MusicMuted = true;
        Assert.Equal(0f, _backend.VolumeOf(1));
        AudioManager.EffectsVolume = 0.5f;
        AudioManager.PlaySound("Boom");
        // Group volume 0.5 times effects volume 0.5 gives 0.25.
        Assert.Equal(0.25f, _backend.Played[^1].volume);
        AudioManager.EffectsMuted = true;
        Assert.False(AudioManager.PlaySound("Boom"));
        Frames(1);

        // a new run reads them back
        Prefs.Reload();
        AudioManager.Reset();
        // Muting set the voice to 0 but left the stored volume alone, so 0.4 comes back beside the
        // mute.
        Assert.Equal(0.4f, AudioManager.MusicVolume);
        Assert.Equal(0.5f, AudioManager.EffectsVolume);
        Assert.True(AudioManager.MusicMuted);
        Assert.True(AudioManager.EffectsMuted);
    }
}
