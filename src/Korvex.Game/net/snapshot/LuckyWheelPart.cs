/*
 * Stores the wheel's ad ticket, item states, ticket count and times as the luckyWheel member of
 * supplyData, between the emergency ads and the daily gift.
 */
namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 18: the lucky wheel inside <c>supplyData</c>.</summary>
public sealed class LuckyWheelPart : ISnapshotPart
{
    public int Step => 18;

    public void Build(UserData data)
    {
        var c = AdLuckySpinController.instance;
        data.supplyData = GroupMember.Put(data.supplyData, "luckyWheel", new LuckyWheelData
        {
            luckyAd = c.LuckyAdTicketItem,
            states = c.ListLuckyTicketItemState,
            lastUpdate = c.Time,
            ticket = c.NumTicket,
            timeDailyOnline = c.SessionTime,
        });
    }

    /// <summary>
    /// Get yields null for a missing or non-object member, and the controller receives that null.
    /// </summary>
    public void Apply(UserData data) => AdLuckySpinController.instance.UpdateDataFromServer(GroupMember.Get<LuckyWheelData>(data.supplyData, "luckyWheel"));
}
