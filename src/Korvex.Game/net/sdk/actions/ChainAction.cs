namespace Korvex.Game.Net.Sdk.Actions;

/// <summary>Adds a condition or a thread rule around a base action; everything else forwards to it.</summary>
public abstract class ChainAction : VAction, IChainAction
{
    protected readonly IContinuableAction baseAction;

    protected ChainAction(IContinuableAction baseAction) => this.baseAction = baseAction;

    protected ChainAction(Action work) : this(new UnitAction(work))
    {
    }

    public override Exception? Exception => baseAction.Exception;
    public override bool Done => baseAction.Done;

    public override bool CanInvoke() => baseAction.CanInvoke();

    public override void Invoke() => baseAction.Invoke();

    public override void Cancel()
    {
        base.Cancel();
        baseAction.Cancel();
    }
}
