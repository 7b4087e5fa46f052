namespace Korvex.Game.Soldier.Hazards;

/// <summary>Tick timing over physics steps.</summary>
internal static class HazardTick
{
    // 0.02 s steps summed in floats land just under 0.1 or 0.3; a millisecond of slack keeps ticks on their step
    private const float Slack = 1e-3f;

    public static bool Reached(float timer, float period) => timer + Slack >= period;
}
