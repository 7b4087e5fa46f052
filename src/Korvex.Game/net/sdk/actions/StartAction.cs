/*
 * Holds the outcome fields that a subclass sets in Invoke; CanInvoke does not look at them, so a
 * finished action may run again.
 */
namespace Korvex.Game.Net.Sdk.Actions;

/// <summary>The work itself; always ready.</summary>
public abstract class StartAction : VAction, IStartAction
{
    protected Exception? exception;
    protected bool done;

    public override Exception? Exception => exception;
    public override bool Done => done;

    public override bool CanInvoke() => true;
}
