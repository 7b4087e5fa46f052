namespace Korvex.Engine.UI;

/// <summary>A list of listeners raised in the order added. Raising copies the list, so a listener may remove itself.</summary>
public sealed class UIEvent
{
    private readonly List<Action> _listeners = new();
    private Action[] _snapshot = [];

    public int ListenerCount => _listeners.Count;

    // the copy a raise runs over is made when the listeners change (mostly at set-up), not at the first raise
    // mid-fight; a raise already running keeps the copy it began with
    public void AddListener(Action listener)
    {
        _listeners.Add(listener);
        _snapshot = _listeners.ToArray();
    }

    public void RemoveListener(Action listener) { if (_listeners.Remove(listener)) _snapshot = _listeners.ToArray(); }

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _snapshot = [];
    }

    public void Invoke()
    {
        foreach (var l in _snapshot) l();
    }
}
