namespace Korvex.Engine.UI;

/// <summary>
/// Turns a horizontal scroll view into pages: its content's active children are the panels; a drag
/// ends by gliding to the nearest panel (or the next one in the direction of a fling), and the panel
/// that comes to rest in the middle of the view raises <see cref="onPanelCentered"/> with its index.
/// Optional pagination toggles show which panel is centred.
/// </summary>
public class ScrollSnapPager : Behaviour, IBeginDragHandler, IEndDragHandler, IScrollHandler
{
    public ScrollView? scrollView;
    public List<Toggle> pagination = new();
    public int startingPanel;
    /// <summary>Seconds to glide to a panel.</summary>
    public float snapDuration = 0.25f;
    /// <summary>Speed (view units per second) from which a release flings to the next panel.</summary>
    public float flingSpeed = 600f;
    /// <summary>Raised with (centred panel, previously centred panel or -1).</summary>
    public readonly UIEvent<(int centered, int previous)> onPanelCentered = new();

    public int CurrentPanel { get; private set; } = -1;
    public int TargetPanel { get; private set; } = -1;
    public bool IsSnapping { get; private set; }
    private float _snapFrom, _snapTo, _snapTime;
    private bool _started;

    public int PanelCount
    {
        get
        {
            var c = Scroll?.content;
            if (c is null) return 0;
            var n = 0;
            foreach (var t in c.transform.Children) if (t.gameObject.activeSelf) n++;
            return n;
        }
    }

    protected internal override void Awake() => scrollView ??= GetComponent<ScrollView>();

    // found on first use too: set-up code may run before Awake (inside a scene build)
    private ScrollView? Scroll => scrollView ??= GetComponent<ScrollView>();

    protected internal override void Start()
    {
        _started = true;
        if (PanelCount > 0) GoToPanel(startingPanel, instant: true);
    }

    /// <summary>Forgets the centred panel, so centring any panel raises the event again.</summary>
    public void ResetSelectedPanel() => CurrentPanel = -1;

    public void GoToPanel(int index, bool instant = false)
    {
        var count = PanelCount;
        if (count == 0 || Scroll?.content is null) return;
        index = Math.Clamp(index, 0, count - 1);
        TargetPanel = index;
        Scroll.velocity = Vector2.Zero;
        // panels may not be placed yet (first frame, panels just added): lay the canvas out first
        GetComponentInParent<Canvas>()?.rootCanvas.Layout();
        var content = Scroll.content;
        _snapFrom = content.anchoredPosition.X;
        _snapTo = _snapFrom - OffsetOf(index);
        _snapTime = 0;
        IsSnapping = true;
        if (instant || snapDuration <= 0 || !_started) Finish(content);
    }

    /// <summary>The wheel turns a page: up to the previous panel, down to the next (the view's own move is overridden by the glide).</summary>
    public void OnScroll(PointerEventData eventData)
    {
        if (eventData.scrollDelta > 0) PreviousPanel();
        else if (eventData.scrollDelta < 0) NextPanel();
    }

    public void NextPanel() => GoToPanel((TargetPanel < 0 ? CurrentPanel : TargetPanel) + 1);
    public void PreviousPanel() => GoToPanel((TargetPanel < 0 ? CurrentPanel : TargetPanel) - 1);

    private Transform? Panel(int index)
    {
        var n = 0;
        foreach (var t in Scroll!.content!.transform.Children)
        {
            if (!t.gameObject.activeSelf) continue;
            if (n++ == index) return t;
        }
        return null;
    }

    /// <summary>How far (view units) a panel's centre is right of the view's centre.</summary>
    private float OffsetOf(int index)
    {
        var panel = Panel(index);
        if (panel is null) return 0;
        var view = Scroll!.View;
        var center = UIRect.Of(panel.gameObject).WorldRect.center;
        var local = view.transform.InverseTransformPoint(new Vector3(center, 0));
        return local.X - view.rect.center.X;
    }

    /// <summary>The panel whose centre is nearest the view's centre.</summary>
    public int NearestPanel()
    {
        var best = -1;
        var bestDist = float.MaxValue;
        for (var i = 0; i < PanelCount; i++)
        {
            var d = MathF.Abs(OffsetOf(i));
            if (d < bestDist) { bestDist = d; best = i; }
        }
        return best;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        IsSnapping = false;
        TargetPanel = -1;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (Scroll is null) return;
        var nearest = NearestPanel();
        var speed = Scroll.velocity.X;
        if (MathF.Abs(speed) >= flingSpeed && CurrentPanel >= 0 && nearest == CurrentPanel)
            nearest = CurrentPanel + (speed < 0 ? 1 : -1);
        GoToPanel(nearest);
    }

    protected internal override void LateUpdate()
    {
        if (!IsSnapping || Scroll?.content is null) return;
        Scroll.velocity = Vector2.Zero;
        _snapTime += Time.unscaledDeltaTime;
        var t = Math.Clamp(_snapTime / snapDuration, 0, 1);
        var eased = 1 - (1 - t) * (1 - t);
        var content = Scroll.content;
        if (t >= 1) { Finish(content); return; }
        content.anchoredPosition = content.anchoredPosition with { X = _snapFrom + (_snapTo - _snapFrom) * eased };
        Scroll.Notify();
    }

    private void Finish(UIRect content)
    {
        content.anchoredPosition = content.anchoredPosition with { X = _snapTo };
        IsSnapping = false;
        Scroll!.Notify();
        var previous = CurrentPanel;
        CurrentPanel = TargetPanel;
        TargetPanel = -1;
        for (var i = 0; i < pagination.Count; i++)
            if (pagination[i] is not null) pagination[i].SetIsOnWithoutNotify(i == CurrentPanel);
        if (CurrentPanel != previous) onPanelCentered.Invoke((CurrentPanel, previous));
    }
}
