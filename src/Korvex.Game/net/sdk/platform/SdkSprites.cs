namespace Korvex.Game.Net.Sdk.Platform;

/// <summary>Art of the SDK's dialogs beyond the UI skin.</summary>
public static class SdkSprites
{
    /// <summary>The rate-us dialog's stars: the star glyph on a gold (five-star) tile.</summary>
    public const string Star = "icons/rating/5_star";

    public static readonly string[] All = [Star];
}
