/*
 * Sends the wallet alone as a sequence-stamped profile update.
 */
namespace Korvex.Game.Net;

public sealed class CSUpdateCurrency : CSMessageUpdateData
{
    public CurrencyServer currency;

    public CSUpdateCurrency(CurrencyServer currency) : base("ev17.1") => this.currency = currency;
}
