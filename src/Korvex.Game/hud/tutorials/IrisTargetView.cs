namespace Korvex.Game.Hud.Tutorials;

/// <summary>
/// Whether an iris step's target can be tapped as it is drawn: shown, wholly on screen, not cut by a list's
/// mask, and the top-most widget at its centre under the tutorial layer. A target in a list is scrolled in.
/// </summary>
public static class IrisTargetView
{
    private static readonly Rect Screen = new(0, 0, DesignView.Width, DesignView.Height);

    /// <summary>Why the target cannot be tapped now, or null when it can; <paramref name="layer"/> is the tutorial's own canvas, looked through.</summary>
    public static string? Problem(Button? target, Canvas? layer)
    {
        if (target is null || !target || !target.gameObject.activeInHierarchy) return "not shown";
        var rect = UIRect.Of(target.gameObject).WorldRect;
        if (rect.width <= 0 || rect.height <= 0) return "has no size";
        if (!Inside(rect, Screen)) return $"off screen at {rect}";
        for (var t = target.transform.parent; t is not null; t = t.parent)
        {
            var clips = t.gameObject.GetComponent<Mask>() is not null || t.gameObject.GetComponent<ScrollView>() is { } sv && sv.View.gameObject == t.gameObject;
            if (clips && !Inside(rect, UIRect.Of(t.gameObject).WorldRect)) return $"clipped by {t.gameObject.name}";
        }
        var hit = UIEventSystem.RaycastTop(UIScreenPoint(rect.center), layer);
        if (hit is null) return "takes no pointer at its centre";
        if (hit.gameObject != target.gameObject && !hit.transform.IsChildOf(target.transform)) return $"covered by {hit.gameObject.name}";
        return null;
    }

    /// <summary>Moves every scroll view around the target so the target lies inside its view; true when one moved.</summary>
    public static bool ScrollIntoView(Button target)
    {
        var moved = false;
        for (var t = target.transform.parent; t is not null; t = t.parent)
        {
            if (t.gameObject.GetComponent<ScrollView>() is not { content: not null } sv) continue;
            var rect = UIRect.Of(target.gameObject).WorldRect;
            var view = sv.View.WorldRect;
            var world = new Vector2(Shift(rect.x, rect.xMax, view.x, view.xMax), Shift(rect.y, rect.yMax, view.y, view.yMax));
            if (world == Vector2.Zero) continue;
            var s = sv.View.transform.lossyScale;
            var before = sv.content.anchoredPosition;
            sv.MoveContent(new Vector2(s.X == 0 ? 0 : world.X / s.X, s.Y == 0 ? 0 : world.Y / s.Y));
            sv.velocity = Vector2.Zero;
            moved |= sv.content.anchoredPosition != before;
        }
        return moved;
    }

    // how far to move the content so [min, max] lies in [viewMin, viewMax]; the leading edge wins when it cannot fit
    private static float Shift(float min, float max, float viewMin, float viewMax)
    {
        if (max > viewMax) return MathF.Max(viewMax - max, viewMin - min);
        if (min < viewMin) return viewMin - min;
        return 0f;
    }

    private static Vector2 UIScreenPoint(Vector2 world) => new(world.X, DesignView.Height - world.Y);

    private static bool Inside(Rect inner, Rect outer) =>
        inner.x >= outer.x - 0.5f && inner.y >= outer.y - 0.5f && inner.xMax <= outer.xMax + 0.5f && inner.yMax <= outer.yMax + 0.5f;
}
