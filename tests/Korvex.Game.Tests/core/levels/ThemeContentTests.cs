namespace Korvex.Game.Tests.Core.Levels;

/// <summary>The theme tables, fill settings and one-way collider table under content/themes.</summary>
[Collection("Engine")]
public class ThemeContentTests : IDisposable
{
    private readonly string _content = AppPaths.ContentDirectory;
    private string? _scratch;

    public ThemeContentTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    public void Dispose()
    {
        StaticReset.ResetAll();
        if (_scratch is not null) try { Directory.Delete(_scratch, true); } catch (IOException) { }
        GC.SuppressFinalize(this);
    }

    [Fact]
    public void Every_chapter_after_the_first_swaps_each_base_tile_into_its_own_tile_set()
    {
        var (theme, newThemes) = ThemeTable.Load();

        Assert.Equal(9, newThemes.Count);
        Assert.All(theme.tileBases, t => Assert.StartsWith("tiles/chapter1/", t!.sprite));
        Assert.NotNull(theme.GetBackground());
        for (var i = 0; i < newThemes.Count; i++)
        {
            var chapter = i + 2;
            var t = newThemes[i];
            Assert.Equal(theme.tileBases, t.replaceTiles.Select(r => r.oldTile));
            Assert.All(t.replaceTiles, r => Assert.StartsWith($"tiles/chapter{chapter}/", r.newTile!.sprite));
            Assert.Same(TiledReader.LoadTileSet($"tilesets/chapter{chapter}.tsj").Find("oneway"), t.replaceTiles.Single(r => r.oldTile!.name == "oneway").newTile);
            Assert.All(t.replaceSprites, r => Assert.StartsWith($"decor/chapter{chapter}/", r.newSprite));
            Assert.Equal($"Chapter{chapter}Background", t.GetBackground()!.name);
            Assert.Equal($"Chapter{chapter}BaseBackground", t.GetBackgroundAtBase()!.name);
        }
    }

    [Fact]
    public void Fill_settings_and_one_way_colliders_load_for_every_chapter()
    {
        var fill = new GameObject("fill").AddComponent<FillTileManager>();
        fill.LoadSettings();
        var oneWay = ThemeManagerSetup.LoadOneWayColliders();
        Assert.Equal(10, oneWay.Count);
        Assert.All(oneWay, e => Assert.Equal("oneway", e.tileBase!.name));
        Assert.Equal(10, oneWay.Select(e => e.tileBase).Distinct().Count());
    }

    [Theory]
    [InlineData("""{"tileSet": "tilesets/chapter1.tsj", "replaceTiles": [{"oldTile": "ground", "newTile": "lava"}], "replaceSprites": []}""", "has no tile \"lava\"")]
    [InlineData("""{"tileSet": "tilesets/chapter1.tsj", "replaceTiles": [], "replaceSprites": []}""", "the base theme has 1 tiles")]
    [InlineData("""{"tileSet": "tilesets/chapter1.tsj", "replaceTile": []}""", "replaceTile")]
    [InlineData("""{"tileSet": "../../etc/chapter1.tsj", "replaceTiles": [], "replaceSprites": []}""", "chapter1.tsj")]
    public void A_broken_theme_file_is_refused_naming_the_file_and_what_is_wrong(string themeFile, string expected)
    {
        _scratch = Path.Combine(Path.GetTempPath(), "korvex-themes-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(_scratch, "themes"));
        Directory.CreateDirectory(Path.Combine(_scratch, "tilesets"));
        File.Copy(Path.Combine(_content, "tilesets", "chapter1.tsj"), Path.Combine(_scratch, "tilesets", "chapter1.tsj"));
        File.WriteAllText(Path.Combine(_scratch, "themes", "themes.json"), """{"base": "one", "newThemes": ["two"]}""");
        File.WriteAllText(Path.Combine(_scratch, "themes", "one.json"), """{"tileSet": "tilesets/chapter1.tsj", "tiles": ["ground"], "sprites": []}""");
        File.WriteAllText(Path.Combine(_scratch, "themes", "two.json"), themeFile);
        AppPaths.ContentDirectory = _scratch;

        var e = Assert.Throws<InvalidDataException>(() => ThemeTable.Load());

        Assert.Contains("two.json", e.Message);
        Assert.Contains(expected, e.Message);
    }
}
