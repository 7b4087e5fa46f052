/*
 * Runs a pooled pickup from its release to contact with the player. ActiveSupplyItem dresses it
 * for the offer and then starts the movement coroutine, which keeps the collider off while it
 * waits, turns it on and follows the current player frame by frame. OnTriggerEnter2D ends the trip
 * by returning the item to the pool, and a wave load does the same early. Because instances are
 * reused, skin, decor, collider and coroutine are set again on each activation.
 */
namespace Korvex.Game.Core.Supply;

/// <summary>The perk icon a box lets out: it waits half a second, then flies to the soldier and is taken on contact.</summary>
public sealed class SupplyItem : Behaviour, ITriggerHandler2D
{
    public const string SOUND_ACTIVE_PERK = "Sound_Others_AnPerk";

    public List<SupplyItemSkin> supplyItemSkins = new();
    public SkeletonAnimation? skeletonAnimation;
    public ParticleSystem? fxActivePerkAtPlayer;
    private BoxCollider2D? _boxCollider2D;
    [SerializeField] private float _speedMoveToTargetFast = 80f;
    [SerializeField] private float _durationDelay = 0.5f;
    private Coroutine? _coroutineMoveToTarget;

    protected override void Awake()
    {
        _boxCollider2D = GetComponent<BoxCollider2D>();
        if (_boxCollider2D is not null) _boxCollider2D.enabled = false;
    }

    /// <summary>
    /// Subscribing on enable rather than in Awake keeps an inactive item from answering a wave load
    /// with another despawn.
    /// </summary>
    protected override void OnEnable() => InGameEvent.OnWaveStartedLoad += DespawnItem;

    protected override void OnDisable() => InGameEvent.OnWaveStartedLoad -= DespawnItem;

    private void DespawnItem(GameObject wave) => PoolWrapper.Despawn(InGameConst.POOL_RESOURCES, transform);

    public void ActiveSupplyItem(PerkDistributionDetail detail)
    {
        SetupSupplyItem(detail);
        StartMoveToTarget();
    }

    public void SetupSupplyItem(PerkDistributionDetail detail)
    {
        var entry = supplyItemSkins.Find(s => s.perkDistributionDetail == detail);
        if (entry is null || !SkeletonSkins.ChangeSkin(skeletonAnimation, entry.skin))
            Debug.LogError($"Supply item skin null at {detail}");
        // All decors go off first because a reused item may still show the one of its previous
        // offer; with no matching entry none is turned on.
        foreach (var s in supplyItemSkins) SkeletonSkins.SetActive(s.fxDecor, false);
        SkeletonSkins.SetActive(entry?.fxDecor, true);
    }

    public void StartMoveToTarget()
    {
        // Two movers at once would double the speed, so the earlier one is stopped.
        StopCoroutine(_coroutineMoveToTarget);
        _coroutineMoveToTarget = StartCoroutine(MoveToTargetWithSpeed());
    }

    private IEnumerator MoveToTargetWithSpeed()
    {
        if (_boxCollider2D is not null) _boxCollider2D.enabled = false;
        var waited = 0f;
        while (waited < _durationDelay)
        {
            waited += Time.deltaTime;
            yield return null;
        }
        if (_boxCollider2D is not null) _boxCollider2D.enabled = true;
        while (gameObject.activeInHierarchy)
        {
            if (PlayerLocator.CurrentPlayerCore is { } core)
            {
                var from = transform.position;
                var delta = core.position with { Z = from.Z } - from;
                var max = _speedMoveToTargetFast * Time.deltaTime;
                // The step is capped by frame time: at 80 units per second and a 0.02 s frame it
                // is 1.6, so a player 1 unit away is reached exactly, not overshot. A zero
                // distance also takes the first branch, so Normalize never gets a zero vector.
                transform.position = delta.Length() <= max ? from + delta : from + Vector3.Normalize(delta) * max;
            }
            yield return null;
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!LayerUtilities.CompareLayer(other.gameObject.layer, LayerContainer.layerPlayer.layerInt)) return;
        PoolWrapper.Despawn(InGameConst.POOL_RESOURCES, transform);
        var core = PlayerLocator.CurrentPlayerCore;
        if (core is null) return;
        if (fxActivePerkAtPlayer is not null) PoolWrapper.SpawnParticle(fxActivePerkAtPlayer, core.position, Quaternion.Identity, core);
        AudioManager.PlaySound(SOUND_ACTIVE_PERK);
        if (_boxCollider2D is not null) _boxCollider2D.enabled = false;
    }
}
