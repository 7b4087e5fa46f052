/*
 * Keeps a clamped index into the options and builds its popup afresh on each opening. A click
 * reaches Show, which creates a child object with its own canvas, a background and one button row
 * per option; a row's listener assigns the value and then calls Hide, which destroys the popup.
 * Both ways of setting the value pass through Set, which updates the caption before listeners run.
 * Rows are made only in Show, so options changed while the list is open appear at the next
 * opening.
 */
namespace Korvex.Engine.UI;

/// <summary>
/// A choice among text options: clicked, it opens a list of the options below itself, drawn above
/// everything else; picking one sets <see cref="value"/> and closes the list.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    public List<string> options = new();
    public Text? captionText;
    public float itemHeight = 40f;
    public float fontSize = 22f;
    /// <summary>The open list's greatest height; a longer list scrolls inside it (0: as tall as its options).</summary>
    public float maxListHeight;
    [SerializeField] private int _value;
    public readonly UIEvent<int> onValueChanged = new();

    private GameObject? _list;

    public bool IsExpanded => _list is not null && _list;

    public int value
    {
        get => _value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(int v) => Set(v, false);

    private void Set(int v, bool notify)
    {
        // With three options, 5 becomes 2 and -1 becomes 0. The empty case is split off because
        // Math.Clamp throws when the maximum (-1 here) is below the minimum.
        v = options.Count == 0 ? 0 : Math.Clamp(v, 0, options.Count - 1);
        var changed = v != _value;
        _value = v;
        RefreshShownValue();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    public void RefreshShownValue()
    {
        // The stored index can lie past the end when options is empty or has shrunk since the last
        // Set; the caption is then blank.
        if (captionText is not null) captionText.text = _value < options.Count ? options[_value] : "";
    }

    protected internal override void Start() => RefreshShownValue();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        if (IsExpanded) Hide();
        else Show();
    }

    public void Show()
    {
        if (IsExpanded) return;
        _list = new GameObject("Dropdown List");
        _list.transform.SetParent(transform, false);
        var own = _list.AddComponent<Canvas>();
        own.overrideSorting = true;
        own.sortingOrder = 30000;
        _list.AddComponent<GraphicRaycaster>();
        var lr = UIRect.Of(_list);
        // Anchored along the dropdown's bottom edge with a top-centre pivot, so the list hangs
        // down from there and a width delta of 0 matches the dropdown's width.
        lr.SetAnchors(new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 1));
        var full = itemHeight * options.Count;
        var scrolls = maxListHeight > 0f && full > maxListHeight;
        lr.sizeDelta = new Vector2(0, scrolls ? maxListHeight : full);
        lr.anchoredPosition = Vector2.Zero;
        _list.AddComponent<Image>().color = new Rendering.Color(0.15f, 0.15f, 0.18f, 0.95f);
        var items = _list.transform;
        if (scrolls)
        {
            // The mask clips to the list's height while Content keeps the full height of the rows
            // and is what the scroll view moves.
            _list.AddComponent<Mask>();
            var content = new GameObject("Content");
            content.transform.SetParent(_list.transform, false);
            var cr = UIRect.Of(content);
            cr.SetAnchors(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
            cr.sizeDelta = new Vector2(0, full);
            cr.anchoredPosition = Vector2.Zero;
            var scroll = _list.AddComponent<ScrollView>();
            scroll.content = cr;
            scroll.horizontal = false;
            items = content.transform;
        }
        for (var i = 0; i < options.Count; i++)
        {
            // A for loop's variable is shared by the lambdas made in it; without this copy each
            // row would pass options.Count, which Set clamps to the last option.
            var index = i;
            var row = new GameObject($"Item {i}: {options[i]}");
            row.transform.SetParent(items, false);
            var rr = UIRect.Of(row);
            rr.SetAnchors(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1));
            rr.sizeDelta = new Vector2(-4, itemHeight - 2);
            // Offsets are negative because y points up. At height 40, row 0 starts at -1 and row 1
            // at -41, each 38 tall, leaving a gap of 2.
            rr.anchoredPosition = new Vector2(0, -i * itemHeight - 1);
            row.AddComponent<Image>().color = i == _value ? new Rendering.Color(0.3f, 0.4f, 0.6f) : new Rendering.Color(0.25f, 0.25f, 0.3f);
            row.AddComponent<Button>().onClick.AddListener(() => { value = index; Hide(); });
            var label = new GameObject("Label");
            label.transform.SetParent(row.transform, false);
            UIRect.Of(label).FillParent();
            var t = label.AddComponent<Text>();
            t.text = options[i];
            t.fontSize = fontSize;
            t.alignment = TextAlignment.MiddleCenter;
        }
    }

    public void Hide()
    {
        if (_list is not null && _list) Destroy(_list);
        _list = null;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }
}
