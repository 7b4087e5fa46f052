/*
 * Builds colliders, bodies and a tile floor on fresh game objects, then runs the headless host's
 * frames until physics has advanced; a test calls Make first, Body on its result, and Steps last.
 */
namespace Korvex.Engine.Tests.Physics;

/// <summary>Small builders for physics scenes.</summary>
internal static class PhysicsFixture
{
    public static T Make<T>(string name, Vector2 at, int layer = 0, Action<T>? setup = null) where T : Collider2D, new()
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector3(at, 0);
        var c = go.AddComponent<T>();
        // Runs once the collider is attached and placed, so setup can rely on its game object and
        // transform.
        setup?.Invoke(c);
        return c;
    }

    /// <summary>A platform-layer (8) tile floor from x = -5 to 44 on row <paramref name="row"/>.</summary>
    public static void TileFloor(int row)
    {
        var grid = new GameObject("Grid");
        grid.AddComponent<Grid>();
        var tiles = new GameObject("Tiles") { layer = 8 };
        tiles.transform.SetParent(grid.transform, false);
        var map = tiles.AddComponent<Tilemap>();
        var ground = new Tile("ground");
        for (var x = -5; x < 45; x++) map.SetTile(new Vector3Int(x, row), ground);
        tiles.AddComponent<TilemapCollider2D>();
    }

    public static Rigidbody2D Body(Component c, RigidbodyType2D type, Vector2 velocity = default)
    {
        var b = c.gameObject.AddComponent<Rigidbody2D>();
        b.bodyType = type;
        b.velocity = velocity;
        if (type == RigidbodyType2D.Kinematic) b.gravityScale = 0;
        return b;
    }

    /// <summary>Runs frames until at least that many physics steps have run.</summary>
    public static void Steps(int steps)
    {
        // The small slack keeps float rounding in the summed time from costing an extra frame:
        // from 0 with a 0.02 step, one step aims at 0.0199. Zero steps runs no frame.
        var target = Time.fixedTime + steps * Time.fixedDeltaTime - 1e-4f;
        while (Time.fixedTime < target) HeadlessHost.Step();
    }
}
