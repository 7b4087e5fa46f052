namespace Korvex.Engine.Core;

/// <summary>What the program knows of its host: frame rate, display, development mode.</summary>
public static class Application
{
    static Application() => StaticReset.Register(() =>
    {
        targetFrameRate = -1;
        isDevelopment = false;
        displayRefreshRate = 60;
        screenWidth = 1280;
        screenHeight = 720;
    });

    /// <summary>Frames per second the host aims for; -1 lets the host choose.</summary>
    public static int targetFrameRate { get; set; } = -1;

    /// <summary>The display's refresh rate in Hz, as the host reports it.</summary>
    public static int displayRefreshRate { get; set; } = 60;

    /// <summary>Started with --dev: development tools are shown.</summary>
    public static bool isDevelopment { get; set; }

    public static int screenWidth { get; set; } = 1280;
    public static int screenHeight { get; set; } = 720;

    public static bool isPaused => Runtime.IsPaused;

    public static void Quit() => Runtime.RequestQuit();
}
