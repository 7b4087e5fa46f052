/*
 * Runs the desktop entry point and the fatal-error report inside the test process, against a
 * throwaway data folder. The constructor resets the engine's statics, plants a log with known text
 * and swaps standard error for a buffer, which the tests then read back. Dispose puts the console
 * writer back and closes the log, because both belong to the whole process and would carry over
 * into later tests.
 */
using Korvex.Desktop;
using Korvex.Engine.Core;
namespace Korvex.Game.Tests.Desktop;

/// <summary>The executable's start: refused values end it with one line and exit 2, touching no log; a fatal report is in the log it names.</summary>
[Collection("Engine")]
public sealed class CommandLineExitTests : IDisposable
{
    private const string LastRun = "the last run's log\n";
    private readonly string _dir = Directory.CreateTempSubdirectory("korvex-cli-").FullName;
    private readonly TextWriter _stderr = Console.Error;
    private readonly StringWriter _captured = new();

    public CommandLineExitTests()
    {
        StaticReset.ResetAll();
        Directory.CreateDirectory(Path.Combine(_dir, "logs"));
        File.WriteAllText(LogFile, LastRun);
        Console.SetError(_captured);
    }

    private string LogFile => Path.Combine(_dir, "logs", "korvex.log");

    public void Dispose()
    {
        Console.SetError(_stderr);
        // Closed before the delete, since an open file can block removal of its folder on some
        // systems.
        Debug.CloseLogFile();
        StaticReset.ResetAll();
        try { Directory.Delete(_dir, recursive: true); } catch (IOException) { }
    }

    /// <summary>
    /// 1e30 is finite yet refused like Infinity, and 99999999999 is above 4294967295, the largest
    /// unsigned 32-bit number.
    /// </summary>
    [Theory]
    [InlineData("--node", "10,0,0,0")]
    [InlineData("--server", "http://example.com:1/")]
    [InlineData("--seconds", "Infinity")]
    [InlineData("--seconds", "1e30")]
    [InlineData("--seed", "99999999999")]
    [InlineData("--operation", "9,0")]
    [InlineData("--node", "0,0,0,0", "--soldier", "99")]
    [InlineData("--dev", "--scene", "NoSuchScene")]
    public void A_refused_command_line_exits_2_with_one_line_and_leaves_the_last_runs_log(params string[] args)
    {
        // The data folder is passed in so that a run which did touch its log would change the
        // planted one.
        var rc = Korvex.Desktop.Program.Main([.. args, "--headless", "--data-dir", _dir]);

        Assert.Equal(Korvex.Desktop.Program.ExitBadCommandLine, rc);
        var lines = _captured.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.StartsWith("Korvex: ", lines[0]);
        Assert.DoesNotContain("unexpected", lines[0]);
        Assert.Equal(LastRun, File.ReadAllText(LogFile));
    }

    [Fact]
    public void A_fatal_error_before_the_log_was_opened_is_reported_in_the_log_it_names()
    {
        AppPaths.DataDirectory = _dir;
        Debug.ConsoleEnabled = false;
        Debug.Log("configuring");

        // Thrown and not merely constructed: only a thrown exception has a stack trace, and the
        // last assertion looks for this method's name there.
        try { throw new InvalidOperationException("the boom"); }
        catch (InvalidOperationException e) { FatalError.Report(e, "start-up"); }

        Debug.CloseLogFile();
        var line = _captured.ToString();
        Assert.Contains(LogFile, line);
        var log = File.ReadAllText(LogFile);
        Assert.Contains("configuring", log);
        Assert.Contains("the boom", log);
        Assert.Contains(nameof(A_fatal_error_before_the_log_was_opened_is_reported_in_the_log_it_names), log);
    }
}
