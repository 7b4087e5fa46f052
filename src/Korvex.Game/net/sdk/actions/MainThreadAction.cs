namespace Korvex.Game.Net.Sdk.Actions;

/// <summary>Runs its base on the main thread: at once when already there, else at the next frame.</summary>
public class MainThreadAction : ChainAction
{
    public MainThreadAction(IContinuableAction baseAction) : base(baseAction)
    {
    }

    public MainThreadAction(Action work) : base(work)
    {
    }

    public override void Invoke()
    {
        if (VoranMain.MainThreadId == Environment.CurrentManagedThreadId) baseAction.Invoke();
        else MainThreadQueue.Post(baseAction.Invoke);
    }
}
