/*
 * Simulates and draws a hanging rope whose points are shared by two loops: FixedUpdate moves them
 * and Update copies their current positions to the line. Start must lay the points first, since
 * both loops return while the list holds fewer than segmentLength. A point stores no speed; it is
 * read from the gap between its current and previous positions, so every constraint correction
 * also alters the motion of the next step.
 */
namespace Korvex.Game.Abilities.Devices;

/// <summary>
/// A sagging rope between two transforms: a chain of point masses moved by position-based steps (fixed
/// segment length, gravity, ten constraint passes per physics step), both ends pinned. The line's points
/// go through one kept buffer, so drawing allocates nothing.
/// </summary>
public sealed partial class Rope : Behaviour
{
    private const int ConstraintPasses = 10;
    private static readonly Vector2 Gravity = new(0f, -1.5f);

    [SerializeField] private Transform? _target1;
    [SerializeField] private Transform? _target2;
    public LineRenderer? lineRenderer;
    public List<RopeSegment> ropeSegments = new();
    public float ropeSegLen = 0.1f;
    /// <summary>
    /// Counts points, not links: 14 points make 13 links, or 1.3 units at a segment length of 0.1.
    /// </summary>
    public int segmentLength = 14;
    public float lineWidth = 0.075f;

    private Vector3[] _linePoints = [];

    public Transform? Target1 { get => _target1; set => _target1 = value; }
    public Transform? Target2 { get => _target2; set => _target2 = value; }

    // the points' room is made with the rope, which is made ahead of its use: its first start falls mid-fight
    protected override void Awake()
    {
        lineRenderer ??= GetComponent<LineRenderer>();
        lineRenderer?.EnsureCapacity(segmentLength);
        ropeSegments.EnsureCapacity(segmentLength);
        _linePoints = new Vector3[segmentLength];
    }

    protected override void Start()
    {
        lineRenderer ??= GetComponent<LineRenderer>();
        // With no first target the rope hangs from its own object's position, and point 0 then
        // stays there.
        var start = _target1 is not null && _target1 ? _target1.position : transform.position;
        var point = new Vector2(start.X, start.Y);
        ropeSegments.Clear();
        for (var i = 0; i < segmentLength; i++)
        {
            ropeSegments.Add(new RopeSegment(point));
            point.Y -= ropeSegLen;
        }
        if (_linePoints.Length != segmentLength) _linePoints = new Vector3[segmentLength];
    }

    protected override void Update() => DrawRope();

    protected override void FixedUpdate() => Simulate();

    public void DrawRope()
    {
        if (lineRenderer is null || ropeSegments.Count < segmentLength) return;
        lineRenderer.startWidth = lineWidth;
        lineRenderer.endWidth = lineWidth;
        // The whole array is handed to the line, so its length has to match the point count.
        if (_linePoints.Length != segmentLength) _linePoints = new Vector3[segmentLength];
        for (var i = 0; i < segmentLength; i++)
        {
            var p = ropeSegments[i].posNow;
            _linePoints[i] = new Vector3(p.X, p.Y, 0f);
        }
        lineRenderer.SetPositions(_linePoints);
    }

    public void Simulate()
    {
        if (ropeSegments.Count < segmentLength) return;
        // Velocity here is distance per physics step, so this is added to it directly: a 0.02 s
        // step adds 0.03 units downward.
        var step = Gravity * Time.fixedDeltaTime;
        // Point 0 is skipped because only its pin may move it.
        for (var i = 1; i < segmentLength; i++)
        {
            var s = ropeSegments[i];
            var velocity = s.posNow - s.posOld;
            s.posOld = s.posNow;
            s.posNow += velocity + step;
            // Segments are structs, so the changed copy must be written back or the move is lost.
            ropeSegments[i] = s;
        }
        for (var i = 0; i < ConstraintPasses; i++) ApplyConstraint();
    }

    public void ApplyConstraint()
    {
        if (ropeSegments.Count < segmentLength) return;
        // The first end is pinned before the links are solved so they follow it; the last is
        // pinned afterwards so each pass ends with it exactly on its target, leaving the last
        // link's error to the next pass.
        if (_target1 is not null && _target1) Pin(0, _target1);
        for (var i = 0; i < segmentLength - 1; i++)
        {
            var a = ropeSegments[i];
            var b = ropeSegments[i + 1];
            var d = Vector2.Distance(a.posNow, b.posNow);
            var error = MathF.Abs(d - ropeSegLen);
            // The direction flips with the sign of the error. At length 0.1, points 0.14 apart
            // each move 0.02 closer, and points 0.06 apart each move 0.02 away.
            var direction = d > ropeSegLen ? Normalized(a.posNow - b.posNow) : d < ropeSegLen ? Normalized(b.posNow - a.posNow) : Vector2.Zero;
            var change = direction * error;
            if (i != 0)
            {
                a.posNow -= change * 0.5f;
                b.posNow += change * 0.5f;
                ropeSegments[i] = a;
            }
            else b.posNow += change;
            ropeSegments[i + 1] = b;
        }
        if (_target2 is not null && _target2) Pin(segmentLength - 1, _target2);
    }

    private void Pin(int index, Transform end)
    {
        var s = ropeSegments[index];
        var p = end.position;
        // The previous position is left alone, so a moving second target gives the last point
        // velocity in the next step.
        s.posNow = new Vector2(p.X, p.Y);
        ropeSegments[index] = s;
    }

    // points on top of each other have no direction: they are left where they are
    private static Vector2 Normalized(Vector2 v) => v.LengthSquared() > 0f ? Vector2.Normalize(v) : Vector2.Zero;
}
