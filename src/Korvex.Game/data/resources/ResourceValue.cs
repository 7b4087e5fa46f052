namespace Korvex.Game.Data.Resources;

/// <summary>
/// A reward entry: kind, amount and a detail (-1 when none). The amount is a double, not a single
/// float: a float drops the low digits of amounts above 16,777,216, and a double holds every 64-bit
/// count a player can reach exactly. Stored entries read back unchanged (a JSON number either way).
/// </summary>
public struct ResourceValue
{
    public int type;
    public double value;
    public int typeDetail;

    public ResourceValue(int type, double value)
    {
        this.type = type;
        this.value = value;
        typeDetail = -1;
    }

    public ResourceValue(int type, int typeDetail, double value)
    {
        this.type = type;
        this.typeDetail = typeDetail;
        this.value = value;
    }

    public ResourceValue(RESOURCE_TYPE type, double value) : this((int)type, value) { }

    public ResourceValue(RESOURCE_TYPE type, int typeDetail, double value) : this((int)type, typeDetail, value) { }

    public readonly RESOURCE_TYPE GetTypeEnum() => (RESOURCE_TYPE)type;

    public override readonly string ToString() => $"{GetTypeEnum()} {value} ({typeDetail})";
}
