namespace Korvex.Game.Core.Endgame;

/// <summary>
/// Turns the end of a run into the end panel: 3 s of real time after the victory or defeat the panel
/// opens and the game pauses; the node's rewards fill it when the campaign reports them, or after
/// 10 s without a result it shows the disconnected state. The tutorial shows the wallet's gold and
/// gems; try-now returns to the menu after 3 s.
/// </summary>
public sealed partial class EndGameController : Behaviour
{
    public UIInGameEndGame? _uiEndGame;
    public float _timeDelayToShowPopupInTutorial = 0.5f;
    public float _timeDelayToEndTryNow = 3f;
    public float _timeDelayToShowPopup = 3f;
    public float _timeDelayToActiveSlider = 0.1f;
    public const float TIMED_OUT = 10f;
    private bool _isShowed;
    private KorvexLevelManager.State? _result;

    public bool IsShowed => _isShowed;

    protected override void Awake()
    {
        InGameEvent.OnLevelVictory += OnLevelVictory;
        InGameEvent.OnLevelDefeated += OnLevelDefeated;
        InGameEvent.onCompleteNode += OnCompleteNode;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnLevelVictory -= OnLevelVictory;
        InGameEvent.OnLevelDefeated -= OnLevelDefeated;
        InGameEvent.onCompleteNode -= OnCompleteNode;
    }

    public void OnLevelVictory() => OnEndLevelEvent(KorvexLevelManager.State.Victory);

    public void OnLevelDefeated() => OnEndLevelEvent(KorvexLevelManager.State.Defeated);

    private void OnEndLevelEvent(KorvexLevelManager.State result)
    {
        _result ??= result;
        UIManagerBackInGame.IsPauseBack = true;
        switch (KorvexLevelManager.Instance.CurrentMode)
        {
            case KorvexLevelManager.Mode.Tutorial: OnCompleteTutorial(); return;
            case KorvexLevelManager.Mode.TryNow: OnCompleteTryNow(); return;
        }
        StartCoroutine(CoroutineDelay(TIMED_OUT, OnTimedOut));
        StartCoroutine(CoroutineDelay(_timeDelayToShowPopup, OnEndLevel));
    }

    private void OnEndLevel()
    {
        ShowPanel();
        TimeController.Instance.Pause(true);
    }

    private void ShowPanel()
    {
        if (_uiEndGame is null) return;
        _uiEndGame._panel?.SetActive(true);
        _uiEndGame.UpdateUI();
    }

    public void OnCompleteNode(List<ResourceValueSimple> rewards)
    {
        UIManagerBackInGame.IsPauseBack = true;
        if (_isShowed) return;
        _isShowed = true;
        StartCoroutine(CoroutineWaitToUpdateReward(rewards));
    }

    private IEnumerator CoroutineWaitToUpdateReward(List<ResourceValueSimple> rewards)
    {
        while (_uiEndGame?._panel is not { activeInHierarchy: true }) yield return null;
        _uiEndGame.PlayUITextDialog();
        yield return new WaitForSecondsRealtime(_timeDelayToActiveSlider);
        _uiEndGame.UpdateUIRewards(rewards);
        _uiEndGame.UpdateUIButtonAccept(true);
        _uiEndGame.UpdateUILoading(false);
    }

    private void OnTimedOut()
    {
        UIManagerBackInGame.IsPauseBack = true;
        if (_isShowed) return;
        _isShowed = true;
        // a won run stays won: only a run that was not won is marked lost, so the story line matches the result
        if (_result != KorvexLevelManager.State.Victory) KorvexLevelManager.Instance.CurrentState = KorvexLevelManager.State.Defeated;
        _uiEndGame?.PlayUITextDialog();
        StartCoroutine(CoroutineDelay(_timeDelayToShowPopup, () =>
        {
            ShowPanel();
            _uiEndGame?.UpdateUIDisconnected(true);
            _uiEndGame?.UpdateUIButtonAccept(true);
            _uiEndGame?.UpdateUILoading(false);
            TimeController.Instance.Pause(true);
        }));
    }

    private void OnCompleteTutorial()
    {
        UIManagerBackInGame.IsPauseBack = true;
        if (_isShowed) return;
        _isShowed = true;
        CSLogPhase.LogPhase(2, -1);
        StartCoroutine(CoroutineDelay(_timeDelayToShowPopupInTutorial, () =>
        {
            ShowPanel();
            StartCoroutine(CoroutineWaitToUpdateReward(GetResourceValues()));
            TimeController.Instance.Pause(true);
        }));
    }

    private void OnCompleteTryNow()
    {
        if (_isShowed) return;
        _isShowed = true;
        StartCoroutine(CoroutineDelay(_timeDelayToEndTryNow, () =>
        {
            TimeController.Instance.Pause(true);
            UILoadingManager.Instance.LoadMenu();
        }));
    }

    public static IEnumerator CoroutineDelay(float seconds, Action? action)
    {
        yield return new WaitForSecondsRealtime(seconds);
        action?.Invoke();
    }
}
