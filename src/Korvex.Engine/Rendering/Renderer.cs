using Korvex.Engine.Core;

namespace Korvex.Engine.Rendering;

/// <summary>A behaviour that adds to the frame's draw list while it is enabled and active.</summary>
public abstract class Renderer : Behaviour
{
    public string sortingLayerName = "Default";
    public int sortingOrder;
    internal int renderSlot = -1;

    /// <summary>Sort key from the sorting layer and order: later layers and higher orders draw on top.</summary>
    public int SortKey => SortingLayers.IndexOf(sortingLayerName) * 65536 + Math.Clamp(sortingOrder, -32768, 32767) + 32768;

    protected internal override void OnEnable() => RenderSystem.Add(this);

    protected internal override void OnDisable() => RenderSystem.Remove(this);

    public abstract void Emit(DrawList list);
}
