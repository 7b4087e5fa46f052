namespace Korvex.Game.Campaign;

/// <summary>A node moves Lock → UnLocked → Completed, never back.</summary>
public enum NodeStatus
{
    Lock = 0,
    UnLocked = 1,
    Completed = 2,
}
