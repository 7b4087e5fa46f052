namespace Korvex.Game.Soldier.Bullets.Contact;

/// <summary>
/// A soldier's bullet that sweeps the path of every movement step: every enemy crossed is hit once, a
/// wall stops the sweep there, and with no wall the bullet goes on from where its step brought it.
/// </summary>
public class BulletPlayerMoveContinous : BulletPlayer
{
    protected int _layerMask;
    public float _collider2DLength;
    protected Vector3 _previousPos, _tempPos;
    protected bool _isTriggerByRaycast;
    protected int frame = -1;
    private static readonly RaycastHit2D[] Hits = new RaycastHit2D[16];

    protected override void Awake()
    {
        base.Awake();
        // room for a step's crossings up front: a sweep adds to the list every step and must not grow it in flight
        ignoreGameobjects.Capacity = Math.Max(ignoreGameobjects.Capacity, 16);
        _layerMask = LayerContainer.layerEnemy.layerMask | LayerMask.GetMask("Platforms", "Pushables");
        if (_joxBullet is not null) _joxBullet.onMoveComplete += MoveComplete;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _previousPos = _tempPos = transform.position;
        _isTriggerByRaycast = false;
        frame = Time.frameCount;
    }

    public void MoveComplete()
    {
        _previousPos = _tempPos;
        _tempPos = transform.position;
        var path = BulletHeading.Flat(_tempPos - _previousPos);
        var length = path.Length();
        var n = length > 0f || _collider2DLength > 0f
            ? Physics2D.RaycastNonAlloc(BulletHeading.Flat(_previousPos), length > 0f ? path / length : BulletHeading.Flat(transform.up), Hits, length + _collider2DLength, _layerMask)
            : 0;
        if (n == 0)
        {
            if (!_isTriggerByRaycast) return;
            ignoreGameobjects.Clear();
            _isTriggerByRaycast = false;
            return;
        }
        var platform = LayerContainer.layerPlatform.layerInt;
        for (var i = 0; i < n && gameObject.activeInHierarchy; i++)
        {
            var collider = Hits[i].collider!;
            var go = collider.gameObject;
            if (ignoreGameobjects.Contains(go)) continue;
            transform.position = new Vector3(Hits[i].point, 0f);
            var isPlatform = go.layer == platform;
            base.OnTriggerEnter2D(collider);
            if (gameObject.activeInHierarchy)
            {
                ignoreGameobjects.Add(go);
                _isTriggerByRaycast = true;
            }
            if (isPlatform) return;
        }
        // every enemy crossed is hit; the flight goes on from where the step had brought it
        if (gameObject.activeInHierarchy) transform.position = _tempPos;
    }

    public override void OnTriggerEnter2D(Collider2D other)
    {
        base.OnTriggerEnter2D(other);
        if (Time.frameCount == frame && gameObject.activeInHierarchy && !ignoreGameobjects.Contains(other.gameObject))
            ignoreGameobjects.Add(other.gameObject);
    }
}
