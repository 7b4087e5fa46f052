namespace Korvex.Dev.Testing;

// Painting and erasing tiles under the pointer. A one-way tile carries a collider object from the pool;
// each cell keeps at most one, so a held button does not stack a new collider there every frame, and
// an erased one-way tile takes its collider with it.
public sealed partial class UITestEnemiesTurn
{
    private readonly Dictionary<Vector3Int, Transform> _oneWayColliders = new();

    /// <summary>The one-way colliders the editor placed, by cell.</summary>
    public IReadOnlyDictionary<Vector3Int, Transform> OneWayColliders => _oneWayColliders;

    protected override void Update()
    {
        // the pointer over the editor's own panels works the panels, not the level under them
        var overPanels = IsPointerOverPanels();
        if (_isErase && !overPanels) Erase(PointerWorld());
        else _erase?.SetActive(false);
        if (!overPanels && Input.GetMouseButton(0)) DrawTile(PointerWorld());
    }

    /// <summary>Whether the pointer is on one of the editor's own buttons or panels (the level's controls under it do not count).</summary>
    public bool IsPointerOverPanels() => UIEventSystem.RaycastTop(Input.mousePosition) is { } hit && hit.transform.IsChildOf(transform);

    /// <summary>The eraser to the point; the cell's tile cleared in each tile map already known.</summary>
    public void Erase(Vector3 at)
    {
        if (_erase is not null)
        {
            _erase.SetActive(true);
            _erase.transform.position = at;
        }
        if (_tilemapPlatform is not null && _tilemapPlatform) _tilemapPlatform.SetTile(_tilemapPlatform.WorldToCell(at), null);
        if (_tilemapOnewayPlatform is not null && _tilemapOnewayPlatform)
        {
            var cell = _tilemapOnewayPlatform.WorldToCell(at);
            _tilemapOnewayPlatform.SetTile(cell, null);
            DespawnOneWayCollider(cell);
        }
    }

    /// <summary>Paints the selected tile into its map at the point (the button being held).</summary>
    public void DrawTile(Vector3 at)
    {
        if (tileSelected is null) return;
        if (_tilemapPlatform is null || !_tilemapPlatform || _tilemapOnewayPlatform is null || !_tilemapOnewayPlatform) FindTilemaps();
        if (_tilesPlatform.Contains(tileSelected))
        {
            if (_tilemapPlatform is not null) _tilemapPlatform.SetTile(_tilemapPlatform.WorldToCell(at), tileSelected);
        }
        else if (_tilesOnewayPlatformUp.Contains(tileSelected)) DrawOneWay(at, _tilemapOnewayPlatformUpCollider);
        else if (_tilesOnewayPlatformDown.Contains(tileSelected)) DrawOneWay(at, _tilemapOnewayPlatformDownCollider);
    }

    private void DrawOneWay(Vector3 at, Transform? collider)
    {
        var map = _tilemapOnewayPlatform;
        if (map is null) return;
        var cell = map.WorldToCell(at);
        if (ReferenceEquals(map.GetTile(cell), tileSelected) && _oneWayColliders.ContainsKey(cell)) return;
        map.SetTile(cell, tileSelected);
        DespawnOneWayCollider(cell);
        if (collider is null) return;
        var spawned = PoolWrapper.Spawn(InGameConst.POOL_TILEMAP_OBJECTS, collider, map.GetCellCenterWorld(cell), Quaternion.Identity);
        if (spawned is not null) _oneWayColliders[cell] = spawned;
    }

    /// <summary>The wave's "Platforms" and "OneWayPlatforms" maps, found under the level's wave root.</summary>
    private void FindTilemaps()
    {
        var root = Level.HasInstance ? Level.Instance.GetComponentInParent<WorldLevelManager>() : FindFirstObjectByType<WorldLevelManager>();
        if (root is null) return;
        foreach (var map in root.GetComponentsInChildren<Tilemap>(true))
        {
            if (map.gameObject.name == "OneWayPlatforms") _tilemapOnewayPlatform = map;
            else if (map.gameObject.name == InGameConst.LAYER_PLATFORMS) _tilemapPlatform = map;
        }
    }

    private void DespawnOneWayCollider(Vector3Int cell)
    {
        if (!_oneWayColliders.Remove(cell, out var old)) return;
        if (old) PoolWrapper.Despawn(InGameConst.POOL_TILEMAP_OBJECTS, old, true);
    }

    /// <summary>The wave they stand on is gone: its colliders go back to the pool.</summary>
    public void DespawnOneWayColliders()
    {
        foreach (var cell in _oneWayColliders.Keys.ToList()) DespawnOneWayCollider(cell);
    }
}
