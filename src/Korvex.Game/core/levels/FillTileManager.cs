/*
 * Fills a loaded wave with decor. OnWaveEndedLoad first finds the wave's ThemeDecor, then
 * FillAllBlank finds the map, collects the blank cells as world positions and tries each pattern
 * at each of them. Placed decor comes from the pool, is hung under the ThemeDecor if there is one
 * and is remembered in _fillDecorSpawned. OnWaveDestroyed returns everything in that list to the
 * pool.
 */
namespace Korvex.Game.Core.Levels;

/// <summary>
/// Covers the blank cells of each wave's "Platforms" map with decor patterns from "TilemapObjectsPool".
/// Patterns are tried in list order, each taking every place it fits before the next is tried; the
/// decor goes back to the pool when the wave is destroyed.
/// </summary>
public sealed partial class FillTileManager : Behaviour
{
    /// <summary>
    /// Replaced by a new list at each fill, not cleared, so a reader holding an earlier
    /// PositionBlanks keeps the old cells.
    /// </summary>
    private List<Vector3> _positionBlanks = new();
    [SerializeField] private List<string> _spriteBlanks = new();
    [SerializeField] private List<GameObjectInGrid> _objectsToFill = new();
    private Tilemap? _tilemap;
    private readonly List<Transform> _fillDecorSpawned = new();
    private ThemeDecor? _themeDecorManager;
    [SerializeField] private int _offsetMinYToFill = 3;
    private bool _subscribed;

    public IReadOnlyList<Transform> FillDecorSpawned => _fillDecorSpawned;

    public IReadOnlyList<Vector3> PositionBlanks => _positionBlanks;

    protected override void OnEnable()
    {
        // OnEnable runs again at each enabling, while the handlers come off only in OnDestroy;
        // without this check a wave would be filled twice.
        if (_subscribed) return;
        _subscribed = true;
        InGameEvent.OnWaveDestroyed += DespawnRuleSet;
        // Handlers run in the order they were added, so the ThemeDecor is known before
        // FillAllBlank spawns decor to hang under it.
        InGameEvent.OnWaveEndedLoad += FindThemeDecorManager;
        InGameEvent.OnWaveEndedLoad += FillAllBlank;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveDestroyed -= DespawnRuleSet;
        InGameEvent.OnWaveEndedLoad -= FindThemeDecorManager;
        InGameEvent.OnWaveEndedLoad -= FillAllBlank;
    }

    public void FindThemeDecorManager(GameObject wave) => _themeDecorManager = wave.GetComponentInChildren<ThemeDecor>();

    public void FillAllBlank(GameObject wave)
    {
        FindTilemap(wave);
        FindAllBlankInLevel();
        FillDecorAllRuleSets();
    }

    /// <summary>The first child named "Platforms" of the wave's grid; a wave without one keeps the last map.</summary>
    private void FindTilemap(GameObject wave)
    {
        var grid = wave.GetComponentInChildren<Grid>();
        if (grid is null) return;
        var t = grid.transform;
        for (var i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (child.gameObject.name != InGameConst.LAYER_PLATFORMS) continue;
            if (child.GetComponent<Tilemap>() is { } map) _tilemap = map;
            // The first child with the name ends the search, even if it carries no Tilemap.
            return;
        }
    }

    private void FindAllBlankInLevel()
    {
        _positionBlanks = new List<Vector3>();
        // The second test catches a map kept from an earlier wave whose object has since been
        // destroyed.
        if (_tilemap is null || !_tilemap) return;
        var b = _tilemap.cellBounds;
        // The lowest rows are left out: with yMin at -4 and an offset of 3 the scan starts at row
        // -1. It runs upward and left to right, which is also the order in which anchors are
        // tried.
        for (var y = b.yMin + _offsetMinYToFill; y < b.yMax; y++)
            for (var x = b.xMin; x < b.xMax; x++)
            {
                var cell = new Vector3Int(x, y);
                if (IsBlank(_tilemap, cell)) _positionBlanks.Add(_tilemap.GetCellCenterWorld(cell));
            }
    }

    public bool IsBlank(Tilemap tilemap, Vector3Int cell)
    {
        var sprite = tilemap.GetSprite(cell);
        // A cell without a sprite is not blank; only sprites named in the settings count.
        return sprite is not null && _spriteBlanks.Contains(sprite);
    }

    private void FillDecorAllRuleSets()
    {
        var own = transform;
        // Counted backwards because each immediate destruction shortens the child list.
        for (var i = own.childCount - 1; i >= 0; i--) DestroyImmediate(own.GetChild(i).gameObject);
        // Two copies are needed: anchors is walked in full by each pattern, while free loses cells
        // as they are covered. As free is shared by all patterns, earlier ones in the list get
        // first choice.
        var anchors = new List<Vector3>(_positionBlanks);
        var free = new List<Vector3>(_positionBlanks);
        foreach (var template in _objectsToFill) FillDecorAtBlank(template, anchors, free);
    }

    public void FillDecorAtBlank(GameObjectInGrid template, List<Vector3> anchors, List<Vector3> free)
    {
        if (template.ruleSetDecor is null)
        {
            Debug.LogError($"Decor pattern \"{template.name}\" has no RuleSetDecor; it fills nothing");
            return;
        }
        foreach (var anchor in anchors) FillDecorAtBlankAtPosition(template, anchor, free);
    }

    /// <summary>Places the pattern when every one of its cells is still free; otherwise the cells it took go back.</summary>
    public void FillDecorAtBlankAtPosition(GameObjectInGrid template, Vector3 anchor, List<Vector3> free)
    {
        var offsets = template.ruleSetDecor?.GetListPositionsNormalized();
        if (offsets is null || offsets.Count == 0) return;
        var taken = new List<Vector3>(offsets.Count);
        foreach (var offset in offsets)
        {
            var cell = anchor + (Vector3)offset;
            // Remove both tests and claims the cell, by equal world position. The offset is added
            // in world units, so anchor (0.5, 0.5) with offset (1, 0) needs a free cell at (1.5,
            // 0.5).
            if (free.Remove(cell))
            {
                taken.Add(cell);
                continue;
            }
            // If a pattern's first cell was free but its second is not, the first returns here for
            // later patterns. Its place in the list does not matter, since free is only searched
            // by value.
            free.InsertRange(0, taken);
            return;
        }
        SpawnRuleSetAtPosition(template, anchor);
    }

    public void SpawnRuleSetAtPosition(GameObjectInGrid template, Vector3 anchor)
    {
        var spawned = PoolWrapper.Spawn(InGameConst.POOL_TILEMAP_OBJECTS, template.transform, anchor, Quaternion.Identity);
        if (spawned is null) return;
        // Passing true keeps the world position, so the decor stays on its anchor whatever the
        // parent's transform.
        if (_themeDecorManager is not null && _themeDecorManager) spawned.SetParent(_themeDecorManager.transform, true);
        var p = spawned.position;
        // Done after parenting, so the final world depth is 0 whatever the depth of the anchor or
        // parent.
        spawned.position = new Vector3(p.X, p.Y, 0);
        _fillDecorSpawned.Add(spawned);
        spawned.GetComponent<GameObjectInGrid>()?.SetFirstColliderPosition(anchor);
    }

    public void DespawnRuleSet(GameObject wave)
    {
        // Returns all remembered decor, whichever wave is passed in. Going from the end lets each
        // entry be removed without shifting those still to come.
        for (var i = _fillDecorSpawned.Count - 1; i >= 0; i--)
        {
            PoolWrapper.Despawn(InGameConst.POOL_TILEMAP_OBJECTS, _fillDecorSpawned[i], true);
            _fillDecorSpawned.RemoveAt(i);
        }
    }
}
