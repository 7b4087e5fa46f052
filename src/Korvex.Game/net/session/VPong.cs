/*
 * Changes no game state: its envelope is checked, and OnData stays empty.
 */
namespace Korvex.Game.Net.Session;

public sealed class VPong : SCMessage
{
    public override string GetEvent() => "v_pong";

    public override string? Validate() => ValidateEnvelope();
}
