namespace Korvex.Game.Tests.LiveOps;

/// <summary>A fresh profile with the design tables and an ad service whose simulated ad is watched at once.</summary>
[Collection("Engine")]
public abstract class AdFeatureFixture : ProfileFixture
{
    protected AdFeatureFixture()
    {
        DesignSheets.LoadContent();
        NewAds();
    }

    protected static AdsManager NewAds()
    {
        var ads = new GameObject(nameof(AdsManager)).AddComponent<AdsManager>();
        ads.adSeconds = 0f;
        return ads;
    }

    protected static void Seconds(float s)
    {
        for (var i = 0; i < (int)MathF.Ceiling(s * 60f); i++) HeadlessHost.Step();
    }

    /// <summary>The events sent since the outbox was last cleared.</summary>
    protected static List<string> Sent() => NetworkController.instance.Outbox.Select(m => m.EventName).ToList();

    protected static T LastSent<T>() where T : CSMessage => NetworkController.instance.Outbox.Select(m => m.Message).OfType<T>().Last();

    /// <summary>A simulated ad that is closed before its end (a skip).</summary>
    protected static void SkipNextAd()
    {
        AdsManager.Instance.adSeconds = 30f;
    }

    protected static void CloseAd() => AdsManager.Instance.Simulated!.CloseAd();

    protected void RestartProcess()
    {
        Restart();
        DesignSheets.LoadContent();
        NewAds();
    }
}
