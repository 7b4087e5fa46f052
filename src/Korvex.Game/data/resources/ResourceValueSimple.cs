namespace Korvex.Game.Data.Resources;

/// <summary>
/// A plain entry of kind and amount (node rewards, bundle draws, quest rewards). The amount is a double
/// so 64-bit amounts up to 2^53 are kept exactly; see <see cref="ResourceValue"/>.
/// </summary>
public struct ResourceValueSimple
{
    public int type;
    public double value;

    public ResourceValueSimple(int type, long value)
    {
        this.type = type;
        this.value = value;
    }

    public ResourceValueSimple(int type, float value)
    {
        this.type = type;
        this.value = value;
    }

    public ResourceValueSimple(int type, double value)
    {
        this.type = type;
        this.value = value;
    }

    public ResourceValueSimple(RESOURCE_TYPE type, long value) : this((int)type, value) { }

    public ResourceValueSimple(RESOURCE_TYPE type, double value) : this((int)type, value) { }

    public readonly RESOURCE_TYPE GetTypeEnum() => (RESOURCE_TYPE)type;

    public override readonly string ToString() => $"{GetTypeEnum()} {value}";
}
