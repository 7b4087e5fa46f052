namespace Korvex.Game.Soldier.Movement;

/// <summary>What a platformer character is doing with its body.</summary>
public enum MovementStates
{
    Null,
    Idle,
    Walking,
    Falling,
    Running,
    Crouching,
    Crawling,
    Dashing,
    WallClinging,
    Jetpacking,
    Gripping,
    Jumping,
    Pushing,
    LadderClimbing,
    LedgeHanging,
}
