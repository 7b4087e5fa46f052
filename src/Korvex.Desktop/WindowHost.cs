using Korvex.Engine.Audio;
using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
using Korvex.Engine.Input;
using Korvex.Engine.Localization;
using Korvex.Engine.Rendering;
using Korvex.Engine.Storage;
using Korvex.Engine.UI;
using Raylib_cs;

namespace Korvex.Desktop;

/// <summary>
/// The window: a resizable 1280×720 Raylib window around the letterboxed design view. It supplies the
/// window (its state, pause on minimise or lost focus), the painter and the input source; the frame
/// loop and its order are the <see cref="GameHost"/>'s.
/// </summary>
public sealed class WindowHost : GameHost
{
    private readonly HostOptions _options;
    private DrawListPainter? _painter;
    private RaylibAudioBackend? _audio;
    private RaylibInputSource? _input;
    private Letterbox _view = Letterbox.For(1280, 720);
    private bool _hadFocus;
    private int _lastTarget;
    private bool _drawnOnce;

    private readonly Ahead? _ahead;

    /// <param name="ahead">what <see cref="BeginAhead"/> started before the game's own start-up; null does it all on opening</param>
    public WindowHost(HostOptions options, Ahead? ahead = null) : base(ClockFor(options))
    {
        _options = options;
        _ahead = ahead;
    }

    /// <summary>The work started ahead of the game's start-up: the painter's reads and, on X11, the window itself.</summary>
    public sealed class Ahead
    {
        internal Ahead(PainterLoads loads, Task<GlxContext?>? window)
        {
            Loads = loads;
            Window = window;
        }

        public PainterLoads Loads { get; }
        internal Task<GlxContext?>? Window { get; }
        internal bool Taken { get; set; }

        /// <summary>Closes a window opened ahead that no host took (the start failed before it).</summary>
        public void CloseIfUnused()
        {
            if (Window == null || Taken) return;
            Taken = true;
            // on the way out of a failed start: a window that failed to open has nothing to close
            try { Window.Wait(); }
            catch (AggregateException) { return; }
            if (Window.Result is not { } context) return;
            context.Take();
            Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// Starts, on worker threads, what the window's first picture waits for and no game code takes part in:
    /// the window itself (on X11, where its GL context can be handed to the game thread afterwards), the
    /// painter's content reads, the language tables' read, the loading of the game's types (the first
    /// look-up over them all takes tens of milliseconds in the start-up's first frame) and a run of the save
    /// store's libraries on a throwaway database. Call it before anything else of the start.
    /// </summary>
    public static Ahead BeginAhead()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var window = OperatingSystem.IsLinux() ? Task.Factory.StartNew(OpenWindowToHand, TaskCreationOptions.LongRunning) : null;
        var loads = PainterLoads.Start();
        Task.Run(() => typeof(Korvex.Game.Core.Boot.GameBoot).Assembly.GetTypes());
        Localization.ReadAhead();
        Task.Run(EncryptedSaveStore.WarmUp);
        return new Ahead(loads, window);
    }

    // opening the window is most of a start's wait under X: a thread of its own does it while the game
    // thread starts the game, then lets go of the context; a window it cannot hand over it closes again
    private static GlxContext? OpenWindowToHand()
    {
        OpenWindow();
        if (!Raylib.IsWindowReady()) return null;
        if (GlxContext.Release() is { } handed) return handed;
        Raylib.CloseWindow();
        return null;
    }

    private static void OpenWindow()
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        // the library goes on past a failed display connection and crashes inside its own start: without a
        // display to name it is not asked at all, and the window is reported missing
        if (OperatingSystem.IsLinux() && NoDisplayNamed()) return;
        Raylib.InitWindow(1280, 720, "Korvex");
        if (!Raylib.IsWindowReady()) return;
        Raylib.SetWindowMinSize(320, 180);
        Raylib.SetExitKey(KeyboardKey.Null); // Escape is the back key, not "close"
    }

    private static bool NoDisplayNamed() =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    // the window opened ahead, its context now this thread's; false when there was none to take
    private bool TakeWindowOpenedAhead()
    {
        if (_ahead?.Window is not { } opening) return false;
        _ahead.Taken = true;
        if (opening.GetAwaiter().GetResult() is not { } context) return false;
        if (context.Take()) return true;
        Debug.LogWarning("window: the GL context opened ahead could not be taken over; opening the window again");
        Raylib.CloseWindow();
        return false;
    }

    // A seeded run must repeat, and a measured frame makes every step's length a matter of the machine's
    // load: it then steps 1/60 s a frame as the headless host does, slower than real time on a slow machine.
    private static IFrameClock ClockFor(HostOptions options) =>
        options.Seed.HasValue ? new FixedFrameClock() : new MeasuredFrameClock(Raylib.GetFrameTime);

    public void Run(Action start) => RunSession(start, _options);

    protected override bool StopRequested => Raylib.WindowShouldClose() || _input is { CloseRequested: true };

    // the window counts seconds on its own clamped clock: frames are not a fixed length here
    protected override (int? frames, float? seconds) LimitsOf(HostOptions options) =>
        options.Seconds.HasValue ? (null, options.Seconds) : (options.Frames, null);

    protected override void Open()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var loads = _ahead?.Loads ?? PainterLoads.Start(); // while the window opens
        // the sound device needs no window: it opens while the window may still be opening
        _audio = new RaylibAudioBackend();
        AudioManager.Backend = _audio;
        if (!TakeWindowOpenedAhead()) OpenWindow();
        if (!Raylib.IsWindowReady())
        {
            // every later call would draw into no window and crash the process without a word
            AudioManager.Backend = NullAudioBackend.Silent();
            _audio.Dispose();
            _audio = null;
            throw new WindowUnavailableException("the game window cannot be opened: no display could be reached (is DISPLAY set?). --headless plays without a window.");
        }
        _painter = new DrawListPainter(loads);
        TextMeasure.Function = _painter.MeasureText;
        _input = Input.Source as RaylibInputSource ?? new RaylibInputSource();
        if (Input.Source is NoInputSource) Input.Source = _input;
        // virtual displays (Xvfb) report 0 or 1 Hz: take 60 rather than crawl at one frame a second
        var refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        Application.displayRefreshRate = refresh >= 24 ? refresh : 60;
    }

    protected override void Started()
    {
        ApplyFrameRate();
        _lastTarget = Application.targetFrameRate;
    }

    protected override void ReportWindow()
    {
        var focused = Raylib.IsWindowFocused();
        _hadFocus |= focused;
        Runtime.SetPaused(Raylib.IsWindowMinimized() || (_hadFocus && !focused));

        _view = Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Application.screenWidth = Raylib.GetScreenWidth();
        Application.screenHeight = Raylib.GetScreenHeight();
        _input!.View = _view;
    }

    protected override void Present()
    {
        if (Application.targetFrameRate != _lastTarget)
        {
            _lastTarget = Application.targetFrameRate;
            ApplyFrameRate();
        }
        // half a frame from the frame's own poll: a short click lands between two polls, not inside one
        _input!.PollBetween();
        if (PresentGate.Skipping && !ScreenshotRequests.HasPending)
        {
            // the window still swaps and pumps its events
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
            return;
        }
        Raylib.BeginDrawing();
        _painter!.Paint(RenderSystem.Frame, _view, Camera.main?.backgroundColor ?? new Korvex.Engine.Rendering.Color(0.1f, 0.1f, 0.12f));
        Raylib.EndDrawing();
        while (ScreenshotRequests.TryTake(out var tag))
            if (_options.ScreenshotPath is { } shot) SaveScreenshot(ScreenshotRequests.PathFor(shot, tag));
        if (_drawnOnce)
        {
            // the pages the first picture did not need go up one a frame, before a screen waits for them
            _painter.UploadNextPage();
            return;
        }
        _drawnOnce = true;
        // the start-up time a player waits: process start to the first picture on screen
        var since = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
        Debug.Log($"Korvex: first frame drawn {since.TotalMilliseconds:F0} ms after start");
    }

    protected override void Stopping(HostOptions options)
    {
        if (options.ScreenshotPath is { } shot) SaveScreenshot(shot);
    }

    protected override void Close()
    {
        _painter?.Dispose();
        AudioManager.Backend = NullAudioBackend.Silent();
        Raylib.CloseWindow();
        _audio?.Dispose();
    }

    // a seeded run steps a fixed 1/60 s a frame whatever the wall clock does, so waiting for the display
    // would only slow a test run down: it draws as fast as the machine can
    private void ApplyFrameRate()
    {
        if (_options.Seed.HasValue) Raylib.SetTargetFPS(0);
        else if (Application.targetFrameRate > 0) Raylib.SetTargetFPS(Application.targetFrameRate);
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
