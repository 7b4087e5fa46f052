/*
 * Tests the rank-up offers: a completed node records which soldier and vehicle took part, the next
 * draw turns that into one offer, and a purchase or an outdated rank removes it. Two conditions
 * stand before a draw: the play count must have reached the record's target, and fewer than three
 * offers may have been shown that day. The tests drive the first through SetNumPlay and the day
 * through SetLocalNow, so a later offer on the same day takes the order SetNumPlay, CompleteNode,
 * GetRankUpOffer.
 */
using Korvex.Game.Net.Snapshot;
using Korvex.Game.Tests.LiveOps;
namespace Korvex.Game.Tests.Shop;

/// <summary>The rank-up offers: the gate and the day, the kinds drawn by weight, prices and discounts, purchases and the rank check.</summary>
public sealed class RankUpOfferTests : LiveOpsFixture
{
    private static RankUpOfferController Offers => RankUpOfferController.instance;
    private static RankUpOfferData Record => Offers.RankUpOfferData;

    /// <summary>
    /// xUnit builds a new instance for each test, so this runs before each one. Offers need the
    /// first chapter finished, and soldier 0 and vehicle 0 are the owned items they can be drawn
    /// for.
    /// </summary>
    public RankUpOfferTests()
    {
        HighestChapter(1);
        CharacterDataController.instance.UnLockCharacter(0);
        VehicleController.instance.UnLockVehicle(0);
    }

    /// <summary>A node with soldier 0 played to the gate: the play count reaches the record's target.</summary>
    private static void Node(int vehicleId)
    {
        Offers.CompleteNode(0, vehicleId);
        while (ChapterDataController.instance.NumPlay < Record.target) Offers.CompleteNode(0, vehicleId);
    }

    [Fact]
    public void Soldier_0_in_a_zone_without_a_vehicle_is_offered_its_rank_up()
    {
        // A vehicle id of -1 means no vehicle, which leaves the soldier as the one kind that can
        // be drawn, so the result does not depend on chance.
        Offers.CompleteNode(0, -1);
        Assert.True(Offers.IsShowRankUpOffer());
        var offer = Offers.GetRankUpOffer();
        Assert.NotNull(offer);
        Assert.Equal((RankUpOfferType.Soldier, 0, -1, 4, RankUpSaleType.Sale25), (offer!.Type, offer.id, offer.uniqueId, offer.rank, offer.GetSaleType()));
        // The offer ends with the local day, at midnight.
        Assert.Equal(DateTimeUtil.GetMiliSecondFromDateTime(new DateTime(2024, 3, 5)), offer.expireTime);
        // the pending ids are spent: no second offer until another node
        Assert.False(Offers.IsShowRankUpOffer());
        Assert.Null(Offers.GetRankUpOffer());

        // the only kinds left are the vehicle (none in this zone) and training gear: no offer, the ids stay
        ChapterDataController.instance.CompleteNode(0, true, 0, 0, []);
        // Brings the play count up to the target again, so that the null offer below comes from
        // the lack of a kind and not from a closed gate.
        SetNumPlay(Record.target);
        Offers.CompleteNode(0, -1);
        Assert.Null(Offers.GetRankUpOffer());
        Assert.True(Offers.IsShowRankUpOffer());
    }

    /// <summary>
    /// Calls the chapter data directly and not Offers.CompleteNode, so the tests choose which node
    /// the offer controller handles. A count already at n is left as it is.
    /// </summary>
    private static void SetNumPlay(int n)
    {
        while (ChapterDataController.instance.NumPlay < n) ChapterDataController.instance.CompleteNode(0, true, 0, 0, []);
    }

    [Fact]
    public void At_most_three_offers_a_day_and_the_first_node_of_the_next_day_opens_the_gate_at_once()
    {
        var weapon = EquipmentController.instance.UnLockWeapon(WeaponInfoSheet.GetDictionary().Keys.First(k => k >= 6 && WeaponInfoSheet.Get(k).rankStart == 3), -1);
        EquipmentController.instance.SelectEquipmentForCharacter(weapon, CharacterDataController.instance.GetCharacter(0)!);
        var kinds = new List<RankUpOfferType>();
        for (var i = 0; i < 4; i++)
        {
            SetNumPlay(Record.target);
            Offers.CompleteNode(0, 0);
            if (Offers.GetRankUpOffer() is { } o) kinds.Add(o.Type);
        }
        Assert.Equal(3, kinds.Count);
        Assert.Equal(3, kinds.Distinct().Count());
        Assert.Equal(3, Record.numShowDuringDay);
        // Running out of kinds leaves this true, as the zone without a vehicle shows, so false
        // here comes from the daily limit.
        Assert.False(Offers.IsShowRankUpOffer());

        SetLocalNow(new DateTime(2024, 3, 5, 8, 0, 0));
        // The first node of a new day clears the offers and sets the target to the present play
        // count, so no further plays are needed.
        Offers.CompleteNode(0, 0);
        Assert.Equal(ChapterDataController.instance.NumPlay, Record.target);
        Assert.Empty(Record.rankUpOffers!);
        Assert.True(Offers.IsShowRankUpOffer());
        Assert.NotNull(Offers.GetRankUpOffer());
    }

    [Fact]
    public void While_the_first_chapter_is_unfinished_nodes_change_nothing_and_a_year_turn_is_a_new_day()
    {
        HighestChapter(0);
        Offers.CompleteNode(0, 0);
        Assert.Equal(-1, Record.characterId);
        Assert.Empty(Sent());

        HighestChapter(1);
        // Only two and a half hours pass, but the day of the month falls from 31 to 1 and the day
        // of the year from 366 to 1. A check for a larger day number would miss this new day.
        SetLocalNow(new DateTime(2024, 12, 31, 22, 0, 0));
        Offers.CompleteNode(0, 0);
        Assert.NotNull(Offers.GetRankUpOffer());
        SetLocalNow(new DateTime(2025, 1, 1, 0, 30, 0));
        Offers.CompleteNode(0, 0);
        Assert.Empty(Record.rankUpOffers!);
        Assert.Equal(0, Record.numShowDuringDay);
    }

    [Fact]
    public void With_a_seeded_source_the_kinds_come_by_their_weights_among_those_that_qualify()
    {
        var weapon = EquipmentController.instance.UnLockWeapon(WeaponInfoSheet.GetDictionary().Keys.First(k => k >= 6 && WeaponInfoSheet.Get(k).rankStart == 3), -1);
        EquipmentController.instance.SelectEquipmentForCharacter(weapon, CharacterDataController.instance.GetCharacter(0)!);
        // A fixed seed makes the 300 draws the same on every run, so the ranges below cannot fail
        // by chance.
        EngineRandom.UseSource(new Random(21));
        var counts = new Dictionary<RankUpOfferType, int>();
        for (var day = 0; day < 300; day++)
        {
            SetLocalNow(new DateTime(2024, 3, 4, 10, 0, 0).AddDays(day));
            Offers.CompleteNode(0, 0);
            var o = Offers.GetRankUpOffer()!;
            NetworkController.instance.ClearOutbox();
            counts[o.Type] = counts.GetValueOrDefault(o.Type) + 1;
        }
        // soldier 4, weapon 2, vehicle 1 qualify (armor and helmet are training gear): 4/7, 2/7, 1/7
        Assert.Equal([RankUpOfferType.Soldier, RankUpOfferType.Weapon, RankUpOfferType.Vehicle], counts.Keys.Order());
        // Of 300 draws the weights predict about 171, 86 and 43; the ranges leave room around
        // these.
        Assert.InRange(counts[RankUpOfferType.Soldier], 140, 205);
        Assert.InRange(counts[RankUpOfferType.Weapon], 60, 115);
        Assert.InRange(counts[RankUpOfferType.Vehicle], 20, 68);
    }

    /// <summary>
    /// The price keeps 75, 50 or 25 percent of 250 and drops the fraction: 187.5 becomes 187 and
    /// 62.5 becomes 62.
    /// </summary>
    [Theory]
    [InlineData(RankUpSaleType.Sale25, 187)]
    [InlineData(RankUpSaleType.Sale50, 125)]
    [InlineData(RankUpSaleType.Sale75, 62)]
    public void A_full_price_of_250_is_discounted_by_the_sale(RankUpSaleType sale, int price)
    {
        var rows = RankUpOfferSheet.GetDictionary().ToDictionary(p => p.Key, p => p.Value);
        // Type 0 reads the soldier price. The other kinds cost 1, so taking the wrong column would
        // show at once.
        rows[4] = new RankUpOfferSheet { rank = 4, soldier = new(250), weapon = new(1), armor = new(1), helmet = new(1), vehicle = new(1) };
        RankUpOfferSheet.SetDictionary(rows);
        var offer = new RankUpOffer { type = 0, rank = 4, saleType = (int)sale };
        Assert.Equal((250, price), (Offers.GetGemNotForSale(offer), Offers.GetGemToBuy(offer)));
    }

    /// <summary>
    /// The discount depends on numShow before the draw, which then goes up by one: 8 still gives
    /// Sale25, 9 and 29 give Sale50, 30 and 31 give Sale75. Starting at 8, the first draw is
    /// therefore Sale25 and the second, at 9, is Sale50.
    /// </summary>
    [Theory]
    [InlineData(8, RankUpSaleType.Sale25, RankUpSaleType.Sale50, 0)]
    [InlineData(29, RankUpSaleType.Sale50, RankUpSaleType.Sale75, 0)]
    [InlineData(30, RankUpSaleType.Sale75, RankUpSaleType.Sale75, 9)]
    public void The_discount_follows_the_offers_since_the_last_purchase_and_a_purchase_resets_it(int numShow, RankUpSaleType first, RankUpSaleType second, int afterBuy)
    {
        Record.numShow = numShow;
        Offers.CompleteNode(0, 0);
        var a = Offers.GetRankUpOffer()!;
        SetNumPlay(Record.target);
        Offers.CompleteNode(0, 0);
        var b = Offers.GetRankUpOffer()!;
        Assert.Equal((first, second), (a.GetSaleType(), b.GetSaleType()));

        ResourceController.instance.currency.gem = 10_000;
        NetworkController.instance.ClearOutbox();
        var rank = b.Type == RankUpOfferType.Soldier ? CharacterDataController.instance.GetCharacter(0)!.rank : VehicleController.instance.GetVehicleInf(0)!.rank;
        Offers.BuyRankUpOffer(b);
        // Buying at Sale75 sets the count to 9, so the next offer starts at Sale50; buying at
        // Sale50 sets it to 0. Rows 29 and 30 take the first branch, row 8 the second.
        Assert.Equal(numShow + 2 >= 30 && b.GetSaleType() == RankUpSaleType.Sale75 ? 9 : afterBuy, Record.numShow);
        Assert.Equal(10_000 - Offers.GetGemToBuy(b), ResourceController.instance.currency.gem);
        var raised = b.Type == RankUpOfferType.Soldier ? CharacterDataController.instance.GetCharacter(0)!.rank : VehicleController.instance.GetVehicleInf(0)!.rank;
        Assert.Equal(rank + 1, raised);
        Assert.Single(Record.rankUpOffers!);
        var sent = AllSent<CSUpdateRankUpOffer>().Last();
        Assert.NotNull(sent.currency);
        Assert.Equal(b.Type == RankUpOfferType.Soldier, sent.characterInf is not null);
        Assert.Equal(b.Type == RankUpOfferType.Vehicle, sent.vehicleInf is not null);
        Assert.Contains("ev20.1", Sent());

        // bought: no second rank-up for the same offer
        var gems = ResourceController.instance.currency.gem;
        Offers.BuyRankUpOffer(b);
        Assert.Equal(gems, ResourceController.instance.currency.gem);
    }

    [Fact]
    public void An_offer_whose_item_was_ranked_up_elsewhere_leaves_at_the_next_listing_and_the_record_survives_the_snapshot()
    {
        Offers.CompleteNode(0, -1);
        var offer = Offers.GetRankUpOffer()!;
        var listed = new List<int>();
        Offers.onGetListRankUpOffer += l => listed.Add(l?.Count ?? -1);
        Offers.GetListRankUPOffer();
        CharacterDataController.instance.UpgradeRankFree(CharacterDataController.instance.GetCharacter(offer.id)!);
        NetworkController.instance.ClearOutbox();
        Offers.GetListRankUPOffer();
        Assert.Equal([1, 0], listed);
        Assert.Equal(["ev20.1"], Sent());

        var data = new UserData();
        Record.numShow = 17;
        new RankUpOfferPart().Build(data);
        // Clearing the count between Build and Apply proves that 17 comes back from the data and
        // not from the record.
        Record.numShow = 0;
        new RankUpOfferPart().Apply(data);
        Assert.Equal(17, RankUpOfferController.instance.RankUpOfferData.numShow);
        RestartLiveOps();
        Assert.Equal(17, RankUpOfferController.instance.RankUpOfferData.numShow);
    }
}
