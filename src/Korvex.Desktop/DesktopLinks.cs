using System.Diagnostics;

namespace Korvex.Desktop;

/// <summary>Hands an already checked link to the desktop's opener, as one argument (no shell in between).</summary>
public static class DesktopLinks
{
    public static void Open(string link)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(link);
        using var process = Process.Start(start);
    }
}
