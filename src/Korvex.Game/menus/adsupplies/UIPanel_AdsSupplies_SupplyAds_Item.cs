using System.Globalization;
using Korvex.Engine.Audio;
using Korvex.Engine.Core;
using Korvex.Engine.Localization;
using Korvex.Engine.UI;
namespace Korvex.Game.Menus.AdSupplies;

/// <summary>One supply-ad slot: its gift, progress and the watch or receive button; covered while no ad is available.</summary>
public sealed class UIPanel_AdsSupplies_SupplyAds_Item : Behaviour
{
    public static readonly string[] GiftTerms =
    [
        "BattlePass/battlepass_reward_bundle_title_5", "BattlePass/battlepass_reward_bundle_title_0", "BattlePass/battlepass_reward_bundle_title_1",
        "BattlePass/battlepass_reward_bundle_title_3", "BattlePass/battlepass_reward_bundle_title_2", "BattlePass/battlepass_reward_bundle_title_4",
    ];

    /// <summary>The resource each gift kind shows: gems, then the five bundles.</summary>
    public static readonly int[] GiftResources =
        [(int)RESOURCE_TYPE.GEM, (int)RESOURCE_TYPE.CHARACTER_BUNDLE, (int)RESOURCE_TYPE.WEAPON_BUNDLE, (int)RESOURCE_TYPE.HELMET_BUNDLE, (int)RESOURCE_TYPE.ARMOR_BUNDLE, (int)RESOURCE_TYPE.VEHICLE_BUNDLE];

    public Text? txtName;
    public UIRect? icon;
    public Text? txtValue;
    public Text? txtProgress;
    public Image? imgProgress;
    public Button? btnWatchAds;
    public Text? txtWatchAds;
    public TimerTMP? timerWatchAds;
    public UIRect? rectLockAds;
    public int c_index;

    protected override void Awake()
    {
        if (timerWatchAds is not null) AdSuppliesTexts.BindTimer(timerWatchAds);
    }

    protected override void OnEnable()
    {
        var ads = AdsManager.Instance;
        OnVideoAvailableChanged(ads.isVideoAvail);
        ads.OnVideoAvailableChanged += OnVideoAvailableChanged;
    }

    protected override void OnDisable()
    {
        if (AdsManager.HasInstance) AdsManager.Instance.OnVideoAvailableChanged -= OnVideoAvailableChanged;
    }

    private void OnVideoAvailableChanged(bool available) => rectLockAds?.gameObject.SetActive(!available);

    public void SetData(int index, AdGiftItem item)
    {
        c_index = index;
        var c = AdRewardController.instance;
        if (txtName is not null && item.id >= 0 && item.id < GiftTerms.Length) txtName.text = Localization.Get(GiftTerms[item.id]);
        if (icon is not null)
            for (var i = 0; i < icon.transform.childCount; i++)
            {
                var child = icon.transform.GetChild(i).gameObject;
                child.SetActive(i == item.id);
                if (i == item.id && child.GetComponent<Image>() is { sprite: null } image && i < GiftResources.Length) image.sprite = AdSuppliesTexts.ResourceSprite(GiftResources[i]);
            }
        if (txtValue is not null) txtValue.text = item.GetAmount().ToString(CultureInfo.InvariantCulture);
        if (txtProgress is not null) txtProgress.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", item.currentAd, item.GetNumAdsTarget());
        if (imgProgress is not null) imgProgress.fillAmount = item.GetProgressRatio();
        if (btnWatchAds is null) return;
        AdSuppliesTexts.ApplyWatch(btnWatchAds, txtWatchAds, timerWatchAds, item, c.GetMaxAdPerDay(), c.TimeSpanReset);
        btnWatchAds.onClick.RemoveAllListeners();
        btnWatchAds.onClick.AddListener(() =>
        {
            if (item.GetState() == RewardState.CanClaim) c.Claim(index);
            else if (item.GetState() == RewardState.Lock) c.UpdateProgress(index);
            AudioManager.PlaySound(AdSuppliesTexts.SOUND_CLICK);
        });
    }
}
