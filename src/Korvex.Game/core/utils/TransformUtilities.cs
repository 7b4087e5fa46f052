namespace Korvex.Game.Core.Utils;

/// <summary>
/// Timed scaling of a transform in game time (it stops while the time scale is 0). Each routine applies
/// only its own change per frame, so scale changes made by others in the meantime are kept.
/// </summary>
public static class TransformUtilities
{
    /// <summary>The behaviour's scale becomes scale x ratio over the duration.</summary>
    public static Coroutine? ScaleMultiplication(Behaviour behaviour, float ratio, float duration) =>
        behaviour.StartCoroutine(CoroutineScaleMultiplication(behaviour.transform, ratio, duration));

    /// <summary>Every axis of the behaviour's scale gains the amount over the duration.</summary>
    public static Coroutine? ScaleAddition(Behaviour behaviour, float amount, float duration) =>
        behaviour.StartCoroutine(CoroutineScaleAddition(behaviour.transform, amount, duration));

    /// <summary>Every axis gains x x (ratio - 1), so that x reaches x x ratio over the duration.</summary>
    public static Coroutine? ScaleSumation(Behaviour behaviour, float ratio, float duration) =>
        behaviour.StartCoroutine(CoroutineScaleSummation(behaviour.transform, ratio, duration));

    /// <summary>Needs non-zero scale components: the applied part is divided out each frame.</summary>
    public static IEnumerator CoroutineScaleMultiplication(Transform transform, float ratio, float duration)
    {
        if (duration <= 0) yield break;
        var t = 0f;
        var start = transform.localScale;
        var end = start * ratio;
        var applied = start;
        while (t < duration)
        {
            yield return null;
            t = MathF.Min(t + Time.deltaTime, duration);
            var next = start + (end - start) * (t / duration);
            transform.localScale = transform.localScale / applied * next;
            applied = next;
        }
    }

    public static IEnumerator CoroutineScaleAddition(Transform transform, float amount, float duration)
    {
        if (duration <= 0) yield break;
        var t = 0f;
        var change = new Vector3(amount);
        var applied = Vector3.Zero;
        while (t < duration)
        {
            yield return null;
            t = MathF.Min(t + Time.deltaTime, duration);
            var part = change * (t / duration);
            transform.localScale = transform.localScale + part - applied;
            applied = part;
        }
    }

    public static IEnumerator CoroutineScaleSummation(Transform transform, float ratio, float duration)
    {
        var amount = transform.localScale.X * (ratio - 1f);
        yield return CoroutineScaleAddition(transform, amount, duration);
    }
}
