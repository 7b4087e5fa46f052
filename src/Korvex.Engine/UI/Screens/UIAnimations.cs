namespace Korvex.Engine.UI.Screens;

/// <summary>The runner the screen kit uses: the engine's tweens; replaceable (timed routines, an instant one for tests).</summary>
public static class UIAnimations
{
    public static IUIAnimationRunner Runner { get; set; } = new TweenAnimationRunner();

    static UIAnimations() => StaticReset.Register(() => Runner = new TweenAnimationRunner());
}
