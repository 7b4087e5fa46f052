namespace Korvex.Game.Hud;

/// <summary>
/// The revive offer: opens when the run offers a revive and pauses the game; gems or a rewarded ad
/// revive, closing it is a defeat. The revive controller fills its texts and counts it down.
/// </summary>
public sealed class UIInGameRevive : Behaviour
{
    public GameObject? _panel;
    public Button? _buttonGem;
    public Button? _buttonAds;
    public Button? _buttonClose;
    public Text? _textCountDown;
    public Text? _textGem;
    public Text? _textHpGem;
    public Text? _textHpAds;
    public Text? _textEmergencyAids;
    public Text? _textWatchAdsButton;
    public Vector3 _scaleUp = new(1.2f, 1.2f, 1.2f);
    public float _durationScaleButton = 0.1f;
    public float _duration = 0.35f;
    private bool _isClickedClose;

    public bool IsOpen => _panel is not null && _panel.activeSelf;

    protected override void Awake() => InGameEvent.OnCharacterShowPopupRevive += Open;

    protected override void OnDestroy() => InGameEvent.OnCharacterShowPopupRevive -= Open;

    public void Open()
    {
        if (_panel is null) return;
        _isClickedClose = false;
        _panel.SetActive(true);
        _panel.transform.localScale = Vector3.Zero;
        _panel.transform.ScaleTo(Vector3.One, _duration).WithEase(Ease.OutBack).InRealTime();
        Bind(_buttonGem, OnClickGem);
        Bind(_buttonAds, OnClickAds);
        Bind(_buttonClose, OnClickClose);
        RefreshButtons();
        TimeController.Instance.Pause(true);
    }

    private static void Bind(Button? button, Action action)
    {
        button?.onClick.RemoveAllListeners();
        button?.onClick.AddListener(action);
    }

    // the choice acts when the press tween ends; of two quick presses the first to end wins, the other finds the popup closing
    private void Press(Button? button, Action action) => HudPress.Press(button?.transform, _scaleUp, _durationScaleButton, () =>
    {
        if (_isClickedClose || !IsOpen) return;
        action();
    });

    public void OnClickGem() => Press(_buttonGem, () =>
    {
        if (!ReviveController.Instance.CanReviveByGem()) return;
        // the revive controller closes the popup once the gems are paid; an unpaid revive leaves the offer open without the gem choice
        InGameEvent.OnCharacterRevivedByGem?.Invoke();
        RefreshButtons();
    });

    public void RefreshButtons()
    {
        var revive = ReviveController.Instance;
        if (_buttonGem is not null) _buttonGem.interactable = revive.CanReviveByGem();
        if (_buttonAds is not null) _buttonAds.interactable = revive.CanReviveByWatchAds();
    }

    public void OnClickAds()
    {
        if (_buttonAds is { interactable: false }) return;
        Press(_buttonAds, () =>
        {
            if (ReviveController.Instance.CanReviveByWatchAds()) InGameEvent.OnCharacterRevivedByWatchAds?.Invoke();
        });
    }

    public void OnClickClose() => Press(_buttonClose, () =>
    {
        ClosePanel(true);
        InGameEvent.OnCharacterRevivedClosed?.Invoke();
        TimeController.Instance.UnPause(true);
    });

    public void ClosePanel(bool isDefeated)
    {
        if (_panel is null || !_panel.activeSelf || _isClickedClose) return;
        _isClickedClose = true;
        StartCoroutine(CoroutineClose(isDefeated));
    }

    private IEnumerator CoroutineClose(bool isDefeated)
    {
        yield return _panel!.transform.ScaleTo(Vector3.Zero, _duration).WithEase(Ease.InBack).InRealTime();
        _panel.SetActive(false);
        if (isDefeated) InGameEvent.OnLevelDefeated?.Invoke();
    }

    public void UpdateTextCountDown(float value)
    {
        if (_textCountDown is not null) _textCountDown.text = value.ToString("0", CultureInfo.InvariantCulture);
    }

    public void UpdateUIGem(int price)
    {
        if (_textGem is not null) _textGem.text = string.Format(CultureInfo.InvariantCulture, "{0} <sprite=0>", price);
    }

    public void UpdateUITexts()
    {
        var revive = ReviveController.Instance;
        if (_textHpAds is not null) _textHpAds.text = revive.GetTextHpPercentByWatchedAds(Math.Min(revive.ReviveTimes, ReviveController.MAX_REVIVE_TIMES - 1));
        if (_textHpGem is not null) _textHpGem.text = revive.GetTextHpPercentByGems();
        if (_textEmergencyAids is not null) _textEmergencyAids.text = UIInGameText.GetText("UI/ui_emergency_aids");
        if (_textWatchAdsButton is not null) _textWatchAdsButton.text = UIInGameText.GetText("UI/ui_watch_ads") + " <sprite=0>";
    }
}
