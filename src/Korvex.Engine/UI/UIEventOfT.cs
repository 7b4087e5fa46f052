namespace Korvex.Engine.UI;

/// <summary>A list of listeners taking one value.</summary>
public sealed class UIEvent<T>
{
    private readonly List<Action<T>> _listeners = new();
    private Action<T>[] _snapshot = [];

    public int ListenerCount => _listeners.Count;

    // the copy a raise runs over is made when the listeners change (mostly at set-up), not at the first raise
    // mid-fight; a raise already running keeps the copy it began with
    public void AddListener(Action<T> listener)
    {
        _listeners.Add(listener);
        _snapshot = _listeners.ToArray();
    }

    public void RemoveListener(Action<T> listener) { if (_listeners.Remove(listener)) _snapshot = _listeners.ToArray(); }

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _snapshot = [];
    }

    public void Invoke(T value)
    {
        foreach (var l in _snapshot) l(value);
    }
}
