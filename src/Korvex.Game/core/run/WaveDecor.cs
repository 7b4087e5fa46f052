namespace Korvex.Game.Core.Run;

/// <summary>The decor part of a wave: enemies placed at once when the wave starts.</summary>
public sealed class WaveDecor : Wave
{
}
