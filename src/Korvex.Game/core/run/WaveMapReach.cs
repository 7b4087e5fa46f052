namespace Korvex.Game.Core.Run;

/// <summary>
/// Whether the soldier can get at every spawn of a wave map: the floors he can reach from his spawn point
/// (walking, falling, jumping up to <see cref="JUMP_UP"/> cells with his double jump, through one-way
/// platforms from below) and, from any of them, a gun's clear line within <see cref="SoldierAim.RANGE"/>.
/// A spawn counts when it stands on a reached floor or the gun reaches it; a flyer's spawn in open air is
/// reached by the gun like any other. A spawn that is neither holds its wave open for good.
/// </summary>
public static class WaveMapReach
{
    /// <summary>Cells the soldier's two jumps of three lift his feet above his floor, with room to land.</summary>
    public const int JUMP_UP = 5;

    /// <summary>Cells a jump carries him across while rising.</summary>
    public const int JUMP_ACROSS = 4;

    /// <summary>Cells he is tall: a floor needs this much room above it.</summary>
    public const int HEIGHT = 2;

    // where his gun's bullets start above his feet, and where an enemy is hit above its spawn point
    private const float MUZZLE = 1.2f;
    private const float CORE = 0.5f;

    /// <summary>One text per spawn of the map that the soldier can neither reach nor shoot, naming the map, the turn layer and the point.</summary>
    public static List<string> Unreachable(TiledMap map, string mapName)
    {
        var problems = new List<string>();
        var spawns = Spawns(map).ToList();
        if (spawns.Count == 0) return problems;
        var grid = new Cells(map);
        var start = map.Objects("spawn").FirstOrDefault()?.position ?? new Vector2(2.5f, 2.5f);
        var floors = grid.ReachedFloors(start);
        foreach (var (layer, point) in spawns)
        {
            // inside a block (a pivot a little into its floor is not) no bullet reaches it
            var inside = grid.Solid((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y + 0.3f));
            if (!inside && (StandsOn(grid, floors, point) || Shootable(grid, floors, point))) continue;
            problems.Add(string.Format(CultureInfo.InvariantCulture, "wave map \"{0}\": the spawn of \"{1}\" at ({2:0.##}, {3:0.##}) is where the soldier can neither reach nor shoot it",
                mapName, layer, point.X, point.Y));
        }
        return problems;
    }

    /// <summary>Every wave map of every level scene, checked as <see cref="Unreachable"/> does.</summary>
    public static List<string> CheckContent()
    {
        var problems = new List<string>();
        var root = Korvex.Engine.Core.AppPaths.Content(WaveLibrary.Folder);
        foreach (var dir in Directory.GetDirectories(root).Order(StringComparer.Ordinal))
            foreach (var file in Directory.GetFiles(dir, "*.tmj").Order(StringComparer.Ordinal))
            {
                var name = $"{Path.GetFileName(dir)}/{Path.GetFileNameWithoutExtension(file)}";
                problems.AddRange(Unreachable(TiledReader.LoadMap($"{WaveLibrary.Folder}/{name}.tmj"), name));
            }
        return problems;
    }

    private static IEnumerable<(string layer, Vector2 point)> Spawns(TiledMap map)
    {
        foreach (var layer in map.layers)
            if (layer.kind == TiledLayerKind.Objects && layer.Property("part") is not null)
                foreach (var o in layer.objects)
                    if (o.isPoint) yield return (layer.name, o.position);
    }

    // an enemy spawns a little above its floor: it stands on the first floor within a cell below the point
    private static bool StandsOn(Cells grid, bool[,] floors, Vector2 p)
    {
        var x = (int)MathF.Floor(p.X);
        if (x < 0 || x >= grid.Width) return false;
        for (var y = (int)MathF.Floor(p.Y); y >= (int)MathF.Floor(p.Y - 1.5f) && y >= 0; y--)
            if (y < grid.Height && floors[x, y]) return true;
        return false;
    }

    private static bool Shootable(Cells grid, bool[,] floors, Vector2 p)
    {
        for (var x = 0; x < grid.Width; x++)
            for (var y = 0; y < grid.Height; y++)
            {
                if (!floors[x, y]) continue;
                var muzzle = new Vector2(x + 0.5f, y + MUZZLE);
                foreach (var at in (ReadOnlySpan<Vector2>)[p, p + new Vector2(0, CORE)])
                    if (Vector2.Distance(muzzle, at) <= SoldierAim.RANGE && grid.ClearLine(muzzle, at)) return true;
            }
        return false;
    }

    /// <summary>The map's solid and one-way cells, x from the left and y from the bottom.</summary>
    private sealed class Cells
    {
        public readonly int Width, Height;
        private readonly bool[,] _solid, _oneWay;

        public Cells(TiledMap map)
        {
            Width = map.width;
            Height = map.height;
            _solid = new bool[Width, Height];
            _oneWay = new bool[Width, Height];
            foreach (var layer in map.layers)
            {
                if (layer.kind != TiledLayerKind.Tiles) continue;
                var target = layer.PropertyBool("collider", false) ? _solid : layer.name == "OneWayPlatforms" ? _oneWay : null;
                if (target is null) continue;
                for (var i = 0; i < layer.tiles.Length && i < Width * Height; i++)
                    if (layer.tiles[i] is not null) target[i % Width, i / Width] = true;
            }
        }

        public bool Solid(int x, int y) => x < 0 || x >= Width || y < 0 || (y < Height && _solid[x, y]);

        private bool Supports(int x, int y) => y > 0 && x >= 0 && x < Width && (_solid[x, y - 1] || _oneWay[x, y - 1]);

        /// <summary>He can stand with his feet at cell (x, y): ground under it, room for his height.</summary>
        public bool Floor(int x, int y)
        {
            if (x < 0 || x >= Width || y <= 0 || y >= Height || !Supports(x, y)) return false;
            for (var h = 0; h < HEIGHT; h++)
                if (y + h < Height && _solid[x, y + h]) return false;
            return true;
        }

        /// <summary>The first floor met falling down column x from y (one-way platforms he drops through only when asked).</summary>
        private int? Landing(int x, int y)
        {
            for (; y > 0; y--)
            {
                if (Solid(x, y)) return null;
                if (Floor(x, y)) return y;
            }
            return null;
        }

        private bool OpenColumn(int x, int from, int to)
        {
            for (var y = from; y <= to; y++)
                if (Solid(x, y)) return false;
            return true;
        }

        public bool[,] ReachedFloors(Vector2 start)
        {
            var reached = new bool[Width, Height];
            var queue = new Queue<(int x, int y)>();
            var sx = Math.Clamp((int)MathF.Floor(start.X), 0, Width - 1);
            if (Landing(sx, Math.Min(Height - 1, (int)MathF.Floor(start.Y) + 1)) is { } sy) Visit(sx, sy);
            while (queue.Count > 0)
            {
                var (x, y) = queue.Dequeue();
                foreach (var dx in (ReadOnlySpan<int>)[-1, 1])
                {
                    // a step along the floor, or off its edge and down
                    if (Floor(x + dx, y)) Visit(x + dx, y);
                    else if (!Solid(x + dx, y) && !Solid(x + dx, y + 1) && Landing(x + dx, y - 1) is { } down) Visit(x + dx, down);
                }
                // through the one-way platform he stands on
                if (!_solid[x, y - 1] && Landing(x, y - 2) is { } through) Visit(x, through);
                // a jump: straight up through open or one-way cells, then across to a floor within reach
                for (var up = 1; up <= JUMP_UP && OpenColumn(x, y, y + up + HEIGHT - 1); up++)
                    for (var ax = -JUMP_ACROSS; ax <= JUMP_ACROSS; ax++)
                    {
                        var tx = x + ax;
                        if (!Floor(tx, y + up) || reached[Math.Clamp(tx, 0, Width - 1), y + up]) continue;
                        var open = true;
                        for (var step = Math.Min(x, tx); step <= Math.Max(x, tx) && open; step++) open = OpenColumn(step, y + up, y + up + HEIGHT - 1);
                        if (open) Visit(tx, y + up);
                    }
            }
            return reached;

            void Visit(int x, int y)
            {
                if (reached[x, y]) return;
                reached[x, y] = true;
                queue.Enqueue((x, y));
            }
        }

        /// <summary>A bullet's sweep along the line meets no solid cell (one-way platforms let bullets by).</summary>
        public bool ClearLine(Vector2 from, Vector2 to)
        {
            var length = Vector2.Distance(from, to);
            var steps = Math.Max(1, (int)MathF.Ceiling(length / 0.1f));
            const float r = SoldierAim.BULLET_RADIUS;
            for (var i = 0; i <= steps; i++)
            {
                var q = Vector2.Lerp(from, to, i / (float)steps);
                if (SolidAt(q.X - r, q.Y - r) || SolidAt(q.X + r, q.Y - r) || SolidAt(q.X - r, q.Y + r) || SolidAt(q.X + r, q.Y + r)) return false;
            }
            return true;
        }

        private bool SolidAt(float x, float y)
        {
            var cx = (int)MathF.Floor(x);
            var cy = (int)MathF.Floor(y);
            return cy < Height && Solid(cx, cy);
        }
    }
}
