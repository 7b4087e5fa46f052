namespace Korvex.Game.Enemies.Marines;

/// <summary>
/// The patrol and jump controls the ground families share: jumping frees the patrol (bounds of 100 and
/// falling allowed), bounds apply only while jumping is off. A missing patrol or jump decision is skipped.
/// </summary>
public static class MarineMovement
{
    public const float UnboundedExtent = 100f;

    public static void EnableJumping(AIActionPatrolWithinBounds? patrol, AIDecisionTimeInStateJumpCustom? jump, bool canJump)
    {
        if (patrol is not null)
        {
            patrol.AvoidFalling = !canJump;
            if (canJump) patrol.LeftBound = patrol.RightBound = UnboundedExtent;
        }
        if (jump is not null) jump.canJump = canJump;
    }

    public static void EnableBound(AIActionPatrolWithinBounds? patrol, AIDecisionTimeInStateJumpCustom? jump, float left, float right)
    {
        if (patrol is null || (jump is not null && jump.canJump)) return;
        patrol.AvoidFalling = true;
        patrol.LeftBound = left;
        patrol.RightBound = right;
    }

    public static void CheckCanFall(AIActionPatrolWithinBounds? patrol, bool avoidFall)
    {
        if (patrol is not null) patrol.AvoidFalling = avoidFall;
    }
}
