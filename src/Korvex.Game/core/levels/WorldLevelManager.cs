namespace Korvex.Game.Core.Levels;

/// <summary>Marks the root of a wave; announces the wave once it has started.</summary>
public sealed class WorldLevelManager : Behaviour
{
    protected override void Start() => InGameEvent.OnWaveEndedLoad?.Invoke(gameObject);
}
