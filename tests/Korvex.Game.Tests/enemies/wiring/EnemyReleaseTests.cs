namespace Korvex.Game.Tests.Enemies.Wiring;

[Collection("Engine")]
public class EnemyReleaseTests
{
    public EnemyReleaseTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    // reflection made each event field's accessor at its first write: the first release of a class's copy,
    // a small spider's death mid-fight, made one for every event
    [Fact]
    public void A_copys_first_release_empties_its_events_and_allocates_nothing()
    {
        var warm = new GameObject("Warm").AddComponent<WiredEnemy>();
        warm.ClearData();
        var enemy = new GameObject("Released").AddComponent<ReleasedEnemy>();
        enemy.onOpen += () => { };
        enemy.onClose += () => { };

        var before = GC.GetAllocatedBytesForCurrentThread();
        enemy.ClearData();
        var made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, made);
        Assert.Null(enemy.onOpen);
        Assert.Null(enemy.onClose);
    }
}
