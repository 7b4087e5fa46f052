using System.Diagnostics;

namespace Korvex.Bench;

/// <summary>
/// What the still home screen costs the machine: the game's own Release build
/// (<c>src/Korvex.Desktop/bin/Release/net10.0</c>, built beforehand) plays the autoplay road headless on a
/// fresh data folder (past the tutorials, so the next start opens on the home screen), then starts in a
/// 1280×720 window, under <c>xvfb-run</c> when there is no display, as a player starts it. Once the home
/// screen has settled, the game's CPU time (every thread's, the renderer's included) is read from
/// <c>/proc/PID/stat</c> over 10 s of wall time. Bar: under one core in all.
/// </summary>
public static class HomeIdleBench
{
    public const double BudgetCores = 1;
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(10);

    public static bool Run()
    {
        if (!OperatingSystem.IsLinux()) return Bench.Line("home-idle", false, ("error", "linux-only"));
        var game = GamePath();
        if (game is null)
        {
            Console.Error.WriteLine("home-idle: no Release build of the game; build it first: dotnet build src/Korvex.Desktop -c Release");
            return Bench.Line("home-idle", false, ("error", "no-build"));
        }
        var dataDir = Path.Combine(Path.GetTempPath(), "korvex-home-idle-" + Guid.NewGuid().ToString("N"));
        try
        {
            if (!Road(game, dataDir)) return Bench.Line("home-idle", false, ("error", "road-failed"));
            return Measure(game, dataDir);
        }
        finally
        {
            try { Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
        }
    }

    // the headless autoplay road leaves a profile past the tutorials and their menu phases
    private static bool Road(string game, string dataDir)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { game, "--headless", "--autoplay", "--seed", "2", "--data-dir", dataDir }) start.ArgumentList.Add(arg);
        using var road = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
        var errors = road.StandardError.ReadToEndAsync();
        var output = road.StandardOutput.ReadToEnd();
        road.WaitForExit();
        if (road.ExitCode == 0) return true;
        Console.Error.WriteLine($"home-idle: the autoplay road exited {road.ExitCode}: {string.Join('\n', output.Split('\n').TakeLast(5))} {errors.Result.Trim()}");
        return false;
    }

    private static bool Measure(string game, string dataDir)
    {
        var start = new ProcessStartInfo { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        var noDisplay = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        start.FileName = noDisplay ? "xvfb-run" : "dotnet";
        if (noDisplay) foreach (var arg in new[] { "-a", "-s", "-screen 0 1280x720x24", "dotnet" }) start.ArgumentList.Add(arg);
        foreach (var arg in new[] { game, "--data-dir", dataDir }) start.ArgumentList.Add(arg);
        using var window = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
        var menu = new TaskCompletionSource();
        var log = new System.Text.StringBuilder();
        window.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            lock (log) log.AppendLine(e.Data);
            if (e.Data.Contains("Scene loaded: Menu ", StringComparison.Ordinal)) menu.TrySetResult();
        };
        window.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (log) log.AppendLine(e.Data); };
        window.BeginOutputReadLine();
        window.BeginErrorReadLine();
        try
        {
            if (!menu.Task.Wait(TimeSpan.FromSeconds(120)))
            {
                lock (log) Console.Error.WriteLine($"home-idle: the window never opened the menu:\n{log}");
                return Bench.Line("home-idle", false, ("error", "no-menu"));
            }
            Thread.Sleep(Settle);
            var pid = GamePid(game, dataDir, noDisplay ? null : window.Id);
            if (pid is not { } id || CpuTicks(id) is not { } before) return Bench.Line("home-idle", false, ("error", "no-process"));
            var clock = Stopwatch.StartNew();
            Thread.Sleep(Measured);
            var after = CpuTicks(id);
            var wall = clock.Elapsed.TotalSeconds;
            if (after is not { } ticks) return Bench.Line("home-idle", false, ("error", "process-ended"));
            var cpu = (ticks - before) / (double)TicksPerSecond();
            var cores = cpu / wall;
            var threads = Directory.GetDirectories($"/proc/{id}/task").Length;
            return Bench.Line("home-idle", true, cores < BudgetCores,
                ("cores", cores), ("cpu_s", cpu), ("wall_s", wall), ("threads", threads), ("budget_cores", BudgetCores));
        }
        finally
        {
            // SIGTERM ends the game cleanly (its profile saved), then xvfb-run ends with it
            if (GamePid(game, dataDir, noDisplay ? null : window.Id) is { } id) Terminate(id);
            if (!window.WaitForExit(30_000)) window.Kill(entireProcessTree: true);
        }
    }

    private static string? GamePath()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var dll = Path.Combine(dir.FullName, "src", "Korvex.Desktop", "bin", "Release", "net10.0", "Korvex.Desktop.dll");
            if (File.Exists(dll)) return dll;
        }
        return null;
    }

    // under xvfb-run the game is a grandchild: the process whose command line is the game on this data folder
    private static int? GamePid(string game, string dataDir, int? direct)
    {
        if (direct is { } own) return own;
        foreach (var dir in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(dir), out var pid)) continue;
            string[] args;
            try { args = File.ReadAllText(Path.Combine(dir, "cmdline")).Split('\0'); }
            catch (IOException) { continue; }
            catch (UnauthorizedAccessException) { continue; }
            if (args.Length > 2 && Path.GetFileName(args[0]) == "dotnet" && args[1] == game && args.Contains(dataDir)) return pid;
        }
        return null;
    }

    // utime + stime of every thread, in clock ticks: fields 14 and 15, counted after the command's closing parenthesis
    private static long? CpuTicks(int pid)
    {
        string stat;
        try { stat = File.ReadAllText($"/proc/{pid}/stat"); }
        catch (IOException) { return null; }
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
    }

    private static long TicksPerSecond() =>
        long.TryParse(Output("getconf", "CLK_TCK"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks) && ticks > 0 ? ticks : 100;

    private static void Terminate(int pid) => Output("kill", "-TERM", pid.ToString(CultureInfo.InvariantCulture));

    private static string Output(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var child = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        var text = child.StandardOutput.ReadToEnd().Trim();
        child.WaitForExit();
        return text;
    }
}
