namespace Korvex.Game.Core;

/// <summary>A turn of a spawn part.</summary>
public sealed class TurnSpawn : Turn
{
}
