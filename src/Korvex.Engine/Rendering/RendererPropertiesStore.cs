namespace Korvex.Engine.Rendering;

/// <summary>
/// The property block of each renderer, kept beside it (the renderer types stay as they are). Setting a
/// block copies it, as a renderer holds its own values; drawing code reads them back with <see cref="Tint"/>.
/// The block hangs on the renderer itself: drawing reads it for every sprite of every frame.
/// </summary>
public static class RendererPropertiesStore
{
    private static RendererProperties Own(Renderer renderer) => renderer.properties ??= new RendererProperties();

    /// <summary>Gives the renderer a copy of <paramref name="block"/>'s values (null clears them).</summary>
    public static void SetPropertyBlock(this Renderer renderer, RendererProperties? block)
    {
        if (block is null)
        {
            renderer.properties = null;
            return;
        }
        Own(renderer).CopyFrom(block);
    }

    /// <summary>Copies the renderer's values into <paramref name="into"/>.</summary>
    public static void GetPropertyBlock(this Renderer renderer, RendererProperties into)
    {
        if (renderer.properties is { } own) into.CopyFrom(own);
        else into.Clear();
    }

    /// <summary>The renderer's own block, or null when it has none. Read-only use: drawing.</summary>
    public static RendererProperties? PropertiesOf(Renderer renderer) => renderer.properties;

    /// <summary>The colour to draw for the renderer, with its fill flash applied.</summary>
    public static Color Tint(Renderer renderer, Color baseColor) =>
        renderer.properties is { } b ? b.ApplyFill(baseColor) : baseColor;

    /// <summary>The main texture offset (texture widths), for scrolling materials.</summary>
    public static void SetTextureOffset(this Renderer renderer, Vector2 offset) =>
        Own(renderer).SetVector(RendererProperties.TextureOffset, new Vector4(offset, 0, 0));

    public static Vector2 GetTextureOffset(this Renderer renderer)
    {
        if (renderer.properties is not { } b) return default;
        var v = b.GetVector(RendererProperties.TextureOffset);
        return new Vector2(v.X, v.Y);
    }
}
