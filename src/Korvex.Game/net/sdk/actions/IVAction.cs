namespace Korvex.Game.Net.Sdk.Actions;

/// <summary>A unit of the SDK's background work, run by the action loop when it can be.</summary>
public interface IVAction
{
    Exception? Exception { get; }
    bool Done { get; }
    void Schedule();
    void Cancel();
    void Invoke();
    bool CanInvoke();
}

/// <summary>May be wrapped by a chain or an end action.</summary>
public interface IContinuableAction : IVAction
{
}

/// <summary>Wraps another action.</summary>
public interface IFollowAction : IVAction
{
}

public interface IStartAction : IContinuableAction
{
}

public interface IChainAction : IContinuableAction, IFollowAction
{
}

public interface IEndAction : IFollowAction
{
}

public interface IVAction<out T> : IVAction
{
    T? Result { get; }
}

public interface IStartAction<out T> : IStartAction, IVAction<T>
{
    T? InvokeAndGet();
}

public interface IChainAction<T> : IChainAction, IVAction<T>
{
    bool TryInvoke(out T? result);
}
