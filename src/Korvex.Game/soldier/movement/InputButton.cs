namespace Korvex.Game.Soldier.Movement;

/// <summary>A button of the platformer input, advanced once a frame from whether it is held.</summary>
public sealed class InputButton
{
    public ButtonStates State { get; private set; } = ButtonStates.Off;

    public bool IsHeld => State is ButtonStates.ButtonDown or ButtonStates.ButtonPressed;

    public void Update(bool held) => State = (held, IsHeld) switch
    {
        (true, false) => ButtonStates.ButtonDown,
        (true, true) => ButtonStates.ButtonPressed,
        (false, true) => ButtonStates.ButtonUp,
        _ => ButtonStates.Off,
    };

    public void Clear() => State = ButtonStates.Off;
}
