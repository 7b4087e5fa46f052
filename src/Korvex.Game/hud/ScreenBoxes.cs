namespace Korvex.Game.Hud;

/// <summary>
/// Boxes of what is drawn, in design-view pixels (y down): of an object's own sprites and rigs, of the
/// HUD's screen drawing, and how much of one box others cover. For checks and tests, not for frames.
/// </summary>
public static class ScreenBoxes
{
    /// <summary>Screen drawing that fills this share of the view or more is a fade or a glow, not a HUD element.</summary>
    public const float ScreenFillShare = 0.4f;
    private const float Faint = 0.05f;

    /// <summary>The box around a command as the painter lays it out; false for lines, empty texts and invisible ones.</summary>
    public static bool TryBox(in DrawCommand cmd, Camera? camera, out Rect box)
    {
        box = default;
        if (cmd.color.a < Faint) return false;
        var world = cmd.space == DrawSpace.World;
        if (world && camera is null) return false;
        var ppu = world ? camera!.PixelsPerUnit : 1f;
        var at = world ? camera!.WorldToView(new Vector3(cmd.position, 0)) : cmd.position;
        switch (cmd.kind)
        {
            case DrawKind.Rect or DrawKind.Sprite or DrawKind.RectOutline:
            {
                var size = cmd.size * ppu;
                var pivot = world ? new Vector2(cmd.pivot.X, 1 - cmd.pivot.Y) : cmd.pivot;
                var rotation = (world ? -cmd.rotation : cmd.rotation) * MathF.PI / 180f;
                box = Rotated(at, -pivot * size, size, cmd.kind == DrawKind.RectOutline ? 0f : rotation);
                break;
            }
            case DrawKind.Circle:
            {
                var r = cmd.size.X * 0.5f * ppu;
                box = new Rect(at.X - r, at.Y - r, 2 * r, 2 * r);
                break;
            }
            case DrawKind.Text when !string.IsNullOrEmpty(cmd.text):
            {
                var fs = cmd.fontSize * ppu;
                // the font's mean advance: near enough for what a block of text covers
                var width = cmd.text.Length * fs * 0.55f;
                var x = cmd.align == TextAlign.Center ? at.X - width / 2 : cmd.align == TextAlign.Right ? at.X - width : at.X;
                box = new Rect(x, at.Y, width, fs);
                break;
            }
            default:
                return false;
        }
        if (cmd.clipped) box = box.Intersect(Rect.MinMax(cmd.clipMin, cmd.clipMax));
        return box.width > 0 && box.height > 0;
    }

    private static Rect Rotated(Vector2 pivotAt, Vector2 topLeft, Vector2 size, float radians)
    {
        if (radians == 0f) return new Rect(pivotAt.X + topLeft.X, pivotAt.Y + topLeft.Y, size.X, size.Y);
        var (sin, cos) = MathF.SinCos(radians);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < 4; i++)
        {
            var c = topLeft + new Vector2(i % 2 * size.X, i / 2 * size.Y);
            var p = pivotAt + new Vector2(c.X * cos - c.Y * sin, c.X * sin + c.Y * cos);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return Rect.MinMax(min, max);
    }

    /// <summary>
    /// The box around what <paramref name="root"/> and its children draw with sprites and rigs (beams, trails,
    /// particles and texts left out: they reach far from the body); null when it draws nothing.
    /// </summary>
    public static Rect? DrawnBox(GameObject root, Camera camera, DrawList scratch) =>
        DrawnBox(root.GetComponentsInChildren<Renderer>(), camera, scratch);

    /// <summary>As above over renderers already gathered (a caller's list, so a repeated measure makes nothing).</summary>
    public static Rect? DrawnBox(IReadOnlyList<Renderer> renderers, Camera camera, DrawList scratch)
    {
        scratch.Clear();
        for (var i = 0; i < renderers.Count; i++)
            if (renderers[i] is { isActiveAndEnabled: true } r && r is SpriteRenderer or Korvex.Engine.Animation.SkeletonAnimation) r.Emit(scratch);
        Rect? box = null;
        foreach (ref readonly var cmd in scratch.Items)
        {
            if (cmd.kind == DrawKind.Text || !TryBox(cmd, camera, out var b)) continue;
            box = box is { } had ? Rect.MinMax(Vector2.Min(had.min, b.min), Vector2.Max(had.max, b.max)) : b;
        }
        return box;
    }

    /// <summary>The HUD elements drawn now: every active canvas's screen drawing, fades and glows left out.</summary>
    public static void HudBoxes(List<Rect> into, DrawList scratch)
    {
        into.Clear();
        scratch.Clear();
        foreach (var canvas in EngineObject.FindObjectsByType<Canvas>())
            if (canvas.isActiveAndEnabled) canvas.Emit(scratch);
        var view = DesignView.Width * DesignView.Height;
        foreach (ref readonly var cmd in scratch.Items)
        {
            if (cmd.space != DrawSpace.Screen || !TryBox(cmd, null, out var b)) continue;
            var seen = b.Intersect(ArenaPlayArea.FullView);
            if (seen.width <= 0 || seen.height <= 0 || seen.width * seen.height >= ScreenFillShare * view) continue;
            into.Add(seen);
        }
    }

    /// <summary>Share (0..1) of <paramref name="target"/> under any of <paramref name="cover"/>, sampled on a 2-pixel grid.</summary>
    public static float CoveredShare(Rect target, IReadOnlyList<Rect> cover)
    {
        const float step = 2f;
        if (target.width <= 0 || target.height <= 0) return 0f;
        int hit = 0, all = 0;
        for (var y = target.y + step / 2; y < target.yMax; y += step)
            for (var x = target.x + step / 2; x < target.xMax; x += step)
            {
                all++;
                var p = new Vector2(x, y);
                foreach (var c in cover)
                    if (c.Contains(p)) { hit++; break; }
            }
        return all == 0 ? 0f : (float)hit / all;
    }
}
