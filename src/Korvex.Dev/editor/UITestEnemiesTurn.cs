/*
 * Runs the blank level's editor from set-up to start. Awake fills the panels with one draggable or
 * clickable item per template and subscribes to the wave events. A loaded wave then reaches
 * SetupWave, which opens the blank wave or hides the editor. While it is open, enemy items read
 * CurrentWave and add their turns and markers under it, and tile items write tileSelected for the
 * painting code. ClickActiveLevel ends the edit: it removes the markers, starts the level and lets
 * go of the wave.
 */
namespace Korvex.Dev.Testing;

/// <summary>
/// The blank level's turn editor: enemies, obstacles and platform tiles dragged into a blank wave, an
/// eraser, and a start button after which the wave's turns spawn the placed enemies. Nothing is saved:
/// the layout lives in the running scene only.
/// </summary>
public sealed partial class UITestEnemiesTurn : Behaviour
{
    public static readonly Color ActiveBackground = new(0.5f, 0.5f, 0.5f, 1f);
    public static readonly Color InactiveBackground = new(1f, 1f, 1f, 1f);

    public List<BaseEnemy> _enemies = [];
    public GameObject? _prefabItemEnemy;
    public Transform? _panel;
    public GameObject? _pointPreview;
    public Image? _bgButtonEnemies;

    public List<GameObject> _obstacles = [];
    public GameObject? _prefabItemObstacle;
    public Transform? _panelObstacles;
    public GameObject? _pointPreviewObstacle;
    public Image? _bgButtonObstacles;

    public List<TileBase> _tilesPlatform = [];
    public List<TileBase> _tilesOnewayPlatformUp = [];
    public Transform? _tilemapOnewayPlatformUpCollider;
    public List<TileBase> _tilesOnewayPlatformDown = [];
    public Transform? _tilemapOnewayPlatformDownCollider;
    public GameObject? _prefabItemTile;
    public Transform? _panelTiles;
    public GameObject? _pointPreviewTile;
    public Image? _bgButtonTiles;
    /// <summary>
    /// Both maps may start unset: DrawTile looks them up when either is missing or destroyed, while
    /// Erase skips a map not yet known.
    /// </summary>
    public Tilemap? _tilemapPlatform;
    public Tilemap? _tilemapOnewayPlatform;
    /// <summary>
    /// Written by the tile items, cleared by TogglePanelTile; while it is null a held button paints
    /// nothing.
    /// </summary>
    public TileBase? tileSelected;

    public bool _isErase;
    public GameObject? _erase;
    public Image? _bgButtonErase;

    public GameObject? _waveBlankPrefab;
    public GameObject? _turnBlank;
    public Vector3 _defaultScale = new(0.3f, 0.3f, 0.3f);

    private Wave? _currentWave;
    /// <summary>
    /// Kept in fields so that OnDestroy removes the very delegates Awake added; a lambda written
    /// out again there would be another delegate, and the handler would stay subscribed.
    /// </summary>
    private readonly Action<GameObject> _setupWave;
    private readonly Action<GameObject> _waveDestroyed;

    public UITestEnemiesTurn()
    {
        _setupWave = SetupWave;
        _waveDestroyed = _ => DespawnOneWayColliders();
    }

    public Wave? CurrentWave => _currentWave;

    protected override void Awake()
    {
        // The previews must leave the editor before they are used, so that their positions and
        // scales are the level's and not the panel's.
        Detach(_pointPreview, _defaultScale);
        Detach(_pointPreviewObstacle, _defaultScale);
        Detach(_erase, Vector3.One);
        _erase?.SetActive(false);
        FillEnemies();
        FillObstacles();
        FillTiles();
        // Subscribed until OnDestroy, not OnDisable: SetupWave hides this object itself and must
        // still be called while it is hidden to show it again.
        InGameEvent.OnWaveEndedLoad += _setupWave;
        InGameEvent.OnWaveDestroyed += _waveDestroyed;
    }

    protected override void OnDisable()
    {
        // the previews and the eraser stand in the level, not under the editor: hidden with it
        _pointPreview?.SetActive(false);
        _pointPreviewObstacle?.SetActive(false);
        _erase?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveEndedLoad -= _setupWave;
        InGameEvent.OnWaveDestroyed -= _waveDestroyed;
        // Once detached they are no longer children and would outlive the editor, so they are
        // destroyed by hand; the second test passes over one already destroyed.
        foreach (var own in new[] { _pointPreview, _pointPreviewObstacle, _erase })
            if (own is not null && own) Destroy(own);
    }

    private static void Detach(GameObject? go, Vector3 scale)
    {
        if (go is null) return;
        // With no parent the local scale is the world scale, so 0.3 shows at 0.3 whatever the
        // canvas scale was.
        go.transform.SetParent(null, true);
        go.transform.localScale = scale;
    }

    /// <summary>Template names read as labels: "Big_Wolf" shows "Big Wolf".</summary>
    public static string LabelOf(string name) => name.Replace('_', ' ');

    /// <summary>
    /// Returns null for a missing template, which the fill loops skip. Without a panel the clone
    /// goes beside its template, and a null sprite leaves the template's icon as it is.
    /// </summary>
    private GameObject? CloneItem(GameObject? template, Transform? panel, string label, string? sprite)
    {
        if (template is null) return null;
        var clone = Instantiate(template, Vector3.Zero, 0f, panel ?? template.transform.parent);
        clone.transform.localPosition = Vector3.Zero;
        clone.SetActive(true);
        if (clone.GetComponentInChildren<Text>(true) is { } text) text.text = LabelOf(label);
        if (sprite is not null && clone.transform.Find("Icon")?.GetComponent<Image>() is { } icon) icon.sprite = sprite;
        return clone;
    }

    private void FillEnemies()
    {
        foreach (var template in _enemies)
        {
            if (CloneItem(_prefabItemEnemy, _panel, template.gameObject.name, null)?.GetComponent<UITestEnemiesTurnItem>() is not { } item) continue;
            item.SetItemData(template.gameObject, _pointPreview, _turnBlank!, this);
        }
    }

    private void FillObstacles()
    {
        foreach (var template in _obstacles)
        {
            // The first sprite renderer found, on an inactive child too, gives the icon.
            var sprite = template.GetComponentInChildren<SpriteRenderer>(true)?.sprite;
            if (CloneItem(_prefabItemObstacle, _panelObstacles, template.name, sprite)?.GetComponent<UITestEnemiesTurnObstacleItem>() is not { } item) continue;
            item.SetItemData(template, _pointPreviewObstacle, this);
        }
    }

    private void FillTiles()
    {
        // An item knows only its tile, not its list: DrawTile searches the lists again in this
        // order. Lists of 3, 2 and 2 tiles give seven items.
        foreach (var tile in _tilesPlatform.Concat(_tilesOnewayPlatformUp).Concat(_tilesOnewayPlatformDown))
        {
            if (CloneItem(_prefabItemTile, _panelTiles, tile.name, tile.sprite)?.GetComponent<UITestEnemiesTurnTileItem>() is not { } item) continue;
            item.SetItemData(tile, this);
        }
    }

    /// <summary>On every loaded wave: a blank level's first opens a blank wave under its level; anything else hides the editor.</summary>
    public void SetupWave(GameObject wave)
    {
        // An open _currentWave also leads here, so a second wave loaded during an edit hides the
        // editor and keeps the first blank wave.
        if (!Level.HasInstance || !Level.Instance.isBlankScene || _currentWave != null || _waveBlankPrefab is null)
        {
            gameObject.SetActive(false);
            return;
        }
        gameObject.SetActive(true);
        _currentWave = Instantiate(_waveBlankPrefab, Vector3.Zero, 0f, Level.Instance.transform).GetComponent<Wave>();
    }

    /// <summary>
    /// Enemy drops add children to the wave, but obstacles stand under the level's parent, so a
    /// layout of obstacles alone does not make this true.
    /// </summary>
    public bool IsSetupTurn() => _currentWave != null && _currentWave.transform.childCount > 0;

    /// <summary>Starts the edited level: decor in the blank cells, the markers gone, the level's turns running.</summary>
    public void ClickActiveLevel()
    {
        if (!Level.HasInstance || !Level.Instance.isBlankScene || !IsSetupTurn()) return;
        var level = Level.Instance;
        if (FindFirstObjectByType<FillTileManager>() is { } fill && level.GetComponentInParent<WorldLevelManager>() is { } root)
            fill.FillAllBlank(root.gameObject);
        // Must run before _currentWave is cleared below, since ClearVisual finds the markers
        // through it.
        ClearVisual();
        level.StartLevel();
        Debug.Log($"turn editor: level started with {_currentWave!.GetComponentsInChildren<Turn>().Length} placed enemies");
        gameObject.SetActive(false);
        // From here CurrentWave is null: enemy items add no more turns, and the next wave loaded
        // in a blank level may open a new blank wave.
        _currentWave = null;
    }

    /// <summary>Destroys the enemy markers (the wave's children with a skeleton), last first.</summary>
    public void ClearVisual()
    {
        if (!Level.HasInstance || !Level.Instance.isBlankScene || _currentWave == null) return;
        var t = _currentWave.transform;
        // Counting down keeps the lower indices valid if a child leaves at once. With turn,
        // marker, turn, marker, indices 3 and 1 are destroyed and the turns at 2 and 0 stay.
        for (var i = t.childCount - 1; i >= 0; i--)
        {
            var child = t.GetChild(i);
            if (child.GetComponent<SkeletonAnimation>() is not null) Destroy(child.gameObject);
        }
    }

    /// <summary>The pointer's point in the level, z 0.</summary>
    public static Vector3 PointerWorld()
    {
        var pointer = Input.mousePosition;
        // Without a main camera the screen point is taken as the level point: (640, 360) becomes
        // (640, 360, 0).
        var world = Camera.main is { } cam ? cam.ViewToWorld(pointer) : new Vector3(pointer, 0);
        return world with { Z = 0 };
    }
}
