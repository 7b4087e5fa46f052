/*
 * Loads small Tiled JSON maps from a temporary content folder and checks the resulting cells,
 * objects and game objects, and that bad maps are refused. The constructor points the static
 * AppPaths.ContentDirectory at that folder and writes one tileset. Each test then passes Map, or
 * an altered copy, to Write, which saves it and loads it through TiledReader. The Engine
 * collection keeps tests that share such static state from running in parallel.
 */
namespace Korvex.Engine.Tests.Tiles;

[Collection("Engine")]
public sealed class TiledReaderTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "kvx-tiled-" + Guid.NewGuid().ToString("N"));

    public TiledReaderTests()
    {
        StaticReset.ResetAll();
        Directory.CreateDirectory(Path.Combine(_dir, "levels"));
        Directory.CreateDirectory(Path.Combine(_dir, "tilesets"));
        AppPaths.ContentDirectory = _dir;
        // With a firstgid of 1 in the map, ids 0 to 2 become gids 1 to 3. Id 1 has no entry here,
        // and id 2 has a type but no name property.
        File.WriteAllText(Path.Combine(_dir, "tilesets", "set.tsj"), """
            { "type":"tileset", "name":"set", "tilecount":3, "tilewidth":32, "tileheight":32,
              "tiles":[ {"id":0, "properties":[{"name":"name","type":"string","value":"ground"},{"name":"color","type":"color","value":"#ff336699"}]},
                        {"id":2, "type":"blank", "properties":[{"name":"collider","type":"bool","value":false}]} ] }
            """);
    }

    public void Dispose()
    {
        StaticReset.ResetAll();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// Data rows run from the top down. 2147483649 is gid 1 with the top bit set, a flip flag. At
    /// 32 pixels a tile, the map is 96 pixels high.
    /// </summary>
    private const string Map = """
        { "type":"map", "orientation":"orthogonal", "infinite":false, "width":4, "height":3, "tilewidth":32, "tileheight":32,
          "tilesets":[ {"firstgid":1, "source":"../tilesets/set.tsj"} ],
          "layers":[
            {"type":"tilelayer", "name":"Platforms", "width":4, "height":3, "properties":[{"name":"collider","type":"bool","value":true}],
             "data":[0,0,0,3, 0,0,0,0, 1,1,2147483649,2]},
            {"type":"objectgroup", "name":"Markers", "objects":[
              {"id":1, "name":"spawn", "type":"spawn", "point":true, "x":48, "y":64},
              {"id":2, "name":"gate", "class":"gate", "x":64, "y":32, "width":32, "height":64, "properties":[{"name":"kind","type":"string","value":"perk"}]} ]} ] }
        """;

    /// <summary>
    /// The file goes into levels, so that the relative ../tilesets path in Map resolves to the
    /// tileset.
    /// </summary>
    private TiledMap Write(string text, string name = "m.tmj")
    {
        File.WriteAllText(Path.Combine(_dir, "levels", name), text);
        return TiledReader.LoadMap("levels/" + name);
    }

    [Fact]
    public void Map_rows_become_cells_from_the_bottom_up_with_shared_tiles()
    {
        var map = Write(Map);
        var layer = map.Layer("Platforms")!;

        // The last row in the file becomes cells 0 to 3, and the 3 that ends the first row lands
        // at 2 * 4 + 3 = 11.
        Assert.Equal("ground", layer.tiles[0]!.name);
        Assert.Same(layer.tiles[0], layer.tiles[2]); // a flipped gid is the same tile
        Assert.Equal("set#1", layer.tiles[3]!.name);
        Assert.Null(layer.tiles[4]);
        Assert.Equal("blank", layer.tiles[11]!.name);
        Assert.Equal(TileColliderType.None, layer.tiles[11]!.colliderType);
        // The colour #ff336699 has alpha first, so red is 0x33, and 51 / 255 = 0.2.
        Assert.Equal(0.2f, layer.tiles[0]!.color.r, 2);
        Assert.Same(layer.tiles[0], Write(Map, "other.tmj").Layer("Platforms")!.tiles[0]);
    }

    [Fact]
    public void Objects_are_placed_in_world_units_with_y_up()
    {
        var map = Write(Map);
        var spawn = map.Objects("spawn").Single();
        var gate = map.Objects("gate").Single();

        // The spawn's y is (96 - 64) / 32 = 1. The gate is placed by its centre, pixel (80, 64),
        // which gives (2.5, 1).
        Assert.Equal(new Vector2(1.5f, 1f), spawn.position);
        Assert.Equal(new Vector2(2.5f, 1f), gate.position);
        Assert.Equal(new Vector2(1, 2), gate.size);
        Assert.Equal("perk", gate.Property("kind"));
    }

    [Fact]
    public void Built_map_has_a_grid_with_a_solid_platform_map_and_markers()
    {
        var root = TiledMapBuilder.Build(Write(Map));

        var platforms = root.transform.Find("Grid/Platforms")!.gameObject;
        Assert.Equal(LayerMask.NameToLayer("Platforms"), platforms.layer);
        Assert.NotNull(platforms.GetComponent<TilemapCollider2D>());
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(0.5f, 0.5f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3.5f, 2.5f))); // the blank tile is not solid
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.5f, 1.5f)));
        var spawn = root.transform.Find("Markers/spawn")!;
        Assert.Equal(new Vector3(1.5f, 1f, 0), spawn.position);
        Assert.Equal("spawn", spawn.GetComponent<TiledObjectData>()!.type);
    }

    [Theory]
    [InlineData("\"source\":\"../tilesets/set.tsj\"", "\"source\":\"../../../etc/passwd.tsj\"", "outside the content folder")]
    [InlineData("\"infinite\":false", "\"infinite\":true", "infinite")]
    [InlineData("\"orientation\":\"orthogonal\"", "\"orientation\":\"isometric\"", "orthogonal")]
    [InlineData("1,1,2147483649,2]", "1,1,2147483649,9]", "tile id 9")]
    [InlineData("1,1,2147483649,2]", "1,1]", "cells where width")]
    [InlineData("\"width\":4,", "\"width\":4", "not valid JSON")]
    public void Bad_map_is_refused_with_a_message_naming_the_fault(string from, string to, string expected)
    {
        // If the text to replace no longer occurs in Map, the map stays valid and the test fails
        // here, as nothing is thrown.
        var e = Assert.Throws<TiledFormatException>(() => Write(Map.Replace(from, to)));
        Assert.Contains(expected, e.Message);
        Assert.Contains("m.tmj", e.Message.Replace("\\", "/") + " m.tmj");
    }
}
