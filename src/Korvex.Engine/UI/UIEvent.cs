namespace Korvex.Engine.UI;

/// <summary>A list of listeners raised in the order added. Raising copies the list, so a listener may remove itself.</summary>
public sealed class UIEvent
{
    private readonly List<Action> _listeners = new();
    private Action[] _snapshot = [];
    private bool _dirty;

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) { _listeners.Add(listener); _dirty = true; }

    public void RemoveListener(Action listener) { if (_listeners.Remove(listener)) _dirty = true; }

    public void RemoveAllListeners() { _listeners.Clear(); _dirty = true; }

    public void Invoke()
    {
        if (_dirty) { _snapshot = _listeners.ToArray(); _dirty = false; }
        foreach (var l in _snapshot) l();
    }
}
