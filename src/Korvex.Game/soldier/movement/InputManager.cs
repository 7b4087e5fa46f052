namespace Korvex.Game.Soldier.Movement;

/// <summary>
/// The platformer input of the player's character, read once a frame: the keyboard's movement keys
/// win over the on-screen stick, which writes its value through <see cref="SetMovement"/>; the jump
/// button also drives the jetpack (a held jump while falling).
/// </summary>
public sealed class InputManager
{
    private static InputManager? _instance;
    private int _frame = -1;
    private Vector2 _stick;

    static InputManager() => StaticReset.Register(() => _instance = null);

    public static InputManager Instance => _instance ??= new InputManager();

    public float HorizontalThreshold = 0.1f;
    public float VerticalThreshold = 0.1f;

    public InputButton JumpButton { get; } = new();
    public InputButton PushButton { get; } = new();
    public InputButton JetpackButton => JumpButton;
    public Vector2 PrimaryMovement { get; private set; }

    /// <summary>The on-screen stick's value for this and later frames, until it writes again.</summary>
    public void SetMovement(Vector2 movement) => _stick = movement;

    /// <summary>Reads this frame's input; later calls in the same frame change nothing.</summary>
    public void Process()
    {
        if (_frame == Time.frameCount) return;
        _frame = Time.frameCount;
        var keys = SoldierInput.KeyboardMovement();
        PrimaryMovement = keys != Vector2.Zero ? keys : _stick;
        JumpButton.Update(SoldierInput.JumpHeld());
        PushButton.Update(false);
    }
}
