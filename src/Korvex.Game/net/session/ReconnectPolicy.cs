namespace Korvex.Game.Net.Session;

/// <summary>
/// Delays between reconnection attempts: the first after <see cref="InitialDelayMs"/>, doubling up to
/// <see cref="MaxDelayMs"/>, each moved by up to <see cref="Jitter"/> of itself so that many clients
/// dropped together do not all come back at once.
/// </summary>
public sealed class ReconnectPolicy
{
    public int InitialDelayMs = 1000;
    public int MaxDelayMs = 5000;
    public double Jitter = 0.5;
    public int ConnectTimeoutMs = 20000;

    private readonly Random _random;

    public ReconnectPolicy(Random? random = null) => _random = random ?? new Random();

    /// <summary>The wait before attempt number <paramref name="attempt"/> (0 for the first after a loss).</summary>
    public int DelayMs(int attempt)
    {
        var ms = InitialDelayMs * Math.Pow(2, Math.Min(attempt, 30));
        if (Jitter > 0)
        {
            double r;
            lock (_random) r = _random.NextDouble();
            var deviation = Math.Floor(r * Jitter * ms);
            ms = ((int)Math.Floor(r * 10) & 1) == 0 ? ms - deviation : ms + deviation;
        }
        return (int)Math.Clamp(ms, 0, MaxDelayMs);
    }
}
