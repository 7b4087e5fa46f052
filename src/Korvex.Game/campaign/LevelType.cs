namespace Korvex.Game.Campaign;

/// <summary>Kind of a level node; stored by number. Treasure is never generated.</summary>
public enum LevelType
{
    Treasure = 0,
    Normal = 1,
    Boss = 2,
}
