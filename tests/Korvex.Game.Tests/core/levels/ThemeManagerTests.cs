namespace Korvex.Game.Tests.Core.Levels;

public class ThemeManagerTests : SceneryFixture
{
    // Base tiles a, b, d; theme 0 swaps a and b and clears d; theme 1 swaps all three.
    private readonly Tile _a = new("a"), _b = new("b"), _d = new("d"), _other = new("other");
    private readonly Tile _a0 = new("a0"), _b0 = new("b0");
    private readonly Tile _a1 = new("a1"), _b1 = new("b1"), _d1 = new("d1");

    private ThemeManager Manager(int themeCount = 2) => Enabled<ThemeManager>(m =>
    {
        m.theme = new Theme { tileBases = [_a, _b, _d], sprites = ["s/a", "s/b"] };
        m.newThemes =
        [
            Swaps([_a0, _b0, null], ["s/a0", null]),
            Swaps([_a1, _b1, _d1], ["s/a1", "s/b1"]),
        ];
        while (m.newThemes.Count < themeCount) m.newThemes.Add(new NewTheme());
    });

    private NewTheme Swaps(TileBase?[] tiles, string?[] sprites) => new()
    {
        replaceTiles = tiles.Select((t, i) => new ReplaceTile { oldTile = new TileBase?[] { _a, _b, _d }[i], newTile = t }).ToList(),
        replaceSprites = sprites.Select((s, i) => new ReplaceSprite { oldSprite = new[] { "s/a", "s/b" }[i], newSprite = s }).ToList(),
    };

    [Theory]
    [InlineData(SceneState.Tutorial, 2, -1)]
    [InlineData(SceneState.TryNow, 2, -1)]
    [InlineData(SceneState.Campaign, null, -1)]
    [InlineData(SceneState.Campaign, 0, -1)]
    [InlineData(SceneState.Campaign, 2, 1)]
    [InlineData(SceneState.Operation, 4, 3)]
    [InlineData(SceneState.Campaign, -1, -1)] // a record without a chosen chapter plays the base art
    [InlineData(SceneState.Campaign, 10, -1)] // a chapter beyond the themes plays the base art
    public void Theme_is_fixed_from_the_run_mode_and_the_chapter_being_played(SceneState state, int? chapterPlaying, int expected)
    {
        Playing(state, chapterPlaying);
        var manager = Manager(themeCount: 9);
        Assert.Equal(expected, manager.GetCurrentIndexTheme());

        // later progress does not change the run's theme
        Playing(state, 5);
        manager.gameObject.SetActive(false);
        manager.gameObject.SetActive(true);
        Assert.Equal(expected, manager.GetCurrentIndexTheme());
    }

    [Fact]
    public void Campaign_theme_swaps_every_cell_of_both_maps_and_leaves_gaps_and_unknown_tiles()
    {
        Playing(SceneState.Campaign, 1);
        Manager();
        var wave = Wave(out var platforms, out var oneWay, out _);
        platforms.SetTile(new Vector3Int(0, 0), _a);
        platforms.SetTile(new Vector3Int(3, 0), _b);
        platforms.SetTile(new Vector3Int(-2, 4), _d);
        platforms.SetTile(new Vector3Int(1, 4), _other);
        oneWay.SetTile(new Vector3Int(5, 2), _b);
        oneWay.SetTile(new Vector3Int(6, 2), _a);
        var version = platforms.version;

        InGameEvent.OnWaveEndedLoad?.Invoke(wave);

        Assert.Same(_a0, platforms.GetTile(new Vector3Int(0, 0)));
        Assert.Same(_b0, platforms.GetTile(new Vector3Int(3, 0)));
        Assert.Null(platforms.GetTile(new Vector3Int(-2, 4)));
        Assert.Same(_other, platforms.GetTile(new Vector3Int(1, 4)));
        Assert.Null(platforms.GetTile(new Vector3Int(1, 0)));
        Assert.Same(_b0, oneWay.GetTile(new Vector3Int(5, 2)));
        Assert.Same(_a0, oneWay.GetTile(new Vector3Int(6, 2)));
        Assert.True(platforms.version > version);
    }

    [Fact]
    public void Base_theme_on_a_fresh_wave_changes_no_tile_and_no_sprite()
    {
        Playing(SceneState.Campaign, 0);
        Manager();
        var wave = Wave(out var platforms, out _, out var decor);
        platforms.SetTile(new Vector3Int(0, 0), _a);
        platforms.SetTile(new Vector3Int(1, 0), _d);
        var r = Sprite(decor.transform, "rock", "s/a");

        InGameEvent.OnWaveEndedLoad?.Invoke(wave);

        Assert.Same(_a, platforms.GetTile(new Vector3Int(0, 0)));
        Assert.Same(_d, platforms.GetTile(new Vector3Int(1, 0)));
        Assert.Equal("s/a", r.sprite);
    }

    [Fact]
    public void Sprites_of_active_grid_objects_and_of_the_decor_holder_take_the_theme()
    {
        Playing(SceneState.Campaign, 2);
        Manager();
        var wave = Wave(out _, out _, out var decor);
        var inGrid = Sprite(wave.transform, "crate", "s/a");
        inGrid.gameObject.AddComponent<GameObjectInGrid>();
        var hidden = Sprite(wave.transform, "hidden crate", "s/a");
        hidden.gameObject.AddComponent<GameObjectInGrid>();
        hidden.gameObject.SetActive(false);
        var loose = Sprite(wave.transform, "not decor", "s/a");
        var underDecor = Sprite(decor.transform, "bush", "s/b");

        InGameEvent.OnWaveEndedLoad?.Invoke(wave);

        Assert.Equal("s/a1", inGrid.sprite);
        Assert.Equal("s/b1", underDecor.sprite);
        Assert.Equal("s/a", hidden.sprite);
        Assert.Equal("s/a", loose.sprite);
    }

    [Fact]
    public void Next_theme_walks_the_themes_and_returns_to_the_base_art_redrawing_the_background()
    {
        Playing(SceneState.Campaign, 1);
        var manager = Manager();
        manager.theme.background = ContentBackground(1);
        manager.newThemes[0].background = ContentBackground(2);
        manager.newThemes[1].background = ContentBackground(3);
        var wave = Wave(out var platforms, out _, out var decor);
        platforms.SetTile(new Vector3Int(0, 0), _a);
        platforms.SetTile(new Vector3Int(1, 0), _b);
        var r = Sprite(decor.transform, "rock", "s/a");
        InGameEvent.OnWaveEndedLoad?.Invoke(wave);
        Assert.Equal("Chapter2Background", manager.CurrentBackground!.name);

        manager.NextTheme();
        Assert.Equal(1, manager.GetCurrentIndexTheme());
        Assert.Same(_a1, platforms.GetTile(new Vector3Int(0, 0)));
        Assert.Same(_b1, platforms.GetTile(new Vector3Int(1, 0)));
        Assert.Equal("s/a1", r.sprite);
        Assert.Equal("Chapter3Background", manager.CurrentBackground!.name);

        manager.NextTheme();
        Assert.Equal(-1, manager.GetCurrentIndexTheme());
        Assert.Same(_a, platforms.GetTile(new Vector3Int(0, 0)));
        Assert.Same(_b, platforms.GetTile(new Vector3Int(1, 0)));
        Assert.Equal("s/a", r.sprite);
        Assert.Equal("Chapter1Background", manager.CurrentBackground!.name);
        Assert.Equal(1, Backgrounds.SpawnedCount);

        manager.NextTheme();
        Assert.Equal(0, manager.GetCurrentIndexTheme());
        Assert.Same(_a0, platforms.GetTile(new Vector3Int(0, 0)));
    }

    [Fact]
    public void A_theme_outside_the_list_is_refused_and_the_wave_keeps_its_art()
    {
        Playing(SceneState.Campaign, 1);
        var manager = Manager();
        var wave = Wave(out var platforms, out _, out _);
        platforms.SetTile(new Vector3Int(0, 0), _a);
        InGameEvent.OnWaveEndedLoad?.Invoke(wave);

        manager.SetTheme(5);

        Assert.Equal(0, manager.GetCurrentIndexTheme());
        Assert.Same(_a0, platforms.GetTile(new Vector3Int(0, 0)));
    }

    [Fact]
    public void Small_theme_variant_is_redrawn_on_every_destroyed_wave_among_the_two_defaults()
    {
        Playing(SceneState.Campaign, 0);
        Manager();
        var seen = new HashSet<int>();
        for (var i = 0; i < 200; i++)
        {
            InGameEvent.OnWaveDestroyed?.Invoke(new GameObject("old wave"));
            seen.Add(ThemeManager.RandomNumTheme);
        }
        Assert.Equal([0, 1], seen.Order());
    }

    private static BackgroundController ContentBackground(int chapter) =>
        Korvex.Engine.Assets.Templates.Get($"level/backgrounds/Chapter{chapter}").GetComponent<BackgroundController>()!;
}
