/*
 * Covers Tilemap's cell storage, its conversion between cells and world positions on rectangular
 * and hexagon grids, and the solid cells a TilemapCollider2D makes of it. NewMap builds a grid
 * with a child map and no collider; the physics tests set their tiles and then add one. They query
 * it directly, or step the simulation with a body and look at the contacts or the resting place.
 * The constructor resets the engine's static state before each test.
 */
using Korvex.Engine.Tests.Physics;

namespace Korvex.Engine.Tests.Tiles;

[Collection("Engine")]
public class TilemapTests
{
    private readonly Tile _ground = new("ground");
    /// <summary>
    /// With no collider type, this tile fills a cell but must not make it solid.
    /// </summary>
    private readonly Tile _decor = new("decor", colliderType: TileColliderType.None);

    public TilemapTests() => StaticReset.ResetAll();

    private static Tilemap NewMap(Vector3 gridAt = default)
    {
        var grid = new GameObject("Grid");
        grid.transform.position = gridAt;
        grid.AddComponent<Grid>();
        var go = new GameObject("Platforms") { layer = 8 };
        go.transform.SetParent(grid.transform, false);
        return go.AddComponent<Tilemap>();
    }

    [Fact]
    public void Bounds_grow_with_set_tiles_keep_their_size_on_clear_and_shrink_on_compress()
    {
        var map = NewMap();
        map.SetTile(new Vector3Int(2, 1), _ground);
        map.SetTile(new Vector3Int(5, 3), _ground);
        // The size counts both end cells: 5 - 2 + 1 = 4 columns and 3 - 1 + 1 = 3 rows.
        Assert.Equal(new BoundsInt(new Vector3Int(2, 1), new Vector3Int(4, 3, 1)), map.cellBounds);

        map.SetTile(new Vector3Int(5, 3), null);
        Assert.Equal(4, map.size.x);
        Assert.Null(map.GetTile(new Vector3Int(5, 3)));

        map.CompressBounds();
        Assert.Equal(new BoundsInt(new Vector3Int(2, 1), new Vector3Int(1, 1, 1)), map.cellBounds);
        Assert.Same(_ground, map.GetTile(new Vector3Int(2, 1)));

        map.ClearAllTiles();
        map.CompressBounds();
        Assert.Equal(0, map.size.x);
    }

    [Fact]
    public void Cells_convert_to_world_through_the_grid_position()
    {
        var map = NewMap(new Vector3(10, -2, 0));

        // CellToWorld gives the lower left corner of a rectangular cell, 10 + 3 and -2 + 4; the
        // centre is half a cell further.
        Assert.Equal(new Vector3(13, 2, 0), map.CellToWorld(new Vector3Int(3, 4)));
        Assert.Equal(new Vector3(13.5f, 2.5f, 0), map.GetCellCenterWorld(new Vector3Int(3, 4)));
        Assert.Equal(new Vector3Int(3, 4), map.WorldToCell(new Vector3(13.99f, 2.01f, 0)));
        // Cells left of the grid round down, not towards zero: -0.5 - 10 = -10.5 belongs to column
        // -11.
        Assert.Equal(new Vector3Int(-11, 2), map.WorldToCell(new Vector3(-0.5f, 0, 0)));
    }

    [Fact]
    public void Local_bounds_centre_follows_the_used_cells()
    {
        var map = NewMap();
        for (var x = 0; x < 20; x++) map.SetTile(new Vector3Int(x, 0), _ground);
        map.SetTile(new Vector3Int(0, 11), _ground);

        var b = map.localBounds;

        // The used cells span columns 0 to 19 and rows 0 to 11, though most of them are empty.
        Assert.Equal(new Vector3(10, 6, 0), b.center);
        Assert.Equal(new Vector3(20, 12, 0), b.size);
    }

    [Fact]
    public void Tile_collider_makes_solid_cells_that_rays_and_overlaps_meet()
    {
        var map = NewMap(new Vector3(0.25f, 0, 0));
        for (var x = 0; x < 10; x++) map.SetTile(new Vector3Int(x, 0), _ground);
        map.SetTile(new Vector3Int(3, 1), _decor);
        map.SetTile(new Vector3Int(6, 1), _ground);
        var collider = map.gameObject.AddComponent<TilemapCollider2D>();

        // The grid's offset puts column 2 at x 2.25 to 3.25. The floor's top is at y 1, so a ray
        // from y 5 travels 4.
        var down = Physics2D.Raycast(new Vector2(2.5f, 5), -Vector2.UnitY, 10f);
        Assert.Same(collider, down.collider);
        Assert.Equal(4f, down.distance, 4);
        Assert.Equal(Vector2.UnitY, down.normal);

        Assert.Equal(4f, Physics2D.Raycast(new Vector2(3.5f, 5), -Vector2.UnitY, 10f).distance, 4); // decor is not solid
        // This ray passes through the decor cell and stops at column 6, whose left side is at 6 +
        // 0.25.
        var side = Physics2D.Raycast(new Vector2(0, 1.5f), Vector2.UnitX, 20f);
        Assert.Equal(6.25f, side.distance, 4);
        Assert.Equal(-Vector2.UnitX, side.normal);
        Assert.Equal(0f, Physics2D.Raycast(new Vector2(1, 0.5f), Vector2.UnitX, 3f).distance);
        Assert.False(Physics2D.Raycast(new Vector2(-5, 0.5f), -Vector2.UnitX, 30f));

        // The map's left edge is at x 0.25, between these two points.
        Assert.Same(collider, Physics2D.OverlapPoint(new Vector2(0.3f, 0.5f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.2f, 0.5f)));
        // The circle's lowest point is 1.3 - 0.35 = 0.95, just below the floor's top; in the last
        // check it is 1.05, just above.
        Assert.Same(collider, Physics2D.OverlapCircle(new Vector2(5, 1.3f), 0.35f));
        map.SetTile(new Vector3Int(12, 0), _ground); // beyond the bounds of the last sync, same frame
        Assert.Same(collider, Physics2D.OverlapPoint(new Vector2(12.5f, 0.5f)));
        Assert.Null(Physics2D.OverlapCircle(new Vector2(5, 1.5f), 0.45f));
    }

    [Fact]
    public void Kinematic_trigger_bullet_meets_the_static_tiles()
    {
        var map = NewMap();
        for (var x = 0; x < 10; x++) map.SetTile(new Vector3Int(x, 0), _ground);
        map.gameObject.AddComponent<TilemapCollider2D>();
        var bullet = PhysicsFixture.Make<CircleCollider2D>("bullet", new Vector2(5, 3), setup: c => { c.isTrigger = true; c.radius = 0.2f; });
        PhysicsFixture.Body(bullet, RigidbodyType2D.Kinematic, new Vector2(0, -10));
        var log = bullet.gameObject.AddComponent<ContactRecorder>();

        // The circle touches the floor after falling 1.8 units and would leave the row after 3.2.
        // The steps must end between the two, or the log would be empty or hold an exit as well.
        PhysicsFixture.Steps(13);

        Assert.Equal(["enter:Platforms"], log.log);
    }

    [Fact]
    public void Dynamic_box_comes_to_rest_on_the_tiles()
    {
        var map = NewMap();
        for (var x = 0; x < 10; x++) map.SetTile(new Vector3Int(x, 0), _ground);
        map.gameObject.AddComponent<TilemapCollider2D>();
        var box = PhysicsFixture.Make<BoxCollider2D>("box", new Vector2(4, 4));
        var body = PhysicsFixture.Body(box, RigidbodyType2D.Dynamic);

        PhysicsFixture.Steps(150);

        // The floor's top is at 1, so a box one unit high rests with its centre at 1.5. The height
        // is compared to one decimal, while sideways drift is held to three.
        Assert.Equal(1.5f, body.position.Y, 1);
        Assert.Equal(4f, body.position.X, 3);
    }

    /// <summary>
    /// Rows lie 0.75 * 1.2 = 0.9 apart. Row -1 counts as odd too, so cell (-2, -1) is centred at -2
    /// + 0.5 = -1.5; in C# -1 % 2 is -1, which a parity test must allow for.
    /// </summary>
    [Theory]
    // cell, its centre on a hexagon grid of unit width and rows 0.75 x 1.2 apart: odd rows sit half a cell right
    [InlineData(0, 0, 0f, 0f)]
    [InlineData(1, 0, 1f, 0f)]
    [InlineData(0, 1, 0.5f, 0.9f)]
    [InlineData(-2, -1, -1.5f, -0.9f)]
    [InlineData(3, 2, 3f, 1.8f)]
    public void A_hexagon_grid_centres_cells_in_offset_rows_and_finds_the_cell_of_any_point_inside(int x, int y, float wx, float wy)
    {
        var map = NewMap(new Vector3(10f, 5f, 0f));
        var grid = map.layoutGrid!;
        grid.cellLayout = Grid.CellLayout.Hexagon;
        grid.cellSize = new Vector3(1f, 1.2f, 1f);
        var cell = new Vector3Int(x, y, 0);
        var centre = map.CellToWorld(cell);
        Assert.Equal(new Vector3(10f + wx, 5f + wy, 0f), centre, new ApproxVector(1e-4f));
        // On a hexagon grid CellToWorld already gives the centre, not a corner, so both calls
        // agree.
        Assert.Equal(centre, map.GetCellCenterWorld(cell), new ApproxVector(1e-4f));
        // points well inside the cell, also near the row boundary, come back to it
        foreach (var offset in new[] { Vector2.Zero, new(0.4f, 0f), new(-0.4f, 0.1f), new(0f, 0.5f), new(0.1f, -0.45f) })
            Assert.Equal(cell, map.WorldToCell(centre + new Vector3(offset, 0f)));
    }

    private sealed class ApproxVector(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash code, so it is
        /// constant.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
