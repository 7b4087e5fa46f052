namespace Korvex.Engine.Input;

/// <summary>
/// Turns what a source saw between two frames into states a frame can read: a key or button pressed and
/// let go between frames reads down for one frame and up the next, and one let go and pressed again
/// reads up for one frame and down the next. So every press gives the frame after it a "down" and a
/// later "up", however short it was.
/// </summary>
public sealed class InputLatch
{
    private readonly bool[] _keyReleaseDue = new bool[(int)Key.Count];
    private readonly bool[] _keyPressDue = new bool[(int)Key.Count];
    private readonly bool[] _buttonReleaseDue = new bool[3];
    private readonly bool[] _buttonPressDue = new bool[3];

    /// <summary>Rewrites <paramref name="current"/>'s states from the raw poll, given the last frame's states.</summary>
    public void Apply(InputSnapshot current, InputSnapshot previous)
    {
        for (var i = 1; i < (int)Key.Count; i++)
            current.keys[i] = Next(current.keys[i], current.keysPressed[i], previous.keys[i], ref _keyReleaseDue[i], ref _keyPressDue[i]);
        for (var i = 0; i < current.buttons.Length; i++)
            current.buttons[i] = Next(current.buttons[i], current.buttonsPressed[i], previous.buttons[i], ref _buttonReleaseDue[i], ref _buttonPressDue[i]);
    }

    public void Reset()
    {
        Array.Clear(_keyReleaseDue);
        Array.Clear(_keyPressDue);
        Array.Clear(_buttonReleaseDue);
        Array.Clear(_buttonPressDue);
    }

    private static bool Next(bool down, bool pressed, bool wasDown, ref bool releaseDue, ref bool pressDue)
    {
        if (releaseDue)
        {
            // shown down last frame for a press already over: up now, and down again next frame if pressed anew
            releaseDue = false;
            pressDue = pressed || down;
            return false;
        }
        if (pressDue)
        {
            pressDue = false;
            releaseDue = !down;
            return true;
        }
        if (pressed && !down)
        {
            releaseDue = true;
            return true;
        }
        if (pressed && wasDown)
        {
            // let go and pressed again between frames: the up first
            pressDue = true;
            return false;
        }
        return down;
    }
}
