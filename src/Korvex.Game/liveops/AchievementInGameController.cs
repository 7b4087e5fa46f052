namespace Korvex.Game.LiveOps;

/// <summary>
/// Counts a run's kills for the achievements. Its handlers are added once per run and never removed
/// here: the menu load empties the hub.
/// </summary>
public sealed class AchievementInGameController : NMSingleton<AchievementInGameController>
{
    private readonly List<Enemy> _listEnemyKilled = new();

    public int KillCount => _listEnemyKilled.Count;

    public void InitData()
    {
        _listEnemyKilled.Clear();
        // A second run without a menu load in between must not count each kill twice.
        InGameEvent.OnEnemyDead -= EnemyDead;
        InGameEvent.onCompleteNode -= CompleteNode;
        InGameEvent.OnEnemyDead += EnemyDead;
        InGameEvent.onCompleteNode += CompleteNode;
    }

    private void EnemyDead(Enemy enemy) => _listEnemyKilled.Add(enemy);

    private void CompleteNode(List<ResourceValueSimple> rewards)
    {
    }
}
