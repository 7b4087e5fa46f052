namespace Korvex.Game.Net.Sdk.Platform;

/// <summary>The rate-us record, saved under "rating": 0 open, 1 declined, 2 rated, and when it last changed (epoch ms, local clock).</summary>
public sealed class Rating
{
    public const int Open = 0;
    public const int Declined = 1;
    public const int Rated = 2;

    public int state;
    public long lastRating;
}
