namespace Korvex.Game.LiveOps;

/// <summary>
/// Free banner pulls by ad: each banner kind counts watched ads up to its table target, then holds one
/// free pull until it is spent. Ads are limited per kind and day, refilled when a new local day begins.
/// Records are found by their kind, never by list position, so a server list in another order is safe.
/// </summary>
public sealed class BannerAdController : NMSingleton<BannerAdController>
{
    public const string KEY_BANNER_AD = "banner_ad";
    public const int KIND_COUNT = 5;

    private List<BannerAd> _bannerAds = new();

    public event Action? onPull;
    public event Action? onWatchAds;

    public List<BannerAd> BannerAds => _bannerAds;

    public override void Init()
    {
        InitData();
        DateTimeController.OnStartNewDay += _ => CheckTime(true);
    }

    public void InitData()
    {
        if (SaveLoadHandler.Exist(KEY_BANNER_AD) && SaveLoadHandler.Load<List<BannerAd>>(KEY_BANNER_AD) is { } saved)
        {
            _bannerAds = Complete(saved);
            CheckTime(false);
            return;
        }
        _bannerAds = Enumerable.Range(0, KIND_COUNT).Select(NewRecord).ToList();
        Save();
    }

    private BannerAd NewRecord(int type) => new()
    {
        type = type,
        ad = new BannerAdItem { numAdRemain = GetMaxAdPerDay(), state = 0, currentAd = 0, timeReset = AdDay.NextTime(AdDay.NowMs) },
    };

    // a list short of a kind (damaged save or server copy) gets a fresh record for it; nulls are dropped
    private List<BannerAd> Complete(List<BannerAd> list)
    {
        var kept = list.Where(b => b is not null).Select(b => { b.ad ??= new BannerAdItem(); return b; }).ToList();
        foreach (var type in Enumerable.Range(0, KIND_COUNT))
            if (!kept.Any(b => b.type == type)) kept.Add(NewRecord(type));
        return kept;
    }

    private void Save() => SaveLoadHandler.Save(KEY_BANNER_AD, _bannerAds);

    public int GetMaxAdPerDay() => RemoteConfigManager.Config.maxAdPerDayBannerAd;

    public BannerAdItem? GetAdItem(BannerType type) => _bannerAds.FirstOrDefault(b => b.type == (int)type)?.ad;

    public TimeSpan GetTimeReset(BannerType type) => GetAdItem(type) is { } ad ? AdDay.Until(AdDay.NextTime(ad.timeReset)) : TimeSpan.Zero;

    public int GetNumAdTarget(BannerType type) => AdBannerSheet.GetDictionary().TryGetValue((int)type, out var row) ? (int)row.amount : 0;

    public float GetProgressRatio(BannerType type)
    {
        var target = GetNumAdTarget(type);
        return GetAdItem(type) is { } ad && target > 0 ? (float)ad.currentAd / target : 0f;
    }

    public void CheckTime(bool updateToServer)
    {
        var refilled = false;
        foreach (var b in _bannerAds)
        {
            // by the date: a fresh record's tomorrow-midnight stamp, read on 31 December, is a year ahead, not a day behind
            if (!AdDay.IsDateBehind(b.ad.timeReset)) continue;
            b.ad.numAdRemain = GetMaxAdPerDay();
            b.ad.timeReset = AdDay.NowMs;
            refilled = true;
        }
        if (!refilled || !updateToServer) return;
        Save();
        NetworkController.instance.SendMessage(new CSUpdateBannerAds(_bannerAds));
    }

    public void UpdateDataFromServer(List<BannerAd>? list)
    {
        if (list is null) return;
        _bannerAds = Complete(list);
        Save();
        CheckTime(true);
    }

    public void UpdateAdBanner(BannerType type) =>
        AdsManager.Instance.ShowRewardedAds(watched =>
        {
            if (!watched || GetAdItem(type) is not { } ad) return;
            ad.numAdRemain--;
            ad.currentAd++;
            if (ad.currentAd >= GetNumAdTarget(type))
            {
                ad.state = (int)RewardState.CanClaim;
                ad.currentAd = 0;
            }
            Save();
            NetworkController.instance.SendMessage(new CSUpdateBannerAds(_bannerAds));
            onWatchAds?.Invoke();
        }, CSLogAd.BannerPlacement((int)type), "");

    public void PullAdBanner(BannerType type)
    {
        if (GetAdItem(type) is not { } ad || BannerShop.Of(type) is not { } banner) return;
        using var claim = ResourceController.instance.Claiming();
        ad.state = (int)RewardState.Lock;
        Save();
        banner.PullBanner(1);
        onPull?.Invoke();
    }
}
