/*
 * Sends the name as given, with no sequence stamp.
 */
namespace Korvex.Game.Net;

public sealed class CSUpdateName : CSMessage
{
    public string name;

    public CSUpdateName(string name) : base("ev0.3") => this.name = name;
}
