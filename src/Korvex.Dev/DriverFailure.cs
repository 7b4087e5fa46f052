namespace Korvex.Dev;

/// <summary>
/// A test driver's verdict that its run cannot finish as asked (a lost node, a screen that never came): the
/// run failed, the game did not, so the start reports it without asking for a bug report.
/// </summary>
public sealed class DriverFailure(string message) : InvalidOperationException(message);
