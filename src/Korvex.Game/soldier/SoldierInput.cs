namespace Korvex.Game.Soldier;

/// <summary>
/// The soldier's keys: the "Left"/"Right"/"Down"/"Jump" actions of the keyboard and the on-screen jump
/// button of the level's interface. The on-screen stick writes into the platformer input directly.
/// </summary>
public static class SoldierInput
{
    /// <summary>Set by the on-screen jump button; read as a held jump for one frame.</summary>
    public static bool JumpButtonPressed;

    static SoldierInput() => StaticReset.Register(() => JumpButtonPressed = false);

    /// <summary>Movement keys as axes: x -1..1, y -1 while "Down" is held.</summary>
    public static Vector2 KeyboardMovement()
    {
        var x = 0f;
        if (InputActions.IsHeld("Left")) x -= 1f;
        if (InputActions.IsHeld("Right")) x += 1f;
        var y = InputActions.IsHeld("Down") ? -1f : 0f;
        return new Vector2(x, y);
    }

    public static bool JumpHeld()
    {
        var held = InputActions.IsHeld("Jump") || JumpButtonPressed;
        JumpButtonPressed = false;
        return held;
    }
}
