namespace Korvex.Game.Net.Sdk.Platform;

/// <summary>Art of the SDK's dialogs beyond the UI skin.</summary>
public static class SdkSprites
{
    public const string Star = "icons/resources/character_5_star";
}
