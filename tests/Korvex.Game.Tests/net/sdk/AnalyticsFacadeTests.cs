/*
 * Feeds resource entries and scene times to VoranDWHLog and compares what it recorded. Reward
 * cases are reduced by Flows to currency and amount, so the other parameters don't matter. The
 * session cases also check the matching analytics event.
 */
namespace Korvex.Game.Tests.Net.Sdk;

/// <summary>The game's analytics facade: reward and cost entries to resource logs, session lengths filtered.</summary>
[Collection("Engine")]
public sealed class AnalyticsFacadeTests : ProfileFixture
{
    /// <summary>
    /// Splits each parameter string at spaces and keeps the two wanted tokens in their recorded
    /// order.
    /// </summary>
    private static List<string> Flows() => VoranDWHLog.Recorded.Where(r => r.name == "resource-log")
        .Select(r => string.Join(" ", r.parameters.Split(' ').Where(p => p.StartsWith("currency=") || p.StartsWith("amount="))))
        .ToList();

    /// <summary>
    /// Fractions are cut, not rounded: 2.7 gives 2. A whole 0 gives no log but 0.5 gives amount=0,
    /// so zero is judged before the cut.
    /// </summary>
    public static TheoryData<ResourceValueSimple[], string[]> Entries => new()
    {
        { [new(RESOURCE_TYPE.GOLD, 100L), new(RESOURCE_TYPE.GEM, 0L), new(RESOURCE_TYPE.CHARACTER_5_STAR, 1L)], ["currency=gold amount=100", "currency=mileage_point amount=1"] },
        { [new(RESOURCE_TYPE.GOLD, 2.7)], ["currency=gold amount=2"] },
        { [new(RESOURCE_TYPE.GEM, 0.5)], ["currency=gem amount=0"] },
        { [new(RESOURCE_TYPE.BATTLE_PASS_POINT, 50L), new(RESOURCE_TYPE.EXP_CHARACTER, 30L), new(RESOURCE_TYPE.BOOST_DAMAGE, 2L)], [] },
        { [new(RESOURCE_TYPE.WEAPON_3_STAR, 2L), new(RESOURCE_TYPE.ENERGY, -5L)], ["currency=mileage_point amount=2"] },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Reward_entries_become_resource_logs_by_the_facade_rule(ResourceValueSimple[] entries, string[] expected)
    {
        VoranDWHLog.ResourceLog(FlowType.Source, "campaign", "node_1", entries);
        Assert.Equal(expected, Flows());
    }

    /// <summary>
    /// Both limits are inclusive; 172800 is 2 × 86400 seconds.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(172800, true)]
    [InlineData(172801, false)]
    public void A_scene_visit_gives_a_session_log_and_an_analytics_event_only_from_five_seconds_to_two_days(int seconds, bool logged)
    {
        VoranDWHLog.SessionLog(seconds, "menu");
        Assert.Equal(logged, VoranDWHLog.Recorded.Any(r => r.name == "session-log"));
        Assert.Equal(logged ? [("session_scene", "menu", (long)seconds)] : [], AnalyticsEvents.Logged);
    }
}
