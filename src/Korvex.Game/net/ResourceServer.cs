namespace Korvex.Game.Net;

/// <summary>The goods a reward or purchase changed: the stores and the wallet; empty after construction.</summary>
public sealed class ResourceServer : SoldierResourceServer
{
    public CurrencyServer? currency;
}
