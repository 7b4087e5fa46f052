namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Drops the character through the one-way platform under it.</summary>
public class AIActionJumpDown : AIAction
{
    public EnemyJump? _characterJump;

    public override void Initialization() => _characterJump = GetComponentInParent<Character>()?.GetComponent<EnemyJump>();

    public override void PerformAction() => JumpDown();

    public void JumpDown() => _characterJump?.JumpDown();
}
