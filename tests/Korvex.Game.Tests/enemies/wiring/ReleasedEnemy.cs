namespace Korvex.Game.Tests.Enemies.Wiring;

/// <summary>An enemy class no other test makes, with plain and parameter events: its release is measured from its first copy.</summary>
public class ReleasedEnemy : BaseEnemyLogic
{
    public EnemyEvent? onOpen, onClose;
    public EnemyEvent<int> counted = new();
}
