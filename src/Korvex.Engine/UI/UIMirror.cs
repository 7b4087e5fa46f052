namespace Korvex.Engine.UI;

/// <summary>Mirrors the image on its object: upside down (vertical) and/or left to right (horizontal).</summary>
public sealed class UIMirror : Component
{
    public bool vertical = true;
    public bool horizontal;
}
