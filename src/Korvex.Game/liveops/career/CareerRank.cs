namespace Korvex.Game.LiveOps;

/// <summary>One chapter difficulty's milestones (milestone m stands for 5 × (m + 1) waves) and its best run.</summary>
public sealed class CareerRank
{
    public int[] states = [];
    public int progress;

    public CareerRank()
    {
    }

    public CareerRank(RewardState state, int count)
    {
        states = Enumerable.Repeat((int)state, count).ToArray();
        progress = 0;
    }
}
