using System.Numerics;

namespace Korvex.Engine.Input;

/// <summary>The state of keyboard and pointer at the start of one frame. The pointer is in design-view pixels.</summary>
public sealed class InputSnapshot
{
    internal readonly bool[] keys = new bool[(int)Key.Count];
    internal readonly bool[] buttons = new bool[3];

    public Vector2 pointer;
    public float scroll;

    public bool this[Key key]
    {
        get => keys[(int)key];
        set => keys[(int)key] = value;
    }

    public bool Button(int index) => index >= 0 && index < buttons.Length && buttons[index];

    public void SetButton(int index, bool down)
    {
        if (index >= 0 && index < buttons.Length) buttons[index] = down;
    }

    public void CopyFrom(InputSnapshot other)
    {
        Array.Copy(other.keys, keys, keys.Length);
        Array.Copy(other.buttons, buttons, buttons.Length);
        pointer = other.pointer;
        scroll = other.scroll;
    }

    public void Clear()
    {
        Array.Clear(keys);
        Array.Clear(buttons);
        scroll = 0;
    }
}
