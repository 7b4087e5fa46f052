/*
 * Sweeps run from the bullet's move-complete event, each covering the stretch between the last two
 * recorded positions. What a sweep catches is remembered, so later sweeps pass over it until one
 * finds nothing at all. Enabling restarts the path at the current position, and disabling empties
 * the memory, so a reused bullet carries nothing over.
 */
namespace Korvex.Game.Soldier.Bullets.Contact;

/// <summary>
/// Continuous contact for fast bullets: after every movement step the path just flown is swept with a
/// ray and the bullet is put on the first thing it crossed, so the engine's contact follows there.
/// </summary>
public class BulletMoveContinous : Behaviour
{
    public LayerMask _layerMask;
    public float _collider2DLength;
    protected Vector3 _previousPos, _tempPos;
    protected bool _isTriggerByRaycast;
    protected readonly List<GameObject> _listGameobjectHitted = new();
    protected JoxBullet? _joxBullet;
    /// <summary>
    /// Shared by all bullets with this component and overwritten by each sweep, so its contents
    /// only hold within one call; crossings beyond 16 are dropped.
    /// </summary>
    private static readonly RaycastHit2D[] Hits = new RaycastHit2D[16];

    public IReadOnlyList<GameObject> Caught => _listGameobjectHitted;

    protected override void Awake()
    {
        _joxBullet = GetComponent<JoxBullet>();
        if (_joxBullet is not null) _joxBullet.onMoveComplete += MoveComplete;
    }

    protected override void OnEnable()
    {
        _previousPos = _tempPos = transform.position;
        _isTriggerByRaycast = false;
    }

    protected override void OnDisable() => _listGameobjectHitted.Clear();

    public void MoveComplete()
    {
        var now = transform.position;
        // A zero path has no direction: normalizing it would give NaN.
        if (_tempPos == now) return;
        _previousPos = _tempPos;
        _tempPos = now;
        var path = BulletHeading.Flat(now - _previousPos);
        // A step of 3 with _collider2DLength 0.5 casts 3.5 from the previous position, reaching
        // past the bullet's centre.
        var n = Physics2D.RaycastNonAlloc(BulletHeading.Flat(_previousPos), Vector2.Normalize(path), Hits, path.Length() + _collider2DLength, _layerMask);
        if (n == 0)
        {
            if (!_isTriggerByRaycast) return;
            _listGameobjectHitted.Clear();
            _isTriggerByRaycast = false;
            return;
        }
        for (var i = 0; i < n && gameObject.activeInHierarchy; i++)
        {
            var go = Hits[i].collider!.gameObject;
            if (_listGameobjectHitted.Contains(go)) continue;
            transform.position = new Vector3(Hits[i].point, 0f);
            // Disabling has already cleared the list, so adding now would carry this object into
            // the next flight.
            if (gameObject.activeInHierarchy)
            {
                _listGameobjectHitted.Add(go);
                _isTriggerByRaycast = true;
            }
            break;
        }
    }
}
