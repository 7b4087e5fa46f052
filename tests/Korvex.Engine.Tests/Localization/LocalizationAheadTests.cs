/*
 * Each case writes its tables to a temporary lang folder and loads them twice through Outcome,
 * once directly and once after ReadAhead. Outcome folds the languages and texts, or the error
 * message, into one string, so both ways are held to the same expectation. The loaded tables and
 * the content folder are static state, so everything is reset before each load and after each
 * test.
 */
using L = Korvex.Engine.Localization.Localization;

namespace Korvex.Engine.Tests.Localization;

/// <summary>The language tables read ahead on a worker give what the game thread's own read gives, texts or the error.</summary>
[Collection("Engine")]
public sealed class LocalizationAheadTests : IDisposable
{
    /// <summary>
    /// The folder is only named here, not made; the test without a language folder depends on that.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "kvx-lang-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        StaticReset.ResetAll();
        // A folder that was never made raises DirectoryNotFoundException, which is an IOException,
        // so that case ends quietly too.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    [Theory]
    [InlineData("Term,en-US\na,first\nb,bee\n", "Term,en-US,vi-VN\na,later,sau\n", "en-US|vi-VN: later bee")]
    [InlineData("Term,en-US\na,first\n", "Term,en-US\nb,\"open\n", "error b.csv: line 2: a quoted field is not closed")]
    [InlineData("Term,en-US\na,first\n", "Key,en-US\nb,bee\n", "error b.csv: the first row must be \"Term\" then one column per language")]
    [InlineData("Term,en-US\na,first,extra\n", "Term,en-US\n", "error a.csv: term \"a\" has more cells than languages")]
    public void Tables_read_ahead_load_as_the_game_threads_own_read(string a, string b, string expected)
    {
        // In the first row b.csv is applied after a.csv: its "later" replaces "first", while "bee"
        // stays because b.csv has no such term.
        Directory.CreateDirectory(Path.Combine(_dir, "lang"));
        File.WriteAllText(Path.Combine(_dir, "lang", "a.csv"), a);
        File.WriteAllText(Path.Combine(_dir, "lang", "b.csv"), b);

        Assert.Equal(expected, Outcome(ahead: false));
        Assert.Equal(expected, Outcome(ahead: true));
    }

    [Fact]
    public void No_language_folder_reads_ahead_to_no_texts()
    {
        // No languages and two empty texts leave a colon and spaces, which TrimEnd cuts down to
        // the colon.
        Assert.Equal(":", Outcome(ahead: true));
    }

    private string Outcome(bool ahead)
    {
        StaticReset.ResetAll();
        AppPaths.ContentDirectory = _dir;
        // This stands outside the try, so a fault in a table must be kept by the reading ahead and
        // come out of EnsureLoaded.
        if (ahead) L.ReadAhead();
        try
        {
            L.EnsureLoaded();
            return $"{string.Join("|", L.Languages)}: {L.Get("a")} {L.Get("b")}".TrimEnd();
        }
        catch (InvalidDataException e)
        {
            return "error " + e.Message;
        }
    }
}
