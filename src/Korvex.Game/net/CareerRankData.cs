namespace Korvex.Game.Net;

/// <summary>The career group of the snapshot: every chapter's records (null entries included) and the rank.</summary>
public sealed class CareerRankData
{
    public CareerRank[]?[]? newCareerRanks;
    public int rank;
}
