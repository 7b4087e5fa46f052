/*
 * Moves through a one-way sequence kept in two flags. Start plays the opening animation; the first
 * player contact sets _isOpen, subscribes to the pick and close events and starts the delayed
 * popup through Open. Whichever event comes first reaches PlayAnimStop, which sets _isClose,
 * unsubscribes and hides the decor. The perks shown come from SupplyManager or, for the ad popup,
 * from PerkGenerate.
 */
namespace Korvex.Game.Core.Supply;

/// <summary>
/// The truck of a supply wave: it opens once when the soldier walks into it and half a second later
/// opens the reward popup (the wave's perks, or on the ad truck the three ad perks); a pick or closing
/// the popup stops it.
/// </summary>
public sealed class SupplyReward : Behaviour, ITriggerHandler2D
{
    public const string SOUND_PERK_TRUCK = "Sound_Others_PerkTruck";

    public SkeletonAnimation? skeletonAnimation;
    public ParticleSystem? openFeedback;
    [SerializeField] private bool _isOpen;
    [SerializeField] private bool _isClose;
    [SerializeField] private bool _isRewardAds = false;
    [SerializeField] private GameObject? _decorOpen = null;
    [SerializeField] private GameObject? _thinkingBubble = null;
    private readonly WaitForSeconds _delayOpenPopupInSeconds = new(0.5f);
    private Coroutine? _coroutinePopupSelectPerk;
    public string closeIdle = "closeIdle";
    public string open = "open";
    public string openIdle = "openIdle";
    public string stop = "stop";
    public string stopIdle = "stopIdle";
    [SerializeField] private bool _isWatchAds = false;
    /// <summary>
    /// Pairs each subscription with one removal, since both PlayAnimStop and OnDestroy call
    /// Unsubscribe and an untouched truck has nothing to remove.
    /// </summary>
    private bool _subscribed;

    public bool IsOpen => _isOpen;
    public bool IsClose => _isClose;

    protected override void Start()
    {
        SkeletonSkins.PlayThenLoop(skeletonAnimation, open, openIdle);
        AudioManager.PlaySound(SOUND_PERK_TRUCK);
    }

    protected override void OnDestroy() => Unsubscribe();

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (_isOpen || !LayerUtilities.CompareLayer(other.gameObject.layer, LayerContainer.layerPlayer.layerInt)) return;
        // Listening starts only on contact because SupplyManager's box uses the same close event,
        // which would otherwise stop a truck nobody has opened.
        _subscribed = true;
        InGameEvent.OnSupplySelectedPerkReward += PlayAnimStop;
        InGameEvent.OnSupplyClosedPopupSelectPerk += PlayAnimStop;
        Open();
        openFeedback?.Play();
        if (_isRewardAds) InGameEvent.OnGateStopToOpen?.Invoke();
    }

    public void Open()
    {
        _isOpen = true;
        StopCoroutine(_coroutinePopupSelectPerk);
        _coroutinePopupSelectPerk = StartCoroutine(WaitToOpenPopup());
    }

    private IEnumerator WaitToOpenPopup()
    {
        yield return _delayOpenPopupInSeconds;
        // CurrentPerks is read after the wait, so the list set last is the one shown. The ad popup
        // needs both _isWatchAds and a chapter manager; without the manager even a truck with that
        // flag shows the wave's perks.
        if (!_isWatchAds || KorvexChapManager.Instance == null)
            InGameEvent.OnSupplyOpenPopupSelectPerksReward?.Invoke(SupplyManager.Instance.CurrentPerks);
        else InGameEvent.OnSupplyOpenPopupSelectPerksRewardAds?.Invoke(PerkGenerate.Instance.GetPerkTypesForSupplyOrAd());
    }

    public void PlayAnimStop(PerkType perk) => PlayAnimStop();

    public void PlayAnimStop()
    {
        _isClose = true;
        // Done on the first event, so a pick followed by a close does not play the stop animation
        // twice.
        Unsubscribe();
        SkeletonSkins.PlayThenLoop(skeletonAnimation, stop, stopIdle);
        if (_decorOpen != null && _decorOpen.activeSelf) _decorOpen.SetActive(false);
        if (_thinkingBubble != null && _thinkingBubble.activeSelf) _thinkingBubble.SetActive(false);
    }

    public void PlayAnimCloseIdle() => SkeletonSkins.Play(skeletonAnimation, closeIdle, false);

    private void Unsubscribe()
    {
        if (!_subscribed) return;
        _subscribed = false;
        InGameEvent.OnSupplySelectedPerkReward -= PlayAnimStop;
        InGameEvent.OnSupplyClosedPopupSelectPerk -= PlayAnimStop;
    }
}
