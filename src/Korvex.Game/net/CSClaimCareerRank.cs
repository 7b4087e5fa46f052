using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev10.2" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSClaimCareerRank : CSMessageUpdateData
{
    public JsonElement? careerRanks;
    public int rank;
    public CurrencyServer? currency;

    public CSClaimCareerRank(JsonElement? careerRanks, int rank, CurrencyServer? currency) : base("ev10.2")
    {
        this.careerRanks = careerRanks;
        this.rank = rank;
        this.currency = currency;
    }
}
