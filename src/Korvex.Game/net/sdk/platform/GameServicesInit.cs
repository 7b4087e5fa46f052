namespace Korvex.Game.Net.Sdk.Platform;

/// <summary>The game-services start; there are no game services on this platform, so nothing follows.</summary>
public sealed class GameServicesInit : Behaviour
{
    public const string k_Environment = "production";

    protected override void Awake() => Debug.Log($"game services: {k_Environment} (none on this platform)");
}
