namespace Korvex.Game.Hud;

/// <summary>
/// A world health bar that stays upright at a fixed offset from its owner, whatever the owner's turn or flip.
/// Its fill shows current over maximum health; unless always visible it shows for a short while after a hit.
/// </summary>
public sealed class MMHealthBarCustom : Behaviour
{
    public GameObject? _progressBar;
    /// <summary>The fill sprite, a child of the progress bar; it shrinks toward its left end.</summary>
    public SpriteRenderer? _foregroundBar;
    public Vector3 HealthBarOffset = new(0f, 1f, 0f);
    public bool AlwaysVisible;
    /// <summary>How long a hit keeps a not-always-visible bar on screen, in seconds.</summary>
    public float DisplayDurationOnHit = 1.2f;
    public bool HideBarAtZero = true;

    private float _fullWidth = -1f;
    private float _fillX;
    private float _fill = 1f;
    private float _hideAt;
    private bool _timed;

    /// <summary>Current over maximum health as last shown, within 0 and 1.</summary>
    public float FillAmount => _fill;

    public bool IsShown => _progressBar is not null && _progressBar.activeSelf;

    protected override void Awake() => MeasureFill();

    protected override void OnEnable()
    {
        _timed = false;
        ShowProgressBar(AlwaysVisible);
    }

    public void Initialization() => ShowProgressBar(true);

    public void ShowProgressBar(bool show)
    {
        if (!show) _timed = false;
        _progressBar?.SetActive(show);
        if (show) Place();
    }

    /// <summary>Sets the fill to current over maximum; a shown update reveals a hidden bar for a while.</summary>
    public void UpdateBar(long current, long maximum, bool show)
    {
        MeasureFill();
        var ratio = maximum <= 0 ? 0f : Math.Clamp((float)((double)current / maximum), 0f, 1f);
        _fill = ratio;
        if (_foregroundBar is not null)
        {
            var width = _fullWidth * ratio;
            _foregroundBar.size = new Vector2(width, _foregroundBar.size.Y);
            var t = _foregroundBar.transform;
            var p = t.localPosition;
            t.localPosition = new Vector3(_fillX - (_fullWidth - width) * 0.5f, p.Y, p.Z);
        }
        if (HideBarAtZero && current <= 0)
        {
            ShowProgressBar(false);
            return;
        }
        // an always-shown bar hidden at zero (a boss whose health is set after it appears) comes back
        if (AlwaysVisible)
        {
            if (!IsShown) ShowProgressBar(true);
            return;
        }
        if (!show) return;
        // a bar already up, placed since nothing moved, stays where it is: a crowd's hits each placed it again
        if (IsShown) PlaceIfMoved();
        else ShowProgressBar(true);
        _hideAt = Time.time + DisplayDurationOnHit;
        _timed = true;
    }

    protected override void LateUpdate()
    {
        if (_progressBar is null || !_progressBar.activeSelf) return;
        if (_timed && !AlwaysVisible && Time.time >= _hideAt)
        {
            ShowProgressBar(false);
            return;
        }
        PlaceIfMoved();
    }

    // placed as before while neither the owner, the bar nor anything above them moved since: a still
    // enemy's shown bar is not placed again every frame
    private void PlaceIfMoved()
    {
        if (_progressBar is null) return;
        var bar = _progressBar.transform;
        if (_placedAt >= 0 && ReferenceEquals(_placedBar, bar) && HealthBarOffset == _placedOffset
            && !bar.PlacedSince(_placedAt) && !transform.PlacedSince(_placedAt)) return;
        Place();
    }

    private long _placedAt = -1;
    private Transform? _placedBar;
    private Vector3 _placedOffset;

    private void Place()
    {
        if (_progressBar is null) return;
        var bar = _progressBar.transform;
        bar.position = transform.position + HealthBarOffset;
        bar.eulerAngles = Vector3.Zero;
        // undo a flip of the owner so the fill still empties toward the left and the label keeps its side
        var parent = bar.parent;
        var s = parent is null ? Vector3.One : parent.lossyScale;
        var want = new Vector3(s.X < 0 ? -1f : 1f, s.Y < 0 ? -1f : 1f, 1f);
        if (bar.localScale != want) bar.localScale = want;
        _placedAt = Transform.PlacementClock;
        _placedBar = bar;
        _placedOffset = HealthBarOffset;
    }

    private void MeasureFill()
    {
        if (_fullWidth >= 0f || _foregroundBar is null) return;
        _fullWidth = _foregroundBar.size.X;
        _fillX = _foregroundBar.transform.localPosition.X;
    }
}
