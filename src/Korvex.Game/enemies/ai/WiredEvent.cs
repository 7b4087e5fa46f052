namespace Korvex.Game.Enemies.Ai;

/// <summary>
/// An event filled on a template (its <see cref="calls"/>) or by code (listeners); the program only
/// raises it. An event with neither is unset and raising it does nothing.
/// </summary>
[Serializable]
public class WiredEvent
{
    public List<WiredCall> calls = new();

    [NonSerialized] private Action? _listeners;

    public bool IsSet => calls.Count > 0 || _listeners is not null;

    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveListener(Action listener) => _listeners -= listener;

    /// <summary>Binds every call ahead of the first raise (see <see cref="WiredCall.Prepare"/>).</summary>
    public void Prepare()
    {
        for (var i = 0; i < calls.Count; i++) calls[i].Prepare();
    }

    public void Invoke()
    {
        for (var i = 0; i < calls.Count; i++) calls[i].Invoke();
        _listeners?.Invoke();
    }
}
