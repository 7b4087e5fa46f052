namespace Korvex.Engine.Input;

/// <summary>
/// One snapshot of keyboard and pointer per frame; "down" and "up" compare it with the last one. Presses
/// shorter than a frame are latched into it, so each reaches the frame after it.
/// </summary>
public static class Input
{
    private static InputSnapshot _current = new();
    private static InputSnapshot _previous = new();
    private static readonly InputLatch Latch = new();

    public static IInputSource Source { get; set; } = new NoInputSource();

    static Input() => StaticReset.Register(() =>
    {
        Source = new NoInputSource();
        _current = new InputSnapshot();
        _previous = new InputSnapshot();
        Latch.Reset();
    });

    /// <summary>Takes this frame's snapshot; the host calls it before each frame.</summary>
    public static void BeginFrame()
    {
        (_previous, _current) = (_current, _previous);
        Source.Poll(_current);
        Latch.Apply(_current, _previous);
    }

    public static bool GetKey(Key key) => _current[key];
    public static bool GetKeyDown(Key key) => _current[key] && !_previous[key];
    public static bool GetKeyUp(Key key) => !_current[key] && _previous[key];

    public static bool anyKeyDown
    {
        get
        {
            for (var i = 1; i < (int)Key.Count; i++)
                if (_current.keys[i] && !_previous.keys[i]) return true;
            return GetMouseButtonDown(0);
        }
    }

    /// <summary>Pointer position in design-view pixels (1280×720, y down).</summary>
    public static Vector2 mousePosition => _current.pointer;

    public static float mouseScroll => _current.scroll;

    public static bool GetMouseButton(int button) => _current.Button(button);
    public static bool GetMouseButtonDown(int button) => _current.Button(button) && !_previous.Button(button);
    public static bool GetMouseButtonUp(int button) => !_current.Button(button) && _previous.Button(button);
}
