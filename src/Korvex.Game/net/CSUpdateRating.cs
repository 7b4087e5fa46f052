namespace Korvex.Game.Net;

/// <summary>"ev19.1": the rate-us record after the player's answer.</summary>
public sealed class CSUpdateRating : CSMessage
{
    public Rating? rating;

    public CSUpdateRating(Rating? rating) : base("ev19.1")
    {
        this.rating = rating;
    }
}
