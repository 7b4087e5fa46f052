namespace Korvex.Engine.UI.Screens;

/// <summary>
/// Drives a screen animation: after <paramref name="delay"/> seconds, calls <c>step</c> with the raw
/// progress 0..1 over <c>duration</c> seconds (ending exactly at 1), then <c>done</c>. The screen kit
/// only talks to this seam, so the engine's tweens can take over the driving.
/// </summary>
public interface IUIAnimationRunner
{
    IUIAnimation Run(Behaviour owner, float delay, float duration, bool unscaledTime, Action<float> step, Action? done);
}
