namespace Korvex.Game.Core.Gates;

/// <summary>
/// A door's caption, drawn in the world above the door or, for the upper door of two, beside it: above
/// it the caption would run into the top of the view and the pause button there (size in world units).
/// </summary>
public sealed class GateLabel : Renderer
{
    public string text = "";
    public float fontSize = 0.45f;
    public Color color = Color.white;
    public TextAlign align = TextAlign.Center;

    public override void Emit(DrawList list)
    {
        var p = transform.position;
        list.Text(DrawSpace.World, new Vector2(p.X, p.Y), text, fontSize, color, align, SortKey);
    }
}
