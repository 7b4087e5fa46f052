namespace Korvex.Engine.Rendering;

/// <summary>A behaviour that adds to the frame's draw list while it is enabled and active.</summary>
public abstract class Renderer : Behaviour
{
    public string sortingLayerName = "Default";
    public int sortingOrder;
    internal int renderSlot = -1;
    // its object's layer as a mask bit, kept while it is on: the frame's layer test then reads no object
    internal int layerBit;
    /// <summary>Its property block (see <see cref="RendererPropertiesStore"/>); null when it has none.</summary>
    internal RendererProperties? properties;

    // the key of the layer name and order it was last made from: thousands of renderers read it every frame
    private string? _keyLayer;
    private int _keyOrder;
    private int _key;
    private bool _keyMade;

    /// <summary>Sort key from the sorting layer and order: later layers and higher orders draw on top.</summary>
    public int SortKey
    {
        get
        {
            if (!_keyMade || !ReferenceEquals(_keyLayer, sortingLayerName) || _keyOrder != sortingOrder)
            {
                _keyLayer = sortingLayerName;
                _keyOrder = sortingOrder;
                _key = SortingLayers.IndexOf(sortingLayerName) * 65536 + Math.Clamp(sortingOrder, -32768, 32767) + 32768;
                _keyMade = true;
            }
            return _key;
        }
    }

    /// <summary>
    /// <see cref="Transform.Wrap360"/> to the last bit, without its float remainder (a library call)
    /// for the angles a frame mostly draws: those already within a turn either side of zero.
    /// </summary>
    internal static float Wrap360(float degrees)
    {
        if (degrees >= 0 && degrees < 360f) return degrees;
        if (degrees < 0 && degrees > -360f)
        {
            var r = degrees + 360f;
            return r >= 360f ? 0f : r;
        }
        return Transform.Wrap360(degrees);
    }

    protected internal override void OnEnable()
    {
        layerBit = 1 << gameObject.layer;
        RenderSystem.Add(this);
    }

    protected internal override void OnDisable() => RenderSystem.Remove(this);

    internal override void LayerChanged(int layer) => layerBit = 1 << layer;

    public abstract void Emit(DrawList list);
}
