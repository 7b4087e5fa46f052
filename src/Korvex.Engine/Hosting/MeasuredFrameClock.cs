namespace Korvex.Engine.Hosting;

/// <summary>
/// The measured time of the last frame, clamped to <see cref="Time.MaxFrameDelta"/>: after a hitch the
/// game runs slow for a frame rather than jumping ahead (a jump would let enemies and bullets act over
/// a whole hitch the player never saw).
/// </summary>
public sealed class MeasuredFrameClock : IFrameClock
{
    private readonly Func<float> _measure;

    /// <param name="measure">seconds the last frame took, as the window reports them</param>
    public MeasuredFrameClock(Func<float> measure) => _measure = measure;

    public float NextDelta() => Clamp(_measure());

    /// <summary>A measured step as the game may take it: none or nonsense reads one 1/60 s frame.</summary>
    public static float Clamp(float measured) =>
        measured > 0 && float.IsFinite(measured) ? MathF.Min(measured, Time.MaxFrameDelta) : FixedFrameClock.FrameDelta;
}
