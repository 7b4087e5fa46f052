/*
 * Turns a tile map into one world-space sprite command per filled cell. Emit intersects the map's
 * cell bounds with the main camera's view, then walks that range row by row, so its cost follows
 * the visible area. Only the object's position shifts the cells; its rotation and scale are not
 * read.
 */
using Korvex.Engine.Tiles;

namespace Korvex.Engine.Rendering;

/// <summary>Draws the tiles of the map on its object that fall inside the main camera's view.</summary>
public sealed class TilemapRenderer : Renderer
{
    private Tilemap? _map;

    public override void Emit(DrawList list)
    {
        // A lookup that finds no map leaves the field null, so the next Emit looks again.
        _map ??= GetComponent<Tilemap>();
        if (_map is null) return;
        var b = _map.cellBounds;
        if (b.size.x <= 0 || b.size.y <= 0) return;
        var cs = _map.cellSize;
        var t = transform;
        var o = t.position;
        int x0 = b.xMin, x1 = b.xMax, y0 = b.yMin, y1 = b.yMax;
        var cam = Camera.main;
        if (cam is not null)
        {
            // keep to the cells in view (the view is at most the design aspect wide, plus a margin)
            var c = cam.transform.position;
            var hh = cam.orthographicSize + 1f;
            var hw = cam.orthographicSize * MathF.Max(DesignView.Aspect, 2.2f) + 1f;
            // Floor and ceiling keep partly visible cells, and the upper end is exclusive: with
            // unit cells, origin 0, camera Y 0.5 and hh 6, rows -6 to 6 remain. A view wholly off
            // the map leaves the start at or past the end, so nothing is drawn.
            x0 = Math.Max(x0, (int)MathF.Floor((c.X - hw - o.X) / cs.X));
            x1 = Math.Min(x1, (int)MathF.Ceiling((c.X + hw - o.X) / cs.X));
            y0 = Math.Max(y0, (int)MathF.Floor((c.Y - hh - o.Y) / cs.Y));
            y1 = Math.Min(y1, (int)MathF.Ceiling((c.Y + hh - o.Y) / cs.Y));
        }
        var key = SortKey;
        var tint = _map.color;
        for (var y = y0; y < y1; y++)
            for (var x = x0; x < x1; x++)
            {
                var tile = _map.GetTile(new Vector3Int(x, y));
                if (tile is null) continue;
                list.Add(new DrawCommand
                {
                    kind = DrawKind.Sprite,
                    space = DrawSpace.World,
                    position = new Vector2(o.X + (x + 0.5f) * cs.X, o.Y + (y + 0.5f) * cs.Y),
                    size = new Vector2(cs.X, cs.Y),
                    pivot = new Vector2(0.5f),
                    color = new Color(tile.color.r * tint.r, tile.color.g * tint.g, tile.color.b * tint.b, tile.color.a * tint.a),
                    text = tile.sprite ?? tile.name,
                    sortKey = key,
                });
            }
    }
}
