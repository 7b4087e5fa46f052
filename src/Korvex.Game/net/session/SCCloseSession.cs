namespace Korvex.Game.Net.Session;

/// <summary>The server ends the session for the life of the process; the session acts on it, not this handler.</summary>
public sealed class SCCloseSession : SCMessage
{
    public int reason;

    public override string GetEvent() => "v_sc_close_session";

    public override string? Validate() => ValidateEnvelope();
}
