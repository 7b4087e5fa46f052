using Korvex.Engine.Tests.Physics;

namespace Korvex.Engine.Tests.Tiles;

/// <summary>
/// A resting trigger meets the tiles it overlaps wherever they lie in the map's rows, at any cell size
/// of the broadphase or the map, and after the tiles or the map change under it: the broadphase's
/// cells with no solid tile near them let a trigger pass over the tiles only when none is there.
/// </summary>
[Collection("Engine")]
public class TileClearCellsTests
{
    private readonly Tile _ground = new("ground");

    public TileClearCellsTests() => StaticReset.ResetAll();

    public enum Change { None, TileSet, TileCleared, MapMoved }

    public static TheoryData<string, float, float, float, int, float, float, Change, string[]> Cases => new()
    {
        // name, broadphase cell, map cell, map offset, tile column, trigger x and y (from the tile's lower left corner), change, reports
        { "in the map's first word of a row", 2f, 1f, 0f, 20, -0.15f, 0.5f, Change.None, ["enter:Platforms"] },
        { "in its second word", 2f, 1f, 0f, 70, -0.15f, 0.5f, Change.None, ["enter:Platforms"] },
        { "in its third word", 2f, 1f, 0f, 130, 1.15f, 0.5f, Change.None, ["enter:Platforms"] },
        { "at a corner, cells smaller than a tile", 0.5f, 1f, 0f, 33, 1.15f, 1.15f, Change.None, ["enter:Platforms"] },
        { "half-unit tiles", 2f, 0.5f, 0f, 41, -0.15f, 0.25f, Change.None, ["enter:Platforms"] },
        { "map set off the cell lines", 3f, 1f, 0.1f, 26, -0.15f, -0.15f, Change.None, ["enter:Platforms"] },
        { "a unit apart", 2f, 1f, 0f, 20, -1.2f, 0.5f, Change.None, [] },
        { "a tile set under it", 2f, 1f, 0f, 20, 0.5f, 0.5f, Change.TileSet, ["enter:Platforms"] },
        { "its tile cleared", 2f, 1f, 0f, 20, 0.5f, 0.5f, Change.TileCleared, ["enter:Platforms", "exit:Platforms"] },
        { "the map moved under it", 2f, 1f, 0f, 20, 10.5f, 0.5f, Change.MapMoved, ["enter:Platforms"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_resting_trigger_meets_the_tiles_it_overlaps(string name, float cell, float mapCell, float offset, int column, float dx, float dy, Change change, string[] expected)
    {
        _ = name;
        Physics2D.BroadphaseCellSize = cell;
        var grid = new GameObject("Grid");
        grid.transform.position = new Vector3(offset, offset, 0);
        grid.AddComponent<Grid>().cellSize = new Vector3(mapCell, mapCell, 1);
        var tiles = new GameObject("Platforms") { layer = 8 };
        tiles.transform.SetParent(grid.transform, false);
        var map = tiles.AddComponent<Tilemap>();
        const int row = 5;
        // far corners fix the map's range: a tile set later changes the cells, not the range
        map.SetTile(new Vector3Int(0, 0), _ground);
        map.SetTile(new Vector3Int(200, 20), _ground);
        var tile = new Vector3Int(column, row);
        if (change != Change.TileSet) map.SetTile(tile, _ground);
        tiles.AddComponent<TilemapCollider2D>();
        var at = new Vector2(offset + column * mapCell + dx, offset + row * mapCell + dy);
        var trigger = PhysicsFixture.Make<BoxCollider2D>("trigger", at, setup: c => { c.isTrigger = true; c.size = new Vector2(0.4f, 0.4f); });
        PhysicsFixture.Body(trigger, RigidbodyType2D.Kinematic);
        var log = trigger.gameObject.AddComponent<ContactRecorder>();

        PhysicsFixture.Steps(3);
        switch (change)
        {
            case Change.TileSet: map.SetTile(tile, _ground); break;
            case Change.TileCleared: map.SetTile(tile, null); break;
            case Change.MapMoved: grid.transform.position = new Vector3(offset + 10f, offset, 0); break;
        }
        PhysicsFixture.Steps(3);

        Assert.Equal(expected, log.log);
    }
}
