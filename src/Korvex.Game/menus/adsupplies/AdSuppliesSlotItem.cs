namespace Korvex.Game.Menus.AdSupplies;

/// <summary>
/// What a supply-ad slot and an emergency slot show alike: the slot's name, the amount it pays, its ad
/// progress and the watch or receive button with the day's countdown, covered while no ad is available.
/// A slot says what it pays and what its controller does on a press.
/// </summary>
public abstract class AdSuppliesSlotItem : Behaviour
{
    public Text? txtName;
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

    /// <summary>The amount and "watched/target" with its bar.</summary>
    protected void ShowProgress(int amount, int target, float ratio, AdItem item)
    {
        if (txtValue is not null) txtValue.text = amount.ToString(CultureInfo.InvariantCulture);
        if (txtProgress is not null) txtProgress.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", item.currentAd, target);
        if (imgProgress is not null) imgProgress.fillAmount = ratio;
    }

    /// <summary>The button as the slot's state has it; a press receives a full slot or watches toward a locked one.</summary>
    protected void ShowWatch(AdItem item, int budget, TimeSpan untilReset, Action claim, Action watch)
    {
        AdSuppliesTexts.ApplyWatch(btnWatchAds!, txtWatchAds, timerWatchAds, item, budget, untilReset);
        btnWatchAds!.onClick.RemoveAllListeners();
        btnWatchAds.onClick.AddListener(() =>
        {
            if (item.GetState() == RewardState.CanClaim) claim();
            else if (item.GetState() == RewardState.Lock) watch();
            AudioManager.PlaySound(AdSuppliesTexts.SOUND_CLICK);
        });
    }
}
