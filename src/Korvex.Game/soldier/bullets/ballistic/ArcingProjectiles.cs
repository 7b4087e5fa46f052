namespace Korvex.Game.Soldier.Bullets.Ballistic;

/// <summary>
/// A kinematic arc to where the soldier stands, worked out each frame: <see cref="speed"/> units a second
/// across, a parabola of a random height above the straight line. A target straight above or below is
/// flown to straight, at <see cref="speed"/>.
/// </summary>
public class ArcingProjectiles : Behaviour
{
    public Vector3 startPos;
    public Vector3 targetPos;
    public Vector3 previousPos;
    public float speed = 10f;
    public float arcHeightMin = 1f;
    public float arcHeightMax = 2f;
    protected float _arcHeight;
    private Coroutine? _IEArc;
    private Rigidbody2D? _body;

    public float ArcHeight { get => _arcHeight; set => _arcHeight = value; }

    protected override void Awake() => _body = GetComponent<Rigidbody2D>();

    protected override void OnEnable()
    {
        if (_body is not null) _body.bodyType = RigidbodyType2D.Kinematic;
        if (PlayerLocator.CurrentPlayer is { } player) targetPos = player.transform.position;
        _arcHeight = RandomWrapper.Range(arcHeightMin, arcHeightMax);
        StopCoroutine(_IEArc);
        _IEArc = StartCoroutine(Arc());
    }

    protected override void OnDisable()
    {
        StopCoroutine(_IEArc);
        _IEArc = null;
    }

    /// <summary>The rotation about z that lays the object's x axis along <paramref name="forward"/>.</summary>
    public static float LookAt2D(Vector2 forward) => MathF.Atan2(forward.Y, forward.X) * (180f / MathF.PI);

    /// <summary>The arc's point at x (its height above the line is <paramref name="arcHeight"/> at the middle, 0 at the ends).</summary>
    public static float ArcY(Vector3 start, Vector3 target, float x, float arcHeight)
    {
        var x0 = start.X;
        var x1 = target.X;
        var d = x1 - x0;
        var baseY = start.Y + (target.Y - start.Y) * Math.Clamp((x - x0) / d, 0f, 1f);
        return baseY + arcHeight * (x - x0) * (x - x1) / (-0.25f * d * d);
    }

    private static bool Near(Vector3 a, Vector3 b) => Vector2.DistanceSquared(BulletHeading.Flat(a), BulletHeading.Flat(b)) < 1e-10f;

    private IEnumerator Arc()
    {
        yield return new WaitForEndOfFrame();
        startPos = transform.position;
        previousPos = startPos;
        var straight = MathF.Abs(targetPos.X - startPos.X) < 0.0001f;
        while (!Near(transform.position, targetPos))
        {
            yield return null;
            var p = transform.position;
            Vector3 next;
            if (straight)
            {
                // straight above or below: no arc to draw, straight at the target
                var to = new Vector3(targetPos.X, targetPos.Y, p.Z);
                var gap = to - p;
                var step = speed * Time.deltaTime;
                next = gap.Length() <= step ? to : p + Vector3.Normalize(gap) * step;
            }
            else
            {
                var x = MoveTowards(p.X, targetPos.X, speed * Time.deltaTime);
                next = new Vector3(x, ArcY(startPos, targetPos, x, _arcHeight), p.Z);
            }
            previousPos = p;
            transform.eulerZ = LookAt2D(BulletHeading.Flat(next - p));
            transform.position = next;
        }
        if (_body is not null) _body.bodyType = RigidbodyType2D.Dynamic;
        _IEArc = null;
    }

    private static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;
}
