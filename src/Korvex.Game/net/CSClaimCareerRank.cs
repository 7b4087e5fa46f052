/*
 * Reports the career-rank array, the rank number and the wallet together; CSUpdateCareerRank sends
 * the first two without the wallet.
 */
namespace Korvex.Game.Net;

/// <summary>"ev10.2" (stamped).</summary>
public sealed class CSClaimCareerRank : CSMessageUpdateData
{
    public CareerRank[]? careerRanks;
    public int rank;
    public CurrencyServer? currency;

    public CSClaimCareerRank(CareerRank[]? careerRanks, int rank, CurrencyServer? currency) : base("ev10.2")
    {
        this.careerRanks = careerRanks;
        this.rank = rank;
        this.currency = currency;
    }
}
