namespace Korvex.Engine.Assets;

/// <summary>
/// A load by address in flight or done: poll <see cref="IsDone"/>, wait for it in a routine, listen to
/// <see cref="Completed"/> or <see cref="WaitForCompletion"/>. Released handles are no longer valid.
/// </summary>
public class AssetHandle : AsyncOperation
{
    private Action<AssetHandle>? _completed;
    internal bool released;
    internal Func<object?>? resolve;
    internal int requestedFrame;

    internal AssetHandle(string key, bool isInstance)
    {
        Key = key;
        IsInstance = isInstance;
    }

    public string Key { get; }

    /// <summary>Made by an instantiation (its result is an object of the scene).</summary>
    public bool IsInstance { get; }

    public AssetHandleStatus Status { get; private set; }

    public object? Result { get; private set; }

    public bool IsDone => isDone;

    public bool IsValid() => !released;

    public event Action<AssetHandle> Completed
    {
        add
        {
            if (isDone) value(this);
            else _completed += value;
        }
        remove => _completed -= value;
    }

    /// <summary>Finishes the load now (on the game thread) and returns its result.</summary>
    public object? WaitForCompletion()
    {
        Finish();
        return Result;
    }

    internal void Finish()
    {
        if (isDone) return;
        var r = resolve;
        resolve = null;
        object? result = null;
        try
        {
            result = r?.Invoke();
        }
        catch (Exception e)
        {
            Debug.LogError($"Loading \"{Key}\" failed: {e.Message}");
        }
        Result = result;
        Status = result is null ? AssetHandleStatus.Failed : AssetHandleStatus.Succeeded;
        if (result is null) Debug.LogError($"No asset at address \"{Key}\"");
        Complete();
        var handlers = _completed;
        _completed = null;
        handlers?.Invoke(this);
    }
}
