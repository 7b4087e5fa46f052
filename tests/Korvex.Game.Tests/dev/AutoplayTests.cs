using Korvex.Engine.Core;
using Korvex.Engine.Hosting;
namespace Korvex.Game.Tests.Dev;

[Collection("Engine")]
public sealed class AutoplayTests : IDisposable
{
    private readonly InGameFixture _fixture = new();

    public void Dispose() => _fixture.Dispose();

    [Fact]
    public void Autoplay_from_an_empty_profile_plays_the_tutorial_the_menu_and_a_ten_wave_node_to_victory()
    {
        var driver = AutoplayDriver.Begin();
        driver.quitWhenFinished = false;
        SceneManager.LoadScene(SceneNames.Startup);
        Assert.True(HeadlessHost.RunUntil(() => driver.IsFinished, 60 * 60 * 10), "stalled after:\n" + string.Join("\n", driver.Lines));

        var lines = driver.Lines;
        Assert.Equal("Victory", driver.Result);
        Assert.Contains("scene Tutorial", lines);
        Assert.Contains("result Victory (Tutorial)", lines);
        Assert.Contains("menu: Campaign", lines);
        Assert.Contains("wave 12 of 13", lines);
        Assert.StartsWith("result Victory waves 6..15", lines[^1]);
        Assert.Contains(lines, l => l.StartsWith("perk: first offer", StringComparison.Ordinal));
    }
}
