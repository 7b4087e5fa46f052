/*
 * Sends the career-rank array and the rank number without a wallet, unlike CSClaimCareerRank.
 */
namespace Korvex.Game.Net;

/// <summary>"ev10.1" (stamped).</summary>
public sealed class CSUpdateCareerRank : CSMessageUpdateData
{
    public CareerRank[]? careerRanks;
    public int rank;

    public CSUpdateCareerRank(CareerRank[]? careerRanks, int rank) : base("ev10.1")
    {
        this.careerRanks = careerRanks;
        this.rank = rank;
    }
}
