namespace Korvex.Engine.Tests.Tiles;

/// <summary>Rays across a wide tile map with gaps: cells left and right of zero and past many 64-cell rows of the packed cells.</summary>
[Collection("Engine")]
public class TileRayTests
{
    private readonly Tile _ground = new("ground");
    private readonly Tile _decor = new("decor", colliderType: TileColliderType.None);

    public TileRayTests() => StaticReset.ResetAll();

    // floor on row 0 from -70 to 79; row 3 solid only at -66, 5 and 70 (decor at 30); a post at x 20, rows 6 and 7
    private Tilemap NewMap()
    {
        var grid = new GameObject("Grid");
        grid.AddComponent<Grid>();
        var go = new GameObject("Platforms") { layer = 8 };
        go.transform.SetParent(grid.transform, false);
        var map = go.AddComponent<Tilemap>();
        for (var x = -70; x < 80; x++) map.SetTile(new Vector3Int(x, 0), _ground);
        foreach (var x in new[] { -66, 5, 70 }) map.SetTile(new Vector3Int(x, 3), _ground);
        map.SetTile(new Vector3Int(30, 3), _decor);
        map.SetTile(new Vector3Int(20, 6), _ground);
        map.SetTile(new Vector3Int(20, 7), _ground);
        go.AddComponent<TilemapCollider2D>();
        return map;
    }

    [Theory]
    [InlineData(0.5f, 3.5f, 1f, 0f, 100f, 4.5f, -1f, 0f)]     // across the gap to the next solid cell
    [InlineData(6.5f, 3.5f, 1f, 0f, 100f, 63.5f, -1f, 0f)]    // past the decor tile and two words of empty cells
    [InlineData(6.5f, 3.5f, 1f, 0f, 50f, -1f, 0f, 0f)]        // the same cell out of reach
    [InlineData(4.5f, 3.5f, -1f, 0f, 100f, 69.5f, 1f, 0f)]    // leftward to the far negative cell
    [InlineData(20.5f, 10f, 0f, -1f, 100f, 2f, 0f, 1f)]       // down onto the post
    [InlineData(10.5f, 2.5f, 0f, -1f, 100f, 1.5f, 0f, 1f)]    // down onto the floor
    [InlineData(2.7f, 1.5f, 1f, 1f, 100f, 3.2527f, -1f, 0f)]  // diagonally into the side of cell (5, 3)
    [InlineData(0.5f, 1.5f, 0f, 1f, 100f, -1f, 0f, 0f)]       // up through an empty column
    [InlineData(-69.5f, 0.5f, 1f, 0f, 100f, 0f, -1f, 0f)]     // starting inside a solid cell
    public void Ray_stops_at_the_first_solid_cell_along_it(float ox, float oy, float dx, float dy, float dist, float expected, float nx, float ny)
    {
        NewMap();

        var hit = Physics2D.Raycast(new Vector2(ox, oy), new Vector2(dx, dy), dist);

        if (expected < 0) { Assert.False(hit); return; }
        Assert.True(hit);
        Assert.Equal(expected, hit.distance, 3);
        Assert.Equal(new Vector2(nx, ny), hit.normal);
    }

    [Theory]
    [InlineData(0.5f, 3.5f, 1f, 0f, 100f, 4.2f, -1f, 0f)]      // side on: stops a radius short of the cell
    [InlineData(10.5f, 2.5f, 0f, -1f, 100f, 1.2f, 0f, 1f)]     // down onto the floor
    [InlineData(0.5f, 4.18f, 1f, 0f, 100f, 4.26f, -0.8f, 0.6f)] // grazing the top corner of cell (5, 3)
    [InlineData(0.5f, 1.5f, 0f, 1f, 100f, -1f, 0f, 0f)]        // up through an empty column, clear of both sides
    [InlineData(20.5f, 5.8f, 1f, 0f, 100f, 0f, -1f, 0f)]       // starting against the post: hit at once, facing back along the cast
    public void Circle_cast_stops_where_the_circle_first_touches_a_solid_cell(float ox, float oy, float dx, float dy, float dist, float expected, float nx, float ny)
    {
        NewMap();

        var hit = Physics2D.CircleCast(new Vector2(ox, oy), 0.3f, new Vector2(dx, dy), dist);

        if (expected < 0) { Assert.False(hit); return; }
        Assert.True(hit);
        Assert.Equal(expected, hit.distance, 3);
        Assert.Equal(nx, hit.normal.X, 3);
        Assert.Equal(ny, hit.normal.Y, 3);
        // the contact point is on the circle, a radius from its centre against the normal
        Assert.Equal(new Vector2(ox, oy) + Vector2.Normalize(new Vector2(dx, dy)) * hit.distance - hit.normal * 0.3f, hit.point);
    }

    [Fact]
    public void Box_cast_onto_the_floor_stops_on_it_with_the_floor_facing_up()
    {
        NewMap();

        var hit = Physics2D.BoxCast(new Vector2(10.5f, 3f), new Vector2(0.5f, 0.5f), 0f, -Vector2.UnitY, 10f);

        Assert.True(hit);
        Assert.Equal(1.75f, hit.distance, 2);
        Assert.Equal(Vector2.UnitY, hit.normal);
    }

    [Fact]
    public void Ray_sees_cells_set_and_cleared_in_the_same_frame()
    {
        var map = NewMap();
        Assert.Equal(4.5f, Physics2D.Raycast(new Vector2(0.5f, 3.5f), Vector2.UnitX, 100f).distance, 3);

        map.SetTile(new Vector3Int(5, 3), null);
        Assert.Equal(69.5f, Physics2D.Raycast(new Vector2(0.5f, 3.5f), Vector2.UnitX, 100f).distance, 3);

        map.SetTile(new Vector3Int(-90, 3), _ground); // grows the bounds to the left
        map.SetTile(new Vector3Int(-66, 3), null);
        Assert.Equal(89.5f, Physics2D.Raycast(new Vector2(0.5f, 3.5f), -Vector2.UnitX, 200f).distance, 3);
        Assert.Equal(69.5f, Physics2D.Raycast(new Vector2(0.5f, 3.5f), Vector2.UnitX, 100f).distance, 3);
    }
}
