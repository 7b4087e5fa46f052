using System.Runtime.CompilerServices;

namespace Korvex.Engine.Rendering;

/// <summary>
/// The order the painter draws a frame in, and the draw calls that order costs. Commands keep their
/// sort order wherever they overlap; a command that overlaps nothing drawn since the last batch of its
/// texture (tested on a coarse grid, so never wrongly) joins that batch instead, so the frame reads as "layer, then atlas page" and the renderer's
/// batch breaks only where a texture or clip change is needed. Shapes draw from a white texel that
/// every atlas page holds, so they join any batch. A command that lands wholly outside the design view
/// is left out (the painter draws inside the view only). Allocation-free once warmed.
/// </summary>
public sealed class BatchPlan
{
    /// <summary>Text: the font has a texture of its own.</summary>
    public const int FontPage = -2;
    /// <summary>A render texture's picture: a texture of its own, a batch of its own.</summary>
    public const int TexturePage = -3;
    /// <summary>Shapes and placeholders: drawn from whichever page is bound.</summary>
    public const int AnyPage = -1;
    /// <summary>How far back a command looks for a batch of its texture.</summary>
    public const int LookBack = 24;
    /// <summary>Quads the renderer buffers before it must flush (raylib's default batch).</summary>
    public const int QuadsPerFlush = 8192;

    // overlap is tracked on a coarse grid of the design view: per cell, the last batch that drew there
    private const int CellSize = 20;
    private const int CellColumns = 1280 / CellSize; // the design view
    private const int CellRows = 720 / CellSize;
    private readonly int[] _cells = new int[CellColumns * CellRows];
    private int[] _order = new int[256];
    private int[] _batchOf = new int[256];
    private int[] _indices = new int[256];
    private Vector2[] _minOf = new Vector2[256];
    private Vector2[] _maxOf = new Vector2[256];
    private Vector2[] _orderMin = new Vector2[256];
    private Vector2[] _orderMax = new Vector2[256];
    private DrawBatch[] _batches = new DrawBatch[64];
    private int _count;
    private int _batchCount;

    public ReadOnlySpan<int> Order => new(_order, 0, _count);
    public ReadOnlySpan<DrawBatch> Batches => new(_batches, 0, _batchCount);

    /// <summary>Where each entry of <see cref="Order"/> lands, in design-view pixels, generously (before its clip).</summary>
    public ReadOnlySpan<Vector2> OrderMin => new(_orderMin, 0, _count);
    public ReadOnlySpan<Vector2> OrderMax => new(_orderMax, 0, _count);

    /// <summary>Draw calls the frame costs: one per batch, plus a flush each time a batch outgrows the buffer.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Commands left out of the order because nothing of them lands in the design view.</summary>
    public int Culled { get; private set; }

    /// <summary>Times the bound texture changes from one batch to the next.</summary>
    public int TextureSwitches { get; private set; }

    /// <summary>
    /// The width of a text at a font size, both in design pixels, when the real font is at hand (the
    /// window's painter sets it). Without it a text is given a generous estimated width, so a headless
    /// count never undercounts what the window draws.
    /// </summary>
    public Func<string, float, float>? MeasureText { get; set; }

    /// <summary>Plans the frame. World commands are skipped when there is no camera (nothing would show them).</summary>
    public void Build(DrawList list, ArtIndex art, Camera? camera)
    {
        var sorted = list.SortedOrder();
        Grow(sorted.Length);
        _count = 0;
        _batchCount = 0;
        Culled = 0;
        Array.Fill(_cells, -1);
        // the camera's placement read once: its world position walks the transform hierarchy
        var view = camera is null ? default : new ViewMapping(camera);
        string? lastName = null;
        var lastKnown = false;
        SpriteRegion lastRegion = default;
        foreach (var idx in sorted)
        {
            ref var cmd = ref list[idx];
            if (cmd.space == DrawSpace.World && camera is null) continue;
            if (cmd.kind == DrawKind.Text && string.IsNullOrEmpty(cmd.text)) continue;
            // one look-up a sprite, none for a run of the same name (a crowd of bullets shares its string)
            var known = false;
            if (cmd.kind == DrawKind.Sprite)
            {
                if (!ReferenceEquals(cmd.text, lastName))
                {
                    lastName = cmd.text;
                    lastKnown = art.TryGet(cmd.text, out lastRegion);
                }
                known = lastKnown;
            }
            Bounds(in cmd, in view, MeasureText, out var min, out var max);
            // wholly outside the design view (its bounds are generous): the painter's scissor would hide it anyway
            if (max.X < 0 || max.Y < 0 || min.X > DesignView.Width || min.Y > DesignView.Height)
            {
                Culled++;
                continue;
            }
            var page = cmd.kind == DrawKind.Text ? FontPage : cmd.kind == DrawKind.Texture ? TexturePage : known ? lastRegion.Page : AnyPage;
            var quads = QuadsOf(in cmd, known, in lastRegion);
            var b = FindBatch(page, in cmd, min, max);
            if (b < 0)
            {
                b = _batchCount++;
                if (b == _batches.Length) Array.Resize(ref _batches, b * 2);
                _batches[b] = new DrawBatch { Page = page, Clipped = cmd.clipped, ClipMin = cmd.clipMin, ClipMax = cmd.clipMax };
            }
            ref var batch = ref _batches[b];
            if (batch.Page == AnyPage) batch.Page = page;
            Mark(min, max, b);
            batch.Count++;
            batch.Quads += quads;
            _indices[_count] = idx;
            _minOf[_count] = min;
            _maxOf[_count] = max;
            _batchOf[_count++] = b;
        }
        Lay();
    }

    private int FindBatch(int page, in DrawCommand cmd, Vector2 min, Vector2 max)
    {
        // the newest batch is drawn after everything: no cell can block it, and most commands join it
        if (_batchCount > 0 && Joins(in _batches[_batchCount - 1], page, in cmd)) return _batchCount - 1;
        CellsOf(min, max, out var x0, out var y0, out var x1, out var y1);
        // the last batch that drew where this command lands: it must be drawn after that one
        var blocker = -1;
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
                blocker = Math.Max(blocker, _cells[y * CellColumns + x]);
        var stop = Math.Max(Math.Max(0, blocker), _batchCount - LookBack);
        for (var b = _batchCount - 2; b >= stop; b--)
            if (Joins(in _batches[b], page, in cmd)) return b;
        return -1;
    }

    private static bool Joins(in DrawBatch batch, int page, in DrawCommand cmd)
    {
        var sameClip = batch.Clipped == cmd.clipped && (!cmd.clipped || (batch.ClipMin == cmd.clipMin && batch.ClipMax == cmd.clipMax));
        if (page == TexturePage || batch.Page == TexturePage) return false;
        return sameClip && (page == AnyPage || batch.Page == AnyPage || batch.Page == page);
    }

    private void Mark(Vector2 min, Vector2 max, int batch)
    {
        CellsOf(min, max, out var x0, out var y0, out var x1, out var y1);
        // no cell under a command is above the batch it goes to (the batch was chosen at or after the
        // last one drawn there), so its rows are filled outright: backdrops cover the view, and the cells
        // they mark are most of a frame's
        for (var y = y0; y <= y1; y++) _cells.AsSpan(y * CellColumns + x0, x1 - x0 + 1).Fill(batch);
    }

    private static void CellsOf(Vector2 min, Vector2 max, out int x0, out int y0, out int x1, out int y1)
    {
        x0 = Math.Clamp((int)MathF.Floor(min.X / CellSize), 0, CellColumns - 1);
        y0 = Math.Clamp((int)MathF.Floor(min.Y / CellSize), 0, CellRows - 1);
        x1 = Math.Clamp((int)MathF.Floor(max.X / CellSize), 0, CellColumns - 1);
        y1 = Math.Clamp((int)MathF.Floor(max.Y / CellSize), 0, CellRows - 1);
    }

    // counting sort of the commands by batch, stable, so each batch's commands are contiguous
    private void Lay()
    {
        var start = 0;
        for (var b = 0; b < _batchCount; b++)
        {
            _batches[b].Start = start;
            start += _batches[b].Count;
            _batches[b].Count = 0;
        }
        for (var i = 0; i < _count; i++)
        {
            ref var batch = ref _batches[_batchOf[i]];
            var at = batch.Start + batch.Count++;
            _order[at] = _indices[i];
            _orderMin[at] = _minOf[i];
            _orderMax[at] = _maxOf[i];
        }
        var calls = 0;
        var switches = 0;
        var bound = int.MinValue;
        for (var b = 0; b < _batchCount; b++)
        {
            ref var batch = ref _batches[b];
            calls += 1 + Math.Max(0, (batch.Quads - 1) / QuadsPerFlush);
            if (batch.Page != AnyPage)
            {
                if (bound != int.MinValue && batch.Page != bound) switches++;
                bound = batch.Page;
            }
        }
        DrawCalls = calls;
        TextureSwitches = switches;
    }

    public static int PageOf(in DrawCommand cmd, ArtIndex art) => cmd.kind switch
    {
        DrawKind.Text => FontPage,
        DrawKind.Texture => TexturePage,
        DrawKind.Sprite => art.TryGet(cmd.text, out var r) ? r.Page : AnyPage,
        _ => AnyPage,
    };

    private static int QuadsOf(in DrawCommand cmd, bool known, in SpriteRegion r)
    {
        switch (cmd.kind)
        {
            case DrawKind.Text: return cmd.text!.Length;
            case DrawKind.RectOutline: return 4;
            case DrawKind.Circle: return 9;
            case DrawKind.Sprite when known:
                if (r.Sliced) return 9;
                if (!cmd.tiled) return 1;
                var tiles = MathF.Ceiling(cmd.size.X * 100 / r.Width + 1) * MathF.Ceiling(cmd.size.Y * 100 / r.Height + 1);
                return (int)Math.Clamp(tiles, 1, 4096);
            default: return 1;
        }
    }

    /// <summary>Where a command lands, in design-view pixels, generously (rotation and text width are over-estimated).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Bounds(in DrawCommand cmd, in ViewMapping view, Func<string, float, float>? measure, out Vector2 min, out Vector2 max)
    {
        var world = cmd.space == DrawSpace.World;
        var ppu = world ? view.PixelsPerUnit : 1f;
        var camera = view;
        Vector2 At(Vector2 p) => world ? camera.ToView(p) : p;
        var at = At(cmd.position);
        Vector2 half;
        switch (cmd.kind)
        {
            case DrawKind.Line:
            {
                var end = At(cmd.end);
                var pad = new Vector2(cmd.thickness * ppu + 1);
                min = Vector2.Min(at, end) - pad;
                max = Vector2.Max(at, end) + pad;
                return;
            }
            case DrawKind.Text:
            {
                var size = cmd.fontSize * ppu;
                var text = cmd.text!;
                // measured: the glyphs' own width and a margin for their overhang; else a wide guess per character
                var pad = size * 0.25f + 1;
                var width = measure is not null ? measure(text, size) + 2 * pad : text.Length * size * 0.75f + size;
                var left = cmd.align switch
                {
                    TextAlign.Center => at.X - width / 2,
                    TextAlign.Right => at.X - width + (measure is not null ? pad : 0),
                    _ => at.X - (measure is not null ? pad : size * 0.25f),
                };
                // every line below the first goes a font size and a little further down
                var lines = 1 + text.AsSpan().Count('\n');
                min = new Vector2(left, at.Y - size * 0.5f);
                max = new Vector2(left + width, at.Y + size * 1.5f + (lines - 1) * (size * 1.25f + 2));
                return;
            }
            case DrawKind.Circle:
                half = new Vector2(cmd.size.X * 0.5f * ppu + 1);
                break;
            default:
                var s = cmd.size * ppu;
                // a rotated quad stays inside the circle through its corners, wherever its pivot
                half = cmd.rotation == 0 ? s : new Vector2(s.Length());
                min = at - half - Vector2.One;
                max = at + half + Vector2.One;
                if (cmd.rotation == 0)
                {
                    var pivot = world ? new Vector2(cmd.pivot.X, 1 - cmd.pivot.Y) : cmd.pivot;
                    min = at - pivot * s - Vector2.One;
                    max = min + s + new Vector2(2);
                }
                return;
        }
        min = at - half;
        max = at + half;
    }

    /// <summary>The main camera's world-to-view mapping (as <see cref="Camera.WorldToView"/>), taken once a frame.</summary>
    private readonly struct ViewMapping
    {
        private readonly Vector2 _at;
        public readonly float PixelsPerUnit;

        public ViewMapping(Camera camera)
        {
            var p = camera.transform.position;
            _at = new Vector2(p.X, p.Y);
            PixelsPerUnit = camera.PixelsPerUnit;
        }

        public Vector2 ToView(Vector2 world) =>
            new(DesignView.Width / 2f + (world.X - _at.X) * PixelsPerUnit, DesignView.Height / 2f - (world.Y - _at.Y) * PixelsPerUnit);
    }

    private void Grow(int n)
    {
        if (_order.Length >= n) return;
        var size = Math.Max(n, _order.Length * 2);
        _order = new int[size];
        _batchOf = new int[size];
        _indices = new int[size];
        _minOf = new Vector2[size];
        _maxOf = new Vector2[size];
        _orderMin = new Vector2[size];
        _orderMax = new Vector2[size];
    }
}
