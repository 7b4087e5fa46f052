namespace Korvex.Engine.UI;

/// <summary>
/// Walks a canvas tree in sibling order: layout (rectangles against their parents, then layout
/// groups over their children), drawing (later siblings on top) and pointer tests (the last hit
/// in drawing order is the top-most). Nested canvases that sort on their own are left to themselves.
/// </summary>
internal static class UICanvasPass
{
    private static readonly UIDrawContext Ctx = new();

    public static void Layout(UIRect root) => LayoutNode(root.transform);

    private static void LayoutNode(Transform t)
    {
        var comps = t.gameObject.components;
        UIRect? rect = null;
        LayoutGroup? group = null;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.destroyed) continue;
            if (c is UIRect r) rect ??= r;
            else if (c is LayoutGroup g) group ??= g;
        }
        rect?.Refresh();
        if (group is { isActiveAndEnabled: true }) group.Arrange();
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].gameObject.activeSelf) LayoutNode(children[i]);
    }

    public static void Draw(Canvas canvas, DrawList list)
    {
        Ctx.list = list;
        Ctx.sortKey = canvas.SortKey;
        var parent = canvas.transform.parent;
        var alpha = parent is null ? 1f : CanvasGroup.AlphaOf(parent.gameObject);
        DrawNode(canvas.transform, true, alpha, false, default);
        Ctx.list = null!;
    }

    private static void DrawNode(Transform t, bool isRoot, float alpha, bool clipped, Rect clip)
    {
        var go = t.gameObject;
        if (!go.activeSelf) return;
        var comps = go.components;
        Kinds(comps, out var canvas, out var group, out var mask);
        if (!isRoot && canvas is { overrideSorting: true, isActiveAndEnabled: true }) return;
        if (group is not null) alpha = group.ignoreParentGroups ? group.alpha : alpha * group.alpha;
        if (alpha <= 0f) return;
        var masking = mask is { isActiveAndEnabled: true };
        if (!masking || mask!.showMaskGraphic)
        {
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is not Graphic { isActiveAndEnabled: true } g) continue;
                Ctx.alpha = alpha;
                Ctx.clipped = clipped;
                Ctx.clip = clip;
                g.Populate(Ctx);
            }
        }
        if (masking) Narrow(go, ref clipped, ref clip);
        var children = t.Children;
        for (var i = 0; i < children.Count; i++) DrawNode(children[i], false, alpha, clipped, clip);
    }

    /// <summary>The top-most graphic under a pointer position (design pixels, y down) in this canvas, or null.</summary>
    public static Graphic? Raycast(Canvas canvas, Vector2 screen)
    {
        Graphic? hit = null;
        RayNode(canvas.transform, true, UIScreen.ToWorld(screen), screen, false, default, ref hit);
        return hit;
    }

    private static void RayNode(Transform t, bool isRoot, Vector2 world, Vector2 screen, bool clipped, Rect clip, ref Graphic? hit)
    {
        var go = t.gameObject;
        if (!go.activeSelf) return;
        var comps = go.components;
        Kinds(comps, out var canvas, out var group, out var mask);
        if (!isRoot && canvas is { overrideSorting: true, isActiveAndEnabled: true }) return;
        if (group is { blocksRaycasts: false }) return;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Graphic { isActiveAndEnabled: true, raycastTarget: true } g) continue;
            if (clipped && !clip.Contains(screen)) continue;
            if (g.IsRaycastHit(world)) hit = g;
        }
        if (mask is { isActiveAndEnabled: true }) Narrow(go, ref clipped, ref clip);
        var children = t.Children;
        for (var i = 0; i < children.Count; i++) RayNode(children[i], false, world, screen, clipped, clip, ref hit);
    }

    // one walk over the components with exact type tests: a generic component lookup per kind and node
    // was the larger part of drawing and pointer tests
    private static void Kinds(List<Component> comps, out Canvas? canvas, out CanvasGroup? group, out Mask? mask)
    {
        canvas = null;
        group = null;
        mask = null;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.destroyed) continue;
            switch (c)
            {
                case Canvas cv: canvas ??= cv; break;
                case CanvasGroup g: group ??= g; break;
                case Mask m: mask ??= m; break;
            }
        }
    }

    private static void Narrow(GameObject go, ref bool clipped, ref Rect clip)
    {
        var r = ScreenRect(UIRect.Of(go));
        clip = clipped ? clip.Intersect(r) : r;
        clipped = true;
    }

    /// <summary>A rectangle's box on screen (design pixels, y down, as min/max).</summary>
    public static Rect ScreenRect(UIRect r)
    {
        var w = r.WorldRect;
        return new Rect(w.x, DesignView.Height - w.yMax, w.width, w.height);
    }
}
