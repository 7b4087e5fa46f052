/*
 * Tests the shop's controllers without its screen: gem packs, starter packs and the first-purchase
 * bonus, plus a draw that finds no item. A purchase of either kind of pack also tells the bonus
 * controller, which moves from 0 to 1 on the first one and sends its own message ahead of the
 * purchase's. Several checks therefore rely on the order of Sent, and the tests that compare
 * message names call ClearSent after their setup so that only the action's messages count.
 */
namespace Korvex.Game.Tests.Shop;

/// <summary>Gem packs, starter packs and the first-purchase bonus: what each grants, keeps and sends.</summary>
[Collection("Engine")]
public sealed class ShopOfferTests : ItemsFixture
{
    private static FirstTimePaymentController Payment => FirstTimePaymentController.instance;
    private static StarterPackController Packs => StarterPackController.instance;

    private static List<string> SentNames() => Sent.Select(m => m.EventName).ToList();

    [Fact]
    public void A_gem_pack_adds_its_gems_opens_the_bonus_once_and_sends_the_whole_64_bit_total()
    {
        // Above 2,147,483,647, the largest 32-bit int, so a total narrowed on the way to the
        // message would come out wrong.
        Goods.currency.gem = 3_000_000_000;
        ClearSent();
        var bought = new List<ResourceValue>();
        ShopGemController.instance.onBuyGemSuccess += bought.Add;

        ShopGemController.instance.BuyGem(ShopGemController.GemType.Gem_2);

        Assert.Equal(3_000_000_000 + ShopGemSheet.Get(1).gem, Goods.currency.gem);
        Assert.Equal(["ev12.2", "ev12.3"], SentNames());
        Assert.Equal(Goods.currency.gem, ((CSBuyGem)Sent[1].Message).gem);
        Assert.Equal((int)RESOURCE_TYPE.GEM, Assert.Single(bought).type);
        Assert.Equal(ShopGemSheet.Get(1).gem, bought[0].value);
        Assert.Equal(RewardState.CanClaim, Payment.StateEnum);

        ClearSent();
        // The bonus is already open, so this purchase sends only its own message and the saved
        // state stays 1.
        ShopGemController.instance.BuyGem(ShopGemController.GemType.Gem_1);
        Assert.Equal(["ev12.3"], SentNames());
        Assert.Equal(1, SaveLoadHandler.Load<int>(FirstTimePaymentController.KEY_FIRST_TIME_PAYMENT));
    }

    // start state, what happens, the state after, the messages sent
    [Theory]
    [InlineData(0, "purchase", 1, "ev12.2")]
    [InlineData(1, "purchase", 1, "")]
    [InlineData(2, "purchase", 2, "")]
    [InlineData(0, "claim 0", 0, "")]
    [InlineData(1, "claim 0", 2, "ev12.2")]
    [InlineData(1, "claim outside", 1, "")]
    [InlineData(1, "claim -1", 1, "")]
    [InlineData(2, "claim 0", 2, "")]
    [InlineData(2, "server 0", 0, "")]
    [InlineData(0, "server 2", 2, "")]
    public void First_purchase_states(int start, string what, int after, string sent)
    {
        // A purchase moves the state from 0 to 1 and a claim from 1 to 2; in the other states
        // those calls change nothing and send nothing. The server's value replaces the state, even
        // 2 with 0, and is not sent back.
        Payment.UpdateState(start);
        ClearSent();
        switch (what.Split(' '))
        {
            case ["purchase"]: Payment.OnPurchase(); break;
            // The count is one past the last index, the nearest value a claim must refuse. This
            // case has to stand before the general claim, which would try to parse the word as a
            // number.
            case ["claim", "outside"]: Payment.ClaimWeapon(Payment.GetNumWeapon()); break;
            case ["claim", var i]: Payment.ClaimWeapon(int.Parse(i)); break;
            case ["server", var s]: Payment.UpdateDataFromServer(int.Parse(s)); break;
        }
        Assert.Equal(after, Payment.State);
        Assert.Equal(sent.Length == 0 ? [] : sent.Split(' ').ToList(), SentNames());
        // A missing save counts as state 0, so the check holds whether or not 0 was ever written.
        Assert.Equal(after, SaveLoadHandler.Exist(FirstTimePaymentController.KEY_FIRST_TIME_PAYMENT) ? SaveLoadHandler.Load<int>(FirstTimePaymentController.KEY_FIRST_TIME_PAYMENT) : 0);
    }

    [Fact]
    public void The_bonus_lists_every_5_star_weapon_and_a_claimed_one_is_unlocked_or_pays_its_mileage()
    {
        var ids = WeaponInfoSheet.GetDictionary().Where(p => p.Value.rankStart == 5).Select(p => p.Key).Order().ToList();
        // Guards the next check, since two empty lists would be equal.
        Assert.NotEmpty(ids);
        Assert.Equal(ids, Payment.WeaponIds);

        Payment.UpdateState(1);
        var claimed = new List<ResourceValue>();
        Payment.onClaimWeapon += claimed.Add;
        // Owning the weapon beforehand sends the claim down the mileage path: the result keeps the
        // weapon's type and id, but its value is the points paid.
        GameServices.Shop.Unlock(RESOURCE_KIND_SIMPLE.ResourceWeapon, ids[0]);
        var before = Goods.currency.mileagePoint;
        Payment.ClaimWeapon(0);
        var result = Assert.Single(claimed);
        Assert.Equal(((int)RESOURCE_TYPE.WEAPON_5_STAR, ids[0]), (result.type, result.typeDetail));
        Assert.True(result.value > 0, "an owned weapon comes back as mileage points");
        Assert.Equal(before + (long)result.value, Goods.currency.mileagePoint);
        Assert.IsType<CSUpdateFirstTimePayment>(Sent[^1].Message);
        Assert.NotNull(((CSUpdateFirstTimePayment)Sent[^1].Message).weapons);
    }

    [Fact]
    public void Starter_pack_1_grants_its_row_and_one_4_star_item_of_each_kind_once()
    {
        var gold = Goods.currency.gold;
        var gem = Goods.currency.gem;
        var granted = new List<ResourceValue>();
        Packs.onBuyPack += granted.AddRange;
        ClearSent();

        Packs.BuyPack(1);

        var row = StarterPackSheet.Get(1);
        Assert.Equal([(int)RESOURCE_TYPE.GOLD, (int)RESOURCE_TYPE.GEM, 69, 78, 72, 75], granted.Select(r => r.type));
        // A draw that finds nothing gives typeDetail -1. Gold and gems come first and name no
        // item, so they are skipped.
        Assert.All(granted.Skip(2), r => Assert.True(r.typeDetail >= 0, "each star entry names a drawn item"));
        Assert.Equal(gold + row.gold, Goods.currency.gold);
        Assert.Equal(gem + row.gem, Goods.currency.gem);
        Assert.Equal(["ev12.2", "ev12.1"], SentNames());
        var message = (CSBuyStarterPack)Sent[1].Message;
        Assert.Equal([false, true, false], message.boughts!);
        Assert.Equal(Goods.currency.gem, message.currency!.gem);
        Assert.Equal([false, true, false], SaveLoadHandler.Load<bool[]>(StarterPackController.KEY));

        ClearSent();
        Packs.BuyPack(1);
        Assert.Empty(Sent);
        Assert.Equal(6, granted.Count);
    }

    [Fact]
    public void The_starter_tab_stays_while_any_pack_is_unbought_and_a_null_server_copy_keeps_the_local_flags()
    {
        Packs.BuyPack(0);
        Packs.BuyPack(2);
        Assert.True(Packs.IsShowStarterPack());
        Packs.UpdateDataFromServer(null);
        Assert.Equal([true, false, true], Packs.Boughts);
        Packs.BuyPack(1);
        Assert.False(Packs.IsShowStarterPack());
        // A copy from the server replaces the local flags, even bought ones, and a short one is
        // filled up with false: [true] becomes [true, false, false].
        Packs.UpdateDataFromServer([true]);
        Assert.Equal([true, false, false], Packs.Boughts);
    }

    [Fact]
    public void A_draw_of_a_rank_with_no_item_logs_once_grants_nothing_and_the_validator_refuses_the_table()
    {
        // Leaves the armor table without a row of start rank 5, so both the direct draw and the
        // reward route below must come up empty.
        var rows = ArmorInfoSheet.GetDictionary().Where(p => p.Value.rankStart != 5).ToDictionary(p => p.Key, p => p.Value);
        ArmorInfoSheet.SetDictionary(rows);
        var logs = new List<string>();
        Debug.LogReceived += (_, text) => logs.Add(text);
        var before = Goods.currency.mileagePoint;

        var first = GachaController.Gacha(RESOURCE_KIND_SIMPLE.ResourceArmor, 5, -1);
        var second = Goods.ConvertAndClaimReward(new ResourceValue((int)RESOURCE_TYPE.ARMOR_5_STAR, 1));

        foreach (var r in new[] { first, second }) Assert.Equal(((int)RESOURCE_TYPE.ARMOR_5_STAR, -1, 0.0), (r.type, r.typeDetail, (double)r.value));
        Assert.Equal(before, Goods.currency.mileagePoint);
        // Two failed draws, one log line: the same gap is reported once.
        Assert.Single(logs, l => l.Contains("no item of start rank 5"));
        Assert.Contains(DesignDataValidator.CheckLoaded(), p => p.Contains("ArmorInfos") && p.Contains("rank 5"));
    }
}
