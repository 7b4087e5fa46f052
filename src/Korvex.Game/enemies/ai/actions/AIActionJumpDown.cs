namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Drops the character through the one-way platform under it.</summary>
public class AIActionJumpDown : AIAction
{
    public CharacterJump? _characterJump;

    public override void Initialization() => _characterJump = GetComponentInParent<Character>()?.GetComponent<CharacterJump>();

    public override void PerformAction() => JumpDown();

    public void JumpDown() => _characterJump?.JumpDown();
}
