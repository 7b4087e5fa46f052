namespace Korvex.Dev.Visualiser;

/// <summary>A wave part of the placeholder tree: one turn visual per active turn.</summary>
public sealed class VisualWaveManager : Behaviour
{
    public Wave? currentWave;
    public List<VisualTurnManager> visualTurns = new();
}
