namespace Korvex.Engine.UI;

/// <summary>Draws the graphic on its object in grey: 0 = own colours, 1 = fully grey.</summary>
public sealed class UIGrayscale : Component
{
    public float factor = 1f;
}
