/*
 * Builds the battlePassData group whole from BattlePassController's state and hands a received
 * group back to the same controller.
 */
using System.Text.Json;

namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 10: the battle pass (points, both quest lists, both tracks, the purchase, the last check).</summary>
public sealed class BattlePassPart : ISnapshotPart
{
    public int Step => 10;

    public void Build(UserData data)
    {
        var c = BattlePassController.instance;
        // Replaces the group rather than merging into it; the element is a serialized copy, so
        // later changes to the controller's lists show only after the next Build.
        data.battlePassData = JsonSerializer.SerializeToElement(new BattlePassData
        {
            point = c.Point,
            battlePassQuestDaily = c.battlePassQuestDailyContainer,
            battlePassQuestWeekly = c.battlePassQuestWeeklyContainer,
            battlePassNormalRewards = c.listNormalReward,
            battlePassRewards = c.listBattlePassReward,
            purchaseState = c.PurchaseSate,
            lastAccess = c.Time,
        }, WireJson.Write);
    }

    public void Apply(UserData data)
    {
        // Absent, JSON null or non-object data stops here, before the controller is called.
        if (data.battlePassData is not { ValueKind: JsonValueKind.Object } group) return;
        BattlePassController.instance.UpdateDataFromServer(group.Deserialize<BattlePassData>(WireJson.Read));
    }
}
