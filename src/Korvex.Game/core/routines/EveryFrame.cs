namespace Korvex.Game.Core.Routines;

/// <summary>
/// A kept routine that runs its step once a frame for as long as the step returns true: a follow or aim loop
/// an owner starts and stops again and again. The step's delegate is made once, with the owner.
/// </summary>
public sealed class EveryFrame(Func<bool> step) : KeptRoutine
{
    protected override bool Step() => step() && Next(0);
}
