using System.Runtime.InteropServices;

namespace Korvex.Engine.Storage;

/// <summary>Pushes a file, or a folder's entries (a rename), to the disk.</summary>
internal static class FileSync
{
    public static void File(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Syncs the folder itself, so a rename into it survives a power cut. Windows has no folder sync
    /// (NTFS journals renames); elsewhere a failure is an I/O error like any other.
    /// </summary>
    public static void Directory(string path)
    {
        if (OperatingSystem.IsWindows()) return;
        var fd = open(path, 0 /* O_RDONLY */);
        if (fd < 0) throw new IOException($"could not open the folder {path} to sync it (errno {Marshal.GetLastPInvokeError()})");
        try
        {
            if (fsync(fd) != 0) throw new IOException($"could not sync the folder {path} (errno {Marshal.GetLastPInvokeError()})");
        }
        finally
        {
            close(fd);
        }
    }

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
