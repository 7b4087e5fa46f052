namespace Korvex.Game.Campaign;

/// <summary>How many fighting waves a node has: 10, 15 or 20. Stored in node records by number.</summary>
public enum LevelLengthType
{
    Level10 = 0,
    Level15 = 1,
    Level20 = 2,
}
