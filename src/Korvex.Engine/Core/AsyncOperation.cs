namespace Korvex.Engine.Core;

/// <summary>Handle of a load that completes over frames: poll it, await it from a routine, or listen for completion.</summary>
public class AsyncOperation : IYieldInstruction
{
    private Action<AsyncOperation>? _completed;

    public bool isDone { get; private set; }

    /// <summary>Fraction done, 0 to 1.</summary>
    public float progress { get; protected internal set; }

    public bool KeepWaiting => !isDone;

    /// <summary>Runs when the operation completes; at once when it already has.</summary>
    public event Action<AsyncOperation> completed
    {
        add
        {
            if (isDone) value(this);
            else _completed += value;
        }
        remove => _completed -= value;
    }

    protected internal void Complete()
    {
        if (isDone) return;
        progress = 1f;
        isDone = true;
        var handlers = _completed;
        _completed = null;
        handlers?.Invoke(this);
    }
}
