namespace Korvex.Game.Core.Effects;

/// <summary>When an icon trail leaves a copy: after a time or after a distance.</summary>
public enum SpawnType
{
    TIME = 0,
    DISTANCE = 1,
}
