/*
 * Carries no data and no sequence; the event name is the whole message.
 */
namespace Korvex.Game.Net;

/// <summary>"hello".</summary>
public sealed class CSHello : CSMessage
{
    public CSHello() : base("hello")
    {
    }
}
