namespace Korvex.Dev.Visualiser;

/// <summary>The level visual of the placeholder tree: one wave visual per wave part of the level.</summary>
public sealed class VisualLevelManager : Behaviour
{
    public Level? currentLevel;
    public List<VisualWaveManager> visualWaves = new();
}
