namespace Korvex.Dev.Cheats;

/// <summary>Ad test: an interstitial with no placement name, its answer written under its button.</summary>
public sealed class TestAds : Behaviour
{
    public Button? btnTestRewaredAds;
    public Button? btnTestInterAds;
    public Text? txtRewared;
    public Text? txtInter;

    // the buttons' own handlers are empty; the scene wires the interstitial button to ShowInterAds
    protected override void Awake()
    {
        btnTestRewaredAds?.onClick.AddListener(() => { });
        btnTestInterAds?.onClick.AddListener(() => { });
    }

    public void ShowInterAds() =>
        AdsManager.Instance.ShowInterstitialAd(result =>
        {
            if (txtInter is not null) txtInter.text = result ? "True" : "False";
        }, "");

    public void ShowRewardedAds()
    {
    }
}
