using System.Runtime.InteropServices;

namespace Korvex.Desktop;

/// <summary>
/// Runs a native call with the process's stderr sent to /dev/null. The sound libraries probe every
/// backend they know and print each failure straight to file 2 (some forty lines on a machine without a
/// sound card); the game says in one line of its own what came of it. Linux and macOS only; elsewhere the
/// call runs as it is.
/// </summary>
public static partial class NativeStderr
{
    private const int StderrFd = 2;
    private const int WriteOnly = 1;

    public static T Quiet<T>(Func<T> call)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())) return call();
        Console.Error.Flush();
        int saved;
        try { saved = Dup(StderrFd); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return call(); }
        var sink = saved < 0 ? -1 : Open("/dev/null", WriteOnly);
        if (sink < 0)
        {
            if (saved >= 0) Close(saved);
            return call();
        }
        Dup2(sink, StderrFd);
        Close(sink);
        try
        {
            return call();
        }
        finally
        {
            Dup2(saved, StderrFd);
            Close(saved);
        }
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int fd);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
