/*
 * Adds, subtracts and scales tweened values by comparing typeof(T) with each kind and
 * reinterpreting the value as the one that matches. Tweener<T> checks Supported in its
 * constructor, calls Add for a relative end and Sub for the change when it starts, then AddScaled
 * at each step it applies.
 */
using System.Runtime.CompilerServices;

namespace Korvex.Engine.Tweening;

/// <summary>Arithmetic on the value kinds a tween can animate, without boxing.</summary>
internal static class TweenMath<T> where T : struct
{
    /// <summary>
    /// Keep this list in step with the branches below: each method treats whatever its tests leave
    /// over as a Color, so a type added only here would be read as one.
    /// </summary>
    public static readonly bool Supported =
        typeof(T) == typeof(float) || typeof(T) == typeof(double) || typeof(T) == typeof(Vector2) ||
        typeof(T) == typeof(Vector3) || typeof(T) == typeof(Color);

    public static T Add(T a, T b)
    {
        if (typeof(T) == typeof(float)) return As(F(a) + F(b));
        if (typeof(T) == typeof(double)) return As(D(a) + D(b));
        if (typeof(T) == typeof(Vector2)) return As(V2(a) + V2(b));
        if (typeof(T) == typeof(Vector3)) return As(V3(a) + V3(b));
        var x = C(a);
        var y = C(b);
        return As(new Color(x.r + y.r, x.g + y.g, x.b + y.b, x.a + y.a));
    }

    public static T Sub(T a, T b)
    {
        if (typeof(T) == typeof(float)) return As(F(a) - F(b));
        if (typeof(T) == typeof(double)) return As(D(a) - D(b));
        if (typeof(T) == typeof(Vector2)) return As(V2(a) - V2(b));
        if (typeof(T) == typeof(Vector3)) return As(V3(a) - V3(b));
        var x = C(a);
        var y = C(b);
        return As(new Color(x.r - y.r, x.g - y.g, x.b - y.b, x.a - y.a));
    }

    /// <summary>start + change × k, k unclamped (overshooting eases and incremental loops go past 1).</summary>
    public static T AddScaled(T start, T change, float k)
    {
        // With start 2, change 4 and k 1.5 (loop index 1 plus an eased 0.5 in an incremental loop)
        // this gives 8.
        if (typeof(T) == typeof(float)) return As(F(start) + F(change) * k);
        if (typeof(T) == typeof(double)) return As(D(start) + D(change) * k);
        if (typeof(T) == typeof(Vector2)) return As(V2(start) + V2(change) * k);
        if (typeof(T) == typeof(Vector3)) return As(V3(start) + V3(change) * k);
        var s = C(start);
        var c = C(change);
        return As(new Color(s.r + c.r * k, s.g + c.g * k, s.b + c.b * k, s.a + c.a * k));
    }

    /// <summary>
    /// Unsafe.As checks neither type nor size, so call these helpers only in the branch where T has
    /// matched.
    /// </summary>
    private static float F(T v) => Unsafe.As<T, float>(ref v);
    private static double D(T v) => Unsafe.As<T, double>(ref v);
    private static Vector2 V2(T v) => Unsafe.As<T, Vector2>(ref v);
    private static Vector3 V3(T v) => Unsafe.As<T, Vector3>(ref v);
    private static Color C(T v) => Unsafe.As<T, Color>(ref v);
    private static T As<TValue>(TValue v) => Unsafe.As<TValue, T>(ref v);
}
