/*
 * Shows and hides the tutorial's three panels in answer to in-level events, subscribed in Awake
 * and released in OnDestroy. A hint or a demo starts a timer that calls its own hide method, and
 * showing another one replaces that timer. The demo panel also slides in and out, so its tweens
 * are kept and killed before a new slide starts. The first-tutorial panel has no timer: it pauses
 * the level until an event or a key closes it.
 */
namespace Korvex.Game.Hud.Tutorials;

/// <summary>The tutorial level's hint text, the demo that slides in from below, and the first-tutorial panel that freezes the level.</summary>
public sealed class UIInGameTutorial : Behaviour
{
    public UIRect? _panelFirstTut;
    public Text? _textFirstTutTop, _textFirstTutBottom;
    public UIRect? _panelText;
    public UIRect? _panelTutorial;
    public float _panelTutorialHidePositionY = -600f;
    public float _panelTutorialShowPositionY;
    public float _panelTutorialMoveDuration = 0.5f;
    private Tween? _tweenerHideTutorial, _tweenerShowTutorial;
    /// <summary>
    /// Kept so that a new hint or demo can cancel the timer of the one before.
    /// </summary>
    private Coroutine? _routineHideText, _routineHideTutorial;

    /// <summary>
    /// Prefix of the caption's text key; the animation name is appended to it.
    /// </summary>
    public const string TERM_DEMO = "Tutorial/ui_demo_";

    /// <summary>
    /// Keeps the last hint after the banner is hidden; hiding doesn't clear it.
    /// </summary>
    public string ShownText { get; private set; } = "";

    protected override void Awake()
    {
        InGameEvent.OnLevelLoadNextWave += OnClearRoom;
        InGameEvent.OnTutorialShowText += OnShowText;
        InGameEvent.OnTutorialHideText += OnHideText;
        InGameEvent.OnTutorialShowAnimationDemo += OnShowTutorial;
        InGameEvent.OnTutorialHideAnimationDemo += OnHideTutorial;
        InGameEvent.OnShowFirstTutorial += ShowFirstTut;
        InGameEvent.OnHideFirstTutorial += CloseFirstTut;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnLevelLoadNextWave -= OnClearRoom;
        InGameEvent.OnTutorialShowText -= OnShowText;
        InGameEvent.OnTutorialHideText -= OnHideText;
        InGameEvent.OnTutorialShowAnimationDemo -= OnShowTutorial;
        InGameEvent.OnTutorialHideAnimationDemo -= OnHideTutorial;
        InGameEvent.OnShowFirstTutorial -= ShowFirstTut;
        InGameEvent.OnHideFirstTutorial -= CloseFirstTut;
    }

    protected override void Start()
    {
        if (_panelTutorial is not null) _panelTutorial.anchoredPosition = new System.Numerics.Vector2(0, _panelTutorialHidePositionY);
    }

    /// <summary>
    /// Pending hide timers are left running; once the panels are hidden, a late hide changes
    /// nothing.
    /// </summary>
    public void OnClearRoom()
    {
        OnHideText();
        OnHideTutorial();
    }

    /// <summary>Each full stop ends a line: "Aaa. Bbb." reads "Aaa", " Bbb" and an empty line.</summary>
    public static string SplitSentences(string text) => string.Join('\n', text.Split('.'));

    public void OnShowText(string textShow, float duration)
    {
        if (_panelText is null) return;
        _panelText.gameObject.SetActive(true);
        ShownText = SplitSentences(textShow);
        if (_panelText.GetComponentInChildren<Text>(true) is { } label) label.text = ShownText;
        // Without this the earlier hint's timer would cut the new one short: with a 4 s hint
        // followed by another at 3 s, the second would vanish after 1 s.
        StopCoroutine(_routineHideText);
        _routineHideText = StartCoroutine(CoroutineHide(duration, OnHideText));
    }

    public void OnHideText() => _panelText?.gameObject.SetActive(false);

    public void OnShowTutorial(string animationName, float duration)
    {
        if (_panelTutorial is null) return;
        _panelTutorial.gameObject.SetActive(true);
        _panelTutorial.anchoredPosition = new System.Numerics.Vector2(0, _panelTutorialHidePositionY);
        // A hide slide still under way would switch the panel off on completion, just after it was
        // shown again.
        KillSlides();
        _tweenerShowTutorial = _panelTutorial.AnchorPosTo(new System.Numerics.Vector2(0, _panelTutorialShowPositionY), _panelTutorialMoveDuration).InRealTime();
        if (_panelTutorial.GetComponentInChildren<SkeletonAnimation>(true) is { } demo && demo.AnimationState is { } state)
            state.SetAnimation(0, animationName, true);
        // without a rig for the gesture, the demo names it
        if (_panelTutorial.GetComponentInChildren<Text>(true) is { } caption) caption.text = UIInGameText.GetText(TERM_DEMO + animationName);
        StopCoroutine(_routineHideTutorial);
        _routineHideTutorial = StartCoroutine(CoroutineHide(duration, OnHideTutorial));
    }

    public void OnHideTutorial()
    {
        // An inactive panel has nothing to slide out, so a repeated hide or a late timer ends
        // here.
        if (_panelTutorial is null || !_panelTutorial.gameObject.activeSelf) return;
        _panelTutorial.anchoredPosition = new System.Numerics.Vector2(0, _panelTutorialShowPositionY);
        KillSlides();
        var panel = _panelTutorial;
        // The panel is switched off only when the slide ends, as doing it at once would hide the
        // movement. With the default values it travels from 0 to -600 in half a second.
        _tweenerHideTutorial = panel.AnchorPosTo(new System.Numerics.Vector2(0, _panelTutorialHidePositionY), _panelTutorialMoveDuration).InRealTime()
            .WhenComplete(() => panel.gameObject.SetActive(false));
    }

    private void KillSlides()
    {
        if (_tweenerHideTutorial is { IsActive: true }) _tweenerHideTutorial.Kill();
        if (_tweenerShowTutorial is { IsActive: true }) _tweenerShowTutorial.Kill();
    }

    private static IEnumerator CoroutineHide(float duration, Action hide)
    {
        // Counts game time while the slides run in real time, so a hint or demo stays up as long
        // as the game clock stands still.
        yield return new WaitForSeconds(duration);
        hide();
    }

    /// <summary>
    /// The panel's own active flag is the only record of this state; CloseFirstTut and LateUpdate
    /// both rely on it.
    /// </summary>
    public bool IsFirstTutShown => _panelFirstTut is not null && _panelFirstTut.gameObject.activeSelf;

    public void ShowFirstTut()
    {
        // a modal panel: the back key must not open the pause panel under it
        UIManagerBackInGame.IsPauseBack = true;
        TimeController.Instance.Pause(true);
        _panelFirstTut?.gameObject.SetActive(true);
        if (_textFirstTutTop is not null) _textFirstTutTop.text = UIInGameText.GetStringTutorialText(11);
        if (_textFirstTutBottom is not null) _textFirstTutBottom.text = UIInGameText.GetStringTutorialText(12);
    }

    public void CloseFirstTut()
    {
        // A hide event can arrive with no panel open; going on would lift a pause and clear a
        // back-key block that this panel had not set.
        if (!IsFirstTutShown) return;
        _panelFirstTut!.gameObject.SetActive(false);
        UIManagerBackInGame.IsPauseBack = false;
        TimeController.Instance.UnPause(true);
    }

    // Enter presses the welcome panel's Accept and the back key closes it, the top panel first. After
    // the frame's updates, so the pause panel has already let this Escape pass. The hint banner gives
    // way to the perk popup, whose title it would cover.
    protected override void LateUpdate()
    {
        if (IsFirstTutShown && (Input.GetKeyDown(Key.Escape) || Input.GetKeyDown(Key.Enter))) CloseFirstTut();
        // Checked every frame, so a hint that appears while the perk popup is already open is
        // hidden too.
        if (_panelText is { } banner && banner.gameObject.activeSelf && UIInGameSelectPerkSlot.Current is { IsOpen: true }) OnHideText();
    }
}
