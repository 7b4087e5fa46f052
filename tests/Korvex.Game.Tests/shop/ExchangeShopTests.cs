/*
 * Checks the weekly exchange shop: what a draw offers, when a new week draws again, what a
 * purchase takes and sends, and how a server copy is taken in. The tests set the local clock and
 * then call CheckTime, which is what turns the week, and judge the result by the offers, the
 * pools, the wallet and the messages in the outbox. Tab 0 is the general tab and has no pool, so
 * pool n belongs to tab n + 1. One test swaps in altered sheet rows to show a store that can sell
 * nothing.
 */
using Korvex.Game.Net.Snapshot;
using Korvex.Game.Tests.LiveOps;
namespace Korvex.Game.Tests.Shop;

/// <summary>The weekly exchange shop: the draw and its pools, the week turn, purchases and the server copy.</summary>
public sealed class ExchangeShopTests : AdFeatureFixture
{
    private static ShopExchangeController Shop => ShopExchangeController.instance;

    private static List<string> SentEvents(string name) => Sent().Where(e => e == name).ToList();

    [Fact]
    public void The_general_tab_and_four_materials_a_store_each_in_three_packs()
    {
        var tabs = Shop.ExchangeItems;
        Assert.Equal(ShopExchangeController.TAB_COUNT, tabs.Count);
        Assert.Equal(Enumerable.Range(0, 12), tabs[0].Select(o => o.id));
        // Twelve offers of the general tab: six with detail 0, then three each for 80 and 81.
        Assert.Equal([0, 0, 0, 0, 0, 0, 80, 80, 80, 81, 81, 81], tabs[0].Select(o => o.typeDetail));
        for (var t = 1; t < 6; t++)
        {
            Assert.Equal(12, tabs[t].Count);
            // Each store tab repeats its own three ids for four materials; tab 2, for example,
            // expects 3, 4, 5 four times over.
            Assert.Equal(Enumerable.Repeat(new[] { 3 * (t - 1), 3 * (t - 1) + 1, 3 * (t - 1) + 2 }, 4).SelectMany(x => x), tabs[t].Select(o => o.id));
            Assert.Equal(4, tabs[t].Select(o => o.typeDetail).Distinct().Count());
        }
    }

    [Fact]
    public void With_a_seeded_source_each_material_comes_once_per_pass_through_its_pool()
    {
        EngineRandom.UseSource(new Random(11));
        // Starts from full pools, and only after the seeded source is in place, so the run can be
        // repeated.
        Shop.ResetPool();
        var seen = new List<int>();
        for (var week = 0; week < 3; week++)
        {
            // Each pass lands on the next Monday and so forces a draw. Three draws of four
            // materials use up the pool of twelve.
            SetLocalNow(new DateTime(2024, 3, 4).AddDays(7 * (week + 1)));
            Shop.CheckTime(true);
            // A material fills three neighbouring offers, so every third one names each material
            // once.
            seen.AddRange(Shop.ExchangeItems[1].Where((_, i) => i % 3 == 0).Select(o => o.typeDetail));
        }
        // twelve soldier materials: each once in the first twelve offers
        Assert.Equal(Enumerable.Range(14, 12), seen.Order());
        Assert.Empty(Shop.Pools[0]);
        // the draw saved the pools it moved
        RestartProcess();
        Assert.Empty(ShopExchangeController.instance.Pools[0]);
    }

    /// <summary>
    /// Wednesday to Sunday stays in the same week, while Monday at midnight starts a new one, even
    /// one day after a Sunday check.
    /// </summary>
    [Theory]
    [InlineData(2024, 3, 6, 2024, 3, 10, false)]
    [InlineData(2024, 3, 6, 2024, 3, 11, true)]
    [InlineData(2024, 3, 10, 2024, 3, 11, true)]
    public void A_new_week_draws_once_its_Monday_has_come_and_the_message_carries_the_previous_stamp(int y, int m, int d, int y2, int m2, int d2, bool draws)
    {
        SetLocalNow(new DateTime(y, m, d, 9, 0, 0));
        Shop.CheckTime(false);
        var stamp = Shop.Time;
        // The bought mark serves as a probe: it stays if the offers are kept and is gone once new
        // ones are drawn.
        Shop.ExchangeItems[0][0].bought = true;
        NetworkController.instance.ClearOutbox();

        SetLocalNow(new DateTime(y2, m2, d2, 0, 0, 0));
        Shop.CheckTime(true);
        Assert.Equal(!draws, Shop.ExchangeItems[0][0].bought);
        Assert.Equal(draws ? 1 : 0, SentEvents("ev16.1").Count);
        if (draws) Assert.Equal(stamp, LastSent<CSUpdateShopExchange>().time);
        // The stamp moves to now at the check even when nothing is drawn.
        Assert.Equal(AdDay.NowMs, Shop.Time);
    }

    [Fact]
    public void A_purchase_takes_both_prices_grants_through_the_wallet_sends_two_messages_and_cannot_be_repeated()
    {
        var offer = Shop.ExchangeItems[0][0];
        offer.gold = 100;
        offer.gem = 5;
        var wallet = ResourceController.instance.currency;
        wallet.gold = 100;
        // Gold is enough but gems are one short, so a single missing currency must refuse the
        // purchase.
        wallet.gem = 4;
        Shop.BuyExchangeItem(0, offer);
        Assert.False(offer.bought);
        Assert.Empty(SentEvents("ev16.1"));

        wallet.gem = 10;
        var amount = offer.amount;
        Shop.BuyExchangeItem(0, offer);
        Assert.True(offer.bought);
        // Gold is 100 - 100 plus the granted amount, as this offer pays gold; gems are 10 - 5 = 5.
        Assert.Equal((amount, 5L), ((long)wallet.gold, (long)wallet.gem));
        var sent = NetworkController.instance.Outbox.Select(o => o.Message).OfType<CSUpdateShopExchange>().ToList();
        Assert.Equal(2, sent.Count);
        Assert.NotNull(sent[0].resource);
        Assert.Null(sent[0].pools);
        Assert.Null(sent[1].resource);
        Assert.NotNull(sent[1].pools);

        // With 1000 gold and the 5 gems left both prices could be paid again, so only the bought
        // mark can refuse.
        wallet.gold = 1000;
        Shop.BuyExchangeItem(0, offer);
        Assert.Equal(2, SentEvents("ev16.1").Count);
        Assert.Equal(1000, wallet.gold);
    }

    [Fact]
    public void Offers_grow_with_the_rank_and_a_server_copy_short_of_pools_rebuilds_them()
    {
        var row = ExchangeShop_1Sheet.Get(0);
        // The cast drops the fraction, so an amount of 5 at 1.5 gives 7.
        Assert.Equal((int)((float)row.amount * 2f), Shop.GetExchangeItem(0, 0, 2, 0).amount);
        Assert.Equal((int)((float)row.amount * 1.5f), Shop.GetExchangeItem(0, 0, 1, 0).amount);

        // The copy brings one pool where five are needed; all five must come back with twelve
        // entries, the short one included.
        Shop.UpdateDataFromServer(new ExchangeShopData { exchangeItems = Shop.ExchangeItems, pools = [[14]], lastAccess = AdDay.NowMs });
        Assert.Equal(5, Shop.Pools.Count);
        Assert.All(Shop.Pools, p => Assert.Equal(12, p.Count));
        Shop.UpdateDataFromServer(null);

        // round trip through the snapshot
        Shop.ExchangeItems[2][1].bought = true;
        var data = new UserData();
        new ExchangeShopPart().Build(data);
        // Resetting the live offer proves that Apply restores the mark. If the snapshot shared the
        // offer object, this reset would reach it and the last check would fail.
        Shop.ExchangeItems[2][1].bought = false;
        new ExchangeShopPart().Apply(data);
        Assert.True(ShopExchangeController.instance.ExchangeItems[2][1].bought);
    }

    [Fact]
    public void A_store_without_a_material_that_sells_a_unit_stops_its_tab_short_logs_and_fails_validation()
    {
        Assert.Equal(12, Shop.ExchangeItems[1].Count);
        // A copy of the dictionary, so the replaced rows 14 to 25 do not touch the loaded one
        // until SetDictionary.
        var rows = ExchangeShop_1Sheet.GetDictionary().ToDictionary(p => p.Key, p => p.Value);
        foreach (var t in Enumerable.Range(14, 12))
            rows[t] = new ExchangeShop_1Sheet { type = t, name = "", amount = new(0), price = new(0), gold = new(10), gem = new(0) };
        ExchangeShop_1Sheet.SetDictionary(rows);
        var logs = new List<string>();
        Debug.LogReceived += (_, text) => logs.Add(text);

        // The next Monday, so the check draws from the altered rows.
        SetLocalNow(new DateTime(2024, 3, 11, 1, 0, 0));
        Shop.CheckTime(true);

        Assert.Empty(Shop.ExchangeItems[1]);
        // The empty store must not stop the draw of the tabs after it.
        Assert.Equal(12, Shop.ExchangeItems[2].Count);
        Assert.Single(logs, l => l.Contains("no material of store 1"));
        var problems = Korvex.Game.Data.Tables.Validation.DesignDataValidator.CheckLoaded();
        Assert.True(problems.Any(p => p.Contains("ExchangeShop_1s") && p.Contains("soldier store")), string.Join("\n", problems));
    }
}
