using Korvex.Engine.Input;
using Raylib_cs;

namespace Korvex.Desktop;

/// <summary>Reads keyboard and mouse from the window; the mouse stands in for touch.</summary>
public sealed class RaylibInputSource : IInputSource
{
    private static readonly (Key key, KeyboardKey raylib)[] Map = BuildMap();

    public Letterbox View { get; set; } = Letterbox.For(1280, 720);

    public void Poll(InputSnapshot into)
    {
        foreach (var (key, rk) in Map) into[key] = Raylib.IsKeyDown(rk);
        into.pointer = View.ToDesign(Raylib.GetMousePosition());
        into.SetButton(0, Raylib.IsMouseButtonDown(MouseButton.Left));
        into.SetButton(1, Raylib.IsMouseButtonDown(MouseButton.Right));
        into.SetButton(2, Raylib.IsMouseButtonDown(MouseButton.Middle));
        into.scroll = Raylib.GetMouseWheelMove();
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
