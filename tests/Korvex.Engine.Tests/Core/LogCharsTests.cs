namespace Korvex.Engine.Tests.Core;

/// <summary>A line written from its characters reads as the same line logged as a string, wherever it goes.</summary>
public sealed class LogCharsTests : EngineTestBase, IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "korvex-logchars-" + Guid.NewGuid().ToString("N"));

    private string LogFile => Path.Combine(_dir, "korvex.log");

    public void Dispose()
    {
        Debug.CloseLogFile();
        StaticReset.ResetAll();
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [Theory]
    // a listener, the log file open, a colour tag in the line
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void A_line_from_its_characters_reads_as_the_string_and_makes_one_only_where_a_string_is_kept(bool listener, bool fileOpen, bool tagged)
    {
        var text = tagged ? "a hit <color=red>dealt</color> 1234 damage" : "a hit dealt 1234 damage";
        var heard = new List<string>(4);
        if (listener) Debug.LogReceived += (_, line) => heard.Add(line);
        if (fileOpen) Debug.OpenLogFile(LogFile);
        Debug.LogChars("first"); // the writers' first lines are not the one counted
        var chars = text.ToCharArray();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Debug.LogChars(chars);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Debug.Log(text);
        // lines logged before the file opens are written into it as it opens
        if (!fileOpen) Debug.OpenLogFile(LogFile);
        Debug.CloseLogFile();

        Assert.Equal(["first", "a hit dealt 1234 damage", "a hit dealt 1234 damage"], File.ReadAllLines(LogFile));
        Assert.Equal(listener ? ["first", "a hit dealt 1234 damage", "a hit dealt 1234 damage"] : [], heard);
        Assert.True(bytes == 0 == (fileOpen && !listener && !tagged), $"{bytes} B");
    }
}
