using Korvex.Engine.UI;

namespace Korvex.Engine.Tweening;

/// <summary>What an authored tween animates.</summary>
public enum TweenProperty { Move, LocalMove, Scale, Rotate, AnchorPos, Size, Alpha, Color }

/// <summary>
/// A tween as data, authored on a template: the property, optional start value, end value, delay,
/// duration, ease, loops and id. Values are 1 to 4 numbers (x, y, z / r, g, b, a); a missing
/// <see cref="from"/> starts from the current value.
/// </summary>
public sealed class TweenTemplate
{
    public TweenProperty property;
    public float[]? from;
    public float[] to = [];
    public float delay;
    public float duration = 0.3f;
    public Ease ease = Ease.OutQuad;
    public int loops = 1;
    public LoopType loopType;
    public string? id;
    public bool realTime;

    /// <summary>Builds and starts the tween on <paramref name="go"/>; fails with the reason when the object lacks what the property needs.</summary>
    public Tween Create(GameObject go)
    {
        var t = go.transform;
        Tween tween = property switch
        {
            TweenProperty.Move => WithFrom(t.MoveTo(V3(to, t.position), duration), t.position),
            TweenProperty.LocalMove => WithFrom(t.LocalMoveTo(V3(to, t.localPosition), duration), t.localPosition),
            TweenProperty.Scale => WithFrom(t.ScaleTo(V3(to, t.localScale), duration), t.localScale),
            TweenProperty.Rotate => WithFrom(t.LocalRotateTo(At(to, 0, t.localEulerZ), duration, shortestWay: false), t.localEulerZ),
            TweenProperty.AnchorPos => AnchorPos(Rect(go)),
            TweenProperty.Size => Size(Rect(go)),
            TweenProperty.Alpha => Alpha(go),
            TweenProperty.Color => ColorOf(go),
            _ => throw new InvalidOperationException($"unknown tween property {property}"),
        };
        tween.WithDelay(delay).WithEase(ease).WithLoops(loops, loopType).WithId(id).InRealTime(realTime);
        return tween;
    }

    private Tween AnchorPos(UIRect r)
    {
        var a = r.anchoredPosition;
        return WithFrom(r.AnchorPosTo(new Vector2(At(to, 0, a.X), At(to, 1, a.Y)), duration), a);
    }

    private Tween Size(UIRect r)
    {
        var s = r.sizeDelta;
        return WithFrom(r.SizeTo(new Vector2(At(to, 0, s.X), At(to, 1, s.Y)), duration), s);
    }

    private Tween Alpha(GameObject go)
    {
        var end = At(to, 0, 1f);
        Tweener<float> tween = go.GetComponent<IAlphaTarget>() is { } g ? g.FadeTo(end, duration)
            : go.GetComponent<IColorTarget>() is { } c ? c.FadeTo(end, duration)
            : go.GetComponent<SpriteRenderer>() is { } s ? s.FadeTo(end, duration)
            : throw new InvalidOperationException($"\"{go.name}\" has nothing with an alpha to tween");
        return from is { Length: > 0 } ? tween.From(from[0]) : tween;
    }

    private Tween ColorOf(GameObject go)
    {
        Tweener<Color> tween = go.GetComponent<IColorTarget>() is { } c ? c.ColorTo(C(to, c.color), duration)
            : go.GetComponent<SpriteRenderer>() is { } s ? s.ColorTo(C(to, s.color), duration)
            : throw new InvalidOperationException($"\"{go.name}\" has nothing with a colour to tween");
        return from is { Length: > 0 } ? tween.From(C(from, Rendering.Color.white)) : tween;
    }

    private static UIRect Rect(GameObject go) =>
        go.GetComponent<UIRect>() ?? throw new InvalidOperationException($"\"{go.name}\" has no UI rectangle to tween");

    private Tweener<float> WithFrom(Tweener<float> t, float current) => from is { Length: > 0 } ? t.From(At(from, 0, current)) : t;

    private Tweener<Vector2> WithFrom(Tweener<Vector2> t, Vector2 current) =>
        from is { Length: > 0 } ? t.From(new Vector2(At(from, 0, current.X), At(from, 1, current.Y))) : t;

    private Tweener<Vector3> WithFrom(Tweener<Vector3> t, Vector3 current) => from is { Length: > 0 } ? t.From(V3(from, current)) : t;

    private static float At(float[] v, int i, float fallback) => i < v.Length ? v[i] : fallback;

    /// <summary>One number sets every axis (a uniform scale); two leave z as it is.</summary>
    private static Vector3 V3(float[] v, Vector3 current) => v.Length == 1
        ? new Vector3(v[0], v[0], v[0])
        : new Vector3(At(v, 0, current.X), At(v, 1, current.Y), At(v, 2, current.Z));

    private static Color C(float[] v, Color current) =>
        new(At(v, 0, current.r), At(v, 1, current.g), At(v, 2, current.b), At(v, 3, current.a));
}
