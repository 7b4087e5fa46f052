/*
 * Keeps the same base under two types: the untyped one that readiness, running and failure go
 * through, and the typed Source that Result is read from.
 */
namespace Korvex.Game.Net.Sdk.Actions;

/// <summary>A chain action whose base carries a result, which becomes its own.</summary>
public abstract class ChainAction<T> : ChainAction, IChainAction<T>
{
    protected ChainAction(UnitAction<T> baseAction) : base(baseAction) => Source = baseAction;

    protected ChainAction(Func<T> work) : this(new UnitAction<T>(work))
    {
    }

    protected ChainAction(ChainAction<T> baseAction) : base(baseAction) => Source = baseAction;

    private IVAction<T> Source { get; }

    public T? Result => Source.Result;

    /// <summary>
    /// True says only that Invoke was called: when the work threw, or was posted to the main
    /// thread, result can still be default.
    /// </summary>
    public bool TryInvoke(out T? result)
    {
        if (!CanInvoke())
        {
            result = default;
            return false;
        }
        Invoke();
        result = Result;
        return true;
    }
}
