/*
 * Takes a perk box from its drop to the offer through timers, collisions and animation events.
 * OnEnable dresses the box from the offer last selected in SupplyManager, so that selection must
 * be made before the spawn, and starts the fall and the time-out. Landing, the time-out and the
 * short timer after a bounce all end in OnOpenedSupply, which lets the opening play once per
 * enable. The end of the open animation then releases the icon, raises OnSupplyBoxOpened and
 * schedules the popup. Boxes are pooled, so a drop must not inherit state from the one before.
 */
namespace Korvex.Game.Core.Supply;

/// <summary>
/// A dropped perk box: falls through one-way platforms for a moment, may bounce once off the soldier,
/// opens on landing (0.1 s after a bounce, or by itself after 8 s), lets its perk icon out and opens
/// the perk pick popup with the wave's offer.
/// </summary>
public sealed class SupplyBox : Behaviour, ITriggerHandler2D
{
    public SkeletonAnimation? skeletonAnimation;
    public DropableObject? dropableObject;
    public GameObject? fxSmoke;
    public List<SupplyBoxSkin> supplyBoxSkins = new();
    public Transform? prefabSupplyItem;
    private Transform? _instanceSupplyItem;
    public Transform? spawnIconPosition;
    public string idle = "idle";
    public string landing = "landing";
    public string open = "open";
    public string drop = "drop";
    [SerializeField] private bool _canTouchPlayer;
    [SerializeField] private bool _isTouchedPlayer;
    [SerializeField] private float _defaultForceMinX = 4f;
    [SerializeField] private float _defaultForceMaxX = 6f;
    [SerializeField] private float _defaultForceMinY = 6f;
    [SerializeField] private float _defaultForceMaxY = 8f;
    [SerializeField] private Vector2 _defaultMaxVelocity = new(10f, 30f);
    private readonly WaitForSeconds _delayToCallEventOpenInSeconds = new(0.5f);
    private Coroutine? _coroutineToOpenChest;
    private readonly WaitForSeconds _delayOpenPopupInSeconds = new(0.1f);
    private Coroutine? _coroutineOpenPopup;
    [SerializeField] private float _oneWayPlatformsJumpCollisionOffDuration = 0.1f;
    /// <summary>
    /// Set when the opening starts, which a timer can cause in mid-air, so it does not prove a
    /// landing. OnDisable clears it so that a pooled box can open again.
    /// </summary>
    private bool _isTouchedGround;
    private Coroutine? _coroutineOpenSupplyBox;
    [SerializeField] private float _timeOut = 8f;
    [SerializeField] private float _timeHitPlayer = 0.1f;

    public bool IsOpened => _isTouchedGround;
    public bool CanTouchPlayer => _canTouchPlayer;
    /// <summary>
    /// Turns a destroyed icon, which only compares equal to null, into a real null, so that callers
    /// can test it with "is not null".
    /// </summary>
    public Transform? InstanceSupplyItem => _instanceSupplyItem != null ? _instanceSupplyItem : null;

    protected override void Awake()
    {
        if (dropableObject is not null) dropableObject.DefaultParameters.MaxVelocity = _defaultMaxVelocity;
    }

    protected override void OnEnable()
    {
        var detail = SupplyManager.Instance.LastPerkDistributionDetailSelected;
        SetupSupplyBox(detail);
        SkeletonSkins.Play(skeletonAnimation, drop, false);
        if (dropableObject is not null)
        {
            // Each drop starts from rest with the full speed limits: opening sets the horizontal limit to
            // 0, and a box taken from the pool again would otherwise keep it and never bounce sideways.
            dropableObject.DefaultParameters.MaxVelocity = _defaultMaxVelocity;
            dropableObject.enabled = true;
            dropableObject.SetForce(Vector2.Zero);
            // Paired with the removal in OnDisable; without that, each reuse from the pool would
            // add the handler once more.
            dropableObject.TouchedGround += OnOpenedSupply;
            StartCoroutine(dropableObject.DisableCollisionsWithOneWayPlatforms(_oneWayPlatformsJumpCollisionOffDuration));
        }
        // Opens the box even if it never reports a landing.
        RestartDelayedOpen(_timeOut);
    }

    protected override void OnDisable()
    {
        _isTouchedGround = false;
        if (dropableObject is not null) dropableObject.TouchedGround -= OnOpenedSupply;
    }

    /// <summary>Whether this drop may bounce off the soldier; set by the supply manager right after the spawn.</summary>
    public void SetTouchPlayer(bool canTouch)
    {
        _canTouchPlayer = canTouch;
        _isTouchedPlayer = false;
    }

    public void SetDisableCanTouchPlayer() => _canTouchPlayer = false;

    public void SetDropToPlayerHead() => SetTouchPlayer(true);

    public void SetCannotDropToPlayerHead()
    {
        _canTouchPlayer = false;
        _isTouchedPlayer = false;
    }

    public void SetupSupplyBox(PerkDistributionDetail detail)
    {
        // A missing entry or a skin that cannot be set is only logged; the box still drops and
        // opens.
        var entry = supplyBoxSkins.Find(s => s.perkDistributionDetail == detail);
        if (entry is null || !SkeletonSkins.ChangeSkin(skeletonAnimation, entry.skin))
            Debug.LogError($"Supply box skin null at {detail}");
        // All decor starts hidden; WaitForOpenChest shows the one that fits the offer.
        foreach (var s in supplyBoxSkins) SkeletonSkins.SetActive(s.fxDecor, false);
    }

    private void RestartDelayedOpen(float seconds)
    {
        // Only one opening timer runs at a time, so a bounce replaces what is left of the 8 s with
        // 0.1 s.
        StopCoroutine(_coroutineOpenSupplyBox);
        _coroutineOpenSupplyBox = StartCoroutine(CoroutineDelayedOpen(seconds));
    }

    private IEnumerator CoroutineDelayedOpen(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        // Cleared first, so that OnOpenedSupply does not try to stop the routine it is being
        // called from.
        _coroutineOpenSupplyBox = null;
        OnOpenedSupply();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        // The second flag limits a drop to one bounce, however often the soldier's collider
        // enters.
        if (!_canTouchPlayer || _isTouchedPlayer) return;
        if (!LayerUtilities.CompareLayer(other.gameObject.layer, LayerContainer.layerPlayer.layerInt)) return;
        _isTouchedPlayer = true;
        if (dropableObject is not null)
        {
            var x = EngineRandom.Range(_defaultForceMinX, _defaultForceMaxX);
            var y = EngineRandom.Range(_defaultForceMinY, _defaultForceMaxY);
            // Subtracting the current vertical speed makes up for the fall: with y at 7 and a
            // speed of -12, the upward force is 19.
            dropableObject.AddForce(new Vector2(x, y - dropableObject.Speed.Y));
        }
        RestartDelayedOpen(_timeHitPlayer);
    }

    public void OnOpenedSupply()
    {
        StopCoroutine(_coroutineOpenSupplyBox);
        _coroutineOpenSupplyBox = null;
        SkeletonSkins.SetActive(fxSmoke, true);
        if (dropableObject is not null)
        {
            var v = dropableObject.DefaultParameters.MaxVelocity;
            // Only the sideways limit drops to 0; the vertical one is kept, so a box opened in
            // mid-air can go on falling.
            dropableObject.DefaultParameters.MaxVelocity = v with { X = 0f };
        }
        _canTouchPlayer = false;
        // A landing can follow a timer that has already opened the box; the opening must not play
        // twice.
        if (_isTouchedGround) return;
        _isTouchedGround = true;
        PlayAnimOpen();
    }

    private void PlayAnimOpen()
    {
        SkeletonSkins.Play(skeletonAnimation, landing, false);
        // The entry of the open animation is kept because its completion, not that of landing or
        // the looping idle, releases the perks.
        var opening = SkeletonSkins.Queue(skeletonAnimation, open, false);
        SkeletonSkins.Queue(skeletonAnimation, idle, true);
        StopCoroutine(_coroutineToOpenChest);
        _coroutineToOpenChest = StartCoroutine(WaitForOpenChest());
        // With no entry there is no completion to wait for, so the box finishes at once and the
        // offer still appears.
        if (opening is null)
        {
            CompleteOpen();
            return;
        }
        opening.Complete += _ => CompleteOpen();
    }

    private void CompleteOpen()
    {
        // The animation can complete after the box was switched off; no icon or popup may come
        // from it then.
        if (!isActiveAndEnabled) return;
        OnCompleteOpen();
        SkeletonSkins.SetActive(fxSmoke, false);
    }

    private IEnumerator WaitForOpenChest()
    {
        yield return _delayToCallEventOpenInSeconds;
        var detail = SupplyManager.Instance.LastPerkDistributionDetailSelected;
        var shown = supplyBoxSkins.Find(s => s.perkDistributionDetail == detail)?.fxDecor;
        // The null test matters for entries without decor: their null would otherwise equal a
        // missing match and count as shown.
        foreach (var s in supplyBoxSkins) SkeletonSkins.SetActive(s.fxDecor, s.fxDecor == shown && shown is not null);
    }

    private void OnCompleteOpen()
    {
        SpawnSupplyItem();
        StopCoroutine(_coroutineOpenPopup);
        // The icon is already out and listeners hear of the opening in this same call, while the
        // popup waits another 0.1 s.
        _coroutineOpenPopup = StartCoroutine(CoroutineSpawnSupplyItem());
        InGameEvent.OnSupplyBoxOpened?.Invoke(transform.position);
    }

    private void SpawnSupplyItem()
    {
        // Without a prefab there is no icon, but the popup still opens.
        if (prefabSupplyItem is null) return;
        var at = spawnIconPosition != null ? spawnIconPosition.position : transform.position;
        _instanceSupplyItem = PoolWrapper.Spawn(InGameConst.POOL_RESOURCES, prefabSupplyItem, at, Quaternion.Identity);
        _instanceSupplyItem?.GetComponent<SupplyItem>()?.ActiveSupplyItem(SupplyManager.Instance.LastPerkDistributionDetailSelected);
    }

    private IEnumerator CoroutineSpawnSupplyItem()
    {
        yield return _delayOpenPopupInSeconds;
        // The perks are read when the popup opens, not when the box was spawned.
        InGameEvent.OnSupplyOpenPopupSelectPerks?.Invoke(SupplyManager.Instance.CurrentPerks);
    }

    /// <summary>
    /// The icon is a pooled object of its own that OnDisable does not return, so it has to be given
    /// back through this call. An icon that is already inactive is left alone.
    /// </summary>
    public void DespawnSupplyItem()
    {
        var item = InstanceSupplyItem;
        if (item is not null && item.gameObject.activeInHierarchy) PoolWrapper.Despawn(InGameConst.POOL_RESOURCES, item);
    }
}
