namespace Korvex.Engine.UI;

public enum CanvasScaleMode
{
    /// <summary>One canvas unit is <see cref="Canvas.constantScale"/> design pixels.</summary>
    ConstantPixelSize,
    /// <summary>The reference resolution is fitted to the design view, matching width, height or between.</summary>
    ScaleWithScreenSize,
}
