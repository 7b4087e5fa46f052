using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev10.1" (stamped). Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSUpdateCareerRank : CSMessageUpdateData
{
    public JsonElement? careerRanks;
    public int rank;

    public CSUpdateCareerRank(JsonElement? careerRanks, int rank) : base("ev10.1")
    {
        this.careerRanks = careerRanks;
        this.rank = rank;
    }
}
