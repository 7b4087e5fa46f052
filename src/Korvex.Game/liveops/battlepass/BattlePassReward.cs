namespace Korvex.Game.LiveOps;

/// <summary>One track node; node i belongs to row i of its track's table.</summary>
public sealed class BattlePassReward
{
    public int state;

    public BattlePassState GetStateEnum() => (BattlePassState)state;
}
