namespace Korvex.Game.Net;

/// <summary>A message as it would go on the wire: event name and JSON payload, taken when it was sent.</summary>
public sealed record OutgoingMessage(string EventName, string Json, CSMessage Message);
