/*
 * Stores the pity record as one member of the shared extData group through GroupMember, leaving
 * the group's other members in place.
 */
namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 21: the banners' pity counters inside <c>extData</c>.</summary>
public sealed class BannerGuaranteedPart : ISnapshotPart
{
    public const string MEMBER = "bannerGuaranteedData";

    public int Step => 21;

    public void Build(UserData data) =>
        data.extData = GroupMember.Put(data.extData, MEMBER, BannerGuaranteedController.instance.BannerGuaranteedData);

    /// <summary>
    /// A missing or non-object member reaches the controller as null.
    /// </summary>
    public void Apply(UserData data) =>
        BannerGuaranteedController.instance.UpdateDataFromServer(GroupMember.Get<BannerGuaranteedData>(data.extData, MEMBER));
}
