namespace Korvex.Engine.UI.Screens;

/// <summary>
/// A part of a screen that animates when the screen is shown or hidden. Its authored placement, scale
/// and alpha, taken at initialisation, are the shown state; <see cref="show"/> brings it there from the
/// hidden state and <see cref="hide"/> takes it back. Runs on real time by default, so screens animate
/// while the game is paused.
/// </summary>
public sealed class UIAnimatedElement : Behaviour
{
    public UITransition show = new() { scale = true, ease = UIEase.OutBack };
    public UITransition hide = new() { scale = true, ease = UIEase.InBack, duration = 0.2f };
    public bool useUnscaledTime = true;

    [SerializeField] private bool _initialized;
    [SerializeField] private Vector2 _shownPosition;
    [SerializeField] private Vector3 _shownScale = Vector3.One;
    [SerializeField] private float _shownAlpha = 1f;
    private IUIAnimation? _running;

    public float HidingTime => hide.TotalTime;
    public float ShowingTime => show.TotalTime;
    public bool IsAnimating => _running is { IsPlaying: true };

    public void Initialize()
    {
        if (_initialized) return;
        _initialized = true;
        _shownPosition = UIRect.Of(gameObject).anchoredPosition;
        _shownScale = transform.localScale;
        _shownAlpha = gameObject.GetComponent<CanvasGroup>()?.alpha ?? 1f;
    }

    public void Show(Action? done = null)
    {
        Initialize();
        Stop();
        Apply(show, 0f);
        _running = UIAnimations.Runner.Run(this, show.delay, show.duration, useUnscaledTime,
            t => Apply(show, UIEasing.Evaluate(show.ease, t)), done);
    }

    public void Hide(Action? done = null)
    {
        Initialize();
        Stop();
        var from = Capture();
        _running = UIAnimations.Runner.Run(this, hide.delay, hide.duration, useUnscaledTime,
            t => Blend(from, Hidden(hide), UIEasing.Evaluate(hide.ease, t)), done);
    }

    public void Stop()
    {
        _running?.Stop();
        _running = null;
    }

    /// <summary>Puts the element at its shown state at once.</summary>
    public void SnapShown()
    {
        Initialize();
        Stop();
        Blend(Hidden(show), Shown(), 1f);
    }

    private (Vector2 pos, Vector3 scale, float alpha) Shown() => (_shownPosition, _shownScale, _shownAlpha);

    private (Vector2 pos, Vector3 scale, float alpha) Hidden(UITransition tr) => (
        tr.move ? _shownPosition + tr.hiddenOffset : _shownPosition,
        tr.scale ? tr.hiddenScale : _shownScale,
        tr.fade ? tr.hiddenAlpha : _shownAlpha);

    private (Vector2 pos, Vector3 scale, float alpha) Capture() => (
        UIRect.Of(gameObject).anchoredPosition, transform.localScale, gameObject.GetComponent<CanvasGroup>()?.alpha ?? _shownAlpha);

    // show runs hidden → shown along the eased progress
    private void Apply(UITransition tr, float eased) => Blend(Hidden(tr), Shown(), eased);

    private void Blend((Vector2 pos, Vector3 scale, float alpha) a, (Vector2 pos, Vector3 scale, float alpha) b, float t)
    {
        var rect = UIRect.Of(gameObject);
        rect.anchoredPosition = a.pos + (b.pos - a.pos) * t;
        transform.localScale = a.scale + (b.scale - a.scale) * t;
        var group = gameObject.GetComponent<CanvasGroup>();
        if (group is not null) group.alpha = Math.Clamp(a.alpha + (b.alpha - a.alpha) * t, 0, 1);
    }
}
