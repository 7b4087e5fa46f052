using Korvex.Engine.Core;
using Korvex.Engine.Input;

namespace Korvex.Game.Soldier;

/// <summary>
/// The soldier's controls: the "Left"/"Right"/"Jump" actions of the keyboard and the on-screen joystick
/// and jump button of the level's interface, which register themselves here.
/// </summary>
public static class SoldierInput
{
    /// <summary>Horizontal axis of the on-screen joystick, -1..1; null when there is none.</summary>
    public static Func<float>? Joystick;

    /// <summary>Set for one frame by the on-screen jump button.</summary>
    public static bool JumpButtonPressed;

    static SoldierInput() => StaticReset.Register(() =>
    {
        Joystick = null;
        JumpButtonPressed = false;
    });

    public static float Horizontal()
    {
        var x = 0f;
        if (InputActions.IsHeld("Left")) x -= 1f;
        if (InputActions.IsHeld("Right")) x += 1f;
        if (x == 0f && Joystick is { } stick) x = stick();
        return Math.Clamp(x, -1f, 1f);
    }

    public static bool JumpPressed()
    {
        var pressed = InputActions.WasPressed("Jump") || JumpButtonPressed;
        JumpButtonPressed = false;
        return pressed;
    }
}
