namespace Korvex.Engine.Pools;

/// <summary>
/// A component that may take pooled objects mid-fight (a trail per flight, a routine per burn): its pool
/// asks it, when its object is made, to claim them then; it gives the claim back in its OnDestroy.
/// </summary>
public interface IReservesPoolCopies
{
    void ReservePoolCopies();
}
