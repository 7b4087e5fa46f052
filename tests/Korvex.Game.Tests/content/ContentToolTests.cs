using Korvex.Content.Tables;
using Korvex.Content.Waves;
namespace Korvex.Game.Tests.Content;

/// <summary>
/// The committed tables and wave maps are what the content tool makes: a formula changed without
/// regenerating (or a file edited by hand that the tool would overwrite) fails here.
/// </summary>
[Collection("Engine")]
public sealed class ContentToolTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "korvex-content-" + Guid.NewGuid().ToString("N"));

    public ContentToolTests() => StaticReset.ResetAll();

    public void Dispose()
    {
        StaticReset.ResetAll();
        try { Directory.Delete(_dir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }

    [Fact]
    public void Generate_rewrites_every_committed_table_byte_for_byte()
    {
        var output = Path.Combine(_dir, "tables");
        Directory.CreateDirectory(output);

        ContentGenerator.Write(output);

        AssertSameFiles(AppPaths.Content("tables"), output, "*.json", committedOnlyAllowed: _ => false);
    }

    [Fact]
    public void Waves_rewrites_every_committed_generated_map_byte_for_byte()
    {
        var output = Path.Combine(_dir, "waves");

        var written = WaveMapGenerator.Write(output);

        // scenes with two to four miniboss kinds have an Extra miniboss map for each kind
        Assert.Equal(695, written);
        // maps without the "generated" mark are made by hand; the tool never writes over them
        AssertSameFiles(AppPaths.Content("levels", "waves"), output, "*.tmj",
            committedOnlyAllowed: path => !File.ReadAllText(path).Contains("\"generated\"", StringComparison.Ordinal));
    }

    private static void AssertSameFiles(string committed, string generated, string pattern, Func<string, bool> committedOnlyAllowed)
    {
        var made = Directory.GetFiles(generated, pattern, SearchOption.AllDirectories)
            .Select(p => Path.GetRelativePath(generated, p)).Order(StringComparer.Ordinal).ToArray();
        Assert.NotEmpty(made);
        var differing = made.Where(rel => !File.Exists(Path.Combine(committed, rel))
            || !File.ReadAllBytes(Path.Combine(committed, rel)).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(generated, rel)))).ToArray();
        Assert.True(differing.Length == 0, $"regenerate the content: {differing.Length} file(s) differ from the tool's output, e.g. {string.Join(", ", differing.Take(5))}");
        var stale = Directory.GetFiles(committed, pattern, SearchOption.AllDirectories)
            .Where(p => !made.Contains(Path.GetRelativePath(committed, p)) && !committedOnlyAllowed(p))
            .Select(p => Path.GetRelativePath(committed, p)).ToArray();
        Assert.True(stale.Length == 0, $"committed files the tool no longer makes: {string.Join(", ", stale)}");
    }
}
