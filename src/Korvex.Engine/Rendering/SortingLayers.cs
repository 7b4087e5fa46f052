namespace Korvex.Engine.Rendering;

/// <summary>Named sorting layers, drawn in the order listed. Unknown names draw with "Default".</summary>
public static class SortingLayers
{
    private static readonly List<string> Names = ["Background", "Default", "Tiles", "Characters", "Foreground", "Effects", "UI"];

    public static IReadOnlyList<string> All => Names;

    public static int IndexOf(string name)
    {
        var i = Names.IndexOf(name);
        return i >= 0 ? i : 1;
    }
}
