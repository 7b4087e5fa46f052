/*
 * Answers the death event with a free comeback, a timed offer or defeat, and carries out the
 * revive chosen. Awake subscribes to the death, gem, ad and close events; CheckToRevive picks the
 * path, and the gem, ad and try-now paths meet in Revive, which restores the player and counts up.
 * The countdown handle is shared: starting an offer replaces it, and a paid gem revive, an ad or a
 * close stops it.
 */
namespace Korvex.Game.Core.Revive;

/// <summary>
/// Decides on a death whether a revive is offered: in a campaign or operation run at most two, one for
/// 20 gems at full health and the rest for a rewarded ad at a third, then 15 percent, of the health,
/// within a 5 s countdown of real time. In try-now the soldier comes back at full health after 1 s; in
/// the first tutorial phase there is no revive.
/// </summary>
public sealed class ReviveController : SceneSingleton<ReviveController>
{
    public UIInGameRevive? _uiInGameRevive;
    private bool _isTutorial;
    private bool _canShowReviveByGem;

    /// <summary>
    /// Indexed by the revives already used, of either kind: after one gem revive, the first ad
    /// gives 0.15, not 0.3333.
    /// </summary>
    public static readonly float[] RATIO_HP_REVIVE_BY_WATCHEDADS = [0.3333f, 0.15f];
    public const float RATIO_HP_REVIVE_BY_GEMS = 1.0f;
    public readonly int GEM_TO_REVIVE = 20;
    public const float TIME_INVISIBLE_AFTER_REVIVE = 2.0f;
    public const float TIME_COUNT_DOWN = 5.0f;
    private Coroutine? _coroutineCountdown;
    public const string COLOR = "#008F21";
    public const int MAX_REVIVE_TIMES = 2;
    private int _reviveTimes;
    private readonly WaitForSecondsRealtime _timeActiveBack = new(1.5f);
    private readonly WaitForSeconds _delayToRevive = new(1f);
    private Coroutine? _coroutineReviveInTry;
    private bool _setupDone;

    /// <summary>Revives used in the run; a resumed node restores the count from its checkpoint.</summary>
    public int ReviveTimes
    {
        get => _reviveTimes;
        // Restored values are held between 0 and 2. Revive raises the field directly, and try-now
        // revives count too without being limited by it.
        set => _reviveTimes = Math.Clamp(value, 0, MAX_REVIVE_TIMES);
    }

    protected override void Awake()
    {
        base.Awake();
        InGameEvent.OnCharacterCheckToRevive += CheckToRevive;
        InGameEvent.OnCharacterRevivedByGem += ReviveByGem;
        InGameEvent.OnCharacterRevivedByWatchAds += ReviveByWatchAds;
        InGameEvent.OnCharacterRevivedClosed += ReviveClosed;
    }

    protected override void OnDestroy()
    {
        // InGameEvent's handlers are reached statically, so a destroyed controller has to take its
        // own off again or it would still be called.
        InGameEvent.OnCharacterCheckToRevive -= CheckToRevive;
        InGameEvent.OnCharacterRevivedByGem -= ReviveByGem;
        InGameEvent.OnCharacterRevivedByWatchAds -= ReviveByWatchAds;
        InGameEvent.OnCharacterRevivedClosed -= ReviveClosed;
        base.OnDestroy();
    }

    protected override void OnEnable()
    {
        if (_setupDone) return;
        _setupDone = true;
        SetupConditions();
    }

    public void SetupConditions()
    {
        RefreshGemCondition();
        var tut = TutorialDataController.instance.tutorial;
        _isTutorial = tut.phase == 0 && !tut.canActivePhase;
    }

    // the wallet is read again after every payment, so a second gem revive is offered only when it can be paid
    private void RefreshGemCondition()
    {
        var wallet = ResourceController.instance.currency;
        // Without a wallet the last known answer stays, which is false at the start.
        if (wallet is not null) _canShowReviveByGem = wallet.gem >= GEM_TO_REVIVE;
    }

    public bool CanReviveByGem() => _canShowReviveByGem;

    public bool CanReviveByWatchAds() => AdsManager.Instance.isVideoAvail;

    public void CheckToRevive()
    {
        // a death after the run was won neither loses it nor asks for a revive
        if (KorvexLevelManager.Instance.CurrentState == KorvexLevelManager.State.Victory) return;
        if (KorvexLevelManager.Instance.CurrentMode == KorvexLevelManager.Mode.TryNow)
        {
            // A second death within the 1 s wait starts it anew, so one revive follows and not
            // two.
            StopCoroutine(_coroutineReviveInTry);
            _coroutineReviveInTry = StartCoroutine(CoroutineReviveInTry());
            return;
        }
        // The offer needs a revive left and a way to get it, a ready ad or enough gems; otherwise
        // the run is lost below.
        if (!_isTutorial && _reviveTimes < MAX_REVIVE_TIMES && (CanReviveByWatchAds() || _canShowReviveByGem))
        {
            _uiInGameRevive?.UpdateUIGem(GEM_TO_REVIVE);
            _uiInGameRevive?.UpdateUITexts();
            StartCoroutineCountdown();
            InGameEvent.OnCharacterShowPopupRevive?.Invoke();
            return;
        }
        InGameEvent.OnLevelDefeated?.Invoke();
    }

    private IEnumerator CoroutineReviveInTry()
    {
        yield return _delayToRevive;
        TimeController.Instance.Pause(true);
        Revive(RATIO_HP_REVIVE_BY_GEMS);
    }

    private void StartCoroutineCountdown()
    {
        StopCoroutine(_coroutineCountdown);
        _coroutineCountdown = StartCoroutine(CoroutineCountdown());
    }

    private void StopCountdown()
    {
        StopCoroutine(_coroutineCountdown);
        _coroutineCountdown = null;
    }

    private IEnumerator CoroutineCountdown()
    {
        // Shows 5, 4, 3, 2, 1 a second apart in real time, so a slowed or stopped time scale does
        // not stretch the offer.
        var remaining = (int)TIME_COUNT_DOWN;
        while (remaining > 0)
        {
            _uiInGameRevive?.UpdateTextCountDown(remaining);
            yield return new WaitForSecondsRealtime(1f);
            remaining--;
        }
        // Cleared before the panel closes, so a StopCountdown arriving during the close finds no
        // handle of the routine still running.
        _coroutineCountdown = null;
        if (_uiInGameRevive is not null) _uiInGameRevive.ClosePanel(true);
        else InGameEvent.OnLevelDefeated?.Invoke();
        TimeController.Instance.UnPause(true);
    }

    public void ReviveByGem()
    {
        if (!_canShowReviveByGem) return;
        // a refused payment is no revive: the offer stays open without its gem choice
        if (!ResourceController.instance.DecreaseGemByRevive(GEM_TO_REVIVE))
        {
            RefreshGemCondition();
            return;
        }
        // The gems are taken by now. Revive comes before the log, so _reviveTimes is already
        // raised and the first revive is logged as ingame_revive_1.
        Revive(RATIO_HP_REVIVE_BY_GEMS);
        RefreshGemCondition();
        StopCountdown();
        _uiInGameRevive?.ClosePanel(false);
        GameServices.Analytics.ResourceLog(FlowType.Sink, "ingame_revive", "ingame_revive_" + _reviveTimes.ToString(CultureInfo.InvariantCulture),
            ResourceConstants.GetResourceName(RESOURCE_TYPE.GEM), GEM_TO_REVIVE);
    }

    public void ReviveByWatchAds()
    {
        if (!CanReviveByWatchAds()) return;
        // Stopped so that the offer cannot run out while the ad is showing.
        StopCountdown();
        UIManagerBackInGame.IsPauseBack = true;
        var ads = AdsManager.Instance;
        ads.RewardedClosedListenner = SkippedAds;
        ads.ShowRewardedAds(WatchedAds, AdsManager.AD_TYPE_IN_GAME_REVIVE, "");
    }

    private void WatchedAds(bool watched)
    {
        if (!watched) return;
        // The ratio is looked up before Revive raises the count; Math.Min keeps the index inside
        // the table.
        Revive(RATIO_HP_REVIVE_BY_WATCHEDADS[Math.Min(_reviveTimes, RATIO_HP_REVIVE_BY_WATCHEDADS.Length - 1)]);
        _uiInGameRevive?.ClosePanel(false);
        StartCoroutine(CoroutineResetBack());
    }

    private IEnumerator CoroutineResetBack()
    {
        yield return _timeActiveBack;
        UIManagerBackInGame.IsPauseBack = false;
    }

    private void SkippedAds()
    {
        if (_uiInGameRevive is not null) _uiInGameRevive.ClosePanel(false);
        InGameEvent.OnLevelDefeated?.Invoke();
    }

    public void ReviveClosed() => StopCountdown();

    public void Revive(float ratio)
    {
        KorvexLevelManager.Instance.CurrentState = KorvexLevelManager.State.Running;
        var player = ObjectInGameManager.HasInstance ? ObjectInGameManager.Instance.CurrentPlayer : null;
        // The second test is for an object that has been destroyed but is still referenced.
        // Without a player the event and the count still go ahead.
        if (player is not null && player)
        {
            SetPlayer(player);
            // Health is set after the respawn, so the ratio has the last word.
            SetHp(player, ratio);
        }
        // Handlers run before the count goes up, so during the first revive they still read
        // ReviveTimes as 0.
        InGameEvent.OnCharacterRevived?.Invoke();
        _reviveTimes++;
    }

    private static void SetPlayer(GameObject player)
    {
        player.GetComponent<SoldierController>()?.RespawnAt(player.transform, true);
        var spine = player.GetComponent<CharacterSpine>();
        spine?.PlayAnimIdle();
        spine?.PlayAim();
        player.GetComponent<SpineAvatarControl>()?.ResetAim();
        // A level that has ended keeps the soldier from shooting; with no Level at all shooting
        // starts.
        if (!Level.HasInstance || Level.Instance.state != Level.State.Ended) player.GetComponent<CharacterJoxShoot>()?.StartShoot();
    }

    private static void SetHp(GameObject player, float ratio)
    {
        if (player.GetComponent<PlayerHealth>() is not { } health) return;
        // The cast drops the fraction: a maximum of 1000 at 0.3333 gives 333.
        health.SetHealth((long)(health.MaximumHealth * ratio), null);
        health.InvulnerabilityInAboutTime(TIME_INVISIBLE_AFTER_REVIVE);
    }

    /// <summary>
    /// The index has to be 0 or 1; another one throws.
    /// </summary>
    public string GetTextHpPercentByWatchedAds(int index) => HpText(RATIO_HP_REVIVE_BY_WATCHEDADS[index] * 100f);

    public string GetTextHpPercentByGems() => HpText(RATIO_HP_REVIVE_BY_GEMS * 100f);

    private static string HpText(float percent) =>
        // single precision as the player reads it: 33.33, not 33.329998
        ItemText.Percent("<b><color=" + COLOR + ">{0}%</color></b> ", percent) + UIInGameText.GetText("UI/ui_health");
}
