namespace Korvex.Game.Bosses.Framework;

/// <summary>The phases a boss's wiring switches between; the value picks the phase event.</summary>
public enum BossPhase
{
    Phase0 = 0,
    Phase1 = 1,
    Phase2 = 2,
    Phase3 = 3,
    Phase4 = 4,
    Phase5 = 5,
    Phase6 = 6,
    Phase7 = 7,
    Phase8 = 8,
    Phase9 = 9,
    Phase10 = 10,
}
