namespace Korvex.Engine.Rendering;

/// <summary>Fits the 16:9 design view into the window with bars, and maps the pointer back into it.</summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    public static Letterbox For(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min(windowWidth / DesignView.Width, windowHeight / DesignView.Height);
        if (scale <= 0) scale = 1;
        var offset = new Vector2((windowWidth - DesignView.Width * scale) / 2f, (windowHeight - DesignView.Height * scale) / 2f);
        return new Letterbox(scale, offset);
    }

    public Vector2 ToWindow(Vector2 design) => design * Scale + Offset;

    public Vector2 ToDesign(Vector2 window) => (window - Offset) / Scale;
}
