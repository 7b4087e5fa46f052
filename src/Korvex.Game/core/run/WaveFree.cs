namespace Korvex.Game.Core.Run;

/// <summary>A free part: turns that enemies and bosses fill on demand; the level never starts it.</summary>
public sealed class WaveFree : Wave
{
}
