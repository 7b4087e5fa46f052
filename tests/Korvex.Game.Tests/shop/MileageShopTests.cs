/*
 * Checks the monthly mileage shop: the make-up of a draw, the month turn, the paid redraw,
 * purchases, the server copy and the home badge. A month turn happens only when GetMileageShop is
 * called after the clock has moved on, so tests set the clock first and call it second. Results
 * are read from the offers, the stamp and next reset time, the wallet and the sent messages.
 * Several tests restart the controllers to show that the offers were saved, and then read them
 * through the static instance again.
 */
using Korvex.Game.Net.Snapshot;
using Korvex.Game.Tests.LiveOps;
namespace Korvex.Game.Tests.Shop;

/// <summary>The monthly mileage shop: the draw, the month turn, the paid redraw, purchases and the server copy.</summary>
public sealed class MileageShopTests : LiveOpsFixture
{
    private static ShopMileageController Shop => ShopMileageController.instance;

    private static Currency Wallet => ResourceController.instance.currency;

    private static int RankOf(Mileage m) => m.GetRank();

    [Fact]
    public void With_a_seeded_source_every_draw_fills_the_fixed_kinds_with_the_wanted_ranks_and_no_item_twice()
    {
        EngineRandom.UseSource(new Random(5));
        // Collects each pairing of slot and rank seen over the 60 draws, for the check after the
        // loop.
        var rankAtSlot = new HashSet<(int slot, int rank)>();
        for (var draw = 0; draw < 60; draw++)
        {
            Shop.GenNewMileageItem();
            var offers = Shop.MileageItems;
            Assert.Equal(Enumerable.Range(0, 10), offers.Select(o => o.id));
            Assert.Equal([0, 0, 2, 2, 3, 3, 1, 1, 4, 4], offers.Select(o => o.type));
            // Sorted ranks: three offers of rank 3, three of rank 4 and four of rank 5, whichever
            // slots they fall on.
            Assert.Equal([3, 3, 3, 4, 4, 4, 5, 5, 5, 5], offers.Select(RankOf).Order());
            Assert.Equal(10, offers.Select(o => (o.type, o.typeDetail)).Distinct().Count());
            // the class training items are never offered
            Assert.DoesNotContain(offers, o => o.type is 1 or 2 or 3 && o.typeDetail < 6);
            foreach (var o in offers) rankAtSlot.Add((o.id, RankOf(o)));
        }
        // the wanted ranks are shuffled over the slots: every slot has met every rank
        Assert.Equal(30, rankAtSlot.Count);
    }

    [Fact]
    public void A_kind_without_an_item_of_the_wanted_rank_gives_its_first_entry()
    {
        var rows = CharacterInfoSheet.GetDictionary().ToDictionary(p => p.Key, p => p.Value);
        // the rows are the loaded tables' own: their ranks go back afterwards, for the tests that follow
        var ranks = rows.ToDictionary(p => p.Key, p => (int)p.Value.rankStart);
        try
        {
            // With every character at rank 3, a slot that wants rank 4 or 5 finds no match and
            // must fall back.
            foreach (var row in rows.Values) row.rankStart = new(3);
            CharacterInfoSheet.SetDictionary(rows);
            Shop.GenNewMileageItem();
            Assert.All(Shop.MileageItems.Take(2), o => Assert.Equal(3, RankOf(o)));
            // Even in the fallback the two character slots must not hold the same item.
            Assert.Equal(2, Shop.MileageItems.Take(2).Select(o => o.typeDetail).Distinct().Count());
        }
        finally
        {
            // Runs even when an assertion above fails, since the changed row objects are shared
            // with the loaded tables.
            foreach (var (key, rank) in ranks) rows[key].rankStart = new(rank);
        }
    }

    /// <summary>
    /// The December to January row matters because the month number falls from 12 to 1, so a plain
    /// greater-than on months would miss it.
    /// </summary>
    [Theory]
    [InlineData(2024, 3, 4, 2024, 3, 31, false)]
    [InlineData(2024, 3, 4, 2024, 4, 1, true)]
    [InlineData(2023, 12, 20, 2024, 1, 1, true)]
    [InlineData(2024, 1, 2, 2024, 1, 30, false)]
    public void A_new_month_draws_at_its_first_check_and_sends_the_offers(int y, int m, int d, int y2, int m2, int d2, bool draws)
    {
        SetLocalNow(new DateTime(y, m, d, 10, 0, 0));
        // Hands the shop its own offers back with the case's start as last access, which sets the
        // stamp to that date without a draw.
        Shop.UpdateDataFromServer(new MileageShop { mileages = Shop.MileageItems, lastAccess = AdDay.NowMs });
        var stamp = Shop.Time;
        Shop.MileageItems[0].bought = true;
        NetworkController.instance.ClearOutbox();

        SetLocalNow(new DateTime(y2, m2, d2, 0, 0, 1));
        Shop.GetMileageShop();
        Assert.Equal(!draws, Shop.MileageItems[0].bought);
        // The stamp moves only with a draw; a check within the month leaves it as it was.
        Assert.Equal(draws ? AdDay.NowMs : stamp, Shop.Time);
        Assert.Equal(draws ? ["ev9.1"] : [], Sent());
        // The monthly draw is free, so its message carries no wallet.
        if (draws) Assert.Null(LastSent<CSUpdateShopMileage>().currency);
        // The next reset is the first day of the month after the last draw: a draw on 1 January
        // gives 1 February, while no draw keeps the start month's date.
        Assert.Equal(DateTimeUtil.GetMiliSecondFromDateTime(new DateTime(draws ? y2 : y, draws ? m2 : m, 1).AddMonths(1)), Shop.NextTime);
    }

    [Fact]
    public void A_fresh_install_draws_stamps_now_and_saves_both_keys()
    {
        Assert.Equal(AdDay.NowMs, Shop.Time);
        Assert.True(SaveLoadHandler.Exist(ShopMileageController.KEY_MILEAGE_ITEM));
        Assert.True(SaveLoadHandler.Exist(ShopMileageController.KEY_TIME_RESET));
        var offers = Shop.MileageItems.Select(o => o.typeDetail).ToList();
        RestartLiveOps();
        // The same items after a restart show that the saved offers were loaded and not drawn
        // anew.
        Assert.Equal(offers, ShopMileageController.instance.MileageItems.Select(o => o.typeDetail));
    }

    [Fact]
    public void A_paid_redraw_takes_its_price_keeps_the_month_and_needs_the_points()
    {
        var next = Shop.NextTime;
        // One point below the price of 500, which the 600 to 100 step further down confirms.
        Wallet.mileagePoint = 499;
        Shop.ResetMileageShop();
        Assert.Empty(Sent());
        Assert.False(Shop.CanResetMileageSHop());

        Wallet.mileagePoint = 600;
        // Moves the clock but stays in the month, so the new offers can only come from the paid
        // redraw and the next reset must not shift.
        SetLocalNow(new DateTime(2024, 3, 20, 9, 0, 0));
        var before = Shop.MileageItems;
        Shop.ResetMileageShop();
        Assert.NotSame(before, Shop.MileageItems);
        Assert.Equal(100, Wallet.mileagePoint);
        Assert.Equal(next, Shop.NextTime);
        var sent = LastSent<CSUpdateShopMileage>();
        // The message carries the wallet after the price was taken and the shop's current stamp.
        Assert.Equal((100L, Shop.Time), (sent.currency!.mileagePoint, sent.time));
        Assert.Equal(["ev9.1"], Sent());
    }

    /// <summary>
    /// Pairs each offer kind with the item lists its purchase must send. Kind 0, a character, also
    /// sends weapons, armors and helmets; the others send only their own list.
    /// </summary>
    public static TheoryData<int, string> KindsAndLists => new()
    {
        { 0, "characters weapons armors helmets" },
        { 1, "weapons" },
        { 2, "armors" },
        { 3, "helmets" },
        { 4, "vehicles" },
    };

    [Theory]
    [MemberData(nameof(KindsAndLists))]
    public void A_purchase_grants_the_item_through_the_wallet_sends_the_kinds_lists_and_cannot_be_repeated(int kind, string lists)
    {
        // Needs an offer not yet owned, since an owned one would pay points back and spoil the
        // wallet check; First throws if there is none.
        var offer = Shop.MileageItems.First(o => o.type == kind && !Shop.IsDuplicateItem(o));
        var price = offer.GetMileagePoint();
        Assert.True(price > 0);
        Wallet.mileagePoint = price - 1;
        Shop.BuyMileageItem(offer);
        Assert.False(offer.bought);

        // Seven points beyond the price, so a remainder of exactly 7 proves that the price was
        // taken once and nothing was paid back.
        Wallet.mileagePoint = price + 7;
        ResourceValue? granted = null;
        Shop.onBuyMileageItem += v => granted = v;
        Shop.BuyMileageItem(offer);
        Assert.True(offer.bought);
        Assert.True(Shop.IsDuplicateItem(offer));
        Assert.Equal(7, Wallet.mileagePoint);
        // A newly unlocked item is reported with the value -1, where a duplicate reports the
        // points it paid; the type depends on both the kind and the rank.
        Assert.Equal(((int)GachaController.StarKind((RESOURCE_KIND_SIMPLE)kind, offer.GetRank()), offer.typeDetail, -1d), (granted!.Value.type, granted.Value.typeDetail, granted.Value.value));
        var sent = LastSent<CSUpdateShopMileage>();
        // Lists which parts of the message are filled, in the fixed order used by the expected
        // text.
        var present = new List<string>();
        if (sent.characterInfs is not null) present.Add("characters");
        if (sent.weapons is not null) present.Add("weapons");
        if (sent.armors is not null) present.Add("armors");
        if (sent.helmets is not null) present.Add("helmets");
        if (sent.vehicleInfs is not null) present.Add("vehicles");
        Assert.Equal(lists, string.Join(" ", present));
        Assert.Equal(7, sent.currency!.mileagePoint);
        Assert.True(sent.mileageItems!.Single(o => o.id == offer.id).bought);

        // bought: refused even with the points
        Wallet.mileagePoint = price * 2;
        Shop.BuyMileageItem(offer);
        Assert.Equal(price * 2, Wallet.mileagePoint);
        RestartLiveOps();
        Assert.True(ShopMileageController.instance.MileageItems.Single(o => o.id == offer.id).bought);
    }

    [Fact]
    public void Buying_an_owned_item_takes_the_price_and_pays_its_duplicate_points_back()
    {
        var offer = Shop.MileageItems.First(o => o.type == 0);
        // Makes sure the item is owned, so the purchase takes the duplicate path.
        if (!Shop.IsDuplicateItem(offer)) CharacterDataController.instance.UnLockCharacter(offer.typeDetail);
        var price = offer.GetMileagePoint();
        var points = GetDuplicate(offer.GetRank());
        // Exactly the price, so whatever is in the wallet afterwards is the duplicate points
        // alone.
        Wallet.mileagePoint = price;
        ResourceValue? granted = null;
        Shop.onBuyMileageItem += v => granted = v;
        Shop.BuyMileageItem(offer);
        Assert.True(offer.bought);
        Assert.Equal(points, Wallet.mileagePoint);
        Assert.Equal(points, granted!.Value.value);
    }

    /// <summary>
    /// Reads the expected points straight from the sheet, independently of the shop; a rank other
    /// than 3 or 4 falls to the five-star value.
    /// </summary>
    private static long GetDuplicate(int rank)
    {
        var row = DuplicatePointSheet.Get(1);
        return rank switch { 3 => row.stars3, 4 => row.stars4, _ => row.stars5 };
    }

    [Fact]
    public void A_server_copy_short_of_offers_is_refused_and_logged_and_a_full_one_survives_the_snapshot()
    {
        var logs = new List<string>();
        Debug.LogReceived += (_, text) => logs.Add(text);
        var local = Shop.MileageItems.Select(o => o.typeDetail).ToList();
        // One offer where ten are needed: the copy is refused as a whole, the local offers stay,
        // and the log names the count.
        Shop.UpdateDataFromServer(new MileageShop { mileages = [new Mileage { id = 0, type = 0, typeDetail = 1 }], lastAccess = AdDay.NowMs });
        Assert.Equal(local, Shop.MileageItems.Select(o => o.typeDetail));
        Assert.Single(logs, l => l.Contains("1 of the 10 mileage offers"));
        Shop.UpdateDataFromServer(null);

        Shop.MileageItems[3].bought = true;
        var data = new UserData();
        new MileageShopPart().Build(data);
        // Clears the live mark after the snapshot was built, so only Apply can bring it back.
        Shop.MileageItems[3].bought = false;
        new MileageShopPart().Apply(data);
        Assert.True(ShopMileageController.instance.MileageItems[3].bought);
        Assert.Equal(local, ShopMileageController.instance.MileageItems.Select(o => o.typeDetail));
    }

    [Fact]
    public void The_home_badge_lights_for_a_new_months_offers_and_an_exchange_tab_selected_clears_its_mark()
    {
        var badges = MenuNotificationController.instance;
        Assert.False(badges.ShopNiti.isNotiMileage);
        Assert.Equal(Shop.NextTime, badges.ShopNiti.timeResetMileage);
        SetLocalNow(new DateTime(2024, 4, 2, 9, 0, 0));
        // The new month has come but the offers are not drawn yet, so the badge must stay off
        // until GetMileageShop has run.
        badges.CheckDataTimeNotiShop();
        Assert.False(badges.ShopNiti.isNotiMileage);
        Shop.GetMileageShop();
        badges.CheckDataTimeNotiShop();
        Assert.True(badges.ShopNiti.isNotiMileage);
        // The badge remembers the reset time it last saw, which must now follow the shop's new
        // one.
        Assert.Equal(Shop.NextTime, badges.ShopNiti.timeResetMileage);

        Assert.True(badges.ShopNiti.isNotiExchanges[2]);
        // Selecting a tab clears the mark of that tab only, as the check on tab 3 shows.
        ShopExchangeController.instance.RaiseSelectTab(2);
        Assert.False(badges.ShopNiti.isNotiExchanges[2]);
        Assert.True(badges.ShopNiti.isNotiExchanges[3]);
    }
}
