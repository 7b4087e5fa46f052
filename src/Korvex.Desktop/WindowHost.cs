using Korvex.Engine.Audio;
using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
using Korvex.Engine.Input;
using Korvex.Engine.Rendering;
using Korvex.Engine.UI;
using Raylib_cs;

namespace Korvex.Desktop;

/// <summary>
/// The window: a resizable 1280×720 Raylib window around the letterboxed design view.
/// Each frame: measure the frame time (clamped to 0.1 s), report pause on minimise or lost focus,
/// take the input snapshot, run the engine frame, paint its draw list.
/// </summary>
public sealed class WindowHost
{
    private readonly HostOptions _options;

    public WindowHost(HostOptions options) => _options = options;

    public void Run(Action start)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(1280, 720, "Korvex");
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the back key, not "close"
        var painter = new DrawListPainter();
        TextMeasure.Function = painter.MeasureText;
        using var audio = new RaylibAudioBackend();
        AudioManager.Backend = audio;
        var input = Input.Source as RaylibInputSource ?? new RaylibInputSource();
        if (Input.Source is NoInputSource) Input.Source = input;
        try
        {
            // virtual displays (Xvfb) report 0 or 1 Hz: take 60 rather than crawl at one frame a second
            var refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
            Application.displayRefreshRate = refresh >= 24 ? refresh : 60;
            start();
            ApplyFrameRate();
            var frameLimit = _options.FrameLimit(HeadlessHost.FrameRate);
            var secondsLimit = _options.Seconds;
            var frames = 0;
            var elapsed = 0f;
            var hadFocus = false;
            var lastTarget = Application.targetFrameRate;
            while (!Raylib.WindowShouldClose() && !Runtime.QuitRequested)
            {
                var dt = Raylib.GetFrameTime();
                if (dt <= 0) dt = 1f / 60f;
                dt = MathF.Min(dt, Time.MaxFrameDelta);

                var focused = Raylib.IsWindowFocused();
                hadFocus |= focused;
                Runtime.SetPaused(Raylib.IsWindowMinimized() || (hadFocus && !focused));

                var view = Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                Application.screenWidth = Raylib.GetScreenWidth();
                Application.screenHeight = Raylib.GetScreenHeight();
                input.View = view;
                Input.BeginFrame();
                Runtime.Frame(dt);
                if (Application.targetFrameRate != lastTarget)
                {
                    lastTarget = Application.targetFrameRate;
                    ApplyFrameRate();
                }

                Raylib.BeginDrawing();
                painter.Paint(RenderSystem.Frame, view, Camera.main?.backgroundColor ?? new Korvex.Engine.Rendering.Color(0.1f, 0.1f, 0.12f));
                Raylib.EndDrawing();

                frames++;
                elapsed += dt;
                if (secondsLimit.HasValue ? elapsed >= secondsLimit.Value : frameLimit.HasValue && frames >= frameLimit.Value) break;
            }
            if (_options.ScreenshotPath is { } shot) SaveScreenshot(shot);
            Runtime.NotifyQuit();
        }
        finally
        {
            painter.Dispose();
            AudioManager.Backend = new NullAudioBackend();
            Raylib.CloseWindow();
        }
    }

    private static void ApplyFrameRate()
    {
        if (Application.targetFrameRate > 0) Raylib.SetTargetFPS(Application.targetFrameRate);
    }

    private static void SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, full)) throw new IOException($"could not write the screenshot {full}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        Console.WriteLine($"Screenshot saved: {full}");
    }
}
