namespace Korvex.Game.Hud.Tutorials;

/// <summary>What the tutorial needs of the soldier's jump ability: its height and jump counts.</summary>
public interface ITutorialJump
{
    bool IsGrounded { get; }

    void SetJump(float jumpHeight, int numberJumps, int numberJumpsLeft);
}
