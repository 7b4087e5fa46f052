namespace Korvex.Game.Core.Levels;

/// <summary>A physics layer resolved once: its index and its one-bit mask.</summary>
public readonly struct Layer
{
    public readonly int layerInt;
    public readonly int layerMask;

    public Layer(int layerInt, int layerMask)
    {
        this.layerInt = layerInt;
        this.layerMask = layerMask;
    }
}
