/*
 * Builds tweens for sprites, colour and alpha targets, UI rectangles, typed text and plain floats.
 * Each method wraps reading and writing in delegates and passes the tween through TweenRunner,
 * which registers it at once, so settings chained on the result must come before its first tick. A
 * Tweener<T> calls its getter only when it starts, so the start value is the one found after any
 * delay.
 */
using Korvex.Engine.UI;

namespace Korvex.Engine.Tweening;

/// <summary>Colour, alpha, UI rectangle and text tweens.</summary>
public static class VisualTweens
{
    /// <summary>
    /// The target is the component itself and the runner compares targets by reference, so killing
    /// by its game object or transform does not match this tween.
    /// </summary>
    public static Tweener<Color> ColorTo(this SpriteRenderer r, Color end, float duration) =>
        TweenRunner.To(() => r.color, v => r.color = v, end, duration).WithTarget(r);

    /// <summary>
    /// Each step reads the colour back and replaces only alpha, so red, green and blue changed
    /// meanwhile are kept. ColorTo writes all four channels, so when both run the later write in a
    /// frame decides the alpha.
    /// </summary>
    public static Tweener<float> FadeTo(this SpriteRenderer r, float alpha, float duration) =>
        TweenRunner.To(() => r.color.a, v => r.color = r.color with { a = v }, alpha, duration).WithTarget(r);

    public static Tweener<Color> ColorTo(this IColorTarget c, Color end, float duration) =>
        TweenRunner.To(() => c.color, v => c.color = v, end, duration).WithTarget(c);

    public static Tweener<float> FadeTo(this IColorTarget c, float alpha, float duration) =>
        TweenRunner.To(() => c.color.a, v => c.color = c.color with { a = v }, alpha, duration).WithTarget(c);

    public static Tweener<float> FadeTo(this IAlphaTarget g, float alpha, float duration) =>
        TweenRunner.To(() => g.alpha, v => g.alpha = v, alpha, duration).WithTarget(g);

    // UI rectangle tweens target the rectangle's transform, so killing by the transform stops them too.

    public static Tweener<Vector2> AnchorPosTo(this UIRect r, Vector2 end, float duration) =>
        TweenRunner.To(() => r.anchoredPosition, v => r.anchoredPosition = v, end, duration).WithTarget(r.transform);

    /// <summary>
    /// Y is read afresh at each step, so an AnchorPosYTo with another duration or ease can run
    /// alongside.
    /// </summary>
    public static Tweener<float> AnchorPosXTo(this UIRect r, float x, float duration) =>
        TweenRunner.To(() => r.anchoredPosition.X, v => r.anchoredPosition = r.anchoredPosition with { X = v }, x, duration)
            .WithTarget(r.transform);

    public static Tweener<float> AnchorPosYTo(this UIRect r, float y, float duration) =>
        TweenRunner.To(() => r.anchoredPosition.Y, v => r.anchoredPosition = r.anchoredPosition with { Y = v }, y, duration)
            .WithTarget(r.transform);

    public static Tweener<Vector2> SizeTo(this UIRect r, Vector2 sizeDelta, float duration) =>
        TweenRunner.To(() => r.sizeDelta, v => r.sizeDelta = v, sizeDelta, duration).WithTarget(r.transform);

    /// <summary>
    /// The jump works in 3D: z goes in as 0 and is dropped when the position is written back.
    /// </summary>
    public static JumpTweener AnchorJumpTo(this UIRect r, Vector2 end, float power, int jumps, float duration) =>
        TweenRunner.Play(new JumpTweener(() => new Vector3(r.anchoredPosition, 0), v => r.anchoredPosition = new Vector2(v.X, v.Y),
            new Vector3(end, 0), power, jumps, duration)).WithTarget(r.transform);

    public static ShakeTweener ShakeAnchorPos(this UIRect r, float duration, float strength = 100, float vibrato = 10,
        float randomness = 90, bool fadeOut = true) =>
        TweenRunner.Play(new ShakeTweener(() => new Vector3(r.anchoredPosition, 0), v => r.anchoredPosition = new Vector2(v.X, v.Y),
            duration, new Vector3(strength, strength, 0), vibrato, randomness, fadeOut)).WithTarget(r.transform);

    /// <summary>Types <paramref name="text"/> into a setter over <paramref name="duration"/> seconds.</summary>
    public static TextTypingTweener TypeText(Action<string> setter, string text, float duration, bool richText = true,
        object? target = null) =>
        TweenRunner.Play(new TextTypingTweener(setter, text, duration, richText)).WithTarget(target);

    /// <summary>A value tween: runs a float from one value to another and reports each step.</summary>
    public static Tweener<float> Value(float from, float to, float duration, Action<float> onValue)
    {
        // The closures share this local, updated before onValue runs. From makes every start use
        // the given value, not the last one reached: from 0 to 10, an eased 0.5 reports 5. No
        // target is set here, so finding the tween through the runner needs an id or a target set
        // by the caller.
        var current = from;
        return TweenRunner.To(() => current, v => { current = v; onValue(v); }, to, duration).From(from);
    }
}
