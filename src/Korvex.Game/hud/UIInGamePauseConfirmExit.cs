/*
 * Asks before a run is given up. Show opens the popup over the pause popup, and from there the
 * cancel and close buttons or Escape lead to Close, while ExitLevel also releases time and
 * declares the defeat. Closing is a coroutine that shrinks the content and then hides the popup,
 * guarded by _isClosed. Tweens use real time because the level is paused while this is open.
 */
namespace Korvex.Game.Hud;

/// <summary>The pause popup's exit confirm: leaving ends the run as a defeat; cancel keeps the pause popup open.</summary>
public sealed class UIInGamePauseConfirmExit : Behaviour
{
    public Button? _buttonExitLevel, _buttonExitCancel, _buttonExitClose;
    public UIInGamePause? _uiInGamePause;
    public GameObject? _pausePopup;
    public Text? _textExitLevel, _textExitDescription, _textExitLevelButton, _textCancelButton;
    public Transform? _panelContent;
    public GameObject? _currentPopup;
    public Vector3 _scaleUp = new(1.2f, 1.2f, 1.2f);
    public float _durationClick = 0.1f;
    public float _duration = 0.3f;
    /// <summary>
    /// True only while the closing tween runs, so that a second press cannot start another close;
    /// RoutineClose resets it for the next Show.
    /// </summary>
    private bool _isClosed;

    public bool IsOpen => _currentPopup is not null && _currentPopup.activeSelf;

    protected override void Start()
    {
        Bind(_buttonExitLevel, ExitLevel);
        Bind(_buttonExitCancel, OnClickCancel);
        Bind(_buttonExitClose, OnClickCancel);
        // Enter leaves, as the confirm's default; Escape cancels through the pause panel's back key
        if (_buttonExitLevel is not null) KeyButton.On(_buttonExitLevel);
    }

    private static void Bind(Button? button, Action action)
    {
        button?.onClick.RemoveAllListeners();
        button?.onClick.AddListener(action);
    }

    public void Show()
    {
        if (_currentPopup is null) return;
        _currentPopup.SetActive(true);
        Set(_textExitLevel, "UI/ui_exit_level");
        Set(_textExitLevelButton, "UI/ui_exit_level");
        Set(_textExitDescription, "UI/ui_ingame_confirm_exit_des");
        Set(_textCancelButton, "UI/ui_cancel");
        if (_panelContent is null) return;
        // Starts from nothing so the content grows in; without a content panel the popup simply
        // appears.
        _panelContent.localScale = Vector3.Zero;
        _panelContent.ScaleTo(Vector3.One, _duration).WithEase(Ease.OutBack).InRealTime();
    }

    private static void Set(Text? text, string term)
    {
        if (text is not null) text.text = UIInGameText.GetText(term);
    }

    public void ExitLevel() => HudPress.Press(_buttonExitLevel?.transform, _scaleUp, _durationClick, () =>
    {
        // Only starts the closing tween; the steps below follow at once and do not wait for it.
        Close();
        // Must come before the defeat, or a countdown still running would unpause again later.
        _uiInGamePause?.HideCountDown();
        TimeController.Instance.UnPause(true);
        // Set before the event is raised, so listeners that read the state already find Defeated.
        KorvexLevelManager.Instance.CurrentState = KorvexLevelManager.State.Defeated;
        _uiInGamePause?.ClosePausePopup();
        InGameEvent.OnLevelDefeated?.Invoke();
    });

    /// <summary>
    /// The cancel button, the close button and Escape all come here, so the press tween plays on
    /// the cancel button for each of them.
    /// </summary>
    public void OnClickCancel() => HudPress.Press(_buttonExitCancel?.transform, _scaleUp, _durationClick, Close);

    private void Close()
    {
        if (_isClosed || !IsOpen) return;
        _isClosed = true;
        StartCoroutine(RoutineClose());
    }

    private IEnumerator RoutineClose()
    {
        // Waits for the shrink to finish, since hiding the popup first would cut it off.
        if (_panelContent is not null) yield return _panelContent.ScaleTo(Vector3.Zero, _duration).WithEase(Ease.InBack).InRealTime();
        _currentPopup?.SetActive(false);
        _isClosed = false;
    }
}
