namespace Korvex.Game.Core.Levels;

/// <summary>Layer lookups by name and the contact filter every trigger uses.</summary>
public static class LayerUtilities
{
    /// <summary>The layer's index, -1 when the layer table has no such name.</summary>
    public static int GetLayerIndexFromLayerName(string name) => LayerMask.NameToLayer(name);

    /// <summary>1 shifted by the index (mod 32): an unknown name gives bit 31.</summary>
    public static int GetLayerMaskFromLayerName(string name) => 1 << (GetLayerIndexFromLayerName(name) & 31);

    /// <summary>The whole part of log2 of the mask: the index of a one-layer mask, the highest layer of several.</summary>
    public static int GetLayerIndexFromLayerMask(int layerMask) => (int)Math.Log2((uint)layerMask);

    public static bool CompareLayer(int layerIndex1, int layerIndex2) => (1 << (layerIndex1 & 31)) == (1 << (layerIndex2 & 31));

    /// <summary>True when the layer (mod 32) is in the mask.</summary>
    public static bool CompareLayer(int layer, LayerMask layerMask) => (layerMask.value & (1 << (layer & 31))) != 0;
}
