namespace Korvex.Engine.Rendering;

public enum SpriteDrawMode { Simple, Tiled }

/// <summary>A sprite by address, drawn in world space at its object's transform.</summary>
public class SpriteRenderer : Renderer
{
    public string? sprite;
    public Color color = Color.white;
    /// <summary>Size in world units (the sprite's native size once art exists).</summary>
    public Vector2 size = Vector2.One;
    public bool flipX;
    public bool flipY;
    /// <summary>Tiled repeats the picture over <see cref="size"/>.</summary>
    public SpriteDrawMode drawMode;

    /// <summary>
    /// Bytes of a sprite renderer, from where its reference points to its end: what the frame's draw asks
    /// for ahead of each renderer (most of a frame's are sprites).
    /// </summary>
    internal const int Bytes = 192;

    public override void Emit(DrawList list)
    {
        // position, angle and scale from one walk up the parents
        transform.WorldPlacement2D(out var position, out var angle, out var scale);
        ref var cmd = ref list.Next();
        cmd.kind = DrawKind.Sprite;
        cmd.space = DrawSpace.World;
        cmd.position = position;
        cmd.size = new Vector2(size.X * MathF.Abs(scale.X), size.Y * MathF.Abs(scale.Y));
        cmd.pivot = new Vector2(0.5f);
        cmd.rotation = Wrap360(angle);
        cmd.color = RendererPropertiesStore.Tint(this, color);
        cmd.text = sprite ?? gameObject.name;
        cmd.flipX = flipX ^ (scale.X < 0);
        cmd.flipY = flipY ^ (scale.Y < 0);
        cmd.sortKey = SortKey;
        cmd.uvOffset = this.GetTextureOffset();
        cmd.tiled = drawMode == SpriteDrawMode.Tiled;
    }
}
