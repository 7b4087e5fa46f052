namespace Korvex.Game.Soldier.Gun;

/// <summary>
/// Raises the gun's fire rate for a while by steps whose most at once its figures tell (the Terminator's stacks
/// while standing still): the gun counts its bullets with what it may still add.
/// </summary>
public interface IFirerateRaiser
{
    /// <summary>What it may still add to every entry's fire-rate multiplier on top of what it holds now; never below 0.</summary>
    float RaiseLeft { get; }

    /// <summary>The most changes of the rate it makes in one frame: each waits, queued, for the gun's volley to end.</summary>
    int ChangesAtOnce { get; }
}
