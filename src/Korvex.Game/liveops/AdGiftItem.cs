using System.Text.Json.Serialization;
namespace Korvex.Game.LiveOps;

/// <summary>One supply-ad slot: its gift (a row of <see cref="AdRewardSheet"/>) and its ad progress.</summary>
public sealed class AdGiftItem : AdItem
{
    public int id;

    [JsonIgnore] public AdGiftItemType TypeEnum => (AdGiftItemType)id;

    public int GetAmount() => AdRewardSheet.Get(id).amount;

    public int GetNumAdsTarget() => AdRewardSheet.Get(id).ads;

    public float GetProgressRatio() => (float)currentAd / GetNumAdsTarget();
}
