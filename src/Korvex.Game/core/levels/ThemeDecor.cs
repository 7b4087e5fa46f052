namespace Korvex.Game.Core.Levels;

/// <summary>Marks the object under a wave root that holds the wave's decor sprites and receives the fill decor.</summary>
public sealed class ThemeDecor : Behaviour
{
}
