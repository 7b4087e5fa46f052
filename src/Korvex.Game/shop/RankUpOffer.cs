using System.Text.Json.Serialization;
namespace Korvex.Game.Shop;

public enum RankUpOfferType { Soldier = 0, Weapon = 1, Armor = 2, Helmet = 3, Vehicle = 4 }

/// <summary>The discount in percent: the price is the full price times 0.75, 0.5 or 0.25.</summary>
public enum RankUpSaleType { Sale25 = 0, Sale50 = 1, Sale75 = 2 }

/// <summary>One offer to raise an item by one star, for gems at a discount, until the next local midnight.</summary>
public sealed class RankUpOffer
{
    public int type;
    public int saleType;
    public int id;
    public int uniqueId = -1;
    public int rank;
    public long expireTime;

    [JsonIgnore] public RankUpOfferType Type => (RankUpOfferType)type;

    public RankUpSaleType GetSaleType() => (RankUpSaleType)saleType;

    public TimeSpan TimeDelete() => DateTimeUtil.GetTimeSpanFromNowToNextTime(expireTime);
}

/// <summary>The rank-up offers' day state: when the next offer may come, the counts that choose the discount, the node's items and today's offers.</summary>
public sealed class RankUpOfferData
{
    public int target;
    public long lastCheckTime;
    public int numShow;
    public int numShowDuringDay;
    public int characterId = -1;
    public int vehicleId = -1;
    public List<RankUpOffer>? rankUpOffers;

    public RankUpOfferData() { }

    public RankUpOfferData(int target, long lastCheckTime, int numShow, int numShowDuringDay, int characterId, int vehicleId, List<RankUpOffer>? rankUpOffers)
    {
        this.target = target;
        this.lastCheckTime = lastCheckTime;
        this.numShow = numShow;
        this.numShowDuringDay = numShowDuringDay;
        this.characterId = characterId;
        this.vehicleId = vehicleId;
        this.rankUpOffers = rankUpOffers;
    }

    public void UpdateNewTarget(int numPlay) => target = numPlay + Korvex.Engine.Core.EngineRandom.BackgroundRange(3, 6);

    public void IncreaseNumShow()
    {
        numShow++;
        numShowDuringDay++;
    }
}
