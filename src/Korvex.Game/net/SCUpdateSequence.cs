/*
 * Passes the server's sequence to AccountController.
 */
namespace Korvex.Game.Net;

/// <summary>"ev0.1": the sequence the server has reached.</summary>
public sealed class SCUpdateSequence : SCMessage
{
    public long sequence;

    public override string GetEvent() => "ev0.1";

    /// <summary>
    /// Zero goes on to the envelope check; -1 yields "sequence is -1".
    /// </summary>
    public override string? Validate() => sequence < 0 ? $"sequence is {sequence}" : ValidateEnvelope();

    public override void OnData() => AccountController.instance.UpdateSequenceServer(sequence);
}
