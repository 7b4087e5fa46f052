namespace Korvex.Engine.UI;

/// <summary>
/// The reverse mask: covers its rectangle with its colour except for a hole, and takes the pointer
/// everywhere but the hole, so only what lies under the hole (the highlighted button) can be touched.
/// The hole is fitted over <see cref="fitTarget"/> each frame when one is set.
/// </summary>
public sealed class UICutoutMask : Graphic
{
    public UIRect? fitTarget;
    /// <summary>The hole, a child rectangle fitted onto the target.</summary>
    public UIRect? hole;

    public UICutoutMask() => color = new Color(0, 0, 0, 0.7f);

    protected internal override void LateUpdate()
    {
        if (hole is not null && fitTarget is not null && fitTarget) hole.FitOnto(fitTarget);
    }

    private Rect HoleScreen() => hole is null || !hole.gameObject.activeInHierarchy ? default : UICanvasPass.ScreenRect(hole);

    public override void Populate(UIDrawContext ctx)
    {
        var outer = UICanvasPass.ScreenRect(rectTransform);
        var h = HoleScreen().Intersect(outer);
        var c = DrawColor(ctx);
        if (h.width <= 0 || h.height <= 0)
        {
            ctx.Quad(DrawKind.Rect, outer.center, outer.size, c, 0, null);
            return;
        }
        Band(ctx, c, outer.x, outer.y, outer.width, h.y - outer.y);
        Band(ctx, c, outer.x, h.yMax, outer.width, outer.yMax - h.yMax);
        Band(ctx, c, outer.x, h.y, h.x - outer.x, h.height);
        Band(ctx, c, h.xMax, h.y, outer.xMax - h.xMax, h.height);
    }

    private static void Band(UIDrawContext ctx, Color c, float x, float y, float w, float h)
    {
        if (w > 0 && h > 0) ctx.Quad(DrawKind.Rect, new Vector2(x + w / 2, y + h / 2), new Vector2(w, h), c, 0, null);
    }

    public override bool IsRaycastHit(Vector2 world)
    {
        if (!rectTransform.ContainsWorld(world)) return false;
        return hole is null || !hole.gameObject.activeInHierarchy || !hole.ContainsWorld(world);
    }
}
