/*
 * Adds the start state to the readiness test, so ActionLoop keeps putting the action back until
 * the SDK's start succeeds.
 */
namespace Korvex.Game.Net.Sdk.Actions;

/// <summary>Ready once the SDK has started successfully.</summary>
public class WaitInit : ChainAction
{
    public WaitInit(IContinuableAction baseAction) : base(baseAction)
    {
    }

    public WaitInit(Action work) : base(work)
    {
    }

    public override bool CanInvoke() => VoranMain.InitState == ExecState.Succeed && base.CanInvoke();
}
