/*
 * Builds tweens that read and write a Transform through a pair of lambdas. Plain value changes go
 * through TweenRunner.To, while path, jump and shake tweeners are constructed here and handed to
 * TweenRunner.Play. The methods return the tween, so callers can chain further settings. Tweens
 * that write the same property at the same time overwrite each other, except where the single-axis
 * setters keep the other axes.
 */
namespace Korvex.Engine.Tweening;

/// <summary>Tweens of a transform: its target is the transform, so killing by the transform stops them.</summary>
public static class TransformTweens
{
    public static Tweener<Vector3> MoveTo(this Transform t, Vector3 end, float duration) =>
        TweenRunner.To(() => t.position, v => t.position = v, end, duration).WithTarget(t);

    /// <summary>
    /// The setter reads the position again at each write and replaces X alone, so this can run
    /// together with MoveYTo on one transform.
    /// </summary>
    public static Tweener<float> MoveXTo(this Transform t, float x, float duration) =>
        TweenRunner.To(() => t.position.X, v => t.position = t.position with { X = v }, x, duration).WithTarget(t);

    public static Tweener<float> MoveYTo(this Transform t, float y, float duration) =>
        TweenRunner.To(() => t.position.Y, v => t.position = t.position with { Y = v }, y, duration).WithTarget(t);

    /// <summary>
    /// Works relative to the parent, so the object still follows a parent that moves during the
    /// tween.
    /// </summary>
    public static Tweener<Vector3> LocalMoveTo(this Transform t, Vector3 end, float duration) =>
        TweenRunner.To(() => t.localPosition, v => t.localPosition = v, end, duration).WithTarget(t);

    public static Tweener<float> LocalMoveXTo(this Transform t, float x, float duration) =>
        TweenRunner.To(() => t.localPosition.X, v => t.localPosition = t.localPosition with { X = v }, x, duration).WithTarget(t);

    /// <summary>
    /// Local X and Z are read afresh at each write, so changes made to them meanwhile survive.
    /// </summary>
    public static Tweener<float> LocalMoveYTo(this Transform t, float y, float duration) =>
        TweenRunner.To(() => t.localPosition.Y, v => t.localPosition = t.localPosition with { Y = v }, y, duration).WithTarget(t);

    public static Tweener<Vector3> ScaleTo(this Transform t, Vector3 end, float duration) =>
        TweenRunner.To(() => t.localScale, v => t.localScale = v, end, duration).WithTarget(t);

    /// <summary>
    /// Puts the same factor on all three axes, z included; the target is set by the overload it
    /// calls.
    /// </summary>
    public static Tweener<Vector3> ScaleTo(this Transform t, float uniform, float duration) =>
        t.ScaleTo(new Vector3(uniform), duration);

    /// <summary>
    /// Leaves the Y and Z scale as they are at each write, so it can be paired with ScaleYTo for
    /// different lengths or times.
    /// </summary>
    public static Tweener<float> ScaleXTo(this Transform t, float x, float duration) =>
        TweenRunner.To(() => t.localScale.X, v => t.localScale = t.localScale with { X = v }, x, duration).WithTarget(t);

    public static Tweener<float> ScaleYTo(this Transform t, float y, float duration) =>
        TweenRunner.To(() => t.localScale.Y, v => t.localScale = t.localScale with { Y = v }, y, duration).WithTarget(t);

    /// <summary>Turns the world z angle to <paramref name="z"/> degrees, the short way round unless told otherwise.</summary>
    public static Tweener<float> RotateTo(this Transform t, float z, float duration, bool shortestWay = true)
    {
        var tween = TweenRunner.To(() => t.eulerZ, v => t.eulerZ = v, z, duration).WithTarget(t);
        // ShortestEnd needs the start angle, so it is handed over as a function instead of being
        // called here. Without it the plain difference is used: from 350 to 10 the object turns
        // back by 340 degrees.
        if (shortestWay) tween.resolveEnd = ShortestEnd;
        return tween;
    }

    /// <summary>
    /// Works like RotateTo, but on the angle relative to the parent, so a turning parent adds its
    /// own rotation.
    /// </summary>
    public static Tweener<float> LocalRotateTo(this Transform t, float z, float duration, bool shortestWay = true)
    {
        var tween = TweenRunner.To(() => t.localEulerZ, v => t.localEulerZ = v, z, duration).WithTarget(t);
        if (shortestWay) tween.resolveEnd = ShortestEnd;
        return tween;
    }

    /// <summary>Turns by <paramref name="degrees"/> from wherever it is, beyond 360 when asked.</summary>
    public static Tweener<float> RotateBy(this Transform t, float degrees, float duration) =>
        TweenRunner.To(() => t.localEulerZ, v => t.localEulerZ = v, degrees, duration).WithTarget(t).Relative();

    /// <summary>Endless turning: <paramref name="degreesPerLoop"/> every <paramref name="secondsPerLoop"/>, linear, incremental loops.</summary>
    public static Tweener<float> Spin(this Transform t, float degreesPerLoop, float secondsPerLoop) =>
        t.RotateBy(degreesPerLoop, secondsPerLoop).WithEase(Ease.Linear).WithLoops(-1, LoopType.Incremental);

    /// <summary>Moves along a Catmull-Rom curve from the current position through the way points.</summary>
    public static PathTweener PathTo(this Transform t, IReadOnlyList<Vector3> wayPoints, float duration, int resolution = 10) =>
        TweenRunner.Play(new PathTweener(() => t.position, v => t.position = v, wayPoints, duration, resolution)).WithTarget(t);

    /// <summary>
    /// The duration covers all jumps together, so more jumps make each one quicker. The height is
    /// added along world Y, and a jump count below 1 is taken as 1.
    /// </summary>
    public static JumpTweener JumpTo(this Transform t, Vector3 end, float power, int jumps, float duration) =>
        TweenRunner.Play(new JumpTweener(() => t.position, v => t.position = v, end, power, jumps, duration)).WithTarget(t);

    /// <summary>
    /// The height is added along local Y, so a rotated parent tilts the arcs and a scaled one
    /// stretches them.
    /// </summary>
    public static JumpTweener LocalJumpTo(this Transform t, Vector3 end, float power, int jumps, float duration) =>
        TweenRunner.Play(new JumpTweener(() => t.localPosition, v => t.localPosition = v, end, power, jumps, duration)).WithTarget(t);

    /// <summary>Shakes the local position (so a parent's motion carries on) and puts it back at the end.</summary>
    public static ShakeTweener ShakePosition(this Transform t, float duration, float strength = 1, float vibrato = 10,
        float randomness = 90, bool fadeOut = true) =>
        t.ShakePosition(duration, new Vector3(strength, strength, 0), vibrato, randomness, fadeOut);

    /// <summary>
    /// Strength z is zeroed to keep the shake in the xy plane. Each write is the position captured
    /// at the start plus an offset, so any other change to the local position during the shake is
    /// overwritten.
    /// </summary>
    public static ShakeTweener ShakePosition(this Transform t, float duration, Vector3 strength, float vibrato = 10,
        float randomness = 90, bool fadeOut = true) =>
        TweenRunner.Play(new ShakeTweener(() => t.localPosition, v => t.localPosition = v, duration, strength with { Z = 0 },
            vibrato, randomness, fadeOut)).WithTarget(t);

    /// <summary>Rocks the z angle by up to <paramref name="degrees"/> and puts it back at the end.</summary>
    public static ShakeTweener ShakeRotation(this Transform t, float duration, float degrees = 90, float vibrato = 10,
        float randomness = 90, bool fadeOut = true) =>
        TweenRunner.Play(new ShakeTweener(() => new Vector3(0, 0, t.localEulerZ), v => t.localEulerZ = v.Z, duration,
            new Vector3(0, 0, degrees), vibrato, randomness, fadeOut)).WithTarget(t);

    /// <summary>
    /// Gives an end angle that points the same way as the wanted one but lies at most 180 degrees
    /// from the start. It may fall outside 0 to 360: start 350 and end 10 give -340, corrected to
    /// 20, so the result is 370.
    /// </summary>
    internal static float ShortestEnd(float start, float end)
    {
        // The remainder keeps the sign of the difference and stays within 360 either way, so one
        // correction is enough. Whole turns drop out: from 0 to 720 nothing moves.
        var delta = (end - start) % 360f;
        if (delta > 180f) delta -= 360f;
        else if (delta < -180f) delta += 360f;
        // A difference of exactly 180 is left uncorrected, so its sign decides the direction: 0 to
        // 180 turns up, 180 to 0 turns down.
        return start + delta;
    }
}
