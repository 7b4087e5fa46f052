namespace Korvex.Game.Core.Levels;

/// <summary>Marks a decor tile: the object that holds grid-placed decor objects.</summary>
public sealed class DecorTile : Behaviour
{
}
