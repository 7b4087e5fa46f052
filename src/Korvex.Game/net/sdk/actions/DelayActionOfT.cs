/*
 * Fixes the ready time once, in the constructor, and holds CanInvoke back until the clock reaches
 * it; Invoke itself does not check the delay.
 */
namespace Korvex.Game.Net.Sdk.Actions;

/// <summary><see cref="DelayAction"/> with the base's result.</summary>
public class DelayAction<T> : ChainAction<T>
{
    private readonly long readyAt;

    public DelayAction(UnitAction<T> baseAction, long delayMs) : base(baseAction) => readyAt = VTime.CurrentTimeMillis() + delayMs;

    public DelayAction(Func<T> work, long delayMs) : this(new UnitAction<T>(work), delayMs)
    {
    }

    public override bool CanInvoke() => VTime.CurrentTimeMillis() >= readyAt && base.CanInvoke();
}
