namespace Korvex.Game.Shop;

public enum BannerType { Soldier = 0, Weapon = 1, Armor = 2, Helmet = 3, Vehicle = 4 }

/// <summary>One banner's pity counter: pulls counted towards a free 5-star item.</summary>
public sealed class BannerGuaranteed
{
    public int state;
    public int progress;

    public static int GetMaxPull() => RemoteConfigManager.Config.numPullToReceive5Star;

    public void UpdateProgress(int num)
    {
        progress += num;
        if (progress >= GetMaxPull()) state = 1;
    }

    public bool CanClaim() => state == 1;

    public void Claim()
    {
        progress = Math.Max(0, progress - GetMaxPull());
        state = progress >= GetMaxPull() ? 1 : 0;
    }
}

/// <summary>The five banners' pity counters, saved and sent as one record.</summary>
public sealed class BannerGuaranteedData
{
    public BannerGuaranteed characterBannerGuaranteed = new();
    public BannerGuaranteed weaponBannerGuaranteed = new();
    public BannerGuaranteed armorBannerGuaranteed = new();
    public BannerGuaranteed helmetBannerGuaranteed = new();
    public BannerGuaranteed vehicleBannerGuaranteed = new();
}

/// <summary>
/// Banner pity: every pull of a banner counts towards its threshold (remote configuration); once reached,
/// the pity panel claims one random 5-star item of the banner's kind. The counters never change a draw.
/// </summary>
public sealed class BannerGuaranteedController : NMSingleton<BannerGuaranteedController>
{
    public const string KEY_ITEM = "guaranteed";

    private BannerGuaranteedData _bannerGuaranteedData = new();

    public BannerGuaranteedData BannerGuaranteedData => _bannerGuaranteedData;

    public override void Init() => InitData();

    public void InitData() =>
        _bannerGuaranteedData = SaveLoadHandler.Exist(KEY_ITEM) && SaveLoadHandler.Load<BannerGuaranteedData>(KEY_ITEM) is { } saved ? Complete(saved) : new BannerGuaranteedData();

    // a record missing a counter (damaged save or server copy) gets a fresh one rather than a null
    private static BannerGuaranteedData Complete(BannerGuaranteedData d)
    {
        d.characterBannerGuaranteed ??= new();
        d.weaponBannerGuaranteed ??= new();
        d.armorBannerGuaranteed ??= new();
        d.helmetBannerGuaranteed ??= new();
        d.vehicleBannerGuaranteed ??= new();
        return d;
    }

    public void Save() => SaveLoadHandler.Save(KEY_ITEM, _bannerGuaranteedData);

    public void UpdateDataFromServer(BannerGuaranteedData? data)
    {
        if (data is null) return;
        _bannerGuaranteedData = Complete(data);
        Save();
    }

    public int GetMaxPull() => BannerGuaranteed.GetMaxPull();

    public BannerGuaranteed? GetGuaranteedPull(BannerType bannerType) => bannerType switch
    {
        BannerType.Soldier => _bannerGuaranteedData.characterBannerGuaranteed,
        BannerType.Weapon => _bannerGuaranteedData.weaponBannerGuaranteed,
        BannerType.Armor => _bannerGuaranteedData.armorBannerGuaranteed,
        BannerType.Helmet => _bannerGuaranteedData.helmetBannerGuaranteed,
        BannerType.Vehicle => _bannerGuaranteedData.vehicleBannerGuaranteed,
        _ => null,
    };

    public void Update(BannerType bannerType, int num)
    {
        GetGuaranteedPull(bannerType)?.UpdateProgress(num);
        Save();
    }

    public void Claim(BannerType bannerType)
    {
        if (GetGuaranteedPull(bannerType) is not { } counter || !counter.CanClaim() || BannerShop.Of(bannerType) is not { } banner)
        {
            Save();
            return;
        }
        using var claim = ResourceController.instance.Claiming();
        counter.Claim();
        var result = ResourceController.instance.ConvertAndClaimReward(new ResourceValue((int)banner.FiveStar, 1));
        // the wallet goes with the claim: a duplicate's mileage points reach the server with this message
        var resource = new ResourceServer { currency = ResourceController.instance.CurrencyServer };
        banner.SendClaim(resource);
        banner.RaisePull([result]);
        Save();
    }
}
