namespace Korvex.Game.Tests.Dev;

/// <summary>The `--autoplay` road with the soldier and vehicle screens between its nodes, by clicks only.</summary>
[Collection("Engine")]
public sealed class AutoplaySoldierRoadTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void After_its_first_node_the_autoplay_trains_on_the_soldier_and_vehicle_screens_with_the_pay_and_wins_the_next_node()
    {
        // a seed whose second node is won on the first try (seeds 1-6 do; the engine's reset seed 0 has lost it,
        // then retried past the frame budget, since gunners walk between aims)
        EngineRandom.Seed(1);
        var driver = AutoplayDriver.Begin();
        driver.quitWhenFinished = false;
        driver.trainBetweenNodes = true;
        SceneManager.LoadScene(SceneNames.Startup);
        Assert.True(HeadlessHost.RunUntil(() => driver.IsFinished, 60 * 60 * 20), "stalled after:\n" + string.Join("\n", driver.Lines));

        var lines = driver.Lines.ToList();
        var first = lines.FindIndex(l => l.EndsWith(" marked", StringComparison.Ordinal));
        var soldiers = lines.FindIndex(first, l => l == "menu: Soldiers");
        Assert.True(first >= 0 && soldiers > first, "the soldier screen comes after the first won node");
        Assert.Contains(lines.Skip(soldiers), l => System.Text.RegularExpressions.Regex.IsMatch(l, @"^soldier \d+ level \d+ -> \d+$"));
        Assert.Equal(["soldier: multiple x1", "soldier: multiple x5", "soldier: multiple x10"], lines.Where(l => l.StartsWith("soldier: multiple", StringComparison.Ordinal)).Take(3));
        var gold = lines.Single(l => l.StartsWith("soldier gold ", StringComparison.Ordinal)).Split(' ');
        Assert.True(long.Parse(gold[4]) < long.Parse(gold[2]), string.Join(" ", gold));
        Assert.Contains("screen UIPopup_Soldier_DetailStats", lines);
        // then home → Vehicles: the zone's vehicle on its Stats tab and its details, closed before the campaign
        var vehicles = lines.FindIndex(soldiers, l => l == "menu: Vehicles");
        Assert.True(vehicles > soldiers, "the vehicle screen comes after the soldier screen");
        Assert.Equal(["vehicle: Stats tab", "vehicle: detail stats", "vehicle: close"],
            lines.Skip(vehicles).Where(l => l is "vehicle: Stats tab" or "vehicle: detail stats" or "vehicle: close"));
        Assert.True(lines.FindIndex(vehicles, l => l == "screen UI_Campaign") > lines.FindIndex(vehicles, l => l == "vehicle: close"));
        // before the first node the zone's vehicle slot gave the zone its vehicle through the vehicle screen
        var slot = lines.IndexOf("campaign: zone I vehicle slot");
        Assert.True(slot >= 0 && slot < first, "the vehicle slot is used before the first node");
        Assert.Matches(@"^campaign: vehicle \d+ put in the squad$", lines.Skip(slot).First(l => l.StartsWith("campaign: vehicle", StringComparison.Ordinal)));
        Assert.Equal(2, lines.Count(l => l.EndsWith(" marked", StringComparison.Ordinal)));
        Assert.Equal("Victory", driver.Result);
    }
}
