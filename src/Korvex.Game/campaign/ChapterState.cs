namespace Korvex.Game.Campaign;

/// <summary>State of one chapter difficulty; stored by number.</summary>
public enum ChapterState
{
    Lock = 0,
    UnLocked = 1,
    Passed = 2,
}
