/*
 * Reads and clears the four contact flags in a controller's state. The motions call ResetState as
 * they begin, so contact left from earlier does not stop them, then ask IsControllerColliding
 * before each step.
 */
namespace Korvex.Game.Enemies.Motion;

public static partial class MoveObject
{
    /// <summary>Without a controller nothing collides; a ground unit ignores the floor under it.</summary>
    public static bool IsControllerColliding(DropableObject? controller, bool isGroundUnit)
    {
        if (controller is null) return false;
        var s = controller.State;
        if (s.IsCollidingAbove || s.IsCollidingLeft || s.IsCollidingRight) return true;
        return !isGroundUnit && s.IsCollidingBelow;
    }

    /// <summary>
    /// Clears all four sides through the two halves below, each of which does nothing for a null
    /// controller.
    /// </summary>
    public static void ResetState(DropableObject? controller)
    {
        ResetCollidingHorizontal(controller);
        ResetColliderVertical(controller);
    }

    public static void ResetCollidingHorizontal(DropableObject? controller)
    {
        if (controller is null) return;
        controller.State.IsCollidingLeft = false;
        controller.State.IsCollidingRight = false;
    }

    public static void ResetColliderVertical(DropableObject? controller)
    {
        if (controller is null) return;
        controller.State.IsCollidingAbove = false;
        controller.State.IsCollidingBelow = false;
    }
}
