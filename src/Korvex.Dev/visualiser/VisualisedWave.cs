using System.Text.RegularExpressions;
namespace Korvex.Dev.Visualiser;

/// <summary>
/// A wave map opened for the visualiser: its text as read, the map and the wave template the game's
/// loader builds from it. The template is never instantiated: the placeholders edit its level and turns.
/// </summary>
public sealed partial class VisualisedWave
{
    public string name = "";
    /// <summary>The map's path under the content folder ("levels/waves/Chap1/p00_01.tmj").</summary>
    public string contentPath = "";
    public string text = "";
    public TiledMap map = null!;
    public GameObject root = null!;
    public Level level = null!;

    [GeneratedRegex("^[A-Za-z0-9_]+/[A-Za-z0-9_]+$")]
    private static partial Regex NamePattern();

    public static bool IsWaveName(string name) => NamePattern().IsMatch(name);

    public static string ContentPathOf(string name) => $"{WaveLibrary.Folder}/{name}.tmj";

    /// <summary>
    /// Opens "SCENE/FILE" from content/levels/waves. A bad name, a missing file or a map the loader
    /// refuses is a <see cref="TiledFormatException"/> naming the map and what is wrong.
    /// </summary>
    public static VisualisedWave Open(string name)
    {
        if (!IsWaveName(name)) throw new TiledFormatException($"\"{name}\" is not a wave map name (SCENE/FILE, letters, digits and '_', such as Chap1/p00_01)");
        var path = ContentPathOf(name);
        var full = AppPaths.Content(path);
        if (!File.Exists(full)) throw new TiledFormatException($"Wave map \"{path}\" does not exist");
        return FromText(name, path, File.ReadAllText(full));
    }

    /// <summary>Builds the wave from map text as if it lay at <paramref name="contentPath"/> (where its tile sets are found).</summary>
    public static VisualisedWave FromText(string name, string contentPath, string text)
    {
        var map = TiledReader.ParseMap(text, AppPaths.Content(contentPath));
        var root = WaveMapBuilder.Build(map, Path.GetFileNameWithoutExtension(contentPath));
        var level = root.GetComponentInChildren<Level>(true)
            ?? throw new TiledFormatException($"Wave map \"{contentPath}\" built no level");
        return new VisualisedWave { name = name, contentPath = contentPath, text = text, map = map, root = root, level = level };
    }
}
