namespace Korvex.Engine.Physics;

/// <summary>A set of physics layers as one 32-bit word; layer i is bit i.</summary>
public struct LayerMask : IEquatable<LayerMask>
{
    public int value;

    public LayerMask(int value) => this.value = value;

    public static implicit operator int(LayerMask mask) => mask.value;
    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>The index of a named layer, -1 when the layer table has no such name.</summary>
    public static int NameToLayer(string name) => LayerTable.IndexOf(name);

    public static string LayerToName(int layer) => LayerTable.NameOf(layer);

    /// <summary>The mask of the named layers; unknown names are skipped.</summary>
    public static int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var n in names)
        {
            var i = LayerTable.IndexOf(n);
            if (i >= 0) mask |= 1 << i;
        }
        return mask;
    }

    public readonly bool Contains(int layer) => layer >= 0 && layer < 32 && (value & (1 << layer)) != 0;

    public readonly bool Equals(LayerMask other) => value == other.value;
    public override readonly bool Equals(object? obj) => obj is LayerMask m && m.value == value;
    public override readonly int GetHashCode() => value;
    public override readonly string ToString() => $"LayerMask(0x{value:X8})";
}
