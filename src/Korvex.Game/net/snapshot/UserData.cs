using System.Text.Json;

namespace Korvex.Game.Net.Snapshot;

/// <summary>
/// The whole profile as the server keeps it: uploaded with "forceUpdateData", returned in the init reply.
/// Members whose owners are not built yet travel as the JSON they came in, so a round trip keeps them.
/// </summary>
public sealed class UserData
{
    public long id;
    public long sequence;
    public UserInfo? userInfo;
    public Tutorial? tutorial;
    public CurrencyServer? currency;
    public SoldierData? soldier;
    public SoldierResourceServer? soldierResource;
    public ChapterData? chapterData;
    public JsonElement? battlePassData;
    public JsonElement? mileageShop;
    public JsonElement? exchangeShop;
    public JsonElement? careerRank;
    public JsonElement? adReward;
    public int paymentState;
    public bool[]? starterPack;
    public JsonElement? supplyData;
    public JsonElement? extData;
    public JsonElement? rankUpOfferData;
    public OperationData? operationData;

    /// <summary>Null when the snapshot may replace the profile; otherwise what is wrong with it.</summary>
    public string? Validate() => SnapshotValidator.Validate(this);
}
