/*
 * Logs the greeting at error level; a missing msg passes the length check and prints as an empty
 * string.
 */
namespace Korvex.Game.Net;

/// <summary>"sc_0.1": the server's test greeting.</summary>
public sealed class SCHello : SCMessage
{
    public string? msg;

    public override string GetEvent() => "sc_0.1";

    public override string? Validate() => msg is { Length: > WireLimits.MaxTextLength } ? "msg is too long" : ValidateEnvelope();

    public override void OnData() => Debug.LogError(msg ?? "");
}
