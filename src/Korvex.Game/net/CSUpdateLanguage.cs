/*
 * Sends the language code as given, outside the account's sequence.
 */
namespace Korvex.Game.Net;

public sealed class CSUpdateLanguage : CSMessage
{
    public string code;

    public CSUpdateLanguage(string code) : base("ev0.2") => this.code = code;
}
