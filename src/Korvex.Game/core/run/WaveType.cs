namespace Korvex.Game.Core.Run;

/// <summary>The kind of a drawn wave as the node checkpoint stores it; the numbers must never change.</summary>
public enum WaveType
{
    WavePower0 = 0,
    WavePower25 = 1,
    WavePower50 = 2,
    WaveSupply = 3,
    WaveMiniBoss = 4,
    WaveBoss = 5,
    WavePower0Extra = 6,
    WavePower25Extra = 7,
    WavePower50Extra = 8,
    WaveSupplyExtra = 9,
    WaveMiniBossExtra = 10,
}
