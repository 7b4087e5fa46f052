namespace Korvex.Game.Bosses.Families.SwirlSeed;

/// <summary>
/// The string between the two bullets of a pair: a two-point line with an edge collider along it. It
/// follows both bullets and vanishes for good, until the next enable, as soon as either is gone.
/// </summary>
/// <remarks>
/// A frame step at the end of each frame rather than a timed routine: pairs are fired by the dozen and a
/// routine per shot would allocate.
/// </remarks>
public class BulletStringLineBossSwirlSeed : Behaviour, IReservesPoolCopies
{
    public Transform? _startLine;
    public Transform? _endLine;
    public EdgeColliderWithLineRenderer? _colliderFollowLine;
    public LineRenderer? _lineRenderer;

    private enum Step
    {
        Off,
        Starting,
        Following,
    }

    private Step _step;

    protected override void Awake() => TwoPoints();

    // a pair made ahead wakes mid-fight: its collider's points are made with it
    public void ReservePoolCopies()
    {
        TwoPoints();
        _colliderFollowLine?.ReservePoints();
    }

    private void TwoPoints()
    {
        if (_lineRenderer != null && _lineRenderer.positionCount < 2) _lineRenderer.positionCount = 2;
    }

    protected override void OnEnable()
    {
        // a pooled pair comes back whole
        if (_startLine != null) _startLine.gameObject.SetActive(true);
        if (_endLine != null) _endLine.gameObject.SetActive(true);
        _step = Step.Starting;
    }

    protected override void OnDisable()
    {
        _step = Step.Off;
        ResetLine();
    }

    private bool BothActive => _startLine != null && _endLine != null
        && _startLine.gameObject.activeInHierarchy && _endLine.gameObject.activeInHierarchy;

    protected override void LateUpdate()
    {
        if (_step == Step.Off) return;
        if (_step == Step.Starting)
        {
            // the line is laid on the bullets before the collider is built from it: a pooled pair's line
            // was folded by its last reset, and a collider built from that would be empty
            if (BothActive && _lineRenderer != null)
            {
                _lineRenderer.SetPosition(0, _startLine!.localPosition);
                _lineRenderer.SetPosition(1, _endLine!.localPosition);
            }
            _colliderFollowLine?.UpdateEdgeCollider();
            if (_lineRenderer != null) _lineRenderer.enabled = true;
            _step = Step.Following;
        }
        if (!BothActive)
        {
            ResetLine();
            _step = Step.Off;
            return;
        }
        if (_lineRenderer == null) return;
        _lineRenderer.SetPosition(0, _startLine!.localPosition);
        _lineRenderer.SetPosition(1, _endLine!.localPosition);
    }

    /// <summary>The line off, its end folded onto the first bullet.</summary>
    public void ResetLine()
    {
        if (_lineRenderer == null) return;
        _lineRenderer.enabled = false;
        if (_startLine != null && _lineRenderer.positionCount > 1) _lineRenderer.SetPosition(1, _startLine.localPosition);
    }
}
