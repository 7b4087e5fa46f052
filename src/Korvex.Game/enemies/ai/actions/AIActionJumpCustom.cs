namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>The jump action, playing the jump-start animation of its companion at each jump.</summary>
public class AIActionJumpCustom : AIActionJump
{
    public EnemyBaseSpine? baseSpine;

    protected override void Jump()
    {
        if (_numberOfJumps >= NumberOfJumps || _characterJump is null || !_characterJump.JumpStart()) return;
        _numberOfJumps++;
        baseSpine?.SetAnimationMovement(baseSpine.animEnemyJumpStart, false, null, EnemyBaseSpine.TrackBody);
    }
}
