namespace Korvex.Game.Tests.Layout;

/// <summary>
/// The table of the game's folders in docs/ARCHITECTURE.md: each row's folder and the folders it may use.
/// The layering tests read the document itself, so the rule and its description cannot drift apart.
/// </summary>
public sealed class FolderTable
{
    public const string Section = "## The game's folders";

    private FolderTable(IReadOnlyDictionary<string, IReadOnlySet<string>> mayUse) => MayUse = mayUse;

    /// <summary>Each folder's row: the other folders it may use.</summary>
    public IReadOnlyDictionary<string, IReadOnlySet<string>> MayUse { get; }

    public static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Korvex.sln"))) return dir.FullName;
        throw new InvalidOperationException($"no Korvex.sln above {AppContext.BaseDirectory}");
    }

    public static FolderTable Read() => Parse(File.ReadAllText(Path.Combine(RepositoryRoot(), "docs", "ARCHITECTURE.md")));

    /// <summary>The rows of the section's table whose first cell is a folder in backticks; the third cell lists the folders.</summary>
    public static FolderTable Parse(string markdown)
    {
        var lines = markdown.Split('\n').Select(l => l.TrimEnd('\r')).ToList();
        var start = lines.FindIndex(l => l.Trim() == Section);
        if (start < 0) throw new FormatException($"no section \"{Section}\"");
        var rows = new Dictionary<string, IReadOnlySet<string>>(StringComparer.Ordinal);
        foreach (var line in lines.Skip(start + 1).TakeWhile(l => !l.StartsWith("## ", StringComparison.Ordinal)))
        {
            var cells = line.Trim().Trim('|').Split('|').Select(c => c.Trim()).ToArray();
            if (!line.TrimStart().StartsWith('|') || cells.Length != 3 || !cells[0].StartsWith('`')) continue;
            var folder = cells[0].Trim('`');
            var uses = cells[2].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Where(u => u != "—").ToHashSet(StringComparer.Ordinal);
            if (!rows.TryAdd(folder, uses)) throw new FormatException($"folder \"{folder}\" has two rows");
        }
        if (rows.Count == 0) throw new FormatException($"the section \"{Section}\" has no table of folders");
        return new FolderTable(rows);
    }
}
