using System.Text.RegularExpressions;

namespace Korvex.Game.Core.Run;

/// <summary>
/// The wave templates of each level scene: the maps under content/levels/waves/SCENE/, read once per
/// process in file-name order (that order is what the node checkpoint's indexes refer to), each placed in
/// the list its "list" property names and also addressable as the template "waves/SCENE/FILE".
/// </summary>
public static partial class WaveLibrary
{
    public const string Folder = "levels/waves";

    public const string ListStart = "WaveStart";
    public const string ListBoss = "WaveBoss";
    public const string ListForce = "WaveForce";

    private static readonly Dictionary<string, WaveTemplateSet> Sets = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, List<GameObject>> ForceLists = new(StringComparer.Ordinal);

    static WaveLibrary() => StaticReset.Register(() =>
    {
        Sets.Clear();
        ForceLists.Clear();
    });

    [GeneratedRegex("^[A-Za-z0-9_]+$")]
    private static partial Regex SceneNamePattern();

    public static bool HasScene(string scene) => SceneNamePattern().IsMatch(scene) && Directory.Exists(AppPaths.Content(Folder, scene));

    /// <summary>The scene's templates by list; an unknown "list" value is an error naming the map.</summary>
    public static WaveTemplateSet Get(string scene)
    {
        if (Sets.TryGetValue(scene, out var set)) return set;
        if (!SceneNamePattern().IsMatch(scene)) throw new ArgumentException($"\"{scene}\" is not a level scene name");
        set = new WaveTemplateSet();
        var force = new List<GameObject>();
        var directory = AppPaths.Content(Folder, scene);
        if (!Directory.Exists(directory)) Debug.LogError($"Level scene \"{scene}\" has no wave maps (looked in {directory})");
        else
            foreach (var file in Directory.GetFiles(directory, "*.tmj").Order(StringComparer.Ordinal))
            {
                var name = Path.GetFileNameWithoutExtension(file);
                var map = TiledReader.LoadMap($"{Folder}/{scene}/{name}.tmj");
                // a spawn the soldier can neither reach nor shoot would hold its wave open for good
                if (WaveMapReach.Unreachable(map, $"{scene}/{name}") is [var first, ..] unreachable)
                    throw new TiledFormatException(unreachable.Count > 1 ? $"{first} ({unreachable.Count - 1} more)" : first);
                var template = WaveMapBuilder.Build(map, name);
                var address = $"waves/{scene}/{name}";
                Templates.Register(address, () => template);
                var list = map.properties.TryGetValue("list", out var l) ? l : "";
                switch (list)
                {
                    case ListStart: set.waveStart = template; break;
                    case ListBoss: set.waveBoss = template; break;
                    case ListForce: force.Add(template); break;
                    case nameof(WaveType.WavePower0): set.power0.Add(template); break;
                    case nameof(WaveType.WavePower25): set.power25.Add(template); break;
                    case nameof(WaveType.WavePower50): set.power50.Add(template); break;
                    case nameof(WaveType.WaveSupply): set.supply.Add(template); break;
                    case nameof(WaveType.WaveMiniBoss): set.miniBoss.Add(template); break;
                    case nameof(WaveType.WavePower0Extra): set.power0Extra.Add(template); break;
                    case nameof(WaveType.WavePower25Extra): set.power25Extra.Add(template); break;
                    case nameof(WaveType.WavePower50Extra): set.power50Extra.Add(template); break;
                    case nameof(WaveType.WaveSupplyExtra): set.supplyExtra.Add(template); break;
                    case nameof(WaveType.WaveMiniBossExtra): set.miniBossExtra.Add(template); break;
                    default: throw new TiledFormatException($"Wave map \"{map.source}\": \"list\" = \"{list}\" names no wave list");
                }
            }
        Sets[scene] = set;
        ForceLists[scene] = force;
        return set;
    }

    /// <summary>The scene's fixed play order (maps whose list is "WaveForce"), in file-name order.</summary>
    public static List<GameObject> GetForceList(string scene)
    {
        Get(scene);
        return ForceLists[scene];
    }
}
