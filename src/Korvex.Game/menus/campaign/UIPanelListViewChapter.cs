namespace Korvex.Game.Menus.Campaign;

/// <summary>
/// The chapter pager: chapter c sits at panel N - 1 - c, so the first chapter is the last panel;
/// centring a panel selects its chapter for the whole screen.
/// </summary>
public sealed class UIPanelListViewChapter : Behaviour
{
    public ScrollSnapPager? scrollChapter;
    public static event Action<float>? onScrollValueChange;

    private readonly List<UIPanelListViewChapterItem> _items = new();

    static UIPanelListViewChapter() => StaticReset.Register(() => onScrollValueChange = null);

    public IReadOnlyList<UIPanelListViewChapterItem> Items => _items;

    public int PanelCount => scrollChapter!.scrollView!.content!.transform.childCount;

    private bool _bound;

    // bound on first showing: the builder sets the pager after the component is added
    private void Bind()
    {
        if (_bound || scrollChapter?.scrollView is null) return;
        _bound = true;
        var scroll = scrollChapter!.scrollView!;
        scroll.onValueChanged.RemoveAllListeners();
        scroll.onValueChanged.AddListener(_ => onScrollValueChange?.Invoke(scroll.velocity.X));
        scrollChapter.onPanelCentered.RemoveAllListeners();
        scrollChapter.onPanelCentered.AddListener(e => OnCentered(e.centered));
    }

    protected override void OnDestroy() => onScrollValueChange = null;

    protected override void OnEnable()
    {
        Bind();
        if (!_bound) return;
        Gather();
        StartCoroutine(Position());
    }

    private void Gather()
    {
        _items.Clear();
        var content = scrollChapter!.scrollView!.content!.transform;
        for (var k = content.childCount - 1; k >= 0; k--)
            if (content.GetChild(k).gameObject.GetComponent<UIPanelListViewChapterItem>() is { } item) _items.Add(item);
    }

    /// <summary>The chapter to show on opening: the one in play, else the highest playable, clamped to the panels.</summary>
    public static int CurrentChapter(int panelCount)
    {
        var c = ChapterDataController.instance;
        var current = c.IsPlayingZone() ? c.ChapterProgress.currentChapterPlaying : c.ChapterProgress.maxChapterCanPlay;
        return Math.Clamp(current, 0, panelCount - 1);
    }

    private IEnumerator Position()
    {
        yield return new WaitForEndOfFrame();
        var n = PanelCount;
        var current = CurrentChapter(n);
        for (var i = 0; i < _items.Count; i++)
        {
            var panel = _items.Count - 1 - i;
            _items[i].SetItemData(i, () =>
            {
                scrollChapter!.GoToPanel(panel);
                Korvex.Engine.Audio.AudioManager.PlaySound("Sound_UI_Click");
            });
        }
        yield return new WaitForEndOfFrame();
        scrollChapter!.ResetSelectedPanel();
        scrollChapter.GoToPanel(n - 1 - current);
    }

    private void OnCentered(int panel)
    {
        var chapter = PanelCount - 1 - panel;
        if (chapter != UICampaignManager.s_chapterSelected) UICampaignManager.Emit_OnChapterSelect(chapter);
    }
}
