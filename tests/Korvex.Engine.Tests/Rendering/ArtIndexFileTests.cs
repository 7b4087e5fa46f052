/*
 * Checks loading of the sprite index from disk in two forms: a read that hands its problems back
 * to the caller, and the shared current index, which logs them. Each case writes its own atlas
 * file under a temporary content folder, and engine statics are reset before and after so no
 * loaded index carries over.
 */
namespace Korvex.Engine.Tests.Drawing;

/// <summary>The index read from the content folder, as the window reads it ahead on a worker and the painter adopts it.</summary>
[Collection("Engine")]
public sealed class ArtIndexFileTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "kvx-art-" + Guid.NewGuid().ToString("N"));

    public ArtIndexFileTests()
    {
        // Resetting comes before the content directory is set, so it cannot undo that setting.
        StaticReset.ResetAll();
        Directory.CreateDirectory(Path.Combine(_dir, "art"));
        AppPaths.ContentDirectory = _dir;
    }

    public void Dispose()
    {
        StaticReset.ResetAll();
        // A file still held open must not fail a test that has already passed.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    [Theory]
    [InlineData(null, 0, "no art index at", null)]
    [InlineData("""{"pages":["atlas_0.png"],"sprites":{"x":{"page":0,"rect":[0,0,2,2]}}}""", 1, null, null)]
    [InlineData("""{"pages":["atlas_0.png"],"sprites":{"x":{"page":3,"rect":[0,0,2,2]}}}""", 0, null, "atlas.json")]
    [InlineData("""{"pages":""", 0, null, "atlas.json")]
    public void A_read_gives_the_index_or_the_empty_one_with_its_problem_and_logs_nothing(string? json, int sprites, string? warning, string? error)
    {
        // A null case writes nothing, which is how the missing file is tested.
        if (json != null) File.WriteAllText(Path.Combine(_dir, "art", ArtIndex.FileName), json);
        var logged = new List<string>();
        Debug.LogReceived += (_, text) => logged.Add(text);

        var art = ArtIndex.ReadFile(out var warned, out var failed);

        Assert.Equal(sprites, art.Count);
        if (sprites == 0) Assert.Same(ArtIndex.Empty, art);
        AssertContains(warning, warned);
        AssertContains(error, failed);
        Assert.Empty(logged);
        // Reading alone does not install the result as the current index.
        Assert.False(ArtIndex.IsLoaded);
    }

    [Fact]
    public void The_current_index_logs_what_the_read_found_once()
    {
        File.WriteAllText(Path.Combine(_dir, "art", ArtIndex.FileName), """{"pages":["p.png"],"sprites":{"x":{"page":0,"rect":[0,0,0,4]}}}""");
        var logged = new List<(LogLevel, string)>();
        Debug.LogReceived += (level, text) => logged.Add((level, text));

        Assert.Same(ArtIndex.Empty, ArtIndex.Current);
        // The second access must not repeat the error, even though the first ended with the empty
        // index.
        Assert.Same(ArtIndex.Empty, ArtIndex.Current);

        var (level, text) = Assert.Single(logged);
        Assert.Equal(LogLevel.Error, level);
        Assert.Contains("empty rectangle", text);
    }

    private static void AssertContains(string? expected, string? actual)
    {
        // A null expectation demands that no message was given; it does not skip the check.
        if (expected == null) Assert.Null(actual);
        else Assert.Contains(expected, actual);
    }
}
