/*
 * Carries one chat text without touching the account's sequence.
 */
namespace Korvex.Game.Net;

/// <summary>"c_chat".</summary>
public sealed class CSChat : CSMessage
{
    public string? text;

    /// <summary>
    /// Leaves text null until the caller sets it.
    /// </summary>
    public CSChat() : base("c_chat")
    {
    }

    public CSChat(string? text) : base("c_chat")
    {
        this.text = text;
    }
}
