namespace Korvex.Game.Core.Levels;

/// <summary>
/// Reskins every loaded wave from the base art to the theme of the chapter being played, and puts up
/// the wave's background. The theme is fixed when the manager is first enabled and kept for the run;
/// each fresh wave arrives in the base art, so the same swap is made on every wave.
/// </summary>
public sealed partial class ThemeManager : Behaviour
{
    public Theme theme = new();
    public List<NewTheme> newThemes = new();

    /// <summary>Small-theme variant of the current wave, 0 to the variant count - 1; sprites that follow the theme read it.</summary>
    public static int RandomNumTheme;

    private Grid? _grid;
    private WorldLevelManager? _worldLevelManager;
    private int _currentIndexTheme = -1;
    [SerializeField] private int _defaultNumsTheme = 2;
    private bool _subscribed;

    static ThemeManager() => StaticReset.Register(() => RandomNumTheme = 0);

    protected override void OnEnable()
    {
        if (_subscribed) return;
        _subscribed = true;
        _currentIndexTheme = ThemeIndexOfRun();
        InGameEvent.OnWaveDestroyed += RandomSmallTheme;
        InGameEvent.OnWaveEndedLoad += ApplyCurrentTheme;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveDestroyed -= RandomSmallTheme;
        InGameEvent.OnWaveEndedLoad -= ApplyCurrentTheme;
    }

    /// <summary>
    /// Base art in the tutorial, try-now and without campaign progress; otherwise the chapter being played
    /// (0-based) minus one, so the first chapter plays the base theme. Operations take the campaign's chapter.
    /// </summary>
    private int ThemeIndexOfRun()
    {
        var mode = KorvexLevelManager.Instance.CurrentMode;
        if (mode is KorvexLevelManager.Mode.Tutorial or KorvexLevelManager.Mode.TryNow) return -1;
        var progress = ChapterDataController.instance.chapterProgess;
        if (progress is null) return -1;
        var index = progress.currentChapterPlaying - 1;
        // A record without a chosen chapter (-1) would give -2, which names no theme.
        if (index < -1) return -1;
        if (index >= newThemes.Count)
        {
            Debug.LogError($"Chapter {progress.currentChapterPlaying + 1} has no theme ({newThemes.Count} themes beside the base); the waves keep the base art");
            return -1;
        }
        return index;
    }

    public void RandomSmallTheme(GameObject wave) => RandomNumTheme = RandomWrapper.Range(0, _defaultNumsTheme);

    public void ApplyCurrentTheme(GameObject wave)
    {
        _worldLevelManager = wave.GetComponent<WorldLevelManager>();
        _grid = wave.GetComponentInChildren<Grid>();
        ApplyTheme(_worldLevelManager, _grid, _currentIndexTheme, false);
    }

    public void ApplyTheme(WorldLevelManager? worldLevelManager, Grid? grid, int indexNewTheme, bool forceNext)
    {
        if (indexNewTheme < -1 || indexNewTheme >= newThemes.Count)
        {
            Debug.LogError($"Theme {indexNewTheme} does not exist ({newThemes.Count} themes beside the base, -1 is the base)");
            return;
        }
        if (grid is not null) ApplyThemeTile(grid, indexNewTheme);
        if (worldLevelManager is not null) ApplyThemeSprite(worldLevelManager, indexNewTheme);
        ApplyBackgrounds(indexNewTheme, forceNext);
        _currentIndexTheme = indexNewTheme;
    }

    /// <summary>The next theme on the stored wave, back to the base after the last; redraws the background template.</summary>
    public void NextTheme()
    {
        var next = _currentIndexTheme + 1;
        if (next >= newThemes.Count) next = -1;
        ApplyTheme(_worldLevelManager, _grid, next, true);
    }

    public void SetTheme(int themeIndex) => ApplyTheme(_worldLevelManager, _grid, themeIndex, true);

    public int GetCurrentIndexTheme() => _currentIndexTheme;

    private void ApplyThemeTile(Grid grid, int indexNewTheme)
    {
        var cur = _currentIndexTheme;
        var t = grid.transform;
        for (var i = 0; i < t.childCount; i++)
        {
            var map = t.GetChild(i).GetComponent<Tilemap>();
            if (map is null) continue;
            var b = map.cellBounds;
            for (var x = b.xMin; x < b.xMax; x++)
                for (var y = b.yMin; y < b.yMax; y++)
                {
                    var cell = new Vector3Int(x, y);
                    var tile = map.GetTile(cell);
                    if (indexNewTheme >= 0)
                    {
                        if (cur >= 0)
                        {
                            theme.RevertTileFromNewTheme(newThemes[cur], map, cell, tile);
                            tile = map.GetTile(cell);
                        }
                        newThemes[indexNewTheme].ReplaceTile(map, cell, tile);
                    }
                    else if (cur >= 0)
                    {
                        theme.RevertTileFromNewTheme(newThemes[cur], map, cell, tile);
                    }
                }
            map.RefreshAllTiles();
        }
    }

    private void ApplyThemeSprite(WorldLevelManager worldLevelManager, int indexNewTheme)
    {
        foreach (var inGrid in worldLevelManager.GetComponentsInChildren<GameObjectInGrid>())
            if (inGrid.GetComponent<SpriteRenderer>() is { } r) SwapSprite(r, indexNewTheme);
        var decor = worldLevelManager.GetComponentInChildren<ThemeDecor>();
        if (decor is null) return;
        foreach (var r in decor.GetComponentsInChildren<SpriteRenderer>()) SwapSprite(r, indexNewTheme);
    }

    private void SwapSprite(SpriteRenderer renderer, int indexNewTheme)
    {
        var cur = _currentIndexTheme;
        if (indexNewTheme >= 0)
        {
            if (cur >= 0) theme.RevertSpriteFromNewTheme(newThemes[cur], renderer, renderer.sprite);
            newThemes[indexNewTheme].ReplaceSprite(renderer, renderer.sprite);
        }
        else if (cur >= 0)
        {
            theme.RevertSpriteFromNewTheme(newThemes[cur], renderer, renderer.sprite);
        }
    }
}
