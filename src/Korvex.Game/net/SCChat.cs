namespace Korvex.Game.Net;

/// <summary>"s_chat": a test chat line from the server.</summary>
public sealed class SCChat : SCMessage
{
    public string? text;

    public override string GetEvent() => "s_chat";

    public override string? Validate() => text is { Length: > WireLimits.MaxTextLength } ? "text is too long" : ValidateEnvelope();

    public override void OnData() => Debug.Log("___________" + text);
}
