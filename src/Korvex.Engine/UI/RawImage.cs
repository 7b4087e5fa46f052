namespace Korvex.Engine.UI;

/// <summary>
/// A render texture's picture stretched over its rectangle (what a camera with that target texture
/// drew); a plain coloured rectangle without one. Cut by masks at their edges, not squeezed.
/// </summary>
public sealed class RawImage : Graphic
{
    public RenderTexture? texture;

    public override void Populate(UIDrawContext ctx)
    {
        var local = rectTransform.rect;
        if (local.width <= 0 || local.height <= 0) return;
        ScreenPlacement(local, out var center, out var size, out var rotation);
        if (texture is null) ctx.Quad(DrawKind.Rect, center, size, DrawColor(ctx), rotation, null);
        else ctx.Picture(texture, center, size, DrawColor(ctx), rotation);
    }
}
