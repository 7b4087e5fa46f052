/*
 * Lays out labelled actions in a grid, runs them on input and draws them. Add fills the list,
 * Update reads keys and pointer, and Emit draws the same entries. The hit test and the drawing
 * both take their positions from CenterOf, so a change to the layout there moves both together.
 * Keys and pointer share one selection, _selected, which Emit highlights.
 */
namespace Korvex.Game.Menus;

/// <summary>
/// A titled column of buttons, driven by pointer or keys (Up/Down, Enter). Stands in for screens
/// whose real layout comes later, so every flow can already be walked.
/// </summary>
public sealed class PlaceholderButtonList : Renderer
{
    public string title = "";
    public string subtitle = "";
    public Vector2 origin = new(DesignView.Width / 2f, 160);
    public Vector2 buttonSize = new(360, 44);
    public float spacing = 10;
    public int columns = 1;
    public bool keyboard = true;

    private readonly List<(string label, Action action)> _buttons = new();
    private int _selected;

    public IReadOnlyList<string> Labels => _buttons.Select(b => b.label).ToList();

    public void Add(string label, Action action) => _buttons.Add((label, action));

    public void Clear() => _buttons.Clear();

    /// <summary>Presses the button with that label, as a click would.</summary>
    public bool Press(string label)
    {
        // The first match wins when labels repeat; the selection stays as it was.
        var i = _buttons.FindIndex(b => b.label == label);
        if (i < 0) return false;
        _buttons[i].action();
        return true;
    }

    public Vector2 CenterOf(int index)
    {
        // Columns fill from top to bottom: five buttons in two columns give three rows, so index 3
        // is column 1, row 0. With the default sizes the two column centres lie 185 to either side
        // of origin.X, and the first row's centre is at 160 + 22 = 182, origin.Y being the top
        // edge.
        var rows = (int)Math.Ceiling(_buttons.Count / (float)Math.Max(1, columns));
        var col = index / Math.Max(1, rows);
        var row = index % Math.Max(1, rows);
        var totalWidth = columns * buttonSize.X + (columns - 1) * spacing;
        var x = origin.X - totalWidth / 2f + col * (buttonSize.X + spacing) + buttonSize.X / 2f;
        var y = origin.Y + row * (buttonSize.Y + spacing) + buttonSize.Y / 2f;
        return new Vector2(x, y);
    }

    protected override void Update()
    {
        // An empty list has to leave here, because the wrapping below divides by the count.
        if (_buttons.Count == 0) return;
        if (keyboard)
        {
            if (Input.GetKeyDown(Key.Down)) _selected = (_selected + 1) % _buttons.Count;
            // Adding Count - 1 steps back without going negative: from 0 of four buttons, 3 % 4
            // selects the last.
            if (Input.GetKeyDown(Key.Up)) _selected = (_selected + _buttons.Count - 1) % _buttons.Count;
            // Returns right after the action, which may have changed the list.
            if (Input.GetKeyDown(Key.Enter)) { _buttons[_selected].action(); return; }
        }
        var pointer = Input.mousePosition;
        for (var i = 0; i < _buttons.Count; i++)
        {
            if (!Contains(i, pointer)) continue;
            // A pointer resting on a button takes the selection back even after a key has moved
            // it.
            _selected = i;
            if (Input.GetMouseButtonDown(0)) { _buttons[i].action(); return; }
        }
    }

    private bool Contains(int index, Vector2 p)
    {
        var c = CenterOf(index);
        return MathF.Abs(p.X - c.X) <= buttonSize.X / 2f && MathF.Abs(p.Y - c.Y) <= buttonSize.Y / 2f;
    }

    public override void Emit(DrawList list)
    {
        var key = SortKey;
        if (title.Length > 0) list.Text(DrawSpace.Screen, new Vector2(origin.X, origin.Y - 110), title, 56, Color.white, TextAlign.Center, key);
        if (subtitle.Length > 0) list.Text(DrawSpace.Screen, new Vector2(origin.X, origin.Y - 44), subtitle, 20, Color.gray, TextAlign.Center, key);
        for (var i = 0; i < _buttons.Count; i++)
        {
            var c = CenterOf(i);
            var selected = i == _selected;
            list.Add(new DrawCommand
            {
                kind = DrawKind.Sprite, space = DrawSpace.Screen, position = c, size = buttonSize, pivot = new Vector2(0.5f), text = ScreenSprites.Button,
                color = selected ? new Color(0.95f, 0.62f, 0.15f) : new Color(0.3f, 0.34f, 0.42f), sortKey = key + 1,
            });
            list.Text(DrawSpace.Screen, new Vector2(c.X, c.Y - 12), _buttons[i].label, 22, selected ? Color.black : Color.white, TextAlign.Center, key + 2);
        }
    }
}
