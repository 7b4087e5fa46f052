namespace Korvex.Game.Net.Sdk.Actions;

/// <summary>Ready once its delay has passed, counted from construction (not from scheduling).</summary>
public class DelayAction : ChainAction
{
    private readonly long readyAt;

    public DelayAction(IContinuableAction baseAction, long delayMs) : base(baseAction) => readyAt = VTime.CurrentTimeMillis() + delayMs;

    public DelayAction(Action work, long delayMs) : this(new UnitAction(work), delayMs)
    {
    }

    public override bool CanInvoke() => VTime.CurrentTimeMillis() >= readyAt && base.CanInvoke();
}
