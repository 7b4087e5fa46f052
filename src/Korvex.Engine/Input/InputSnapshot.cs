namespace Korvex.Engine.Input;

/// <summary>
/// The state of keyboard and pointer at the start of one frame. The pointer is in design-view pixels.
/// A source that sees events also marks what went down since its last poll, even if it is up again by
/// now, so a press shorter than a frame is not lost (<see cref="InputLatch"/>).
/// </summary>
public sealed class InputSnapshot
{
    internal readonly bool[] keys = new bool[(int)Key.Count];
    internal readonly bool[] buttons = new bool[3];
    internal readonly bool[] keysPressed = new bool[(int)Key.Count];
    internal readonly bool[] buttonsPressed = new bool[3];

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

    /// <summary>Whether the key went down since the source's last poll (it may be up again).</summary>
    public bool Pressed(Key key) => keysPressed[(int)key];

    public void SetPressed(Key key, bool pressed = true) => keysPressed[(int)key] = pressed;

    public bool ButtonPressed(int index) => index >= 0 && index < buttonsPressed.Length && buttonsPressed[index];

    public void SetButtonPressed(int index, bool pressed = true)
    {
        if (index >= 0 && index < buttonsPressed.Length) buttonsPressed[index] = pressed;
    }

    public void CopyFrom(InputSnapshot other)
    {
        Array.Copy(other.keys, keys, keys.Length);
        Array.Copy(other.buttons, buttons, buttons.Length);
        Array.Copy(other.keysPressed, keysPressed, keysPressed.Length);
        Array.Copy(other.buttonsPressed, buttonsPressed, buttonsPressed.Length);
        pointer = other.pointer;
        scroll = other.scroll;
    }

    public void Clear()
    {
        Array.Clear(keys);
        Array.Clear(buttons);
        Array.Clear(keysPressed);
        Array.Clear(buttonsPressed);
        scroll = 0;
    }
}
