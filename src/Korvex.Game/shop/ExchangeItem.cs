namespace Korvex.Game.Shop;

/// <summary>One exchange-shop offer: the pack (<see cref="type"/>), what it sells (<see cref="typeDetail"/>), how much, and its gold and gem prices.</summary>
public sealed class ExchangeItem
{
    public int id;
    public bool bought;
    public int type;
    public int typeDetail;
    public int amount;
    public int gold;
    public int gem;

    public RESOURCE_TYPE GetTypeDetailEnum() => (RESOURCE_TYPE)typeDetail;

    public bool CanBuy() => ResourceController.instance.currency.gold >= gold && ResourceController.instance.currency.gem >= gem;
}
