namespace Korvex.Engine.UI.Screens;

/// <summary>
/// A menu, side menu or popup: a subtree shown and hidden with its animated elements.
/// <see cref="Visible"/> is set by every show request and cleared by every hide request; the object is
/// deactivated once the hide animations have run (at once when there are none).
/// </summary>
public abstract class ScreenElement : Behaviour
{
    /// <summary>Animated parts; when empty they are collected from the subtree at initialisation.</summary>
    public List<UIAnimatedElement> animatedElements = new();
    public bool deactivateWhenHidden = true;
    public bool useUnscaledTime = true;

    public readonly UIEvent OnShow = new();
    public readonly UIEvent OnHide = new();

    [SerializeField] private bool _visible;
    private bool _initialized;
    private Coroutine? _hiding;

    public bool Visible => _visible;

    public UIRect rectTransform => UIRect.Of(gameObject);

    /// <summary>One-time set-up of the animated elements (their shown states are taken here).</summary>
    public void InitializeElements()
    {
        if (_initialized) return;
        _initialized = true;
        if (animatedElements.Count == 0) animatedElements.AddRange(gameObject.GetComponentsInChildren<UIAnimatedElement>(true));
        foreach (var e in animatedElements)
            if (e is not null && e) e.Initialize();
    }

    /// <summary>Seconds until the last animated element has finished hiding.</summary>
    public float GetAllHidingTime()
    {
        InitializeElements();
        var t = 0f;
        foreach (var e in animatedElements)
            if (e is not null && e && e.gameObject.activeSelf) t = MathF.Max(t, e.HidingTime);
        return t;
    }

    public void ChangeVisibility(bool visible)
    {
        if (visible) Show();
        else Hide();
    }

    public virtual void Show()
    {
        InitializeElements();
        _visible = true;
        if (_hiding is not null) { StopCoroutine(_hiding); _hiding = null; }
        if (!gameObject.activeSelf) gameObject.SetActive(true);
        foreach (var e in animatedElements)
            if (e is not null && e && e.gameObject.activeInHierarchy) e.Show();
        OnShow.Invoke();
    }

    public virtual void Hide()
    {
        InitializeElements();
        _visible = false;
        if (!gameObject.activeInHierarchy)
        {
            if (deactivateWhenHidden && gameObject.activeSelf) gameObject.SetActive(false);
            OnHide.Invoke();
            return;
        }
        foreach (var e in animatedElements)
            if (e is not null && e && e.gameObject.activeInHierarchy) e.Hide();
        var wait = GetAllHidingTime();
        if (_hiding is not null) StopCoroutine(_hiding);
        _hiding = null;
        if (wait <= 0) Finish();
        else _hiding = StartCoroutine(FinishAfter(wait));
        OnHide.Invoke();
    }

    private IEnumerator FinishAfter(float seconds)
    {
        if (useUnscaledTime) yield return new WaitForSecondsRealtime(seconds);
        else yield return new WaitForSeconds(seconds);
        _hiding = null;
        Finish();
    }

    private void Finish()
    {
        if (_visible || !deactivateWhenHidden) return;
        gameObject.SetActive(false);
    }
}
