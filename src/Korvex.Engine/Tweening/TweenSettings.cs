namespace Korvex.Engine.Tweening;

/// <summary>Fluent settings for a tween; each returns the tween itself. Set them before the tween starts.</summary>
public static class TweenSettings
{
    public static T WithEase<T>(this T t, Ease ease) where T : Tween
    {
        t.ease = ease;
        return t;
    }

    public static T WithDelay<T>(this T t, float seconds) where T : Tween
    {
        t.delay = Math.Max(0f, seconds);
        return t;
    }

    /// <summary>Loops the tween <paramref name="count"/> times; -1 loops for ever.</summary>
    public static T WithLoops<T>(this T t, int count, LoopType type = LoopType.Restart) where T : Tween
    {
        t.loops = count < 0 ? -1 : Math.Max(1, count);
        t.loopType = type;
        return t;
    }

    public static T WithId<T>(this T t, object? id) where T : Tween
    {
        t.Id = id;
        return t;
    }

    /// <summary>The object the tween animates: killing by target finds it, and it dies when the object is destroyed.</summary>
    public static T WithTarget<T>(this T t, object? target) where T : Tween
    {
        t.Target = target;
        return t;
    }

    /// <summary>Runs on real time, so it plays while the game is paused (time scale 0).</summary>
    public static T InRealTime<T>(this T t, bool realTime = true) where T : Tween
    {
        t.realTime = realTime;
        return t;
    }

    public static T WithTimeScale<T>(this T t, float scale) where T : Tween
    {
        t.timeScale = Math.Max(0f, scale);
        return t;
    }

    /// <summary>Stays alive after completing, so it can be restarted or played backwards.</summary>
    public static T KeepAfterComplete<T>(this T t, bool keep = true) where T : Tween
    {
        t.autoKill = !keep;
        return t;
    }

    /// <summary>
    /// Kept by its owner and replayed (<see cref="Tween.Replay"/>, <see cref="Tweener{T}.ReplayTo"/>) each time it is
    /// wanted; it does not play until its first replay. Made once, with its callbacks, so moving again makes nothing.
    /// </summary>
    public static T Kept<T>(this T t) where T : Tween
    {
        t.Park();
        return t;
    }

    public static T WhenStart<T>(this T t, Action? action) where T : Tween
    {
        t.onStart += action;
        return t;
    }

    public static T WhenUpdate<T>(this T t, Action? action) where T : Tween
    {
        t.onUpdate += action;
        return t;
    }

    /// <summary>After each loop.</summary>
    public static T WhenStepComplete<T>(this T t, Action? action) where T : Tween
    {
        t.onStepComplete += action;
        return t;
    }

    public static T WhenComplete<T>(this T t, Action? action) where T : Tween
    {
        t.onComplete += action;
        return t;
    }

    public static T WhenKilled<T>(this T t, Action? action) where T : Tween
    {
        t.onKill += action;
        return t;
    }

    /// <summary>When playing backwards reaches the start.</summary>
    public static T WhenRewound<T>(this T t, Action? action) where T : Tween
    {
        t.onRewind += action;
        return t;
    }

    /// <summary>The end value is an offset from the start value.</summary>
    public static Tweener<TValue> Relative<TValue>(this Tweener<TValue> t, bool relative = true) where TValue : struct
    {
        t.relative = relative;
        return t;
    }

    /// <summary>Starts from <paramref name="value"/> instead of the value found when the tween starts.</summary>
    public static Tweener<TValue> From<TValue>(this Tweener<TValue> t, TValue value) where TValue : struct
    {
        t.SetStartValue(value);
        return t;
    }
}
