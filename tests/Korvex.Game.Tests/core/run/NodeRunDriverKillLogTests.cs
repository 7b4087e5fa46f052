namespace Korvex.Game.Tests.Core.Run;

/// <summary>The node driver's kill log: a kind's first death, and nothing while the driver is switched off.</summary>
[Collection("Engine")]
public sealed class NodeRunDriverKillLogTests : IDisposable
{
    public NodeRunDriverKillLogTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    public void Dispose() => StaticReset.ResetAll();

    // a benchmark switches the driver off for its measured frames: a log line made there was counted as the game's
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_kinds_first_death_is_logged_once_and_only_while_the_driver_is_on(bool on, int lines)
    {
        var driver = new GameObject("Driver").AddComponent<NodeRunTestDriver>();
        driver.autoPlay = false;
        driver.enabled = on;
        var dead = new GameObject("Spider").AddComponent<Korvex.Game.Tests.Enemies.Wiring.WiredEnemy>();
        var health = dead.gameObject.AddComponent<EnemyHealth>();
        health.SetHealth(0, null);
        Assert.False(health.IsAlive());

        InGameEvent.OnEnemyDead?.Invoke(dead);
        InGameEvent.OnEnemyDead?.Invoke(dead);

        Assert.Equal(lines, driver.Lines.Count(l => l == "killed Spider"));
    }
}
