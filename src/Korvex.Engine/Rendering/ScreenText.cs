namespace Korvex.Engine.Rendering;

/// <summary>A line of text at a fixed place of the design view (placeholder screens, development overlays).</summary>
public sealed class ScreenText : Renderer
{
    public string text = "";
    public Vector2 position;
    public float fontSize = 24;
    public Color color = Color.white;
    public TextAlign align = TextAlign.Left;

    public override void Emit(DrawList list) =>
        list.Text(DrawSpace.Screen, position, text, fontSize, color, align, SortKey);
}
