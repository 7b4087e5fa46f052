namespace Korvex.Game.Tests.Campaign;

/// <summary>A node pays every wave level of its range, the first and the last included.</summary>
[Collection("Engine")]
public sealed class NodeRewardRangeTests : CampaignFixture
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 15)]
    [InlineData(11, 25)]
    [InlineData(40, 41)]
    public void The_gold_gems_and_experience_are_the_sum_of_the_waves_first_to_last(int waveStart, int waveEnd)
    {
        var map = ResourceChapterController.GetResourceCompleteNode(0, waveStart, waveEnd, null, out _);
        int Sum(Func<EnemyResourcesSheet, int> column) => Enumerable.Range(waveStart, waveEnd - waveStart + 1).Sum(w => column(EnemyResourcesSheet.Get(w)));
        Assert.Equal(Sum(r => r.gold), map.GetValueOrDefault(RESOURCE_TYPE.GOLD));
        Assert.Equal(Sum(r => r.gem), map.GetValueOrDefault(RESOURCE_TYPE.GEM));
        Assert.Equal(Sum(r => r.exp), map.GetValueOrDefault(RESOURCE_TYPE.EXP_CHARACTER));
        // the figures differ wave to wave, so leaving out an end shows
        Assert.NotEqual(Sum(r => r.gold) - EnemyResourcesSheet.Get(waveEnd).gold, map.GetValueOrDefault(RESOURCE_TYPE.GOLD));
    }
}
