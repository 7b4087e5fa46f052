/*
 * Stores the daily gift as the dailyGift member of supplyData, the group that steps 17 and 18 also
 * write to.
 */
namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 19: the commander supplies inside <c>supplyData</c>.</summary>
public sealed class DailyGiftPart : ISnapshotPart
{
    public int Step => 19;

    public void Build(UserData data) =>
        data.supplyData = GroupMember.Put(data.supplyData, "dailyGift", CommanderSupllyController.instance.GetDailyGift());

    /// <summary>
    /// Passes null when the member is missing.
    /// </summary>
    public void Apply(UserData data) => CommanderSupllyController.instance.UpdateDataFromServer(GroupMember.Get<DailyGift>(data.supplyData, "dailyGift"));
}
