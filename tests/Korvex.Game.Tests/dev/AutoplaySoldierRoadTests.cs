using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
namespace Korvex.Game.Tests.Dev;

/// <summary>The `--autoplay` road with the soldier screen between its nodes, by clicks only.</summary>
[Collection("Engine")]
public sealed class AutoplaySoldierRoadTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void After_its_first_node_the_autoplay_trains_on_the_soldier_screen_with_the_pay_and_wins_the_next_node()
    {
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
        Assert.Equal(2, lines.Count(l => l.EndsWith(" marked", StringComparison.Ordinal)));
        Assert.Equal("Victory", driver.Result);
    }
}
