using System.Collections;
using Korvex.Engine.Core;
using Korvex.Engine.Rendering;
using Korvex.Engine.Routines;
namespace Korvex.Game.Bosses.Families.SwirlSeed;

/// <summary>
/// The string between the two bullets of a pair: a two-point line with an edge collider along it. It
/// follows both bullets and vanishes for good, until the next enable, as soon as either is gone.
/// </summary>
public class BulletStringLineBossSwirlSeed : Behaviour
{
    public Transform? _startLine;
    public Transform? _endLine;
    public EdgeColliderWithLineRenderer? _colliderFollowLine;
    public LineRenderer? _lineRenderer;
    private readonly WaitForEndOfFrame _waitEndFrame = new();
    private Coroutine? _routine;

    protected override void Awake()
    {
        if (_lineRenderer != null && _lineRenderer.positionCount < 2) _lineRenderer.positionCount = 2;
    }

    protected override void OnEnable()
    {
        // a pooled pair comes back whole
        if (_startLine != null) _startLine.gameObject.SetActive(true);
        if (_endLine != null) _endLine.gameObject.SetActive(true);
        _routine = StartCoroutine(FollowBullets());
    }

    protected override void OnDisable()
    {
        if (_routine != null) StopCoroutine(_routine);
        _routine = null;
        ResetLine();
    }

    private bool BothActive => _startLine != null && _endLine != null
        && _startLine.gameObject.activeInHierarchy && _endLine.gameObject.activeInHierarchy;

    private IEnumerator FollowBullets()
    {
        yield return _waitEndFrame;
        _colliderFollowLine?.UpdateEdgeCollider();
        if (_lineRenderer != null) _lineRenderer.enabled = true;
        while (true)
        {
            if (!BothActive)
            {
                ResetLine();
                _routine = null;
                yield break;
            }
            if (_lineRenderer != null)
            {
                _lineRenderer.SetPosition(0, _startLine!.localPosition);
                _lineRenderer.SetPosition(1, _endLine!.localPosition);
            }
            yield return null;
        }
    }

    /// <summary>The line off, its end folded onto the first bullet.</summary>
    public void ResetLine()
    {
        if (_lineRenderer == null) return;
        _lineRenderer.enabled = false;
        if (_startLine != null && _lineRenderer.positionCount > 1) _lineRenderer.SetPosition(1, _startLine.localPosition);
    }
}
