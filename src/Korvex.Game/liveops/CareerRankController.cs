namespace Korvex.Game.LiveOps;

/// <summary>
/// The career rank, as far as the profile asks: the player's rank index, 0 until the career milestones
/// that raise it are built.
/// </summary>
public sealed class CareerRankController : NMSingleton<CareerRankController>
{
    public int rank;

    public int Rank => rank;

    public override void Init() => rank = 0;
}
