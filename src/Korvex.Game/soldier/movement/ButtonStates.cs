namespace Korvex.Game.Soldier.Movement;

/// <summary>A button's phase this frame: pressed this frame, held, released this frame, or untouched.</summary>
public enum ButtonStates
{
    Off,
    ButtonDown,
    ButtonPressed,
    ButtonUp,
}
