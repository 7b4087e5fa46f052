namespace Korvex.Engine.Pools;

/// <summary>
/// A component that may take pooled objects mid-fight (a trail per flight, a routine per burn): its pool
/// asks it, when its object is made, to claim them then; it gives the claim back in
/// <see cref="GiveBackPoolCopies"/>, from its OnDestroy once woken. A copy made asleep and destroyed without
/// waking gets no OnDestroy: the runtime calls <see cref="GiveBackPoolCopies"/> itself then.
/// </summary>
public interface IReservesPoolCopies
{
    void ReservePoolCopies();

    /// <summary>Gives back what <see cref="ReservePoolCopies"/> claimed; a second call, or one without a claim, gives back nothing.</summary>
    void GiveBackPoolCopies() { }
}
