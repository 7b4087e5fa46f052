namespace Korvex.Game.Core.Services;

/// <summary>
/// The one place the game finds the services around it. Their owners install themselves when they come
/// into being (the ad manager, the in-game object manager) or at boot (texts, profile, shop, analytics);
/// tests install stand-ins. Every slot goes back to its default on <see cref="StaticReset.ResetAll"/>.
/// </summary>
public static class GameServices
{
    /// <summary>Null until the ad service is in the scene; rewarded offers then do nothing or are skipped.</summary>
    public static IAdsService? Ads { get; set; }

    /// <summary>Until the localisation owner installs one, every term reads as missing (empty).</summary>
    public static ITextService Texts { get; set; } = NoTexts.Instance;

    /// <summary>Null while there is no run: there is no soldier.</summary>
    public static IPlayerLookup? Players { get; set; }

    /// <summary>Until boot points it at the campaign and the game controller, the profile's local stand-ins.</summary>
    public static IProfileServices Profile { get; set; } = new LocalProfile();

    /// <summary>The rosters are always there, so the shop seam starts on them.</summary>
    public static IShopServices Shop { get; set; } = RosterShop.Instance;

    /// <summary>The local analytics log until an SDK sender exists.</summary>
    public static IAnalyticsService Analytics { get; set; } = VoranAnalytics.Instance;

    static GameServices() => StaticReset.Register(Reset);

    public static void Reset()
    {
        Ads = null;
        Texts = NoTexts.Instance;
        Players = null;
        Profile = new LocalProfile();
        Shop = RosterShop.Instance;
        Analytics = VoranAnalytics.Instance;
    }

    private sealed class NoTexts : ITextService
    {
        public static readonly NoTexts Instance = new();
        public string Translate(string term) => "";
    }
}
