/*
 * Hands the timing to a tween that moves a number from 0 to 1 and passes each value to step; the
 * returned handle wraps that tween. Step and done are skipped once the owner is destroyed.
 */
namespace Korvex.Engine.UI.Screens;

/// <summary>Runs screen animations on the engine's tweens (linear progress; the screen kit applies its own easing).</summary>
public sealed class TweenAnimationRunner : IUIAnimationRunner
{
    public IUIAnimation Run(Behaviour owner, float delay, float duration, bool unscaledTime, Action<float> step, Action? done)
    {
        // With nothing to wait for, both callbacks run before Run returns, and the tweenless
        // handle reports not playing and ignores Stop.
        if (duration <= 0 && delay <= 0)
        {
            step(1f);
            done?.Invoke();
            return new Handle(null);
        }
        var progress = 0f;
        var tween = TweenRunner.To(() => progress, v => { progress = v; if (!owner.IsDestroyed) step(v); }, 1f, MathF.Max(0f, duration))
            .WithEase(Ease.Linear)
            .WithDelay(MathF.Max(0f, delay))
            .InRealTime(unscaledTime)
            .WithTarget(owner)
            .WhenComplete(() => { if (!owner.IsDestroyed) done?.Invoke(); });
        return new Handle(tween);
    }

    private sealed class Handle : IUIAnimation
    {
        private readonly Tween? _tween;

        public Handle(Tween? tween) => _tween = tween;

        public bool IsPlaying => _tween is { IsActive: true, IsComplete: false };

        public void Stop() => _tween?.Kill();
    }
}
