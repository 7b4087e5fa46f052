/*
 * Feeds the cells of a Tilemap to the grid collider base, which asks for origin, cell size, range
 * and solidity through the overrides here. CellsChanged compares the current map and its version
 * with the pair ComputeShape stored last, so both an edited map and a different map count as a
 * change.
 */
namespace Korvex.Engine.Tiles;

/// <summary>Makes every tile of the map on its object whose collider type is not None a solid cell.</summary>
public sealed class TilemapCollider2D : GridCollider2D
{
    private Tilemap? _map;
    private int _syncedVersion = -1;
    private Tilemap? _syncedMap;

    internal override bool CellsChanged => Map is { } m && (m.version != _syncedVersion || !ReferenceEquals(m, _syncedMap));

    internal override void ComputeShape()
    {
        var map = Map;
        // With no map the version is -1, the initial _syncedVersion, so a collider that has never
        // had a map reports no change.
        var version = map?.version ?? -1;
        var changed = version != _syncedVersion || !ReferenceEquals(map, _syncedMap);
        _syncedVersion = version;
        _syncedMap = map;
        UpdateShape(changed);
    }

    private Tilemap? Map => _map is not null && !_map.IsDestroyed ? _map : _map = GetComponent<Tilemap>();

    internal override Vector2 GridOrigin
    {
        get { var p = transform.position; return new Vector2(p.X, p.Y); }
    }

    internal override Vector2 GridCellSize
    {
        get
        {
            var cs = Map?.cellSize ?? Vector3.One;
            var s = transform.lossyScale;
            // Absolute values keep the size positive under mirroring: a 1 by 1 cell at scale (-2,
            // 1) gives 2 by 1.
            return new Vector2(MathF.Abs(cs.X * s.X), MathF.Abs(cs.Y * s.Y));
        }
    }

    internal override void SolidRange(out int xMin, out int yMin, out int xMax, out int yMax)
    {
        var map = Map;
        if (map is null) { xMin = yMin = xMax = yMax = 0; return; }
        var b = map.cellBounds;
        xMin = b.xMin; yMin = b.yMin; xMax = b.xMax; yMax = b.yMax;
    }

    internal override bool IsSolid(int x, int y)
    {
        var map = _map ?? Map;
        var t = map?.GetTile(x, y);
        return t is not null && t.colliderType != TileColliderType.None;
    }
}
