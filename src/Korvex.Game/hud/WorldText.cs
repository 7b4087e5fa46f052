namespace Korvex.Game.Hud;

/// <summary>A short text drawn in the world at its object (size in world units).</summary>
public sealed class WorldText : Renderer
{
    public string text = "";
    public float fontSize = 0.3f;
    public Color color = Color.white;
    public TextAlign align = TextAlign.Center;

    public override void Emit(DrawList list)
    {
        if (text.Length == 0) return;
        var p = transform.position;
        list.Text(DrawSpace.World, new Vector2(p.X, p.Y), text, fontSize, color, align, SortKey);
    }
}
