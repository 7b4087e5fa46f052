namespace Korvex.Game.Core.Drop;

/// <summary>Collision and grounding flags of a ray-cast body for the current frame.</summary>
[Serializable]
public sealed class ControllerState
{
    public bool IsCollidingRight;
    public bool IsCollidingLeft;
    public bool IsCollidingAbove;
    public bool IsCollidingBelow;
    public float DistanceToLeftCollider;
    public float DistanceToRightCollider;
    public float LateralSlopeAngle;
    public float BelowSlopeAngle;
    public float BelowSlopeAngleAbsolute;
    public bool SlopeAngleOK;
    public bool OnAMovingPlatform;
    public bool IsFalling;
    public bool IsJumping;
    public bool WasGroundedLastFrame;
    public bool WasTouchingTheCeilingLastFrame;
    public bool JustGotGrounded;
    public bool ColliderResized;
    public bool TouchingLevelBounds;

    public bool IsGrounded => IsCollidingBelow;

    public bool HasCollisions => IsCollidingRight || IsCollidingLeft || IsCollidingAbove || IsCollidingBelow;

    /// <summary>Clears the per-frame flags; the ground flag is left for the below probe to decide.</summary>
    public void Reset()
    {
        IsCollidingLeft = IsCollidingRight = IsCollidingAbove = false;
        DistanceToLeftCollider = DistanceToRightCollider = -1;
        SlopeAngleOK = false;
        JustGotGrounded = false;
        IsFalling = true;
        LateralSlopeAngle = 0;
    }
}
