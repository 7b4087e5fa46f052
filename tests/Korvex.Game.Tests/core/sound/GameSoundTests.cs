/*
 * Covers how sound names are chosen and when they are played, with a NullAudioBackend whose Played
 * list stands for what would be heard. Tests that only check names need no sound groups; those
 * that check plays first create the general sounds or the sound manager through GameSoundLibrary.
 * Game events are raised directly, without running a level. Music and effects share one list, so
 * Effects filters the music out.
 */
namespace Korvex.Game.Tests.Core.Sound;

[Collection("Engine")]
public class GameSoundTests
{
    private readonly NullAudioBackend _audio = new();

    public GameSoundTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        // The backend is static, so it is installed after the reset and replaced for each test.
        AudioManager.Backend = _audio;
    }

    /// <summary>
    /// A lazy query, evaluated again at each use, so it reflects the plays made up to that moment.
    /// </summary>
    private IEnumerable<string> Effects => _audio.Played.Where(p => !p.music).Select(p => p.clip);

    [Theory]
    [InlineData(CharacterClass.Terminator, "Sound_Enemy_launch_rocket")]
    [InlineData(CharacterClass.Brawler, "Sound_Character_Rambo_attack")]
    [InlineData(CharacterClass.Engineer, "Sound_Character_SWAT_attack")]
    [InlineData(CharacterClass.Hunter, "Sound_Character_Hunter_Attack")]
    [InlineData(CharacterClass.SWAT, "Sound_Character_SWAT_attack")]
    [InlineData(CharacterClass.Gunslinger, "Sound_Character_SWAT_attack")]
    public void Soldier_shot_plays_the_attack_group_of_its_class(CharacterClass cls, string group)
    {
        var call = new GameObject("Gun").AddComponent<GameSoundCallPlayerSoundByClass>();
        call._playerClass = cls;
        Assert.Equal(group, call.AudioStringPlayerAttack());

        // 42 is none of the classes listed above, and the previous answer stays: after Hunter the
        // result is still Sound_Character_Hunter_Attack.
        call._playerClass = (CharacterClass)42;
        Assert.Equal(group, call.AudioStringPlayerAttack());
        // The custom name wins whatever the class is, even an unmatched one.
        call._useCustomString = true;
        call._audioStringCustom = "Custom";
        Assert.Equal("Custom", call.AudioStringPlayerAttack());
    }

    [Fact]
    public void Class_attack_sound_reads_the_class_of_the_gun_above_it_and_plays_once_its_groups_are_on()
    {
        var manager = GameSoundLibrary.CreateGameSoundManager();
        var soldier = new GameObject("Soldier");
        soldier.AddComponent<PlayerJox>().playerClass = CharacterClass.Hunter;
        var child = new GameObject("Muzzle");
        // The parent is set before the component is added, because the class is looked up from
        // above as soon as the component exists; the check follows with no step between.
        child.transform.SetParent(soldier.transform, false);
        var call = child.AddComponent<GameSoundCallPlayerSoundByClass>();
        Assert.Equal(CharacterClass.Hunter, call._playerClass);

        // The manager exists, but the Hunter groups are not enabled yet, so the shot leaves no
        // trace and throws nothing.
        call.PlayAudioShoot();
        Assert.Empty(Effects);

        manager.EnableCharSoundByClass(CharacterClass.Hunter);
        call.PlayAudioShoot();
        Assert.Equal(["Sound_Character_Hunter_Attack"], Effects);
    }

    [Theory]
    [InlineData(AudioType.Others, 4, "Sound_Others_TrucThang")]
    [InlineData(AudioType.Enemy, 10, "Sound_Enemy_explosion_rocket")]
    [InlineData(AudioType.Player, 0, "Character_FootStep")]
    [InlineData(AudioType.UIIngame, 2, "Sound_UI_StartGame")]
    [InlineData((AudioType)7, 0, "")]
    public void Sound_call_names_the_value_chosen_in_the_list_of_its_type(AudioType type, int value, string expected)
    {
        var go = new GameObject("Call");
        // Kept inactive while the fields are set, because activation is what plays the sound.
        // Adding the component to an active object would play too early, with default fields and
        // no groups.
        go.SetActive(false);
        var call = go.AddComponent<GameSoundCall>();
        call._audioType = type;
        // The same number goes into all four lists, so the expected name can come only from the
        // list that the type selects. With Enemy, 10 gives Sound_Enemy_explosion_rocket.
        call._audioEnemy = (AudioEnemy)value;
        call._audioPlayer = (AudioPlayer)value;
        call._audioOthers = (AudioOthers)value;
        call._audioUIIngame = (AudioUIIngame)value;
        Assert.Equal(expected, call.AudioString());

        GameSoundLibrary.CreateGeneralSounds();
        go.SetActive(true);
        Assert.Equal(expected == "" ? [] : new[] { expected }, Effects);
    }

    [Fact]
    public void Level_music_starts_with_the_run_and_each_gate_entry_plays_the_gate_sound()
    {
        GameSoundLibrary.CreateGeneralSounds();
        var manager = GameSoundLibrary.CreateGameSoundManager();
        // Gives the manager a step to start up before the events are raised.
        HeadlessHost.Step();

        InGameEvent.OnStartGame?.Invoke();
        InGameEvent.OnGateEntered?.Invoke();
        InGameEvent.OnGateEntered?.Invoke();

        Assert.Equal(GameSoundLibrary.PlaylistIngame, AudioManager.CurrentPlaylist);
        Assert.Contains(_audio.Played, p => p.music && p.clip == "Sound_Music_Ingame_1");
        Assert.Equal(2, Effects.Count(c => c == "Sound_Others_QuaMan"));

        // DestroyImmediate needs no step. The events are static and outlive the manager, so a
        // handler left subscribed would raise the count from 2 to 3.
        EngineObject.DestroyImmediate(manager.gameObject);
        InGameEvent.OnGateEntered?.Invoke();
        Assert.Equal(2, Effects.Count(c => c == "Sound_Others_QuaMan"));
    }

    [Fact]
    public void A_second_soldier_adds_its_class_groups_to_the_first()
    {
        var manager = GameSoundLibrary.CreateGameSoundManager();
        Assert.Equal(6, manager.ListCharClassSoundGroup.Count);

        manager.EnableCharSoundByClass(CharacterClass.Brawler);
        manager.EnableCharSoundByClass(CharacterClass.SWAT);

        // Enabling SWAT must not remove the Brawler groups, while Hunter, which was not enabled,
        // stays absent.
        Assert.True(AudioManager.HasGroup("Sound_Character_Rambo_attack"));
        Assert.True(AudioManager.HasGroup("Sound_Character_SWAT_skill"));
        Assert.False(AudioManager.HasGroup("Sound_Character_Hunter_Attack"));
    }

    [Fact]
    public void Every_sound_group_and_music_has_a_clip_under_content_audio()
    {
        // IsLiteral counts only const fields. Adding or removing a sound constant means changing
        // this number as well.
        Assert.Equal(52, typeof(GameSoundConst).GetFields().Count(f => f.IsLiteral));
        // Collects the missing clips first, so that one failure names them together.
        var missing = GameSoundLibrary.AllClips.Where(c => !File.Exists(AppPaths.Content("audio", c + ".wav"))).ToList();
        Assert.True(missing.Count == 0, "no clip for: " + string.Join(", ", missing));
        Assert.Contains("sound_character_footstep", GameSoundLibrary.AllGroupNames);
        Assert.Contains("Character_FootStep", GameSoundLibrary.AllGroupNames);
    }

    [Fact]
    public void Random_sound_comes_from_the_list_and_leaves_it_unchanged()
    {
        GameSoundLibrary.CreateGeneralSounds();
        var list = new List<string> { "Sound_Enemy_Soi_die_1", "Sound_Enemy_Soi_die_2" };
        for (var i = 0; i < 20; i++) GameSoundFunctions.PlayRandomSoundInList(list);
        // An empty array must neither throw nor play, so the count below stays at the 20 plays
        // from the loop.
        GameSoundFunctions.PlayRandomSoundInArray([]);
        Assert.Equal(20, Effects.Count());
        Assert.All(Effects, c => Assert.Contains(c, list));
        Assert.Equal(["Sound_Enemy_Soi_die_1", "Sound_Enemy_Soi_die_2"], list);
    }
}
