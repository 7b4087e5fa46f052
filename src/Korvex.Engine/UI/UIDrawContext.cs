namespace Korvex.Engine.UI;

/// <summary>What a graphic needs to add itself to the draw list: the list, its canvas order, group alpha and mask clip.</summary>
public sealed class UIDrawContext
{
    public DrawList list = null!;
    public int sortKey;
    /// <summary>Product of the canvas groups' alphas above the graphic.</summary>
    public float alpha = 1f;
    /// <summary>Screen-space clip from the masks above (design pixels, y down, as min/max).</summary>
    public bool clipped;
    public Rect clip;

    /// <summary>Adds a rectangle or sprite given in screen space; clipped by masks when not rotated.</summary>
    public void Quad(DrawKind kind, Vector2 center, Vector2 size, Color color, float rotation, string? sprite, bool flipX = false, bool flipY = false)
    {
        if (color.a <= 0f) return;
        if (clipped && rotation == 0f)
        {
            var r = new Rect(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y).Intersect(clip);
            if (r.width <= 0 || r.height <= 0) return;
            center = r.center;
            size = r.size;
        }
        list.Add(new DrawCommand
        {
            kind = kind,
            space = DrawSpace.Screen,
            position = center,
            size = size,
            pivot = new Vector2(0.5f),
            rotation = rotation,
            color = color,
            text = sprite,
            flipX = flipX,
            flipY = flipY,
            sortKey = sortKey,
        });
    }

    /// <summary>Adds a render texture's picture given in screen space; masks clip it where the host draws it.</summary>
    public void Picture(RenderTexture texture, Vector2 center, Vector2 size, Color color, float rotation)
    {
        if (color.a <= 0f) return;
        ref var cmd = ref list.Next();
        cmd.kind = DrawKind.Texture;
        cmd.space = DrawSpace.Screen;
        cmd.position = center;
        cmd.size = size;
        cmd.pivot = new Vector2(0.5f);
        cmd.rotation = rotation;
        cmd.color = color;
        cmd.texture = texture;
        cmd.textureVersion = texture.version;
        cmd.sortKey = sortKey;
        if (!clipped) return;
        cmd.clipped = true;
        cmd.clipMin = new Vector2(clip.x, clip.y);
        cmd.clipMax = new Vector2(clip.xMax, clip.yMax);
    }

    /// <summary>Adds a run of text whose top-left corner is at <paramref name="topLeft"/> (screen space).</summary>
    public void Text(Vector2 topLeft, string text, float fontSize, Color color)
    {
        if (color.a <= 0f || text.Length == 0) return;
        if (clipped && (topLeft.Y + fontSize < clip.y || topLeft.Y > clip.yMax)) return;
        list.Text(DrawSpace.Screen, topLeft, text, fontSize, color, TextAlign.Left, sortKey);
        if (!clipped) return;
        // text is cut by the host at the mask's edges
        ref var cmd = ref list[list.Count - 1];
        cmd.clipped = true;
        cmd.clipMin = new Vector2(clip.x, clip.y);
        cmd.clipMax = new Vector2(clip.xMax, clip.yMax);
    }
}
