namespace Korvex.Engine.Input;

/// <summary>
/// Input played from a script: hold or tap keys and the pointer from given frames. Used by tests and the
/// autoplay run; a step can also wait on a condition, so a script reacts to what the game shows.
/// </summary>
public sealed class ScriptedInputSource : IInputSource
{
    private readonly InputSnapshot _state = new();
    private readonly List<(Key key, int releaseFrame)> _taps = new();
    private readonly List<(int button, int releaseFrame)> _clicks = new();
    private readonly List<Key> _keysBetween = new();
    private readonly List<int> _buttonsBetween = new();
    private float _wheel;

    public void Poll(InputSnapshot into)
    {
        var frame = Time.frameCount;
        for (var i = _taps.Count - 1; i >= 0; i--)
            if (frame >= _taps[i].releaseFrame) { _state[_taps[i].key] = false; _taps.RemoveAt(i); }
        for (var i = _clicks.Count - 1; i >= 0; i--)
            if (frame >= _clicks[i].releaseFrame) { _state.SetButton(_clicks[i].button, false); _clicks.RemoveAt(i); }
        into.CopyFrom(_state);
        foreach (var key in _keysBetween) into.SetPressed(key);
        foreach (var button in _buttonsBetween) into.SetButtonPressed(button);
        _keysBetween.Clear();
        _buttonsBetween.Clear();
        into.scroll = _wheel;
        _wheel = 0f;
    }

    /// <summary>Turns the mouse wheel by <paramref name="notches"/> (up is positive) for the next frame, at the pointer's place.</summary>
    public void Wheel(float notches) => _wheel += notches;

    /// <summary>
    /// A press the window saw between two polls, as a window source reports it: marked pressed at the next
    /// poll while its held state stays as it is (up for a quick tap; down for a key let go and pressed again).
    /// </summary>
    public void PressBetweenFrames(Key key) => _keysBetween.Add(key);

    /// <summary>A click pressed and let go between two polls, at the pointer's place.</summary>
    public void ClickBetweenFrames(int button = 0) => _buttonsBetween.Add(button);

    public void Hold(Key key) => _state[key] = true;

    public void Release(Key key) => _state[key] = false;

    /// <summary>Presses the key for that many frames (at least one), then lets go.</summary>
    public void Tap(Key key, int frames = 1)
    {
        _state[key] = true;
        _taps.Add((key, Time.frameCount + Math.Max(1, frames)));
    }

    public void MovePointer(Vector2 designPosition) => _state.pointer = designPosition;

    public void PointerDown(int button = 0) => _state.SetButton(button, true);

    public void PointerUp(int button = 0) => _state.SetButton(button, false);

    /// <summary>Moves the pointer there and clicks for one frame.</summary>
    public void Click(Vector2 designPosition, int button = 0)
    {
        _state.pointer = designPosition;
        _state.SetButton(button, true);
        _clicks.Add((button, Time.frameCount + 1));
    }

    public void ReleaseAll()
    {
        _state.Clear();
        _taps.Clear();
        _clicks.Clear();
        _keysBetween.Clear();
        _buttonsBetween.Clear();
        _wheel = 0f;
    }
}
