namespace Korvex.Engine.UI;

/// <summary>
/// A sprite by address stretched over its rectangle, or a plain coloured rectangle without one.
/// Filled images show only <see cref="fillAmount"/> of themselves (bars, timers). Sliced and tiled
/// images draw stretched until the host learns nine-slicing.
/// </summary>
public class Image : Graphic
{
    public string? sprite;
    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
    /// <summary>0 fills from the left (or bottom), 1 from the right (or top).</summary>
    public int fillOrigin;
    public float fillAmount = 1f;
    public bool preserveAspect;

    /// <summary>Sizes the rectangle to the sprite's own pixel size.</summary>
    public void SetNativeSize() => rectTransform.SetSize(UISprites.SizeOf(sprite));

    public override void Populate(UIDrawContext ctx)
    {
        var local = rectTransform.rect;
        if (local.width <= 0 || local.height <= 0) return;
        if (preserveAspect && sprite is not null) local = FitAspect(local, UISprites.SizeOf(sprite));
        if (type == ImageType.Filled) local = Filled(local);
        if (local.width <= 0 || local.height <= 0) return;
        ScreenPlacement(local, out var center, out var size, out var rotation);
        var mirror = gameObject.GetComponent<UIMirror>();
        var s = transform.lossyScale;
        ctx.Quad(sprite is null ? DrawKind.Rect : DrawKind.Sprite, center, size, DrawColor(ctx), rotation, sprite,
            (mirror?.horizontal ?? false) ^ (s.X < 0), (mirror?.vertical ?? false) ^ (s.Y < 0));
    }

    private Rect Filled(Rect r)
    {
        var f = Math.Clamp(fillAmount, 0f, 1f);
        // a radial fill is shown as a vertical one: same amount, simpler shape
        var horizontal = fillMethod == FillMethod.Horizontal;
        if (horizontal)
            return fillOrigin == 1 ? new Rect(r.xMax - r.width * f, r.y, r.width * f, r.height) : r with { width = r.width * f };
        return fillOrigin == 1 ? new Rect(r.x, r.yMax - r.height * f, r.width, r.height * f) : r with { height = r.height * f };
    }

    private static Rect FitAspect(Rect r, Vector2 native)
    {
        if (native.X <= 0 || native.Y <= 0) return r;
        var aspect = native.X / native.Y;
        if (r.width / r.height > aspect)
        {
            var w = r.height * aspect;
            return new Rect(r.center.X - w / 2, r.y, w, r.height);
        }
        var h = r.width / aspect;
        return new Rect(r.x, r.center.Y - h / 2, r.width, h);
    }
}
