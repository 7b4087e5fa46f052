/*
 * Both folders are worked out at first use and then remembered, unless a setter has named them
 * before. The data folder comes from the environment or the user's profile, the content folder
 * from a search upwards from the executable.
 */
namespace Korvex.Engine.Core;

/// <summary>Where the game keeps the player's data and where it reads its content from.</summary>
public static class AppPaths
{
    private static string? _dataDirectory;
    private static string? _contentDirectory;

    /// <summary>
    /// Drops overrides as well, so the next read searches again.
    /// </summary>
    static AppPaths() => StaticReset.Register(() => { _dataDirectory = null; _contentDirectory = null; });

    /// <summary>The user's data folder (saves, preferences, logs); the host's --data-dir overrides it.</summary>
    public static string DataDirectory
    {
        get
        {
            if (_dataDirectory == null)
            {
                var root = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
                if (string.IsNullOrEmpty(root))
                    root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
                if (string.IsNullOrEmpty(root))
                    root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
                _dataDirectory = Path.Combine(root, "Korvex");
            }
            // Runs at each read, so a folder set from outside or deleted meanwhile is made too.
            Directory.CreateDirectory(_dataDirectory);
            return _dataDirectory;
        }
        // A relative path is fixed against the working directory of this moment.
        set => _dataDirectory = Path.GetFullPath(value);
    }

    /// <summary>The content folder: next to the executable when published, else the repository's content/.</summary>
    public static string ContentDirectory
    {
        get => _contentDirectory ??= FindContentDirectory();
        set => _contentDirectory = Path.GetFullPath(value);
    }

    public static string Content(params string[] parts) => Path.Combine([ContentDirectory, .. parts]);

    private static string FindContentDirectory()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            // A folder named content counts only with scenes or tables inside; otherwise the walk
            // goes on to the parent, up to the root.
            if (Directory.Exists(Path.Combine(candidate, "scenes")) || Directory.Exists(Path.Combine(candidate, "tables")))
                return candidate;
            dir = dir.Parent;
        }
        // Nothing found: this path may not exist, and it is remembered all the same.
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
