namespace Korvex.Game.Tests.Core.Levels;

[Collection("Engine")]
public class LevelBoundTests
{
    private readonly Tile _ground = new("ground");
    private readonly Tile _oneWay = new("oneway", colliderType: TileColliderType.None);

    public LevelBoundTests() => StaticReset.ResetAll();

    private GameObject Wave(int width, int height, Vector3Int at)
    {
        var wave = new GameObject("Wave");
        var grid = new GameObject("Grid");
        grid.transform.SetParent(wave.transform, false);
        grid.AddComponent<Grid>();
        var platforms = new GameObject("Platforms") { layer = LayerMask.NameToLayer("Platforms") };
        platforms.transform.SetParent(grid.transform, false);
        var map = platforms.AddComponent<Tilemap>();
        map.SetTile(at, _ground);
        map.SetTile(at + new Vector3Int(width - 1, height - 1), _ground);
        var oneWay = new GameObject("OneWayPlatforms");
        oneWay.transform.SetParent(grid.transform, false);
        var ow = oneWay.AddComponent<Tilemap>();
        ow.SetTile(new Vector3Int(3, 4), _oneWay);
        ow.SetTile(new Vector3Int(4, 4), _oneWay);
        return wave;
    }

    [Fact]
    public void Platform_map_of_20_by_12_cells_gives_the_inset_bounds()
    {
        var manager = new GameObject("m").AddComponent<TilemapColliderManager>();
        var wave = Wave(20, 12, Vector3Int.zero);
        var raised = 0;
        InGameEvent.OnWaveDoneCalculatedLevelBound += () => raised++;

        InGameEvent.OnWaveEndedLoad?.Invoke(wave);

        var b = KorvexLevelManager.Instance.LevelBounds;
        Assert.Equal(0.5f, b.min.X, 4);
        Assert.Equal(18.3f, b.max.X, 4);
        Assert.Equal(0.8f, b.min.Y, 4);
        Assert.Equal(9.0f, b.max.Y, 4);
        Assert.Equal(0f, b.size.Z);
        Assert.Equal(1, raised);
        Assert.NotNull(manager);
    }

    [Fact]
    public void Bounds_follow_the_used_cells_after_the_map_shrinks()
    {
        new GameObject("m").AddComponent<TilemapColliderManager>();
        var wave = Wave(10, 6, new Vector3Int(-4, 2));
        var map = wave.transform.Find("Grid/Platforms")!.GetComponent<Tilemap>()!;
        map.SetTile(new Vector3Int(-20, -20), _ground);
        map.SetTile(new Vector3Int(-20, -20), null);

        InGameEvent.OnWaveEndedLoad?.Invoke(wave);

        var b = KorvexLevelManager.Instance.LevelBounds;
        Assert.Equal(-4f + 0.5f, b.min.X, 4);
        Assert.Equal(6f - 1.7f, b.max.X, 4);
        Assert.Equal(2f + 0.8f, b.min.Y, 4);
        Assert.Equal(8f - 3f, b.max.Y, 4);
    }

    [Fact]
    public void Every_one_way_tile_gets_a_collider_per_matching_entry_and_they_go_back_on_the_next_wave()
    {
        var poolGo = new GameObject(InGameConst.POOL_TILEMAP_OBJECTS);
        poolGo.AddComponent<SpawnPool>();
        var colliderTemplate = GameObject.CreatePrototype("OneWayCollider");
        colliderTemplate.AddComponent<BoxCollider2D>();
        var manager = new GameObject("m").AddComponent<TilemapColliderManager>();
        manager.oneWayColliders.Add(new InstantiateCollider { tileBase = _oneWay, collider = colliderTemplate });
        manager.oneWayColliders.Add(new InstantiateCollider { tileBase = _oneWay, collider = colliderTemplate });
        manager.oneWayColliders.Add(new InstantiateCollider { tileBase = new Tile("other"), collider = colliderTemplate });

        InGameEvent.OnWaveEndedLoad?.Invoke(Wave(5, 5, Vector3Int.zero));

        Assert.Equal(4, manager.OneWayCollidersSpawned.Count);
        Assert.Contains(manager.OneWayCollidersSpawned, t => t.position == new Vector3(3.5f, 4.5f, 0));

        var first = manager.OneWayCollidersSpawned[0];
        InGameEvent.OnWaveEndedLoad?.Invoke(Wave(5, 5, Vector3Int.zero));
        Assert.Equal(4, manager.OneWayCollidersSpawned.Count);
        Assert.True(first.gameObject.activeSelf); // reused from the pool
        HeadlessHost.Step();
    }
}
