/*
 * Reports whether a message succeeded, with an optional text and code; a received one is passed to
 * VFutureManager, which takes the response from there.
 */
namespace Korvex.Game.Net.Session;

/// <summary>An acknowledgement, both ways: <c>_id</c> names the acknowledged message.</summary>
public sealed class CSSCResponse : SCMessage
{
    public const string EVENT = "cs_sc_response";

    public bool success;
    public string? message;
    public string? code;

    public CSSCResponse()
    {
    }

    public CSSCResponse(string? id, bool success, string message, string code)
    {
        _id = id;
        this.success = success;
        this.message = message;
        this.code = code;
    }

    public override string GetEvent() => EVENT;

    public override void OnData() => VFutureManager.Instance.OnResponse(this);

    public override string? Validate()
    {
        // Without an id the answer could not be matched to the message it acknowledges.
        if (string.IsNullOrEmpty(_id)) return "an acknowledgement without _id";
        // A null message or code does not match the pattern and passes, as does a text of exactly
        // MaxTextLength.
        if (message is { Length: > WireLimits.MaxTextLength } || code is { Length: > WireLimits.MaxTextLength }) return "message or code is too long";
        return ValidateEnvelope();
    }
}
