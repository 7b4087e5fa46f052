using System.Globalization;
using Korvex.Engine.Audio;
using Korvex.Engine.Core;
using Korvex.Engine.Localization;
using Korvex.Engine.UI;
namespace Korvex.Game.Menus.AdSupplies;

/// <summary>One emergency slot: blank with its add button, or its material, progress and watch or receive button.</summary>
public sealed class UIPanel_AdsSupplies_Emergency_Item : Behaviour
{
    public UIRect? rectBoxActivate;
    public UIRect? rectBoxDeactivate;
    public Text? txtName;
    public Image? icon;
    public Text? txtValue;
    public Text? txtProgress;
    public Image? imgProgress;
    public Button? btnWatchAds;
    public Text? txtWatchAds;
    public TimerTMP? timerWatchAds;
    public UIRect? rectLockAds;
    public Button? btnAddResource;
    public int c_index;
    public UIPanel_AdsSupplies_Emergency_Manager? manager;

    protected override void Awake()
    {
        if (timerWatchAds is not null) AdSuppliesTexts.BindTimer(timerWatchAds);
        btnAddResource?.onClick.AddListener(() =>
        {
            UIPanel_AdsSupplies_Emergency_Manager.s_Index_Emergency_SelectRS = c_index;
            AudioManager.PlaySound(AdSuppliesTexts.SOUND_CLICK);
            manager?.OpenSelectPanel();
        });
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

    public void SetData(int index, EmergencyAdItem item)
    {
        c_index = index;
        var c = AdEmergencyController.instance;
        if (txtName is not null) txtName.text = Localization.Get(AdSuppliesTexts.SLOT).Replace("%{0}", (index + 1).ToString(CultureInfo.InvariantCulture));
        var blank = item.resourceType < 0;
        rectBoxDeactivate?.gameObject.SetActive(blank);
        rectBoxActivate?.gameObject.SetActive(!blank);
        if (blank) return;
        if (icon is not null) icon.sprite = AdSuppliesTexts.MaterialSprite(item.resourceType) ?? AdSuppliesTexts.ResourceSprite(item.resourceType);
        if (txtValue is not null) txtValue.text = item.amount.ToString(CultureInfo.InvariantCulture);
        if (txtProgress is not null) txtProgress.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", item.currentAd, c.GetNumAdsTarget());
        if (imgProgress is not null) imgProgress.fillAmount = c.GetProgressRatio(index);
        if (btnWatchAds is null || item.state is < 0 or > 2) return;
        AdSuppliesTexts.ApplyWatch(btnWatchAds, txtWatchAds, timerWatchAds, item, c.GetMaxAdPerDay(), c.TimeSpanReset);
        btnWatchAds.onClick.RemoveAllListeners();
        btnWatchAds.onClick.AddListener(() =>
        {
            if (item.GetState() == RewardState.CanClaim) c.Claim(index);
            else if (item.GetState() == RewardState.Lock && item.numAdRemain > 0) c.UpdateProgress(index);
            AudioManager.PlaySound(AdSuppliesTexts.SOUND_CLICK);
        });
    }
}
