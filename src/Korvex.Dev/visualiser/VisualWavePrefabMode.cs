namespace Korvex.Dev.Visualiser;

/// <summary>Marks a wave template opened on its own in the visualiser.</summary>
public sealed class VisualWavePrefabMode : Behaviour
{
}
