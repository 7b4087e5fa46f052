namespace Korvex.Game.Tests.Core.Levels;

public class FillTileManagerTests : SceneryFixture
{
    private readonly Tile _blank = new("blank", "tiles/chapter1/blank");
    private readonly Tile _ground = new("ground", "tiles/chapter1/ground");

    private static FillTileManager Manager() => Enabled<FillTileManager>(m => m.LoadSettings());

    /// <summary>
    /// Blank cells: the whole of rows 0 to 2 (never filled), x 0..2 of row 3 and x 0..1 of row 4.
    /// The 2×2 pattern (anchor top-left, reaching down) only fits anchored at (0, 4); the 2×1 then
    /// fits nowhere; the 1×1 takes the cell left over at (2, 3).
    /// </summary>
    private GameObject BlankWave(out ThemeDecor decor)
    {
        var wave = Wave(out var platforms, out _, out decor);
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 8; x++) platforms.SetTile(new Vector3Int(x, y), _blank);
        for (var x = 0; x < 3; x++) platforms.SetTile(new Vector3Int(x, 3), _blank);
        for (var x = 0; x < 2; x++) platforms.SetTile(new Vector3Int(x, 4), _blank);
        platforms.SetTile(new Vector3Int(7, 7), _ground);
        return wave;
    }

    [Fact]
    public void Blank_cells_above_the_bottom_rows_take_the_patterns_in_order_under_the_decor_holder()
    {
        var manager = Manager();
        var wave = BlankWave(out var decor);

        InGameEvent.OnWaveEndedLoad?.Invoke(wave);

        Assert.Equal(5, manager.PositionBlanks.Count);
        Assert.DoesNotContain(manager.PositionBlanks, p => p.Y < 3);
        var spawned = manager.FillDecorSpawned;
        Assert.Equal(["Block2x2", "Block1x1"], spawned.Select(s => s.name));
        Assert.All(spawned, s => Assert.Same(decor.transform, s.parent));
        Assert.All(spawned, s => Assert.Equal(0f, s.position.Z));
        Assert.Equal(new Vector3(0.5f, 4.5f, 0), spawned[0].GetChild(0).position);
        Assert.Equal(new Vector3(2.5f, 3.5f, 0), spawned[1].GetChild(0).position);
        Assert.Equal(2, TilemapObjects.SpawnedCount);
    }

    [Fact]
    public void Destroyed_wave_returns_its_decor_to_the_pool_and_the_next_wave_reuses_it()
    {
        var manager = Manager();
        var wave = BlankWave(out _);
        InGameEvent.OnWaveEndedLoad?.Invoke(wave);
        var first = manager.FillDecorSpawned.ToList();

        InGameEvent.OnWaveDestroyed?.Invoke(wave);

        Assert.Empty(manager.FillDecorSpawned);
        Assert.Equal(0, TilemapObjects.SpawnedCount);
        Assert.All(first, d => Assert.Same(TilemapObjects.transform, d.parent));
        Assert.All(first, d => Assert.False(d.gameObject.activeSelf));

        var next = BlankWave(out _);
        InGameEvent.OnWaveEndedLoad?.Invoke(next);
        Assert.Equal(first.OrderBy(t => t.name), manager.FillDecorSpawned.OrderBy(t => t.name));
    }

    [Fact]
    public void Pattern_that_does_not_fit_puts_back_the_cells_it_took_and_spawns_nothing()
    {
        var manager = Manager();
        var pattern = Korvex.Engine.Assets.Templates.Get("level/decor/Block2x1").GetComponent<GameObjectInGrid>()!;
        var anchor = new Vector3(0.5f, 5.5f, 0);
        var free = new List<Vector3> { anchor, new(4.5f, 5.5f, 0), new(0.5f, 6.5f, 0) };
        var before = free.ToList();

        manager.FillDecorAtBlankAtPosition(pattern, anchor, free);

        Assert.Equal(before, free);
        Assert.Empty(manager.FillDecorSpawned);
    }

    [Fact]
    public void Wave_without_a_platforms_map_leaves_nothing_to_fill_on_a_fresh_manager()
    {
        var manager = Manager();
        var wave = new GameObject("Wave");
        new GameObject("Grid").transform.SetParent(wave.transform, false);

        InGameEvent.OnWaveEndedLoad?.Invoke(wave);

        Assert.Empty(manager.PositionBlanks);
        Assert.Empty(manager.FillDecorSpawned);
    }
}
