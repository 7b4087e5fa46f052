namespace Korvex.Game.Abilities.Perks;

/// <summary>
/// One activation of a perk: built, run once and dropped. What lasts lives in the components and stats
/// it touched on the player and the bullets.
/// </summary>
public abstract class Perk
{
    /// <summary>The first pick.</summary>
    public abstract void Apply(GameObject currentPlayer, List<JoxBullet> listBullets);

    /// <summary>The second pick of a class perk.</summary>
    public virtual void Upgrade(GameObject currentPlayer, List<JoxBullet> listBullets)
    {
    }
}
