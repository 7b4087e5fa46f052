namespace Korvex.Game.Menus.Toasts;

/// <summary>
/// A one-line notice that shows for some seconds of real time and fades out; one message at a time,
/// kept across scene loads. Its timers ignore the time scale, so it also hides while the game is paused.
/// </summary>
public sealed class UIToast_Text : PersistentSingleton<UIToast_Text>
{
    public const string TWEEN = "Tween_UIToast_Text";
    public const string TIMER_ID = "UIToast_Text";
    public const string internetError = "Not connected to internet! Please connect and retry!";
    public const float FadeSeconds = 0.25f;
    // the fade-out's own hide, killed by a new message so it cannot hide that one
    private const string HIDE_ID = "UIToast_Text_Hide";

    public UIRect? panel;
    public Text? txtDescription;
    public Button? btnHideToast;
    public Tween? tween;
    private Tween? _show;

    public bool IsShowing => panel is not null && panel && panel.gameObject.activeInHierarchy;
    public string Text => txtDescription?.text ?? "";

    protected override void InitializeSingleton()
    {
        base.InitializeSingleton();
        if (!ReferenceEquals(_instance, this) || panel is not null) return;
        Build();
    }

    private void Build()
    {
        var canvas = Korvex.Game.Menus.Widgets.MenuWidgets.RootCanvas("UIToast_Text Canvas", 31000);
        canvas.transform.SetParent(transform, false);
        var box = Korvex.Game.Menus.Widgets.MenuWidgets.Box(canvas.transform, "Toast", new Vector2(DesignView.Width / 2f, 560),
            new Vector2(720, 64), new Color(0.08f, 0.09f, 0.12f, 0.92f), ScreenSprites.PanelDark);
        box.gameObject.AddComponent<CanvasGroup>();
        panel = box.rectTransform;
        txtDescription = Korvex.Game.Menus.Widgets.MenuWidgets.Label(box.transform, "Description", new Vector2(DesignView.Width / 2f, 560),
            new Vector2(690, 56), "", 22);
        btnHideToast = box.gameObject.AddComponent<Button>();
        box.gameObject.SetActive(false);
    }

    protected override void Start()
    {
        if (panel is not null) panel.gameObject.SetActive(false);
        if (btnHideToast is null) return;
        btnHideToast.onClick.RemoveAllListeners();
        btnHideToast.onClick.AddListener(Hide);
    }

    public void Show(string description, float autoOff)
    {
        if (tween is { IsActive: true, IsComplete: false })
        {
            tween.Kill();
            SetPanel(false);
        }
        TweenRunner.Kill(HIDE_ID);
        SetPanel(true);
        if (txtDescription is not null) txtDescription.text = description;
        tween = StartTimer(autoOff);
    }

    public void ShowInternetError(float time)
    {
        if (IsShowing) return;
        SetPanel(true);
        if (txtDescription is not null) txtDescription.text = internetError;
        StartTimer(time);
    }

    /// <summary>Ends the current message now; it still fades out.</summary>
    public void Hide() => TweenRunner.Complete(TIMER_ID);

    private Tween StartTimer(float seconds) =>
        TweenRunner.DelayedCall(seconds, FadeOut, realTime: true).WithId(TIMER_ID);

    private void FadeOut()
    {
        TweenRunner.PlayBackwards(TWEEN);
        TweenRunner.DelayedCall(FadeSeconds, () => SetPanel(false), realTime: true).WithId(HIDE_ID);
    }

    private void SetPanel(bool on)
    {
        if (panel is null || !panel) return;
        var wasActive = panel.gameObject.activeSelf;
        panel.gameObject.SetActive(on);
        if (!on || wasActive && _show is { IsActive: true, IsBackwards: false }) return;
        // the show animation, which the fade-out plays backwards
        _show?.Kill();
        if (panel.gameObject.GetComponent<CanvasGroup>() is not { } group) return;
        if (!wasActive) group.alpha = 0f;
        _show = TweenRunner.To(() => group.alpha, a => group.alpha = a, 1f, 0.2f).InRealTime().WithId(TWEEN).KeepAfterComplete();
    }
}
