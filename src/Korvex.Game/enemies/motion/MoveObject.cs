namespace Korvex.Game.Enemies.Motion;

/// <summary>
/// Resumable motions shared by enemies and bosses: to a point, walking or flying to a point, along a
/// cubic Bezier path, and a limited turn toward a target. Each advances once per frame along an eased
/// fraction of its duration and stops early when the body's controller reports a collision.
/// Repeats (loop &gt; 0 counts down, -1 forever) run inside the same routine, leg after leg, so a
/// long or endless repeat holds one routine, not one per finished leg.
/// </summary>
public static partial class MoveObject
{
    public const int LoopRestart = 0;
    public const int LoopBackAndForth = 1;
    public const int LoopIncremental = 2;

    /// <summary>True while another leg is due; counts a positive loop down.</summary>
    private static bool NextRepeat(ref int loop)
    {
        if (loop > 0) { loop--; return true; }
        return loop == -1;
    }

    /// <summary>
    /// The next leg of a repeated move from where the last one ended: back and forth swaps the ends, incremental
    /// goes on by the same displacement, and a restart puts the object back at the leg's start.
    /// </summary>
    private static (Vector3 start, Vector3 target) NextLeg(Transform transform, int loopType, Vector3 legStart, Vector3 legTarget)
    {
        var displacement = legTarget - legStart;
        switch (loopType)
        {
            case LoopBackAndForth:
                return (transform.position, legStart);
            case LoopIncremental:
                return (transform.position, transform.position + displacement);
            default:
                transform.position = legStart;
                return (legStart, legTarget);
        }
    }

    // one move, made for the caller; a body that moves every few seconds keeps a PointMove instead
    public static IEnumerator CoroutineMoveToPoint(Transform transform, Vector3 position, float duration, DropableObject? controller,
        Ease ease, Action? OnStart, Action? OnComplete, int loop, int loopType, bool isGroundUnit) =>
        new PointMove().Arm(transform, position, duration, controller, ease, OnStart, OnComplete, loop, loopType, isGroundUnit);

    public static IEnumerator CoroutineMoveToPointWithSpeed(Transform transform, Vector3 position, float speed, DropableObject? controller,
        Ease ease, Action? OnStart, Action? OnComplete, int loop, int loopType)
    {
        if (speed <= 0f)
        {
            Debug.LogError("CoroutineMoveToPointWithSpeed - speed < 0 set = 1");
            speed = 1f;
        }
        var duration = Vector2.Distance(Flat(transform.position), Flat(position)) / speed;
        return CoroutineMoveToPoint(transform, position, duration, controller, ease, OnStart, OnComplete, loop, loopType, false);
    }

    // repeats are unused by callers: each runs the same path again from where the body stands
    public static IEnumerator CoroutineMovePathCubicBezier(Transform transform, float duration, IReadOnlyList<Vector3> points, DropableObject? controller,
        Ease ease, Action? OnStart, Action? OnComplete, int loop, int loopType) =>
        new PathMove().Arm(transform, duration, points, controller, ease, OnStart, OnComplete, loop);

    public static Vector3 Bezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float b)
    {
        var u = 1f - b;
        return u * u * u * p0 + 3f * u * u * b * p1 + 3f * u * b * b * p2 + b * b * b * p3;
    }

    internal static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
