namespace Korvex.Game.Enemies.Ai.Actions;

/// <summary>Jumps up to <see cref="NumberOfJumps"/> times per visit of its state, through the character's jump ability.</summary>
public class AIActionJump : AIAction
{
    public int NumberOfJumps = 1;

    protected EnemyJump? _characterJump;
    protected int _numberOfJumps;

    public override void Initialization()
    {
        _characterJump = GetComponentInParent<Character>()?.GetComponent<EnemyJump>();
        _numberOfJumps = 0;
    }

    public override void OnEnterState()
    {
        base.OnEnterState();
        _numberOfJumps = 0;
    }

    public override void PerformAction() => Jump();

    protected virtual void Jump()
    {
        if (_numberOfJumps < NumberOfJumps && _characterJump is not null && _characterJump.JumpStart()) _numberOfJumps++;
    }
}
