namespace Korvex.Game.Net;

/// <summary>Server form of the wallet.</summary>
public sealed class CurrencyServer : CurrencyAmounts
{
    public void UpdateData(Currency currency) => CopyFrom(currency);
}
