/*
 * Keeps the banner free-pull list as one member of adReward, written over the group that step 14
 * has just rebuilt.
 */
using System.Text.Json;

namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 15: the banners' free-pull records, <c>bannerAds</c> inside <c>adReward</c>.</summary>
public sealed class BannerAdPart : ISnapshotPart
{
    public const string MEMBER = "bannerAds";

    public int Step => 15;

    public void Build(UserData data) => data.adReward = GroupMember.Put(data.adReward, MEMBER, BannerAdController.instance.BannerAds);

    public void Apply(UserData data)
    {
        // A group without the member is skipped silently.
        if (data.adReward is not { ValueKind: JsonValueKind.Object } group || !group.TryGetProperty(MEMBER, out var list)) return;
        if (list.ValueKind != JsonValueKind.Array)
        {
            // JSON null counts as absent and stays quiet; another kind, such as a number or
            // object, is logged.
            if (list.ValueKind != JsonValueKind.Null) Debug.LogWarning($"Snapshot: adReward.{MEMBER} is not a list ({list.ValueKind}); the local free-pull records stay");
            return;
        }
        BannerAdController.instance.UpdateDataFromServer(list.Deserialize<List<BannerAd>>(WireJson.Read));
    }
}
