namespace Korvex.Game.Net.Sdk;

/// <summary>The rate-us flow's memory of the last campaign node: a won node makes the offer due after a chapter win.</summary>
public static class RatingController
{
    public static bool isWinChapter;

    static RatingController() => Korvex.Engine.Core.StaticReset.Register(() => isWinChapter = false);
}
