namespace Korvex.Desktop;

/// <summary>The window could not be opened (no display, no GL): the machine's state, not a fault of the game.</summary>
public sealed class WindowUnavailableException(string message) : Exception(message);
