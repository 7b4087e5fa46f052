using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Korvex.Engine.Hosting;

/// <summary>
/// How the runtime recompiles hot code in a headless process. By default it counts a method's calls for the
/// optimised recompile only after 100 ms in which no method ran for the first time; headless play runs at
/// dozens of times real time and keeps meeting new code (each wave, enemy and popup, and each recompile
/// itself), so those 100 ms never came and a whole node ran in its first, unoptimised code. Headless
/// processes count from the start instead, and recompile what runs two hundred times (what runs every frame,
/// optimised within its first few game seconds; at a thousand calls a node's waves, each a few hundred frames
/// of code met anew, played a tenth slower in the precompiled code and the runtime's stubs it calls through),
/// while the rarely run code stays precompiled, off the recompiling thread. They skip the profiled stage between the first code and
/// the optimised one: a node is over in a few seconds, too soon for what the profile buys to pay for the
/// instrumented code and the extra recompile of every hot method. The window keeps the defaults: counting from the
/// start made its first frame a fifth later. The garbage collector waits for 128 MB of young objects (the
/// settings are hexadecimal) and leaves objects under 8 MB out of the large-object heap: a node allocates some
/// 50 MB from its start to its end, most of it in its first frames (scenes, pools, templates, the tables' text)
/// and nearly all of it kept, and the default budgets collected three times in its frames, once in full (the
/// tables' text had used up the large-object budget), some 100 ms of a node's three seconds on the game thread. The runtime reads these only at its own start, from the
/// environment, so a headless process that has them not set runs again as a child that has.
/// </summary>
public static class HeadlessTiering
{
    public static readonly IReadOnlyList<(string name, string value)> Settings =
    [
        ("DOTNET_TC_CallCountingDelayMs", "0"),
        ("DOTNET_TC_CallCountThreshold", "200"),
        ("DOTNET_TieredPGO", "0"),
        ("DOTNET_GCgen0size", "8000000"),
        ("DOTNET_GCLOHThreshold", "800000"),
    ];

    /// <summary>True when the process was started with every setting given (any value: one set by hand is kept).</summary>
    public static bool InEffect(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        foreach (var (name, _) in Settings)
            if (environment(name) is null) return false;
        return true;
    }

    /// <summary>
    /// This same program with these arguments and the settings: through the <c>dotnet</c> host when it runs
    /// the entry assembly, or the program itself when it is the app's own executable.
    /// </summary>
    public static ProcessStartInfo ChildStart(string programPath, string entryAssembly, IEnumerable<string> args,
        Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        var start = new ProcessStartInfo(programPath) { UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(programPath) == "dotnet") start.ArgumentList.Add(entryAssembly);
        foreach (var a in args) start.ArgumentList.Add(a);
        foreach (var (name, value) in Settings)
            if (environment(name) is null) start.Environment[name] = value;
        start.Environment[ParentVariable] = Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return start;
    }

    /// <summary>
    /// The runtime switch that says whether code may be made at run time. A headless process turns it off, so
    /// the JSON serializer reads and writes members by reflection instead of emitting and compiling an
    /// accessor for each member of every type it meets: a node meets new ones all along (each message sent,
    /// each save, each template), and the first write of a message type cost some five milliseconds, most
    /// of them compiling accessors used a handful of times. No code of ours emits any.
    /// </summary>
    public const string DynamicCodeSwitch = "System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported";

    /// <summary>
    /// Turns run-time code off for this process (see <see cref="DynamicCodeSwitch"/>); false when it came too
    /// late: the runtime reads the switch once, at its first asking, and something asked before.
    /// </summary>
    public static bool MakeNoCode()
    {
        AppContext.SetSwitch(DynamicCodeSwitch, false);
        return !System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported;
    }

    /// <summary>Names the process that started this one as its headless child.</summary>
    public const string ParentVariable = "KORVEX_HEADLESS_PARENT";

    /// <summary>
    /// In a headless child on Linux: the child is stopped as by SIGTERM (cleanly, saving) when the process that
    /// started it dies, even by SIGKILL, which it cannot pass on; a child whose parent is already gone stops at
    /// once. Returns false in that case.
    /// </summary>
    public static bool FollowParent()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(ParentVariable) is not { } given) return true;
        if (!int.TryParse(given, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var parent)) return true;
        _ = prctl(PrSetPdeathsig, SigTerm);
        return getppid() == parent;
    }

    private const int PrSetPdeathsig = 1;

    [DllImport("libc", SetLastError = true)]
    private static extern int prctl(int option, nint arg2);

    [DllImport("libc")]
    private static extern int getppid();

    /// <summary>
    /// Runs this program again with the settings, its output going where this one's goes; a SIGTERM sent to
    /// this process is passed on (Ctrl+C reaches the child by itself: it is in the terminal's process group).
    /// Returns the child's exit code, or null when no child could be started (the caller then plays here,
    /// only slower).
    /// </summary>
    public static int? RunAsChild(IEnumerable<string> args)
    {
        var self = Environment.ProcessPath;
        var entry = System.Reflection.Assembly.GetEntryAssembly()?.Location;
        Process? started = null;
        try
        {
            if (self is not null && !string.IsNullOrEmpty(entry)) started = Process.Start(ChildStart(self, entry, args));
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            Console.Error.WriteLine($"Korvex: the headless run plays in this process, unoptimised for it: {e.Message}");
            return null;
        }
        if (started is null)
        {
            Console.Error.WriteLine("Korvex: the headless run plays in this process, unoptimised for it: no path to start it again");
            return null;
        }
        using var child = started;
        void Pass(PosixSignalContext ctx)
        {
            ctx.Cancel = true;
            if (ctx.Signal == PosixSignal.SIGTERM && !child.HasExited) _ = kill(child.Id, SigTerm);
        }
        using var onTerm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Pass);
        using var onInt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Pass);
        child.WaitForExit();
        return child.ExitCode;
    }

    private const int SigTerm = 15;

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int sig);
}
