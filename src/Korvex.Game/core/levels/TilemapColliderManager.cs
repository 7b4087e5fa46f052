/*
 * Prepares the collision and bounds data of a wave when OnWaveEndedLoad fires. Six handlers run on
 * that one event and pass their results along through fields: FindGrid fills the tile map fields,
 * the next steps read them, and the final step announces that LevelBounds and FloorTop are set.
 * The one-way map is recognised by its object name, the platform map by its layer. Spawned
 * colliders come from a pool and are remembered so that the next wave can return them.
 */
namespace Korvex.Game.Core.Levels;

/// <summary>
/// On every loaded wave: returns the previous wave's one-way colliders, finds the wave's tile maps,
/// puts a collider object on every one-way tile, sets the level bounds from the used cells of the
/// "Platforms" map, and then tells the camera and the dead zone that the bounds are ready.
/// </summary>
public sealed class TilemapColliderManager : Behaviour
{
    /// <summary>
    /// The four offsets move the sides of the level bounds inwards from the edges of the platform
    /// map: the MIN values are added to its lower corner, the MAX values are taken off its upper
    /// one.
    /// </summary>
    public const float DEFAULT_OFFSET_LEVEL_BOUND_MIN_X = 0.5f;
    public const float DEFAULT_OFFSET_LEVEL_BOUND_MAX_X = 1.7f;
    public const float DEFAULT_OFFSET_LEVEL_BOUND_MIN_Y = 0.8f;
    public const float DEFAULT_OFFSET_LEVEL_BOUND_MAX_Y = 3.0f;

    /// <summary>
    /// Pairs a tile with the collider to spawn on it. Tiles are compared by reference, so an entry
    /// must hold the very tile object the map uses.
    /// </summary>
    public List<InstantiateCollider> oneWayColliders = new();

    private Grid? _grid;
    private Tilemap?[] _tilemapChilds = Array.Empty<Tilemap?>();
    private Tilemap? _tilemapPlatform;
    private readonly List<Transform> _oneWayCollidersSpawned = new();
    private bool _subscribed;

    public IReadOnlyList<Transform> OneWayCollidersSpawned => _oneWayCollidersSpawned;

    /// <summary>
    /// World height of the arena's floor surface: the top of the platform map's bottom rows that are solid
    /// from wall to wall (nothing stands or flies inside them); null while the wave has no such floor.
    /// </summary>
    public float? FloorTop { get; private set; }

    protected override void OnEnable()
    {
        // OnEnable can run again after the object is switched off and on. Without this flag each
        // handler would be added twice and the colliders spawned double. Disabling doesn't
        // unsubscribe; OnDestroy does.
        if (_subscribed) return;
        _subscribed = true;
        // Handlers run in the order they are added, and that order matters: old colliders go
        // before new ones are recorded in the same list, the maps are found before they are used,
        // and listeners hear of the bounds after they are stored.
        InGameEvent.OnWaveEndedLoad += DespawnPreviousOneWayColliders;
        InGameEvent.OnWaveEndedLoad += FindGrid;
        InGameEvent.OnWaveEndedLoad += RefreshAllTilemap;
        InGameEvent.OnWaveEndedLoad += SpawnOneWayCollider;
        InGameEvent.OnWaveEndedLoad += SetupLevelBound;
        InGameEvent.OnWaveEndedLoad += CallEventDoneSetupLevelBound;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveEndedLoad -= DespawnPreviousOneWayColliders;
        InGameEvent.OnWaveEndedLoad -= FindGrid;
        InGameEvent.OnWaveEndedLoad -= RefreshAllTilemap;
        InGameEvent.OnWaveEndedLoad -= SpawnOneWayCollider;
        InGameEvent.OnWaveEndedLoad -= SetupLevelBound;
        InGameEvent.OnWaveEndedLoad -= CallEventDoneSetupLevelBound;
    }

    public void DespawnPreviousOneWayColliders(GameObject wave)
    {
        // Runs backwards so that RemoveAt never shifts an entry still to be visited.
        for (var i = _oneWayCollidersSpawned.Count - 1; i >= 0; i--)
        {
            PoolWrapper.Despawn(InGameConst.POOL_TILEMAP_OBJECTS, _oneWayCollidersSpawned[i], false);
            _oneWayCollidersSpawned.RemoveAt(i);
        }
    }

    public void FindGrid(GameObject wave)
    {
        // Cleared first, so that the last wave's floor height isn't read while this wave is being
        // set up.
        FloorTop = null;
        _grid = wave.GetComponentInChildren<Grid>();
        if (_grid is null) { _tilemapChilds = Array.Empty<Tilemap?>(); return; }
        var t = _grid.transform;
        _tilemapChilds = new Tilemap?[t.childCount];
        for (var i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            // The array keeps one slot per child of the grid. A child without a Tilemap leaves
            // null there, which is why the later loops test for it.
            _tilemapChilds[i] = child.GetComponent<Tilemap>();
            if (child.gameObject.layer == LayerContainer.layerPlatform.layerInt) _tilemapPlatform = _tilemapChilds[i];
        }
    }

    public void RefreshAllTilemap(GameObject wave)
    {
        foreach (var map in _tilemapChilds) map?.RefreshAllTiles();
    }

    public void SpawnOneWayCollider(GameObject wave)
    {
        foreach (var map in _tilemapChilds)
        {
            if (map is null || map.gameObject.name != "OneWayPlatforms") continue;
            var b = map.cellBounds;
            // xMax and yMax lie one past the last cell, hence the strict comparisons.
            for (var x = b.xMin; x < b.xMax; x++)
                for (var y = b.yMin; y < b.yMax; y++)
                {
                    var cell = new Vector3Int(x, y);
                    var tile = map.GetTile(cell);
                    if (tile is null) continue;
                    foreach (var entry in oneWayColliders)
                    {
                        if (!ReferenceEquals(entry.tileBase, tile) || entry.collider is null) continue;
                        var spawned = PoolWrapper.Spawn(InGameConst.POOL_TILEMAP_OBJECTS, entry.collider.transform, map.GetCellCenterWorld(cell), Quaternion.Identity);
                        if (spawned is not null) _oneWayCollidersSpawned.Add(spawned);
                    }
                }
        }
    }

    public void SetupLevelBound(GameObject wave)
    {
        if (_tilemapPlatform == null) return;
        // Shrinks the cell bounds to the used cells before size and centre are read. SolidFloorTop
        // depends on it too: an empty column left at the edge would make no row count as full.
        _tilemapPlatform.CompressBounds();
        var size = _tilemapPlatform.size;
        var centre = _tilemapPlatform.localBounds.center;
        var hx = size.x > 0 ? size.x * 0.5f : 0f;
        var hy = size.y > 0 ? size.y * 0.5f : 0f;
        var c = size.x > 0 || size.y > 0 ? centre : Vector3.Zero;
        var bounds = new Bounds { center = c, extents = new Vector3(hx, hy, 0) };
        // Lower corner first, then upper, each call passing the other corner through unchanged. A
        // map of 20 by 12 cells centred on 0,0 runs from -10,-6 to 10,6 and ends as -9.5,-5.2 to
        // 8.3,3.
        bounds.SetMinMax(bounds.min + new Vector3(DEFAULT_OFFSET_LEVEL_BOUND_MIN_X, DEFAULT_OFFSET_LEVEL_BOUND_MIN_Y, 0), bounds.max);
        bounds.SetMinMax(bounds.min, bounds.max - new Vector3(DEFAULT_OFFSET_LEVEL_BOUND_MAX_X, DEFAULT_OFFSET_LEVEL_BOUND_MAX_Y, 0));
        KorvexLevelManager.Instance.LevelBounds = bounds;
        FloorTop = SolidFloorTop(_tilemapPlatform);
    }

    /// <summary>
    /// Climbs from the bottom row until a row has a gap; y is then the first row that isn't full.
    /// If rows -6 and -5 are full and -4 has a gap, y stops at -4, and the lower edge of that cell
    /// is the top of the floor. A gap in the lowest row gives null; if no row has a gap, y ends at
    /// yMax and the result is the top of the map.
    /// </summary>
    private static float? SolidFloorTop(Tilemap map)
    {
        var b = map.cellBounds;
        if (b.size.x <= 0 || b.size.y <= 0) return null;
        var y = b.yMin;
        for (; y < b.yMax; y++)
        {
            var full = true;
            for (var x = b.xMin; x < b.xMax && full; x++) full = map.HasTile(new Vector3Int(x, y));
            if (!full) break;
        }
        return y == b.yMin ? null : map.CellToWorld(new Vector3Int(b.xMin, y)).Y;
    }

    public void CallEventDoneSetupLevelBound(GameObject wave) => InGameEvent.OnWaveDoneCalculatedLevelBound?.Invoke();
}
