using System.Numerics;
using System.Runtime.CompilerServices;

namespace Korvex.Engine.Rendering;

/// <summary>
/// The property block of each renderer, kept beside it (the renderer types stay as they are). Setting a
/// block copies it, as a renderer holds its own values; drawing code reads them back with <see cref="Tint"/>.
/// </summary>
public static class RendererPropertiesStore
{
    private static readonly ConditionalWeakTable<Renderer, RendererProperties> Blocks = new();

    /// <summary>Gives the renderer a copy of <paramref name="block"/>'s values (null clears them).</summary>
    public static void SetPropertyBlock(this Renderer renderer, RendererProperties? block)
    {
        if (block is null)
        {
            Blocks.Remove(renderer);
            return;
        }
        Blocks.GetOrCreateValue(renderer).CopyFrom(block);
    }

    /// <summary>Copies the renderer's values into <paramref name="into"/>.</summary>
    public static void GetPropertyBlock(this Renderer renderer, RendererProperties into)
    {
        if (Blocks.TryGetValue(renderer, out var own)) into.CopyFrom(own);
        else into.Clear();
    }

    /// <summary>The renderer's own block, or null when it has none. Read-only use: drawing.</summary>
    public static RendererProperties? PropertiesOf(Renderer renderer) => Blocks.TryGetValue(renderer, out var b) ? b : null;

    /// <summary>The colour to draw for the renderer, with its fill flash applied.</summary>
    public static Color Tint(Renderer renderer, Color baseColor) =>
        Blocks.TryGetValue(renderer, out var b) ? b.ApplyFill(baseColor) : baseColor;

    /// <summary>The main texture offset (texture widths), for scrolling materials.</summary>
    public static void SetTextureOffset(this Renderer renderer, Vector2 offset) =>
        Blocks.GetOrCreateValue(renderer).SetVector(RendererProperties.TextureOffset, new Vector4(offset, 0, 0));

    public static Vector2 GetTextureOffset(this Renderer renderer)
    {
        var v = PropertiesOf(renderer)?.GetVector(RendererProperties.TextureOffset) ?? default;
        return new Vector2(v.X, v.Y);
    }
}
