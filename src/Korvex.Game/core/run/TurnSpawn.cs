namespace Korvex.Game.Core.Run;

/// <summary>A turn of a spawn part.</summary>
public sealed class TurnSpawn : Turn
{
}
