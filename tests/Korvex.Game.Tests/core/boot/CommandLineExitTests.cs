/*
 * Starts the built game as a separate process and judges it by its exit code, its stderr and what
 * it leaves in a temporary data folder. Start serves the runs that end by themselves; the kill
 * test launches its own process, because it needs the parent alive while it looks for the child.
 * One test works in-process instead, calling the log and boot code directly. Each test gets a new
 * folder whose log is seeded with a known text, so an untouched log can be told from a replaced
 * one.
 */
using System.Diagnostics;
using Debug = Korvex.Engine.Core.Debug;
namespace Korvex.Game.Tests.Core.Boot;

/// <summary>
/// The game executable's start, run as a process: a refused value ends it with one line and exit 2,
/// leaves the last run's log as it was and makes no data folder. A fatal report lands in the log it names.
/// </summary>
[Collection("Engine")]
public sealed class CommandLineExitTests : IDisposable
{
    /// <summary>
    /// Seeded into the log before each test; finding it unchanged shows that the start did not
    /// write there.
    /// </summary>
    private const string LastRun = "the last run's log\n";
    private readonly string _dir = Directory.CreateTempSubdirectory("korvex-cli-").FullName;

    public CommandLineExitTests()
    {
        Directory.CreateDirectory(Path.Combine(_dir, "logs"));
        File.WriteAllText(LogFile, LastRun);
    }

    private string LogFile => Path.Combine(_dir, "logs", "korvex.log");

    public void Dispose()
    {
        // Closed before the folder is deleted, since the in-process log test can leave the file
        // open when one of its assertions fails.
        Debug.CloseLogFile();
        StaticReset.ResetAll();
        try { Directory.Delete(_dir, recursive: true); } catch (IOException) { }
    }

    private static (int code, string stderr) Start(IEnumerable<string> args, bool withoutDisplay = false)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        info.ArgumentList.Add(BuiltGame.Dll());
        foreach (var a in args) info.ArgumentList.Add(a);
        // Removed so that server settings of the machine running the tests do not reach the game.
        info.Environment.Remove("KORVEX_SERVER_URL");
        info.Environment.Remove("KORVEX_ALLOW_INSECURE_WS");
        if (withoutDisplay)
        {
            info.Environment.Remove("DISPLAY");
            info.Environment.Remove("WAYLAND_DISPLAY");
        }
        using var process = Process.Start(info)!;
        // Both streams are redirected, so both must be drained together: with stderr unread, the
        // game could block on a full pipe while this thread waits for stdout to close.
        var stderr = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(60_000))
        {
            process.Kill(entireProcessTree: true);
            throw new Xunit.Sdk.XunitException("the start did not end within a minute: " + string.Join(' ', args));
        }
        return (process.ExitCode, stderr.Result);
    }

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
        var (code, stderr) = Start([.. args, "--headless", "--data-dir", _dir]);

        Assert.Equal(2, code);
        // The final newline leaves an empty piece, which is dropped. The whole of stderr must be
        // this one line, so even an extra warning fails the case.
        var lines = stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Length == 1, "stderr:\n" + stderr);
        Assert.StartsWith("Korvex: ", lines[0]);
        Assert.DoesNotContain("unexpected", lines[0]);
        Assert.Equal(LastRun, File.ReadAllText(LogFile));
    }

    [Theory]
    [InlineData("--node", "10,0,0,0")]
    [InlineData("--node", "0,3,0,0")]
    [InlineData("--node", "0,0,0,3")]
    [InlineData("--operation", "7,0")]
    [InlineData("--operation", "0,4")]
    [InlineData("--soldier", "18")]
    [InlineData("--node", "0,0,0,0", "--soldier", "18")]
    [InlineData("--node", "0,0,0,0", "--perks", "NotAPerk")]
    [InlineData("--dev", "--scene", "NoSuchScene")]
    [InlineData("--server", "ws://example.com:1/")]
    public void A_refused_command_line_leaves_a_data_folder_that_did_not_exist_absent(params string[] args)
    {
        // The data folder lies two levels below an existing one. Checking the upper level catches
        // a start that made only part of the path.
        var parent = Path.Combine(_dir, "new");
        var (code, stderr) = Start([.. args, "--headless", "--data-dir", Path.Combine(parent, "dd")]);

        Assert.Equal(2, code);
        var line = Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Korvex: ", line);
        Assert.False(Directory.Exists(parent), "the refused start made " + parent);
    }

    [Fact]
    public void A_window_that_cannot_open_ends_the_start_with_one_line_naming_the_display()
    {
        // The removed variables belong to the X11 and Wayland displays, so on other systems the
        // test returns without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        var (code, stderr) = Start(["--seconds", "1", "--data-dir", _dir], withoutDisplay: true);

        // Exit 1 is for a start that was accepted and then failed; the refused command lines above
        // end with 2.
        Assert.Equal(1, code);
        // Other lines on stderr are allowed here, unlike in the refused starts; only the game's
        // own report must be single.
        var lines = stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(l => l.StartsWith("Korvex: ", StringComparison.Ordinal)).ToArray();
        Assert.True(lines.Length == 1, "stderr:\n" + stderr);
        Assert.Contains("DISPLAY", lines[0]);
        Assert.DoesNotContain("unexpected", lines[0]);
    }

    [Fact]
    public void A_driver_that_cannot_finish_its_run_ends_with_its_verdict_not_a_bug_report()
    {
        // seed 3 wins the node (seed 1 loses it since the camera leans towards the bosses): wave 1 has long ended
        // when the run is over
        var (code, stderr) = Start(["--headless", "--node", "0,0,0,0", "--seed", "3", "--stop-at-wave", "1,1000", "--data-dir", _dir]);

        Assert.Equal(1, code);
        var line = Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.StartsWith("Korvex: ", StringComparison.Ordinal));
        Assert.StartsWith("Korvex: Node run: the node ended before its stop 1000 s into wave 1.", line);
        Assert.DoesNotContain("bug report", line);
    }

    [Fact]
    public void A_headless_run_makes_no_code_at_run_time()
    {
        // the switch is read once, at its first asking: set after the read-ahead's save-store warm-up it comes too late
        var (code, stderr) = Start(["--headless", "--frames", "1", "--data-dir", _dir]);

        // A run can end with 0 and still print the message, so both are checked.
        Assert.Equal(0, code);
        Assert.DoesNotContain("makes code at run time", stderr);
    }

    [Fact]
    public void Lines_logged_before_the_log_is_opened_and_a_fatal_report_after_land_in_the_log()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        AppPaths.DataDirectory = _dir;
        Debug.Log("configuring");
        // Logging before EnsureLog must not touch the file. The line is held back and has to turn
        // up in the log afterwards.
        Assert.Equal(LastRun, File.ReadAllText(LogFile));

        Assert.True(GameBoot.EnsureLog());
        Debug.LogError("Korvex: fatal error during start-up: the boom");
        // Closed before reading, so that no line is still waiting in an open writer.
        Debug.CloseLogFile();

        var log = File.ReadAllText(GameBoot.LogPath);
        Assert.Equal(LogFile, GameBoot.LogPath);
        Assert.Contains("configuring", log);
        Assert.Contains("the boom", log);
        // The seeded text is gone, so opening the log replaces the last run's file instead of
        // adding to it.
        Assert.DoesNotContain(LastRun, log);
    }

    [Fact]
    public void A_headless_run_killed_outright_takes_the_child_it_plays_in_with_it()
    {
        if (!OperatingSystem.IsLinux()) return;
        var info = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        info.ArgumentList.Add(BuiltGame.Dll());
        foreach (var a in new[] { "--headless", "--seconds", "1000000", "--data-dir", _dir }) info.ArgumentList.Add(a);
        // If the test run carries these settings itself, the game must not inherit them: the test
        // depends on it starting a child of its own.
        foreach (var (name, _) in Korvex.Engine.Hosting.HeadlessTiering.Settings) info.Environment.Remove(name);
        using var parent = Process.Start(info)!;
        // Read without waiting, so that a full pipe cannot stall the game while the test polls.
        _ = parent.StandardOutput.ReadToEndAsync();
        _ = parent.StandardError.ReadToEndAsync();
        try
        {
            Assert.True(WaitFor(() => ChildrenOf(parent.Id).Count > 0, 30_000), "the headless run started no child to play in");
            // the child is playing once its scenes load: it has made its save store by then
            Assert.True(WaitFor(() => File.Exists(Path.Combine(_dir, "save.db")), 30_000), "the child never opened its save store");
            parent.Kill(entireProcessTree: false); // SIGKILL: nothing can be passed on

            Assert.True(WaitFor(() => ChildrenOf(parent.Id).Count == 0, 20_000), "the child played on after its parent was killed");
        }
        finally
        {
            // After a failed assertion a child could play on for its 1,000,000 seconds.
            // GetProcessById throws ArgumentException when the process has already ended.
            foreach (var pid in ChildrenOf(parent.Id)) try { Process.GetProcessById(pid).Kill(); } catch (ArgumentException) { }
        }
    }

    /// <summary>Processes started as headless children of <paramref name="parent"/> (named by their environment).</summary>
    private static List<int> ChildrenOf(int parent)
    {
        // The search goes by the environment because an orphan gets a new parent id in the process
        // table but keeps its variables. Entries in environ end with a zero byte, and including it
        // keeps parent 12 from matching a child of 123.
        var mark = $"{Korvex.Engine.Hosting.HeadlessTiering.ParentVariable}={parent}\0";
        var found = new List<int>();
        foreach (var dir in Directory.EnumerateDirectories("/proc"))
        {
            // Process folders have numeric names; others in /proc, such as sys, are skipped.
            if (!int.TryParse(Path.GetFileName(dir), out var pid)) continue;
            // A process may end between the listing and the read, or belong to another user; both
            // are passed over.
            try { if (File.ReadAllText(Path.Combine(dir, "environ")).Contains(mark, StringComparison.Ordinal)) found.Add(pid); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
        return found;
    }

    /// <summary>
    /// Polls about every 100 ms and returns as soon as the condition holds.
    /// </summary>
    private static bool WaitFor(Func<bool> condition, int milliseconds)
    {
        var watch = Stopwatch.StartNew();
        while (watch.ElapsedMilliseconds < milliseconds)
        {
            if (condition()) return true;
            Thread.Sleep(100);
        }
        // One last look, for a condition that came true during the final sleep.
        return condition();
    }
}
