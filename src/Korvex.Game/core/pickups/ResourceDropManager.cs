/*
 * Spawns pooled pickups in answer to game events and later sends them to the soldier. Each
 * Resource entry pairs a kind with its template and the items listed for this wave. An enemy's
 * death or a resource perk adds items through SpawnResourceAtGameObject, and AbsorbItems, called
 * on a cleared wave or by the delayed coroutine, starts their flight. A ResourceItem returns
 * itself to the pool on touching the soldier but stays listed here until ClearLastItems runs at
 * the next wave's load.
 */
namespace Korvex.Game.Core.Pickups;

/// <summary>
/// Scatters pickups: coins from killed enemies, coins, gems or energy from a resource perk's box. They
/// lie until the wave is cleared (or 1.5 s after a resource perk) and then fly to the soldier. They are
/// only a sight: the run's counters grow through the resource perks.
/// </summary>
public sealed class ResourceDropManager : SceneSingleton<ResourceDropManager>
{
    public const int GOLD_DROP_PER_ENEMY = 5;
    public const int GOLD_DROP_PER_SUPPLY_BOX = 20;
    public const int GEM_DROP_PER_SUPPLY_BOX = 5;
    public const int ENERGY_DROP_PER_SUPPLY_BOX = 8;
    /// <summary>Items of one kind listed in one wave, collected ones included.</summary>
    public const int RESOURCE_LIMIT = 30;

    [Serializable]
    public sealed class Resource
    {
        public RESOURCE_TYPE type;
        public GameObject? prefab;
        public List<ResourceItem> items = new();
    }

    /// <summary>
    /// One entry per kind is expected: GetResource returns the first match, so a second entry of
    /// the same kind would not be reached.
    /// </summary>
    public List<Resource> resources = new();

    private readonly WaitForSeconds _waitToAbsurbItem = new(1.5f);
    /// <summary>
    /// The running countdown after a resource perk, kept so that a newer one can replace it.
    /// </summary>
    private Coroutine? _coroutineAbsurbItems;
    /// <summary>
    /// Where pickups fly to. It is null until a character has been instantiated, and AbsorbItems
    /// does nothing until then.
    /// </summary>
    private Transform? _playerCore;

    public int Gold { get; set; }
    public int Gem { get; set; }
    public int Energy { get; set; }

    protected override void Awake()
    {
        base.Awake();
        // These events are static and would keep calling a destroyed manager, so each line here
        // needs its partner in OnDestroy.
        InGameEvent.OnEnemyDead += SpawnResourceGoldAtEnemy;
        InGameEvent.OnWaveEnemiesCleared += AbsorbItems;
        InGameEvent.OnSupplySelectedPerk += OnSupplyBoxSpawnResources;
        InGameEvent.OnWaveStartedLoad += ClearLastItems;
        InGameEvent.OnCharacterInstantiated += SetPlayerCore;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnEnemyDead -= SpawnResourceGoldAtEnemy;
        InGameEvent.OnWaveEnemiesCleared -= AbsorbItems;
        InGameEvent.OnSupplySelectedPerk -= OnSupplyBoxSpawnResources;
        InGameEvent.OnWaveStartedLoad -= ClearLastItems;
        InGameEvent.OnCharacterInstantiated -= SetPlayerCore;
        base.OnDestroy();
    }

    public void IncreaseResource(RESOURCE_TYPE type, int amount)
    {
        switch (type)
        {
            case RESOURCE_TYPE.GOLD: Gold += amount; break;
            case RESOURCE_TYPE.GEM: Gem += amount; break;
            case RESOURCE_TYPE.ENERGY: Energy += amount; break;
        }
    }

    /// <summary>
    /// The core is read from PlayerLocator and not from the event's argument, so the locator must
    /// already know the new character when the event fires.
    /// </summary>
    private void SetPlayerCore(CharacterInf _) => _playerCore = PlayerLocator.CurrentPlayerCore;

    private void SpawnResourceGoldAtEnemy(Enemy enemy)
    {
        if (enemy == null) return;
        var logic = enemy.GetComponent<BaseEnemyLogic>();
        if (logic == null) return;
        // Coins start from the enemy's core, not from its root transform; an enemy without logic
        // or core drops nothing.
        var core = logic.EnemyCore();
        if (core != null) SpawnResourceAtGameObject(core, RESOURCE_TYPE.GOLD, GOLD_DROP_PER_ENEMY);
    }

    private void OnSupplyBoxSpawnResources(PerkType perk)
    {
        var box = SupplyManager.HasInstance ? SupplyManager.Instance.InstanceSupplyBox : null;
        switch (perk)
        {
            case PerkType.ResourceGem: SpawnResourceGemAtSupplyBox(box); break;
            case PerkType.ResourceEnergy: SpawnResourceEnergyAtSupplyBox(box); break;
            case PerkType.ResourceGold: SpawnResourceGoldAtSupplyBox(box); break;
            // Other perks leave before the countdown below, so they neither start nor restart it.
            default: return;
        }
        CollectResourceFromSupply();
    }

    public void SpawnResourceGoldAtSupplyBox(Transform? box) { if (box != null) SpawnResourceAtGameObject(box, RESOURCE_TYPE.GOLD, GOLD_DROP_PER_SUPPLY_BOX); }

    public void SpawnResourceGemAtSupplyBox(Transform? box) { if (box != null) SpawnResourceAtGameObject(box, RESOURCE_TYPE.GEM, GEM_DROP_PER_SUPPLY_BOX); }

    public void SpawnResourceEnergyAtSupplyBox(Transform? box) { if (box != null) SpawnResourceAtGameObject(box, RESOURCE_TYPE.ENERGY, ENERGY_DROP_PER_SUPPLY_BOX); }

    private void CollectResourceFromSupply()
    {
        // A second box restarts the wait: with perks at 0 s and 1 s, the items fly at 2.5 s, not
        // at 1.5 s.
        StopCoroutine(_coroutineAbsurbItems);
        _coroutineAbsurbItems = StartCoroutine(CoroutineAbsorbLater());
    }

    private IEnumerator CoroutineAbsorbLater()
    {
        yield return _waitToAbsurbItem;
        // Takes in the lying items of all kinds, so coins dropped by enemies earlier in the wave
        // fly along with those from the box.
        AbsorbItems();
    }

    /// <summary>Spawns up to count items of the kind; the per-wave limit counts distinct listed items.</summary>
    public void SpawnResourceAtGameObject(Transform at, RESOURCE_TYPE type, int count)
    {
        var entry = GetResource(type);
        if (entry?.prefab is null)
        {
            Debug.LogError($"{nameof(ResourceDropManager)} has no pickup template for {type}");
            return;
        }
        for (var i = 0; i < count; i++)
        {
            // Tested before each spawn, so a drop may be cut short: with 28 coins listed, a box of
            // 20 adds two newly listed ones and stops at 30. A reused item that is already listed
            // doesn't raise the count, so it uses up a turn of the loop but none of the limit.
            if (!PoolManager.Exists(InGameConst.POOL_RESOURCES) || entry.items.Count >= RESOURCE_LIMIT) return;
            var spawned = PoolWrapper.Spawn(InGameConst.POOL_RESOURCES, entry.prefab.transform, at.position, Quaternion.Identity);
            var item = spawned?.GetComponent<ResourceItem>();
            // The pool can hand out an item that was collected earlier in this wave and is still
            // listed. Adding it again would count it twice towards the limit and start its flight
            // twice.
            if (item is not null && !entry.items.Contains(item)) entry.items.Add(item);
        }
    }

    // a loop, not Find with a lambda: that made a closure on every kill's drop
    public Resource? GetResource(RESOURCE_TYPE type)
    {
        foreach (var r in resources)
            if (r.type == type) return r;
        return null;
    }

    public void AbsorbItems()
    {
        // Without an active soldier there is no target, so the items stay where they lie.
        if (_playerCore == null || !_playerCore.gameObject.activeInHierarchy) return;
        foreach (var entry in resources)
            foreach (var item in entry.items)
            {
                // Collected items are still listed but inactive in the pool; they must not be set
                // flying.
                if (item == null || !item.gameObject.activeInHierarchy) continue;
                // Comes before the flight: the flag lets the soldier's touch collect the item, and
                // it keeps ResourceItem from falling again when it leaves a platform on the way.
                item.SetCanTrigger(true);
                item.AbsorbToTarget(_playerCore);
            }
    }

    private void ClearLastItems(GameObject wave)
    {
        foreach (var entry in resources)
        {
            foreach (var item in entry.items)
                if (item != null) PoolWrapper.Despawn(InGameConst.POOL_RESOURCES, item.transform, false);
            // Emptying the list gives the next wave its full limit again.
            entry.items.Clear();
        }
    }
}
