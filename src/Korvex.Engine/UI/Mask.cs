namespace Korvex.Engine.UI;

/// <summary>Clips everything below its object to its rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : Behaviour
{
    /// <summary>Whether the graphic on the mask's own object is drawn too.</summary>
    public bool showMaskGraphic = true;
}
