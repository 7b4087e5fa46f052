using System.Reflection;
namespace Korvex.Game.Core.Sound;

/// <summary>
/// The game's sound groups and playlists: every name the game plays, each with one clip of the same
/// name under content/audio, split into the groups every scene may play and the groups a soldier
/// class brings into the level.
/// </summary>
public static class GameSoundLibrary
{
    public const string PlaylistIngame = "Playlist_Background_Ingame";

    /// <summary>The music clips; each is also a one-song looping playlist of its own name.</summary>
    public static readonly string[] Music =
    [
        GameSoundConst.AUDIO_BACKGROUND_MENU, GameSoundConst.AUDIO_BACKGROUND_SHOP, GameSoundConst.AUDIO_BACKGROUND_INGAME,
    ];

    private static readonly Dictionary<CharacterClass, string[]> ClassGroups = new()
    {
        [CharacterClass.Terminator] = [],
        [CharacterClass.Brawler] = [nameof(AudioPlayer.Sound_Character_Rambo_attack), nameof(AudioPlayer.Sound_Character_Rambo_skill), GameSoundConst.AUDIO_PLAYER_PERK_BRAVELYJUMP],
        [CharacterClass.Engineer] = [nameof(AudioPlayer.Sound_Character_SWAT_attack)],
        [CharacterClass.Hunter] = [nameof(AudioPlayer.Sound_Character_Hunter_Attack), nameof(AudioPlayer.Sound_Character_Hunter_skill)],
        [CharacterClass.SWAT] = [nameof(AudioPlayer.Sound_Character_SWAT_attack), nameof(AudioPlayer.Sound_Character_SWAT_skill), GameSoundConst.AUDIO_PLAYER_SWAT_SKILL_ROCKET],
        [CharacterClass.Gunslinger] = [nameof(AudioPlayer.Sound_Character_SWAT_attack)],
    };

    /// <summary>Every sound-group name: the constants (music aside) and the four typed lists, each once.</summary>
    public static IReadOnlyList<string> AllGroupNames { get; } = typeof(GameSoundConst)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral && f.FieldType == typeof(string))
        .Select(f => (string)f.GetRawConstantValue()!)
        .Concat(Enum.GetNames<AudioEnemy>()).Concat(Enum.GetNames<AudioPlayer>())
        .Concat(Enum.GetNames<AudioOthers>()).Concat(Enum.GetNames<AudioUIIngame>())
        .Concat(Korvex.Game.Bosses.BossSounds.FamilySounds)
        .Where(n => !Music.Contains(n))
        .Distinct(StringComparer.Ordinal)
        .ToArray();

    public static IReadOnlyList<string> ClassGroupNames(CharacterClass characterClass) =>
        ClassGroups.TryGetValue(characterClass, out var names) ? names : [];

    /// <summary>The groups every scene may play: all but those a class brings.</summary>
    public static IEnumerable<string> GeneralGroupNames =>
        AllGroupNames.Where(n => !ClassGroups.Values.Any(c => c.Contains(n)));

    /// <summary>Every clip address there must be a file for: one per group and one per music.</summary>
    public static IEnumerable<string> AllClips => AllGroupNames.Concat(Music);

    public static SoundGroup Group(string name) => new()
    {
        name = name,
        variations = { new SoundVariation { clip = name } },
        // a burst of the same shot or pickup stays readable
        maxVoices = 4,
    };

    /// <summary>An active object registering the general groups and the playlists.</summary>
    public static SoundGroupCreator CreateGeneralSounds(Transform? parent = null)
    {
        var go = new GameObject("SoundGroups");
        // filled while inactive: a creator registers what it holds when it comes on
        go.SetActive(false);
        go.transform.SetParent(parent, false);
        var creator = go.AddComponent<SoundGroupCreator>();
        foreach (var name in GeneralGroupNames) creator.groups.Add(Group(name));
        foreach (var music in Music) creator.playlists.Add(new Playlist { name = music, songs = { music } });
        creator.playlists.Add(new Playlist { name = PlaylistIngame, songs = { GameSoundConst.AUDIO_BACKGROUND_INGAME } });
        go.SetActive(true);
        return creator;
    }

    /// <summary>The in-level sound manager with one inactive creator per class under it, in class order.</summary>
    public static GameSoundManager CreateGameSoundManager(Transform? parent = null)
    {
        var go = new GameObject(nameof(GameSoundManager));
        go.transform.SetParent(parent, false);
        var manager = go.AddComponent<GameSoundManager>();
        foreach (var cls in Enum.GetValues<CharacterClass>().OrderBy(c => (int)c))
        {
            var child = new GameObject($"Sounds_{cls}");
            child.SetActive(false);
            child.transform.SetParent(go.transform, false);
            var creator = child.AddComponent<SoundGroupCreator>();
            foreach (var name in ClassGroupNames(cls)) creator.groups.Add(Group(name));
            manager._listCharClassSoundGroup.Add(child);
        }
        return manager;
    }
}
