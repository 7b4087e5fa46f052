namespace Korvex.Game.Tests.Core.Boot;

/// <summary>The game executable as built beside the tests (the solution's test run builds it first).</summary>
public static class BuiltGame
{
    public static string Dll()
    {
        var bin = Path.GetFullPath(Path.Combine(AppPaths.ContentDirectory, "..", "src", "Korvex.Desktop", "bin"));
        var dll = Directory.Exists(bin)
            ? Directory.EnumerateFiles(bin, "Korvex.Desktop.dll", SearchOption.AllDirectories).OrderByDescending(File.GetLastWriteTimeUtc).FirstOrDefault()
            : null;
        return dll ?? throw new Xunit.Sdk.XunitException($"no built game under {bin}: build the solution first");
    }
}
