namespace Korvex.Game.Core.Pickups;

/// <summary>
/// One pooled pickup: jumps out when spawned, falls with its drop body and lies still once landed;
/// when told to, it flies to the soldier and on touching it goes back to the pool with a coin sound.
/// </summary>
public sealed class ResourceItem : Behaviour, ITriggerHandler2D
{
    public const string SOUND_COIN = "Sound_Others_Coin";

    [SerializeField] private ParticleSystem? _dropFeedback = null;
    public RESOURCE_TYPE resourceType;
    [SerializeField] private float _defaultForceX = 5f;
    [SerializeField] private float _defaultForceYMin = 4f;
    [SerializeField] private float _defaultForceYMax = 6f;
    [SerializeField] private float _speedToTarget = 15f;

    private Collider2D? _collider;
    private DropableObject? _droppableObject;
    private Coroutine? _coroutineMoveToTarget;
    private bool _canTrigger;

    public bool CanTrigger => _canTrigger;

    protected override void Awake()
    {
        _collider = GetComponent<Collider2D>();
        _droppableObject = GetComponent<DropableObject>();
        if (_droppableObject is not null) _droppableObject.TouchedGround += DeActiveDropable;
    }

    protected override void OnEnable() => SetForceSpawn();

    protected override void OnDisable() => _canTrigger = false;

    protected override void OnDestroy()
    {
        if (_droppableObject is not null) _droppableObject.TouchedGround -= DeActiveDropable;
    }

    public void SetCanTrigger(bool value)
    {
        _canTrigger = value;
        if (!value || _collider is null) return;
        // off and on again, so a soldier already standing on the item is seen
        _collider.enabled = false;
        _collider.enabled = true;
    }

    public void ActiveDropable() { if (_droppableObject is not null) _droppableObject.enabled = true; }

    public void DeActiveDropable() { if (_droppableObject is not null) _droppableObject.enabled = false; }

    public void SetForceZero() => _droppableObject?.SetForce(Vector2.Zero);

    public void SetForceSpawn()
    {
        ActiveDropable();
        var x = EngineRandom.Range(-_defaultForceX, _defaultForceX);
        var y = EngineRandom.Range(_defaultForceYMin, _defaultForceYMax + 1f);
        _droppableObject?.SetForce(new Vector2(x, y));
    }

    public void AbsorbToTarget(Transform target)
    {
        DeActiveDropable();
        SetForceZero();
        if (!gameObject.activeInHierarchy) return;
        StopCoroutine(_coroutineMoveToTarget);
        _coroutineMoveToTarget = StartCoroutine(MoveToTargetWithSpeed(target));
    }

    private IEnumerator MoveToTargetWithSpeed(Transform target)
    {
        var step = new WaitForFixedUpdate();
        while (target != null && target.gameObject.activeInHierarchy)
        {
            var from = transform.position;
            var to = target.position with { Z = from.Z };
            var delta = to - from;
            var max = _speedToTarget * Time.fixedDeltaTime;
            transform.position = delta.Length() <= max ? to : from + Vector3.Normalize(delta) * max;
            yield return step;
        }
    }

    // picked up by the soldier, set falling by leaving a platform
    public int TriggerLayers => LayerContainer.layerPlayer.layerMask | LayerContainer.layerPlatform.layerMask;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!_canTrigger || !LayerUtilities.CompareLayer(other.gameObject.layer, LayerContainer.layerPlayer.layerInt)) return;
        PoolWrapper.Despawn(InGameConst.POOL_RESOURCES, transform);
        AudioManager.PlaySound(SOUND_COIN);
        _dropFeedback?.Play();
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        // a flying item leaves the platforms on its way up: it must not start falling then
        if (_droppableObject is null || !isActiveAndEnabled || _canTrigger) return;
        if (!LayerUtilities.CompareLayer(other.gameObject.layer, LayerContainer.layerPlatform.layerInt)) return;
        _droppableObject.IsTouchedGround = false;
        ActiveDropable();
    }
}
