namespace Korvex.Game.Net.Snapshot;

/// <summary>
/// Step 10 (the first group without an owner): each received group whose owner is not built yet is
/// saved unchanged and uploaded unchanged, so a round trip through the server loses none of them. An
/// owner built later takes its group out of this part and writes it at its own step.
/// </summary>
public sealed class KeptGroupsPart : ISnapshotPart
{
    public const string KEY = "snapshot_kept_groups";

    private static KeptGroups? _kept;

    static KeptGroupsPart() => StaticReset.Register(() => _kept = null);

    public int Step => 10;

    public static KeptGroups Kept => _kept ??= SaveLoadHandler.Load<KeptGroups>(KEY) ?? new KeptGroups();

    public void Build(UserData data)
    {
        var kept = Kept;
        data.mileageShop = kept.mileageShop;
        data.exchangeShop = kept.exchangeShop;
        data.adReward = kept.adReward;
        data.supplyData = kept.supplyData;
        data.extData = kept.extData;
        data.rankUpOfferData = kept.rankUpOfferData;
    }

    public void Apply(UserData data)
    {
        var kept = Kept;
        // a group the snapshot lacks keeps what was held
        kept.mileageShop = data.mileageShop ?? kept.mileageShop;
        kept.exchangeShop = data.exchangeShop ?? kept.exchangeShop;
        kept.adReward = data.adReward ?? kept.adReward;
        kept.supplyData = data.supplyData ?? kept.supplyData;
        kept.extData = data.extData ?? kept.extData;
        kept.rankUpOfferData = data.rankUpOfferData ?? kept.rankUpOfferData;
        SaveLoadHandler.Save(KEY, kept);
    }
}
