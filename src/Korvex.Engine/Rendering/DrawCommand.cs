namespace Korvex.Engine.Rendering;

// byte-wide, so they pack beside the flags: a frame writes thousands of commands
public enum DrawKind : byte { Rect, RectOutline, Sprite, Text, Line, Circle, Texture }

/// <summary>World units through the main camera, or design-view pixels (1280×720, y down).</summary>
public enum DrawSpace : byte { World, Screen }

public enum TextAlign : byte { Left, Center, Right }

/// <summary>
/// One thing to draw this frame. Position is where the pivot lands; size is the full extent.
/// A sprite whose address has no picture is drawn as a placeholder shape with its name.
/// </summary>
public struct DrawCommand
{
    public DrawKind kind;
    public DrawSpace space;
    public Vector2 position;
    public Vector2 size;
    public Vector2 pivot;
    public Vector2 end;
    public float rotation;
    public float thickness;
    public float fontSize;
    public Color color;
    public string? text;
    public TextAlign align;
    public bool flipX;
    public bool flipY;
    /// <summary>Texture offset for scrolling sprites (UV units).</summary>
    public Vector2 uvOffset;
    /// <summary>Repeat the picture over the size instead of stretching it.</summary>
    public bool tiled;
    /// <summary>When set, only the part inside <see cref="clipMin"/>–<see cref="clipMax"/> (design pixels) is drawn.</summary>
    public bool clipped;
    public Vector2 clipMin;
    public Vector2 clipMax;
    /// <summary>A texture command's picture, and its version when the command was made.</summary>
    public RenderTexture? texture;
    public int textureVersion;
    /// <summary>Drawing order: lower first. Sorting layer × 65536 + order in layer (+ 32768 offset).</summary>
    public int sortKey;
}
