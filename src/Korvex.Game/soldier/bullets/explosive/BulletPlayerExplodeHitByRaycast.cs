namespace Korvex.Game.Soldier.Bullets.Explosive;

/// <summary>
/// Keeps a soldier's explosive harmless while its box overlaps a wall (fired from inside one, say): the
/// box stays off until its vertical span is clear, then comes on once and <see cref="OnActive"/> is raised.
/// </summary>
public class BulletPlayerExplodeHitByRaycast : Behaviour
{
    public LayerMask _layerMask;
    protected BoxCollider2D? _boxCollider2D;
    protected RaycastHit2D _hitLayerMask;
    protected const float _lengthOffset = 0.1f;
    protected Vector3 _lowestPoint, _highestPoint;
    protected bool _isActive;
    [NonSerialized] public UIEvent OnActive = new();
    private Coroutine? _coroutineCheck;

    public bool IsActive => _isActive;

    protected override void Awake() => _boxCollider2D = GetComponent<BoxCollider2D>();

    protected override void OnEnable()
    {
        if (_boxCollider2D is not null) _boxCollider2D.enabled = false;
        _isActive = false;
        StopCoroutine(_coroutineCheck);
        _coroutineCheck = StartCoroutine(Check());
    }

    private IEnumerator Check()
    {
        while (gameObject.activeInHierarchy)
        {
            if (!_isActive && CanHitWall())
            {
                _isActive = true;
                if (_boxCollider2D is not null) _boxCollider2D.enabled = true;
                OnActive.Invoke();
            }
            yield return null;
        }
    }

    /// <summary>True when nothing of the wall layers lies across the box's vertical span.</summary>
    public bool CanHitWall()
    {
        var offset = _boxCollider2D?.offset ?? Vector2.Zero;
        var half = (_boxCollider2D?.size.Y ?? 0f) / 2f;
        var p = transform.position + new Vector3(offset, 0f);
        _lowestPoint = p - new Vector3(0f, half, 0f);
        _highestPoint = p + new Vector3(0f, half, 0f);
        var length = (_highestPoint - _lowestPoint).Length() + _lengthOffset;
        _hitLayerMask = Physics2D.Raycast(BulletHeading.Flat(_lowestPoint), Vector2.UnitY, length, _layerMask);
        return !_hitLayerMask;
    }
}
