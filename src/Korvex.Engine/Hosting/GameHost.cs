namespace Korvex.Engine.Hosting;

/// <summary>
/// The frame loop, the same for every host; a host only supplies its clock and, for a window, the
/// window, the painter and the input source.
///
/// One frame runs these phases, always in this order:
/// 1. Clock: the host's clock gives the frame's step. Headless it is exactly 1/60 s, so a scripted
///    run ends on the same frame on any machine; in the window it is the measured frame time clamped
///    to <see cref="Time.MaxFrameDelta"/>, so a hitch never fast-forwards the fight.
/// 2. Window: the host reports the window's state before anything reads it — pause on minimise or
///    focus loss, the screen size, the pointer's mapping into the design view.
/// 3. Input: one snapshot of keys and pointer, read by the whole frame.
/// 4. Update: the engine frame (<see cref="Runtime.Frame"/>): pending Starts, physics steps from the
///    accumulator, Update, routines, the post-update hooks in <see cref="PostUpdateOrder"/>, LateUpdate,
///    the draw list, end-of-frame routines, then destructions.
/// 5. Present: the host shows the draw list the frame just built (nothing headless).
/// Between frames the loop stops when a limit is reached (<c>--frames</c>, <c>--seconds</c>), the game
/// quits or the window is closed; the limit is checked before a frame for frames and after it for
/// seconds, so <c>--frames N</c> runs N frames and <c>--seconds S</c> covers at least S of game time.
/// </summary>
public abstract class GameHost
{
    /// <summary>The phases of a frame in the order <see cref="RunFrame"/> runs them.</summary>
    public static readonly IReadOnlyList<FramePhase> Phases =
        [FramePhase.Clock, FramePhase.Window, FramePhase.Input, FramePhase.Update, FramePhase.Present];

    /// <summary>
    /// The engine steps after Update, in the order every frame runs them, whichever subsystem was used
    /// first. Audio first (no game state); a scene switched this frame is in place before anything
    /// else runs; the pointer is routed on the layout the player saw drawn, before tweens move it;
    /// skeletons pose, then tweens move objects; loads asked for this frame complete in the next;
    /// preferences set by any of these are written the same frame. The seeded runs are recorded with
    /// this order: the UI and tweens a frame apart change which perk a scripted player takes.
    /// </summary>
    public static readonly IReadOnlyList<PostUpdateHook> PostUpdateOrder =
    [
        PostUpdateHook.Audio, PostUpdateHook.Scenes, PostUpdateHook.UIEvents, PostUpdateHook.Skeletons,
        PostUpdateHook.Tweens, PostUpdateHook.AssetLoads, PostUpdateHook.Preferences,
    ];

    protected GameHost(IFrameClock clock) => Clock = clock ?? throw new ArgumentNullException(nameof(clock));

    public IFrameClock Clock { get; }

    /// <summary>True when the host itself must stop (the window was closed).</summary>
    protected virtual bool StopRequested => false;

    /// <summary>Runs one frame; returns its step in seconds.</summary>
    public float RunFrame()
    {
        var dt = Clock.NextDelta();
        ReportWindow();
        Engine.Input.Input.BeginFrame();
        Runtime.Frame(dt);
        Present();
        return dt;
    }

    /// <summary>Runs frames until a limit is reached, the game quits or the host stops; returns how many ran.</summary>
    public int Run(int? frameLimit = null, float? secondsLimit = null)
    {
        var frames = 0;
        var elapsed = 0.0;
        while (!Runtime.QuitRequested && !StopRequested)
        {
            if (frameLimit.HasValue && frames >= frameLimit.Value) break;
            elapsed += RunFrame();
            frames++;
            if (secondsLimit.HasValue && elapsed >= secondsLimit.Value) break;
        }
        return frames;
    }

    /// <summary>
    /// A whole session: open the host, start the game, run to the command line's limit, then tell the
    /// game it is quitting and close the host (closed even when the game fails).
    /// </summary>
    public void RunSession(Action start, HostOptions options)
    {
        Open();
        try
        {
            start();
            Started();
            var (frames, seconds) = LimitsOf(options);
            Run(frames, seconds);
            Stopping(options);
            Runtime.NotifyQuit();
        }
        finally
        {
            Close();
        }
    }

    /// <summary>The frame and seconds limits of a session; a fixed clock turns seconds into frames exactly.</summary>
    protected virtual (int? frames, float? seconds) LimitsOf(HostOptions options) =>
        (options.FrameLimit(FixedFrameClock.FrameRate), null);

    protected virtual void Open() { }
    protected virtual void Started() { }
    protected virtual void ReportWindow() { }
    protected virtual void Present() { }
    protected virtual void Stopping(HostOptions options) { }
    protected virtual void Close() { }
}
