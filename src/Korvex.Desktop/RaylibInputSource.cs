using Korvex.Engine.Input;
using Raylib_cs;

namespace Korvex.Desktop;

/// <summary>
/// Reads keyboard and mouse from the window; the mouse stands in for touch. Raylib keeps only the state
/// at its last event poll (plus a queue of key presses), so a click let go before the next poll leaves
/// no trace: the window therefore polls once more in the middle of each frame (<see cref="PollBetween"/>),
/// and every key press queued and every button seen going down at any poll since the last frame is
/// marked pressed. A click let go within one of Raylib's polls is still unseen: it reports no event.
/// </summary>
public sealed class RaylibInputSource : IInputSource
{
    private static readonly (Key key, KeyboardKey raylib)[] Map = BuildMap();
    private static readonly Dictionary<KeyboardKey, Key> ByRaylib = Map.ToDictionary(m => m.raylib, m => m.key);
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];

    private readonly bool[] _keysSeen = new bool[(int)Key.Count];
    private readonly bool[] _buttonsSeen = new bool[3];
    private readonly bool[] _buttonsDownAtLastLook = new bool[3];
    private float _scroll;

    public Letterbox View { get; set; } = Letterbox.For(1280, 720);

    /// <summary>True once the window's close was asked for at a poll of <see cref="PollBetween"/> (Raylib forgets it at the next).</summary>
    public bool CloseRequested { get; private set; }

    public void Poll(InputSnapshot into)
    {
        Gather();
        foreach (var (key, rk) in Map)
        {
            into[key] = Raylib.IsKeyDown(rk);
            into.SetPressed(key, _keysSeen[(int)key]);
        }
        into.pointer = View.ToDesign(Raylib.GetMousePosition());
        for (var i = 0; i < Buttons.Length; i++)
        {
            into.SetButton(i, Raylib.IsMouseButtonDown(Buttons[i]));
            into.SetButtonPressed(i, _buttonsSeen[i]);
        }
        into.scroll = _scroll;
        Array.Clear(_keysSeen);
        Array.Clear(_buttonsSeen);
        _scroll = 0f;
    }

    /// <summary>An extra event poll between two frames' own: what it sees is kept for the next <see cref="Poll"/>.</summary>
    public void PollBetween()
    {
        Gather();
        Raylib.PollInputEvents();
        CloseRequested |= Raylib.WindowShouldClose();
        Gather();
    }

    // What the last event poll left: the queued key presses (kept even when let go in the same poll; a
    // held key's repeats are not queued), buttons gone down since the last look, and the wheel's turn,
    // which the next poll clears.
    private void Gather()
    {
        for (var k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
            if (ByRaylib.TryGetValue((KeyboardKey)k, out var key)) _keysSeen[(int)key] = true;
        for (var i = 0; i < Buttons.Length; i++)
        {
            var down = Raylib.IsMouseButtonDown(Buttons[i]);
            if (down && !_buttonsDownAtLastLook[i]) _buttonsSeen[i] = true;
            _buttonsDownAtLastLook[i] = down;
        }
        _scroll += Raylib.GetMouseWheelMove();
    }

    private static (Key, KeyboardKey)[] BuildMap()
    {
        var list = new List<(Key, KeyboardKey)>();
        for (var k = Key.A; k <= Key.Z; k++) list.Add((k, KeyboardKey.A + (k - Key.A)));
        for (var k = Key.Alpha0; k <= Key.Alpha9; k++) list.Add((k, KeyboardKey.Zero + (k - Key.Alpha0)));
        for (var k = Key.F1; k <= Key.F12; k++) list.Add((k, KeyboardKey.F1 + (k - Key.F1)));
        list.AddRange([
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
        ]);
        return list.ToArray();
    }
}
