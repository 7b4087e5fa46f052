/*
 * Copies the supply-ad state between AdRewardController and three members of the shared adReward
 * group, merging on build so other members survive.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 14: the supply ads inside <c>adReward</c>; the banner ads of that group are step 15's.</summary>
public sealed class AdRewardPart : ISnapshotPart
{
    public int Step => 14;

    public void Build(UserData data)
    {
        var c = AdRewardController.instance;
        // Starts from the group as earlier steps left it, so a member such as bannerAds is kept;
        // an absent or non-object group starts empty.
        var group = data.adReward is { ValueKind: JsonValueKind.Object } g ? JsonNode.Parse(g.GetRawText())!.AsObject() : new JsonObject();
        group["adGiftItems"] = JsonSerializer.SerializeToNode(c.AdGiftItems, WireJson.Write);
        group["adRewardPool"] = JsonSerializer.SerializeToNode(c.AdRewardPool, WireJson.Write);
        group["lastAccess"] = c.Time;
        data.adReward = JsonSerializer.SerializeToElement(group);
    }

    public void Apply(UserData data)
    {
        // An absent or JSON null group leaves the local ads alone.
        if (data.adReward is not { ValueKind: JsonValueKind.Object } group) return;
        AdRewardController.instance.UpdateDataFromServer(group.Deserialize<AdRewardData>(WireJson.Read));
    }
}
