/*
 * Pairs a session time with the wheel's item states as event ev14.2, keeping the caller's list
 * itself.
 */
namespace Korvex.Game.Net;

/// <summary>"ev14.2" (stamped).</summary>
public sealed class CSUpdateSessionLuckyWheel : CSMessageUpdateData
{
    public long sessionTime;
    public List<int>? itemStates;

    public CSUpdateSessionLuckyWheel(long sessionTime, List<int>? itemStates) : base("ev14.2")
    {
        this.sessionTime = sessionTime;
        this.itemStates = itemStates;
    }
}
