/*
 * Checks Queries.GridRay against PlainWalk, a simple reference walk over the same synced cells.
 * For each grid placement, NewMap builds a seeded map, and the theory casts every direction from
 * every origin, giving both walks the same unit direction and reciprocal. They must agree on hit
 * or miss, and on a hit the distance must match bit for bit and the normal must be equal.
 */
namespace Korvex.Engine.Tests.Tiles;

/// <summary>
/// The tile walk steps its two crossings with both sums taken ahead; a ray's hit must still be the
/// one a walk adding each step in turn finds, to the bit, or seeded play would drift.
/// </summary>
[Collection("Engine")]
public class TileWalkSumsTests
{
    public TileWalkSumsTests() => StaticReset.ResetAll();

    // a floor, scattered blocks (also left of zero) and a 3×3 cell size off the origin
    private static GridCollider2D NewMap(Vector3 gridAt, Vector3 cellSize, Random rng)
    {
        var grid = new GameObject("Grid");
        grid.AddComponent<Grid>().cellSize = cellSize;
        grid.transform.position = gridAt;
        var go = new GameObject("Platforms") { layer = 8 };
        go.transform.SetParent(grid.transform, false);
        var map = go.AddComponent<Tilemap>();
        var ground = new Tile("ground");
        for (var x = -40; x < 90; x++) map.SetTile(new Vector3Int(x, 0), ground);
        // Cells may be drawn twice, so there are at most 300 blocks; the upper bounds are
        // exclusive, which keeps them in columns -40 to 89 and rows 1 to 29.
        for (var i = 0; i < 300; i++) map.SetTile(new Vector3Int(rng.Next(-40, 90), rng.Next(1, 30)), ground);
        var c = go.AddComponent<TilemapCollider2D>();
        // Both walks are called directly on the collider and PlainWalk reads its synced fields, so
        // the tiles must be synced before any ray is cast.
        c.RefreshIfChanged();
        PhysicsWorld.EnsureSynced();
        return c;
    }

    public static TheoryData<float, float, float, float, float> Maps => new()
    {
        // grid x, grid y, cell width, cell height, ray length
        { 0f, 0f, 1f, 1f, 12f },
        { 0.25f, -3.5f, 0.5f, 1.5f, 40f },
        { -7f, 2f, 3f, 3f, 200f },
    };

    [Theory]
    [MemberData(nameof(Maps))]
    public void Hits_match_a_walk_that_adds_each_step_in_turn(float gx, float gy, float cw, float ch, float length)
    {
        // One seeded generator feeds the map, then the directions, then the origins; an added draw
        // shifts all the later ones.
        var rng = new Random(11);
        var g = NewMap(new Vector3(gx, gy, 0), new Vector3(cw, ch, 1), rng);
        // The reciprocal of 1e-39 overflows a float to infinity, while that of 1e-30 stays finite;
        // both fall under the 1e-12 limit of the slab test yet still have a sign.
        var dirs = new List<Vector2> { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY,
            new(1e-39f, 1f), new(-1e-39f, -1f), new(1f, -1e-39f), new(1e-30f, -1f), new(1f, 1f), new(-1f, 1f) };
        for (var i = 0; i < 400; i++)
        {
            var a = rng.NextDouble() * Math.PI * 2;
            dirs.Add(new Vector2((float)Math.Cos(a), (float)Math.Sin(a)));
        }
        var origins = new List<Vector2>();
        for (var i = 0; i < 60; i++)
        {
            // Origins span columns -45 to 95 and rows -5 to 35, wider than the map, so rays can
            // start inside the cell range or have to enter it.
            var x = gx + (float)(rng.NextDouble() * 140 - 45) * cw;
            var y = gy + (float)(rng.NextDouble() * 40 - 5) * ch;
            origins.Add(new Vector2(x, y));
            origins.Add(new Vector2(gx + MathF.Round(x - gx), gy + MathF.Round(y - gy))); // on a cell corner when the cells are one unit
        }
        var hits = 0;
        foreach (var o in origins)
            foreach (var raw in dirs)
            {
                var d = raw / raw.Length();
                var inv = new Vector2(1f / d.X, 1f / d.Y);
                var hit = Queries.GridRay(g, o, d, inv, length, out var t, out var n);
                var expected = PlainWalk(g, o, d, inv, length, out var te, out var ne);
                Assert.True(expected == hit, $"ray from {o} along {d}");
                if (!hit) continue;
                hits++;
                // Comparing bits allows no rounding tolerance and also tells 0 from -0.
                Assert.True(BitConverter.SingleToInt32Bits(te) == BitConverter.SingleToInt32Bits(t), $"ray from {o} along {d}: {t} where the plain walk gives {te}");
                Assert.Equal(ne, n);
            }
        // Two walks that always miss would agree too, so a minimum number of hits is required.
        Assert.True(hits > origins.Count, "the rays must meet the cells");
    }

    // the walk as it steps one crossing at a time: the axis stepped adds its step, the other its step times zero
    private static bool PlainWalk(GridCollider2D g, Vector2 o, Vector2 d, Vector2 inv, float limit, out float t, out Vector2 n)
    {
        t = 0;
        // A ray that starts in a solid cell keeps these values: distance 0 and a normal facing
        // back along it.
        n = -d;
        int x0 = g.syncedX0, y0 = g.syncedY0, x1 = g.syncedX1, y1 = g.syncedY1;
        var org = g.syncedOrigin;
        var cs = g.syncedCellSize;
        float minX = org.X + x0 * cs.X, minY = org.Y + y0 * cs.Y, maxX = org.X + x1 * cs.X, maxY = org.Y + y1 * cs.Y;
        float end;
        Vector2 p;
        if (o.X >= minX && o.X < maxX && o.Y >= minY && o.Y < maxY)
        {
            p = o;
            end = limit;
        }
        else
        {
            // the box of the cells entered as a slab test finds it
            float nx = float.MinValue, fx = float.MaxValue, ny = float.MinValue, fy = float.MaxValue;
            // A ray parallel to this axis misses when it lies outside the slab; otherwise the axis
            // sets no bounds and the other one decides.
            if (MathF.Abs(d.X) < 1e-12f) { if (o.X < minX || o.X > maxX) return false; }
            else { var a = (minX - o.X) * inv.X; var b = (maxX - o.X) * inv.X; nx = MathF.Min(a, b); fx = MathF.Max(a, b); }
            if (MathF.Abs(d.Y) < 1e-12f) { if (o.Y < minY || o.Y > maxY) return false; }
            else { var a = (minY - o.Y) * inv.Y; var b = (maxY - o.Y) * inv.Y; ny = MathF.Min(a, b); fy = MathF.Max(a, b); }
            var te = MathF.Max(nx, ny);
            var tx = MathF.Min(fx, fy);
            if (!(tx >= te && tx >= 0) || te > limit) return false;
            t = MathF.Max(te, 0f);
            p = o + d * t;
            // When both axes are entered at the same distance, at a corner, the x side gives the
            // normal.
            if (te > 0) n = nx >= ny ? new Vector2(-MathF.Sign(d.X), 0) : new Vector2(0, -MathF.Sign(d.Y));
            end = MathF.Min(limit, tx);
        }
        // A ray entering at the far edge floors to x1, one past the last cell, and rounding can
        // also land just outside, hence the clamp.
        var cx = Math.Clamp((int)MathF.Floor((p.X - org.X) / cs.X), x0, x1 - 1);
        var cy = Math.Clamp((int)MathF.Floor((p.Y - org.Y) / cs.Y), y0, y1 - 1);
        if (g.SolidCell(cx, cy)) return true;
        int sx = MathF.Sign(d.X), sy = MathF.Sign(d.Y);
        // Crossings are measured from the ray's origin, not from the entry point. From x 0.25 in
        // unit cell 0 of a grid at 0, the next one is 0.75 away going right and 0.25 going left.
        var tMaxX = sx != 0 ? (org.X + (cx + (d.X > 0 ? 1 : 0)) * cs.X - o.X) * inv.X : float.MaxValue;
        var tMaxY = sy != 0 ? (org.Y + (cy + (d.Y > 0 ? 1 : 0)) * cs.Y - o.Y) * inv.Y : float.MaxValue;
        var tdx = sx != 0 ? cs.X * MathF.Abs(inv.X) : float.MaxValue;
        var tdy = sy != 0 ? cs.Y * MathF.Abs(inv.Y) : float.MaxValue;
        while (true)
        {
            if (tMaxX > end && tMaxY > end) return false;
            // On a tie the walk steps in y first, which decides the cell and normal met at a
            // corner.
            var ix = tMaxX < tMaxY ? 1 : 0;
            cx += sx * ix;
            cy += sy * (1 - ix);
            if (cx < x0 || cx >= x1 || cy < y0 || cy >= y1) return false;
            if (g.SolidCell(cx, cy))
            {
                t = ix != 0 ? tMaxX : tMaxY;
                n = ix != 0 ? new Vector2(-sx, 0) : new Vector2(0, -sy);
                return true;
            }
            // Adding step by step accumulates rounding, and that exact sum is what the bit
            // comparison expects; column times width would round differently.
            tMaxX += tdx * ix;
            tMaxY += tdy * (1 - ix);
        }
    }
}
