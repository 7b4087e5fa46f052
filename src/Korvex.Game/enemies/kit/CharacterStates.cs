/*
 * Two separate sets of states for a character; a fresh StateMachine starts at the zero value, so
 * at Null for movement and Normal for condition.
 */
namespace Korvex.Game.Enemies.Kit;

/// <summary>The movement and condition states of a character.</summary>
public static class CharacterStates
{
    public enum MovementStates
    {
        Null = 0,
        Idle,
        Walking,
        Running,
        Jumping,
        DoubleJumping,
        Falling,
        Flying,
    }

    public enum CharacterConditions
    {
        Normal = 0,
        Frozen,
        Paused,
        Stunned,
        Dead,
    }
}
