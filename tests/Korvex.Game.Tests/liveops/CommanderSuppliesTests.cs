/*
 * Checks the row of seven supply gifts by moving the clock, raising midnight or restarting, and
 * then reading the gift states, the wallet and the outbox. A day check opens at most one gift, the
 * next locked one, whether it runs at midnight, at loading or after a server list. A claim takes
 * the open gifts together and sends a single update. The March 5 midnights count as a new day
 * because the fixture's clock starts before that date.
 */
namespace Korvex.Game.Tests.LiveOps;

/// <summary>Commander supplies: one gift per new local day, all unlocked gifts claimed at once, the server copy.</summary>
public sealed class CommanderSuppliesTests : LiveOpsFixture
{
    private static CommanderSupllyController Gifts => CommanderSupllyController.instance;

    private static RewardState[] States() => Gifts.ListCommanderSupply.Select(s => s.GetState()).ToArray();

    private const RewardState L = RewardState.Lock, C = RewardState.CanClaim, D = RewardState.Claimed;

    [Fact]
    public void A_fresh_install_unlocks_the_first_gift_and_midnight_while_running_unlocks_the_next_and_sends_it()
    {
        Assert.Equal([C, L, L, L, L, L, L], States());
        Assert.Empty(Sent());
        Midnight(new DateTime(2024, 3, 5, 0, 0, 1));
        Assert.Equal([C, C, L, L, L, L, L], States());
        Assert.Equal(["ev18.1"], Sent());
        var sent = LastSent<CSUpdateCommanderSupply>();
        // The update sent at midnight has no wallet part, since unlocking a gift grants nothing.
        Assert.Equal((Gifts.Time, (object?)null), (sent.time, sent.resource));
        // skipping three days unlocks one more only
        SetLocalNow(new DateTime(2024, 3, 8, 9, 0, 0));
        // No midnight is raised here, so the third gift comes from the check made on loading, the
        // last unlock being on March 5.
        RestartLiveOps();
        Assert.Equal([C, C, C, L, L, L, L], States());
    }

    [Fact]
    public void The_first_of_January_after_an_unlock_on_the_last_of_December_unlocks_the_next_gift()
    {
        SetLocalNow(new DateTime(2024, 12, 31, 10, 0, 0));
        RestartLiveOps();
        Assert.Equal(C, States()[0]);
        // Day of month falls from 31 to 1 and day of year from 366 to 1, so a check that only
        // looked for a higher day number would miss this change.
        Midnight(new DateTime(2025, 1, 1, 0, 0, 1));
        Assert.Equal(C, States()[1]);
    }

    [Fact]
    public void Opening_with_two_unlocked_gifts_claims_both_through_the_wallet_in_one_message()
    {
        // Must come before midnight: it makes sure gift 0 is open on the first day, so that the
        // new day adds a second one.
        Assert.Equal(RewardState.CanClaim, States()[0]);
        Midnight(new DateTime(2024, 3, 5, 0, 0, 1));
        var gold = ResourceController.instance.currency.gold;
        var energy = ResourceController.instance.currency.energy;
        NetworkController.instance.ClearOutbox();
        var granted = Gifts.ClaimCommanderSupply();

        // The granted list follows the order of the gifts, gold from row 0 and then energy from
        // row 1.
        Assert.Equal([new ResourceValue(RESOURCE_TYPE.GOLD, -1, NewDailyGiftSheet.Get(0).amount), new ResourceValue(RESOURCE_TYPE.ENERGY, -1, NewDailyGiftSheet.Get(1).amount)], granted);
        Assert.Equal((gold + 1000, energy + 20), (ResourceController.instance.currency.gold, ResourceController.instance.currency.energy));
        Assert.Equal("ev18.1", Sent()[^1]);
        Assert.Single(AllSent<CSUpdateCommanderSupply>());
        Assert.Equal(gold + 1000, LastSent<CSUpdateCommanderSupply>().resource!.currency!.gold);
        Assert.Equal([D, D, L, L, L, L, L], States());
        // With nothing open the claim returns null, not an empty list, so callers have to check
        // for it.
        Assert.Null(Gifts.ClaimCommanderSupply());
    }

    [Fact]
    public void A_server_list_longer_than_the_table_is_refused_and_an_empty_one_ignored()
    {
        var errors = new List<string>();
        Debug.LogReceived += (level, text) => { if (level == LogLevel.Error) errors.Add(text); };
        var rows = NewDailyGiftSheet.GetDictionary().Count;
        // One gift more than the table has rows, so the list is refused as a whole and not cut to
        // fit.
        Gifts.UpdateDataFromServer(new DailyGift { commanderSupplies = Enumerable.Range(0, rows + 1).Select(_ => new CommanderSupply { state = 1 }).ToList(), lastUpdateTime = 5 });
        Gifts.UpdateDataFromServer(new DailyGift { commanderSupplies = [], lastUpdateTime = 5 });
        Gifts.UpdateDataFromServer(null);
        Assert.Equal([C, L, L, L, L, L, L], States());
        Assert.Contains(errors, e => e.Contains($"holds {rows + 1} gifts"));

        // a fitting list replaces the local one and the day check runs (its stamp is old: one more gift)
        Gifts.UpdateDataFromServer(new DailyGift { commanderSupplies = [new() { state = 2 }, new() { state = 1 }, new(), new(), new(), new(), new()], lastUpdateTime = 5 });
        // The list came in as claimed, open and five locked; the day check then opened index 2,
        // the first locked gift.
        Assert.Equal([D, C, C, L, L, L, L], States());
        Assert.Equal("ev18.1", Sent()[^1]);
    }

    [Fact]
    public void Once_every_gift_is_claimed_the_day_check_stops()
    {
        Assert.Equal(RewardState.CanClaim, States()[0]);
        // Gift 0 is already open, so March 5 claims gifts 0 and 1, and March 6 to 10 claim gifts 2
        // to 6. The round on March 11 finds nothing left.
        for (var d = 5; d < 12; d++)
        {
            Midnight(new DateTime(2024, 3, d, 0, 0, 1));
            Gifts.ClaimCommanderSupply();
        }
        Assert.True(Gifts.IsClaimAllItem());
        NetworkController.instance.ClearOutbox();
        Midnight(new DateTime(2024, 3, 13, 0, 0, 1));
        Assert.Empty(AllSent<CSUpdateCommanderSupply>());
    }
}
