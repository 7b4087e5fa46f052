namespace Korvex.Engine.Tweening;

/// <summary>How a rotation tween reaches its end angle: the short way round, or by the full difference (beyond 360 when asked).</summary>
public enum RotateMode { Fast = 0, FastBeyond360 = 1 }
