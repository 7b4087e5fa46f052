namespace Korvex.Engine.UI;

/// <summary>
/// A vertical grid over a scroll view that only keeps the items in sight: items leaving the view go
/// back to a pool per template and are reused for the ones coming in. Cells have one size, rows are
/// filled left to right with a fixed column count.
/// </summary>
public class RecyclingGridView : Behaviour
{
    public ScrollView? scrollView;
    /// <summary>Item templates; authored ones in the scene are hidden at initialisation.</summary>
    public List<GameObject> itemTemplates = new();
    public int fixedColumns = 1;
    public Vector2 cellSize = new(460, 320);
    public Vector2 spacing;
    public float paddingTop, paddingLeft, paddingBottom;

    private GridItemProvider? _provider;
    private int _count;
    private readonly Dictionary<int, GameObject> _shown = new();
    private readonly Dictionary<GameObject, int> _templateOf = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, Stack<GameObject>> _pool = new();
    private int _first = -1, _last = -1;
    private bool _inited;
    /// <summary>Items created so far (reuse keeps this near the number in sight).</summary>
    public int CreatedCount { get; private set; }

    public int Count => _count;
    public IReadOnlyDictionary<int, GameObject> ShownItems => _shown;
    public UIRect Content => Scroll?.content ?? throw new InvalidOperationException($"{name}: the grid's scroll view has no content");

    protected internal override void Awake() => scrollView ??= GetComponent<ScrollView>();

    // found on first use too: set-up code may run before Awake (inside a scene build)
    private ScrollView? Scroll => scrollView ??= GetComponent<ScrollView>();

    public void Init(int count, GridItemProvider provider)
    {
        _provider = provider;
        foreach (var t in itemTemplates)
            if (t is not null && !t.IsPrototype && t.activeSelf) t.SetActive(false);
        _inited = true;
        foreach (var i in _shown.Keys.ToArray()) Recycle(i);
        SetCount(count, resetPosition: true);
    }

    /// <summary>Changes the item count; keeps the scroll position unless asked to go back to the top.</summary>
    public void SetCount(int count, bool resetPosition = false)
    {
        _count = Math.Max(0, count);
        var rows = (_count + Cols - 1) / Cols;
        var content = Content;
        content.SetAnchors(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
        content.sizeDelta = new Vector2(0, paddingTop + paddingBottom + rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y);
        if (resetPosition) content.anchoredPosition = Vector2.Zero;
        foreach (var i in _shown.Keys.ToArray())
            if (i >= _count) Recycle(i);
        _first = _last = -1;
        UpdateVisible();
    }

    private int Cols => Math.Max(1, fixedColumns);

    /// <summary>A fresh or reused item of that template, active under the content.</summary>
    public GameObject GetItem(int templateIndex = 0)
    {
        if (templateIndex < 0 || templateIndex >= itemTemplates.Count)
            throw new ArgumentOutOfRangeException(nameof(templateIndex), $"{name}: no item template {templateIndex} (has {itemTemplates.Count})");
        if (_pool.TryGetValue(templateIndex, out var stack) && stack.Count > 0)
        {
            var reused = stack.Pop();
            reused.SetActive(true);
            return reused;
        }
        var go = Instantiate(itemTemplates[templateIndex], Content.transform);
        go.SetActive(true);
        _templateOf[go] = templateIndex;
        CreatedCount++;
        return go;
    }

    public GameObject? GetShownItem(int index) => _shown.TryGetValue(index, out var go) ? go : null;

    /// <summary>Fills every item in sight again (data changed, count the same).</summary>
    public void RefreshShown()
    {
        foreach (var i in _shown.Keys.ToArray()) Recycle(i);
        _first = _last = -1;
        UpdateVisible();
    }

    /// <summary>Upper-left corner of an item's cell, right and down from the content's upper-left corner.</summary>
    public Vector2 GetItemPosition(int index)
    {
        var row = index / Cols;
        var col = index % Cols;
        return new Vector2(paddingLeft + col * (cellSize.X + spacing.X), paddingTop + row * (cellSize.Y + spacing.Y));
    }

    /// <summary>Scrolls so the item's row is at the top of the view, moved down by offset.</summary>
    public void JumpTo(int index, float offset = 0)
    {
        if (Scroll is null || _count == 0) return;
        index = Math.Clamp(index, 0, _count - 1);
        var y = GetItemPosition(index).Y - offset;
        var viewH = Scroll.View.Size.Y;
        var maxY = MathF.Max(0, Content.Size.Y - viewH);
        Content.anchoredPosition = new Vector2(Content.anchoredPosition.X, Math.Clamp(y, 0, maxY));
        Scroll.velocity = Vector2.Zero;
        Scroll.Notify();
        UpdateVisible();
    }

    protected internal override void LateUpdate() => UpdateVisible();

    /// <summary>Shows the items of the rows in sight and recycles the rest.</summary>
    public void UpdateVisible()
    {
        if (!_inited || _provider is null || Scroll is null) return;
        var scrolled = Content.anchoredPosition.Y; // content top moves up as the list scrolls down
        var viewH = Scroll.View.Size.Y;
        var rowH = cellSize.Y + spacing.Y;
        var firstRow = Math.Max(0, (int)MathF.Floor((scrolled - paddingTop) / rowH));
        var lastRow = (int)MathF.Floor((scrolled + viewH - paddingTop) / rowH);
        var first = firstRow * Cols;
        var last = Math.Min(_count - 1, (lastRow + 1) * Cols - 1);
        if (first == _first && last == _last) return;
        _first = first;
        _last = last;
        foreach (var i in _shown.Keys.ToArray())
            if (i < first || i > last) Recycle(i);
        for (var i = first; i <= last; i++)
        {
            if (_shown.ContainsKey(i)) continue;
            var go = _provider(this, i, i / Cols, i % Cols);
            if (!_templateOf.ContainsKey(go)) throw new InvalidOperationException($"{name}: the item provider must return an item from GetItem");
            Place(go, i);
            _shown[i] = go;
        }
    }

    private void Place(GameObject go, int index)
    {
        var r = UIRect.Of(go);
        var p = GetItemPosition(index);
        r.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        r.sizeDelta = cellSize;
        var pivot = r.pivot;
        r.anchoredPosition = new Vector2(p.X + pivot.X * cellSize.X, -(p.Y + (1 - pivot.Y) * cellSize.Y));
    }

    private void Recycle(int index)
    {
        if (!_shown.Remove(index, out var go) || !go) return;
        go.SetActive(false);
        var t = _templateOf[go];
        if (!_pool.TryGetValue(t, out var stack)) _pool[t] = stack = new Stack<GameObject>();
        stack.Push(go);
    }
}
