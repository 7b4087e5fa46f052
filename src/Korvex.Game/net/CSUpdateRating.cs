using System.Text.Json;

namespace Korvex.Game.Net;

/// <summary>"ev19.1". Records whose owner is not built yet travel as the JSON they are given.</summary>
public sealed class CSUpdateRating : CSMessage
{
    public JsonElement? rating;

    public CSUpdateRating(JsonElement? rating) : base("ev19.1")
    {
        this.rating = rating;
    }
}
