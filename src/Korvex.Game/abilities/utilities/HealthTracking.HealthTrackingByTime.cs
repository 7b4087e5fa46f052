namespace Korvex.Game.Abilities.Utilities;

public sealed partial class HealthTracking
{
    /// <summary>One sample: the game clock and the hit points right after the change.</summary>
    public readonly record struct HealthTrackingByTime(float time, long currentHp);
}
