/*
 * Checks the weekly operations, where ids 0 to 6 stand for Monday to Sunday: which one is open,
 * how midnight closes a started one, what the weekend pays and how a final win is reported. The
 * date tests set the local clock first, because the controller derives the open operation and the
 * start times from it. Finished results reach the caller through the onGetOperationFinish event.
 */
namespace Korvex.Game.Tests.Campaign;

[Collection("Engine")]
public sealed class OperationTests : CampaignFixture
{
    // 2025-01-08 is a Wednesday
    private static readonly DateTime Wednesday = new(2025, 1, 8, 10, 0, 0);

    private static OperationController Operations => OperationController.instance;

    [Fact]
    public void First_start_on_a_wednesday_generates_the_week_opens_wednesday_and_sends_nothing()
    {
        SetLocalNow(Wednesday);
        ClearSent();
        var ops = Operations.GetListOperation();

        // Id 2 is Wednesday, and zone -1 means that no zone has been started yet.
        Assert.Equal((2, -1), (Operations.OperationProgress.currentOperationId, Operations.OperationProgress.currentZone));
        Assert.Equal(OperationState.Playing, ops[2].GetOperationState());
        Assert.Equal(OperationState.Waiting, ops[3].GetOperationState());
        Assert.Equal(new DateTime(2025, 1, 8), DateTimeUtil.GetDateTimeFromMiliSecond(ops[2].timeStart));
        Assert.Equal(new DateTime(2025, 1, 9), DateTimeUtil.GetDateTimeFromMiliSecond(ops[3].timeStart));
        // Monday the 6th has already passed, so operation 0 starts on the next Monday, the 13th.
        Assert.Equal(new DateTime(2025, 1, 13), DateTimeUtil.GetDateTimeFromMiliSecond(ops[0].timeStart));
        Assert.Empty(Sent);
    }

    [Fact]
    public void Midnight_from_wednesday_to_thursday_with_wednesday_started_ends_it_lost_and_sends_one_ev15_3()
    {
        SetLocalNow(Wednesday);
        // Starting the operation is what gives midnight something to end as lost. The messages of
        // the start are cleared, so Single below counts only those of the day change.
        Operations.StatOperration(2);
        ClearSent();

        SetLocalNow(new DateTime(2025, 1, 9, 0, 0, 1));
        Operations.CheckTime(true);

        var sent = Assert.Single(Sent);
        Assert.Equal("ev15.3", sent.EventName);
        var message = (CSUpdateOperations)sent.Message;
        Assert.Equal([2], message.listOperation!.Select(o => o.id));
        // State 1 is a loss; the boss test below expects 0 for a win.
        Assert.Equal(1, message.operationFinish!.state);
        Assert.Equal((3, -1), (Operations.OperationProgress.currentOperationId, Operations.OperationProgress.currentZone));
        Assert.Equal(OperationState.Playing, Operations.GetOperation(3).GetOperationState());
        var wednesday = Operations.GetOperation(2);
        Assert.Equal(OperationState.Waiting, wednesday.GetOperationState());
        // The ended operation waits for its next turn, seven days on: 8 + 7 = 15.
        Assert.Equal(new DateTime(2025, 1, 15), DateTimeUtil.GetDateTimeFromMiliSecond(wednesday.timeStart));
    }

    [Theory]
    [InlineData(5, RESOURCE_TYPE.GOLD)]
    [InlineData(6, RESOURCE_TYPE.GEM)]
    public void Weekend_zones_all_carry_their_currency(int day, RESOURCE_TYPE type)
    {
        Assert.All(Operations.GetOperation(day).zones, z => Assert.Equal(type, z.GetResourceType()));
    }

    [Fact]
    public void Saturday_pays_five_times_each_wave_s_gold_and_sunday_pays_gems_from_it()
    {
        // Range takes a start and a count, so this covers waves 21 to 30 with both ends. Each
        // wave's gold is cut to an integer before the sum is multiplied by 5.
        var gold = Enumerable.Range(21, 10).Sum(w => (int)EnemyResourcesSheet.Get(w).gold) * 5;
        var saturday = ResourceOperationController.GetResource(21, 30, 5, 0, null, 0);
        Assert.Equal(gold, saturday[RESOURCE_TYPE.GOLD]);
        Assert.True(saturday[RESOURCE_TYPE.EXP_CHARACTER] > 0);
        Assert.False(saturday.ContainsKey(RESOURCE_TYPE.GEM));

        var expected = EnemyResourcesSheet.Get(30).gold * 5 / 100f;
        var sunday = ResourceOperationController.GetResource(30, 30, 6, 0, null, 0);
        var gems = sunday.GetValueOrDefault(RESOURCE_TYPE.GEM);
        // The gems are a hundredth of the fivefold gold, and a fraction may go either way: an
        // expected 2.4 would accept 2 or 3.
        Assert.InRange(gems, (int)MathF.Floor(expected), (int)MathF.Floor(expected) + 1);
        Assert.False(sunday.ContainsKey(RESOURCE_TYPE.GOLD));
    }

    [Fact]
    public void Winning_the_boss_of_the_last_zone_ends_the_operation_with_one_win_handed_out_once()
    {
        SetLocalNow(Wednesday);
        Own([0], [0]);
        Operations.AutoFill(2);
        Operations.StatOperration(2);
        var op = Operations.GetOperation(2);
        // Jumps straight to the last zone. This comes after the start, and the slot is then set to
        // soldier 0 with stamina 1 before the boss node is selected and completed.
        Operations.OperationProgress.currentZone = 3;
        op.zones[3].characterPlayings[0] = new CharacterPlaying(0, 1);
        Operations.SelectNode(2);
        Operations.CompleteLevel(0, true, 1, 10, new List<PerkResource>());

        Assert.Equal(OperationState.End, op.GetOperationState());
        var answers = new List<OperationFinish?>();
        Operations.onGetOperationFinish += answers.Add;
        Operations.GetOperationFinish();
        Operations.GetOperationFinish();
        Assert.Equal(0, answers[0]!.state);
        // The first request uses the result up; the second still raises the event, with null.
        Assert.Null(answers[1]);
    }
}
