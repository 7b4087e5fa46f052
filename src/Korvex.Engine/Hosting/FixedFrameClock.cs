namespace Korvex.Engine.Hosting;

/// <summary>Exactly 1/60 s a frame, whatever the machine does: headless runs repeat to the frame.</summary>
public sealed class FixedFrameClock : IFrameClock
{
    public const float FrameRate = 60f;
    public const float FrameDelta = 1f / FrameRate;

    public float NextDelta() => FrameDelta;
}
