namespace Korvex.Game.Campaign;

/// <summary>An operation waits for its day, is played on it, and ends when finished, lost or past.</summary>
public enum OperationState
{
    Waiting = 0,
    Playing = 1,
    End = 2,
}
