namespace Korvex.Engine.UI;

/// <summary>
/// Places the active children of its object each layout pass. Children are anchored to the upper-left
/// corner and keep their pivot; a child with <see cref="LayoutIgnore"/> is left alone.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    private float _paddingLeft;
    public float paddingLeft { get => _paddingLeft; set => Mark(ref _paddingLeft, value); }
    private float _paddingRight;
    public float paddingRight { get => _paddingRight; set => Mark(ref _paddingRight, value); }
    private float _paddingTop;
    public float paddingTop { get => _paddingTop; set => Mark(ref _paddingTop, value); }
    private float _paddingBottom;
    public float paddingBottom { get => _paddingBottom; set => Mark(ref _paddingBottom, value); }
    private TextAlignment _childAlignment = TextAlignment.UpperLeft;
    public TextAlignment childAlignment { get => _childAlignment; set => Mark(ref _childAlignment, value); }

    // settings are read by the layout pass: a change moves the UI clock so the canvas lays out again
    protected static void Mark<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Transform.UiChanged();
    }

    protected readonly List<UIRect> items = new();

    public UIRect rectTransform => UIRect.Of(gameObject);

    /// <summary>Places the children now (the canvas also does it every frame).</summary>
    public void Rebuild() => Arrange();

    internal void Arrange()
    {
        items.Clear();
        var children = transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var go = children[i].gameObject;
            if (!go.activeSelf || go.GetComponent<LayoutIgnore>() is not null) continue;
            items.Add(UIRect.Of(go));
        }
        if (items.Count > 0) Place();
    }

    protected abstract void Place();

    /// <summary>Puts a child's upper-left corner at (x, y) measured right and down from the parent's upper-left corner.</summary>
    protected static void SetChild(UIRect child, float x, float y, Vector2 size)
    {
        child.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        child.sizeDelta = size;
        var p = child.pivot;
        child.anchoredPosition = new Vector2(x + p.X * size.X, -(y + (1 - p.Y) * size.Y));
    }

    /// <summary>Start offset along an axis for content of that length inside the padded space.</summary>
    protected static float Align(float space, float content, int where) =>
        where switch { 0 => 0, 1 => (space - content) / 2, _ => space - content };
}
