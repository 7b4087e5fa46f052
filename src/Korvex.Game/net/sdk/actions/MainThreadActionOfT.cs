namespace Korvex.Game.Net.Sdk.Actions;

/// <summary><see cref="MainThreadAction"/> with the base's result (there once the main thread has run it).</summary>
public class MainThreadAction<T> : ChainAction<T>
{
    public MainThreadAction(UnitAction<T> baseAction) : base(baseAction)
    {
    }

    public MainThreadAction(Func<T> work) : base(work)
    {
    }

    public override void Invoke()
    {
        if (VoranMain.MainThreadId == Environment.CurrentManagedThreadId) baseAction.Invoke();
        else MainThreadQueue.Post(baseAction.Invoke);
    }
}
