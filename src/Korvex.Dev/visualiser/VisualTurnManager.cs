namespace Korvex.Dev.Visualiser;

/// <summary>A turn of the placeholder tree, holding its enemy placeholders (and a spawn turn's portals).</summary>
public sealed class VisualTurnManager : Behaviour
{
    public Turn? currentTurn;
    public List<GameObject> enemies = new();
}
