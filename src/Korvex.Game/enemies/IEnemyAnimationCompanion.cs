namespace Korvex.Game.Enemies;

/// <summary>
/// What the enemy model asks of an enemy's animation companion: back to its default pose at every
/// spawn, and the death animation that releases the enemy when it has run.
/// </summary>
public interface IEnemyAnimationCompanion
{
    void ResetSpineToDefault();

    void ClearAnimTracks(float mixDuration);

    /// <summary>Plays the named death animation, then calls <paramref name="onDone"/> once.</summary>
    void RunAnimDie(string animationName, Action onDone);
}
