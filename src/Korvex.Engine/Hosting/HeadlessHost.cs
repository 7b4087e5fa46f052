using Korvex.Engine.Core;
using Korvex.Engine.Input;

namespace Korvex.Engine.Hosting;

/// <summary>Runs the frame loop with no window on a fixed clock: exactly 1/60 s per frame.</summary>
public sealed class HeadlessHost
{
    public const float FrameRate = 60f;
    public const float FrameDelta = 1f / FrameRate;

    public HeadlessHost(IInputSource? input = null)
    {
        if (input is not null) Engine.Input.Input.Source = input;
    }

    public static void Step()
    {
        Engine.Input.Input.BeginFrame();
        Runtime.Frame(FrameDelta);
    }

    /// <summary>Runs that many frames, or until the game asks to quit.</summary>
    public int Run(int frames)
    {
        var ran = 0;
        while (ran < frames && !Runtime.QuitRequested)
        {
            Step();
            ran++;
        }
        return ran;
    }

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
