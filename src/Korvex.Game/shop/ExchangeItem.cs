namespace Korvex.Game.Shop;

/// <summary>One offer of an exchange-shop tab: what it sells (<see cref="typeDetail"/>), how much, and its gold and gem prices.</summary>
public sealed class ExchangeItem
{
    public int id;
    public bool bought;
    public int type;
    public int typeDetail;
    public float amount;
    public int gold;
    public int gem;
}
