namespace Korvex.Engine.Animation;

/// <summary>Rigs by name (the file name under content/rigs), loaded once. Names are checked so no path can be built from outside input.</summary>
public static class SkeletonDataCache
{
    private static readonly Dictionary<string, SkeletonData> Loaded = new(StringComparer.Ordinal);

    static SkeletonDataCache() => StaticReset.Register(Loaded.Clear);

    public static SkeletonData Get(string rigName)
    {
        if (Loaded.TryGetValue(rigName, out var data)) return data;
        if (string.IsNullOrWhiteSpace(rigName) || rigName.IndexOfAny(['/', '\\', ':']) >= 0 || rigName.Contains(".."))
            throw new ArgumentException($"\"{rigName}\" is not a rig name");
        data = SkeletonDataLoader.LoadFile(AppPaths.Content("rigs", rigName + ".json"));
        Loaded[rigName] = data;
        return data;
    }

    /// <summary>Makes a rig known without a file (tests, generated rigs).</summary>
    public static void Register(SkeletonData data) => Loaded[data.Name] = data;
}
