namespace Korvex.Game.Net.Sdk.Actions;

/// <summary><see cref="WaitInit"/> with the base's result.</summary>
public class WaitInit<T> : ChainAction<T>
{
    public WaitInit(UnitAction<T> baseAction) : base(baseAction)
    {
    }

    public WaitInit(Func<T> work) : base(work)
    {
    }

    public override bool CanInvoke() => VoranMain.InitState == ExecState.Succeed && base.CanInvoke();

    /// <summary>Runs the base now, whatever the start's state, and gives its result.</summary>
    public T? InvokeAndGet()
    {
        baseAction.Invoke();
        return Result;
    }
}
