namespace Korvex.Engine.Hosting;

/// <summary>Runs the frame loop with no window on a fixed clock: exactly 1/60 s per frame.</summary>
public sealed class HeadlessHost : GameHost
{
    public const float FrameRate = FixedFrameClock.FrameRate;
    public const float FrameDelta = FixedFrameClock.FrameDelta;

    // stateless: the frame's state lives in the engine, so tests and tools can share one
    private static readonly HeadlessHost Shared = new();

    public HeadlessHost(IInputSource? input = null, IFrameClock? clock = null) : base(clock ?? new FixedFrameClock())
    {
        if (input is not null) Engine.Input.Input.Source = input;
    }

    /// <summary>One frame on the fixed clock.</summary>
    public static void Step() => Shared.RunFrame();

    /// <summary>Runs that many frames, or until the game asks to quit.</summary>
    public int Run(int frames) => Run(frames, null);

    /// <summary>Runs frames until the condition holds; false when the frame budget ran out first.</summary>
    public static bool RunUntil(Func<bool> condition, int maxFrames = 60 * 60)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            if (Runtime.QuitRequested) return false;
            Step();
        }
        return condition();
    }
}
