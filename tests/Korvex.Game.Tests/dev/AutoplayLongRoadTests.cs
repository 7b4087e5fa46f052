using System.Text.RegularExpressions;

namespace Korvex.Game.Tests.Dev;

/// <summary>The `--road long` autoplay: node after node from the campaign map, the pay spent between them.</summary>
[Collection("Engine")]
public sealed class AutoplayLongRoadTests : IDisposable
{
    private static readonly Regex NodeLine = new(@"^long road: node (\d+) at (\d+,\d+,\d+,\d+) (\w+); soldier \d+ level \d+ power \d+; node power \d+; gold \d+ -> \d+ gems \d+ energy \d+");

    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void The_long_road_plays_each_next_node_of_the_map_trains_between_them_takes_the_banners_pulls_and_replays_a_lost_zone_from_its_first_node()
    {
        // the third chapter's zones have three nodes and the squad two soldiers: on seed 2 the free pull brings
        // no soldier and the first zone is lost
        EngineRandom.Seed(2);
        var driver = AutoplayDriver.Begin();
        driver.quitWhenFinished = false;
        driver.trainBetweenNodes = true;
        driver.longRoad = true;
        SceneManager.LoadScene(SceneNames.Startup);
        bool ReplayedAfterZoneLost()
        {
            var lost = driver.Lines.ToList().FindIndex(l => l.StartsWith("long road: zone ", StringComparison.Ordinal));
            return lost >= 0 && driver.Lines.Skip(lost).Any(l => NodeLine.IsMatch(l));
        }
        Assert.True(HeadlessHost.RunUntil(ReplayedAfterZoneLost, 60 * 60 * 40), "stalled after:\n" + string.Join("\n", driver.Lines.TakeLast(40)));

        var lines = driver.Lines.ToList();
        var nodes = lines.Select((l, i) => (i, m: NodeLine.Match(l))).Where(x => x.m.Success).ToList();
        Assert.Equal(Enumerable.Range(1, nodes.Count).Select(k => k.ToString(CultureInfo.InvariantCulture)), nodes.Select(n => n.m.Groups[1].Value));
        // each next node from the map: the fixed first chapter, the second, then the third chapter's first zone
        Assert.Equal(["0,0,0,0", "1,0,0,0", "2,0,0,0"], nodes.Take(3).Select(n => n.m.Groups[2].Value));
        Assert.All(nodes.Take(2), n => Assert.Equal("Victory", n.m.Groups[3].Value));
        // two soldiers for the third chapter's three-node zones: the soldier banner's ads watched and its free pull taken first
        var shop = lines.Skip(nodes[1].i).Take(nodes[2].i - nodes[1].i).ToList();
        Assert.Equal(Enumerable.Range(0, 5).Select(k => $"shop: free-pull ad ({k}/5, {5 - k} left today)"), shop.Where(l => l.StartsWith("shop: free-pull ad", StringComparison.Ordinal)));
        Assert.Contains("shop: free pull", shop);
        Assert.Contains(shop, l => l.StartsWith("long road: soldier banner pulls: soldiers owned 2 -> ", StringComparison.Ordinal) && l.EndsWith("free-pull ads left today 0", StringComparison.Ordinal));
        // the pay of each node is spent on the soldier screen before the next one
        for (var k = 1; k < nodes.Count; k++)
        {
            var between = lines.Skip(nodes[k - 1].i).Take(nodes[k].i - nodes[k - 1].i).ToList();
            Assert.True(between.Exists(l => l.StartsWith("soldier gold ", StringComparison.Ordinal)), string.Join("\n", between.Where(l => !l.StartsWith("wave", StringComparison.Ordinal))));
        }
        // the zone is built afresh once its squad is spent: the node played next is that zone's first
        var zoneLost = lines.FindIndex(l => l.StartsWith("long road: zone 2,0,0 lost after node ", StringComparison.Ordinal));
        Assert.True(zoneLost > nodes[2].i, string.Join("\n", lines.Skip(nodes[2].i)));
        Assert.Equal("2,0,0,0", nodes.First(n => n.i > zoneLost).m.Groups[2].Value);
    }
}
