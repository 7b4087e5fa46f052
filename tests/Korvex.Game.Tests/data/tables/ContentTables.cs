namespace Korvex.Game.Tests.Data.Tables;

/// <summary>The repository's content/tables, read once per test run.</summary>
internal static class ContentTables
{
    private static readonly Lazy<SerializableSet> Lazy = new(() => SerializableSet.LoadFromDirectory(Directory));

    public static string Directory => AppPaths.Content("tables");

    public static SerializableSet Set => Lazy.Value;
}
