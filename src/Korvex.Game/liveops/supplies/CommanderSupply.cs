namespace Korvex.Game.LiveOps;

/// <summary>One new-player daily gift's claim state.</summary>
public sealed class CommanderSupply
{
    public int state;

    public RewardState GetState() => (RewardState)state;
}
