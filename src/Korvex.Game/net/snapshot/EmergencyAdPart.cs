/*
 * Stores the emergency ads and their time as the emergencyAd member of supplyData, leaving the
 * group's other members as they are.
 */
namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 17: the emergency supplies inside <c>supplyData</c>.</summary>
public sealed class EmergencyAdPart : ISnapshotPart
{
    public int Step => 17;

    public void Build(UserData data)
    {
        var c = AdEmergencyController.instance;
        data.supplyData = GroupMember.Put(data.supplyData, "emergencyAd", new EmergencyAd { ads = c.Items, lastAccess = c.Time });
    }

    /// <summary>
    /// Passes null when the member is missing.
    /// </summary>
    public void Apply(UserData data) => AdEmergencyController.instance.UpdateDataFromServer(GroupMember.Get<EmergencyAd>(data.supplyData, "emergencyAd"));
}
