namespace Korvex.Game.Hud;

/// <summary>One resource count of the pause popup: gold 0, gem 1, energy 80.</summary>
public sealed class ResourceText
{
    public int resourceType;
    public Text? textResource;
}
