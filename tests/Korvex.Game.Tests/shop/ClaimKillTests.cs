/*
 * Runs one kill test per claim kind. Kind prepares the player's state for the named claim and
 * hands back two delegates: the claim itself, not yet run, and a reader of the claim's own state.
 * The test reads Holdings, runs the claim, reads both again, then restarts the live-ops
 * controllers and compares that text with a fresh reading. The order matters: setup must be
 * finished before the first reading, and nothing may save between the claim and the restart, or a
 * claim that forgets to save would go unnoticed.
 */
using Korvex.Game.Tests.LiveOps;
namespace Korvex.Game.Tests.Shop;

/// <summary>
/// A claim and all it pays survive a kill: each claim kind of the shop, the ads, the wheel, the pass and the
/// offers is taken, the process ends without another save, and a restart reading only the saved files finds
/// the same wallet, stores, items and claim state as the moment after the claim.
/// </summary>
public sealed class ClaimKillTests : LiveOpsFixture
{
    /// <summary>
    /// Read through the static instance on each use, so a reading taken after a restart goes to the
    /// controller that is current then.
    /// </summary>
    private static ResourceController Goods => ResourceController.instance;

    // every item owned, so each star reward comes back as mileage points: the pay most easily left unsaved
    private static void OwnAll()
    {
        // The sheet keys are the item ids, so unlocking each key covers the whole table; the four
        // loops below do the same for their kinds.
        foreach (var id in CharacterInfoSheet.GetDictionary().Keys) GameServices.Shop.Unlock(RESOURCE_KIND_SIMPLE.ResourceCharacter, id);
        foreach (var id in WeaponInfoSheet.GetDictionary().Keys) GameServices.Shop.Unlock(RESOURCE_KIND_SIMPLE.ResourceWeapon, id);
        foreach (var id in ArmorInfoSheet.GetDictionary().Keys) GameServices.Shop.Unlock(RESOURCE_KIND_SIMPLE.ResourceArmor, id);
        foreach (var id in HelmetInfoSheet.GetDictionary().Keys) GameServices.Shop.Unlock(RESOURCE_KIND_SIMPLE.ResourceHelmet, id);
        foreach (var id in VehicleInfoSheet.GetDictionary().Keys) GameServices.Shop.Unlock(RESOURCE_KIND_SIMPLE.ResourceVehicle, id);
    }

    /// <summary>What the player holds: the wallet, every material, the pass points, the tickets and the owned items.</summary>
    private static string Holdings()
    {
        // Builds one text from the live controllers, so two readings can be compared as strings
        // and a mismatch shows the differing line.
        var c = Goods.currency;
        var lines = new List<string> { $"gold {c.gold} gem {c.gem} energy {c.energy} mileage {c.mileagePoint} boxes {c.supplyBox}" };
        // Range takes a start and a count, so this reads the values of kinds 2 to 61.
        lines.Add("materials " + string.Join(",", Enumerable.Range(2, 60).Select(k => Goods.GetCurrentValue(k))));
        lines.Add($"pass points {BattlePassController.instance.Point} tickets {AdLuckySpinController.instance.NumTicket}");
        // Lists only the owned ids, in the order of the sheet's keys; the lines below do the same
        // for the other kinds.
        lines.Add("soldiers " + string.Join(",", CharacterInfoSheet.GetDictionary().Keys.Where(CharacterDataController.instance.IsUnLockCharacter)));
        lines.Add("weapons " + string.Join(",", WeaponInfoSheet.GetDictionary().Keys.Where(EquipmentController.instance.IsUnLockWeapon)));
        lines.Add("armors " + string.Join(",", ArmorInfoSheet.GetDictionary().Keys.Where(EquipmentController.instance.IsUnLockArmor)));
        lines.Add("helmets " + string.Join(",", HelmetInfoSheet.GetDictionary().Keys.Where(EquipmentController.instance.IsUnLockHelmet)));
        lines.Add("vehicles " + string.Join(",", VehicleInfoSheet.GetDictionary().Keys.Where(VehicleController.instance.IsUnLockVehicle)));
        return string.Join("\n", lines);
    }

    private static string Join<T>(IEnumerable<T> values) => string.Join(",", values);

    /// <summary>Takes the claim and returns how its own state reads (taken, spent, counted).</summary>
    private (Action claim, Func<string> state) Kind(string kind)
    {
        var pass = BattlePassController.instance;
        var wheel = AdLuckySpinController.instance;
        switch (kind)
        {
            case "banner pull":
                // Gems are set here and not in the claim, so the reading taken before the claim
                // already holds them and only the pull itself can change it.
                Goods.currency.gem = 100_000;
                return (ShopCharacterController.Pull1, () => Join([BannerGuaranteedController.instance.GetGuaranteedPull(BannerType.Soldier)!.progress]));
            case "banner ten-pull":
                Goods.currency.gem = 100_000;
                return (ShopVehicleController.Pull10, () => Join([BannerGuaranteedController.instance.GetGuaranteedPull(BannerType.Vehicle)!.progress]));
            case "free pull by ad":
                // Marks the ad item claimable directly, without counting any ads; the state then
                // reads both the ad item and the pity progress, since the pull can move either.
                BannerAdController.instance.GetAdItem(BannerType.Weapon)!.state = (int)RewardState.CanClaim;
                return (() => BannerAdController.instance.PullAdBanner(BannerType.Weapon),
                    () => Join([BannerAdController.instance.GetAdItem(BannerType.Weapon)!.state, BannerGuaranteedController.instance.GetGuaranteedPull(BannerType.Weapon)!.progress]));
            case "ad toward a free pull":
                // The half second is part of the claim, so whatever completes in that time is
                // already in the reading that the restart must reproduce.
                return (() => { BannerAdController.instance.UpdateAdBanner(BannerType.Armor); Seconds(0.5f); },
                    () => Join([BannerAdController.instance.GetAdItem(BannerType.Armor)!.currentAd]));
            case "pity claim":
                // Brings the pity counter to its maximum during setup, which leaves only the
                // taking of the reward to the claim.
                BannerGuaranteedController.instance.Update(BannerType.Soldier, BannerGuaranteedController.instance.GetMaxPull());
                return (() => BannerGuaranteedController.instance.Claim(BannerType.Soldier),
                    () => Join([BannerGuaranteedController.instance.GetGuaranteedPull(BannerType.Soldier)!.state]));
            case "gem pack":
                // The pack's own mark is read from the first-payment state, so the test also
                // covers that a gem purchase keeps that state across the restart.
                return (() => ShopGemController.instance.BuyGem(ShopGemController.GemType.Gem_3), () => Join([FirstTimePaymentController.instance.State]));
            case "starter pack":
                return (() => StarterPackController.instance.BuyPack(2), () => Join(StarterPackController.instance.Boughts));
            case "first-purchase weapon":
                FirstTimePaymentController.instance.UpdateState((int)RewardState.CanClaim);
                return (() => FirstTimePaymentController.instance.ClaimWeapon(0), () => Join([FirstTimePaymentController.instance.State]));
            case "mileage offer":
                var offer = ShopMileageController.instance.MileageItems[0];
                // Exactly the price. As OwnAll has unlocked the item, the wallet goes from the
                // price to the duplicate points paid back, and that difference is what counts as
                // pay.
                Goods.currency.mileagePoint = offer.GetMileagePoint();
                return (() => ShopMileageController.instance.BuyMileageItem(offer), () => Join(ShopMileageController.instance.MileageItems.Select(m => m.bought)));
            case "mileage redraw":
                Goods.currency.mileagePoint = ShopMileageController.GetMileagePointToReset();
                // A redraw replaces the offers instead of marking one bought, so the state lists
                // kind and item of each offer.
                return (ShopMileageController.instance.ResetMileageShop, () => Join(ShopMileageController.instance.MileageItems.Select(m => $"{m.type}:{m.typeDetail}")));
            case "exchange offer":
                var item = ShopExchangeController.instance.ExchangeItems[0][0];
                // One more than each price, so neither currency can block the purchase and one of
                // each is left over.
                Goods.currency.gold = item.gold + 1;
                Goods.currency.gem = item.gem + 1;
                return (() => ShopExchangeController.instance.BuyExchangeItem(0, item), () => Join(ShopExchangeController.instance.ExchangeItems[0].Select(e => e.bought)));
            case "rank-up offer":
                HighestChapter(1);
                // Completing the node comes before the offer is fetched, because the next line
                // relies on an offer being there.
                RankUpOfferController.instance.CompleteNode(0, -1);
                var rankUp = RankUpOfferController.instance.GetRankUpOffer()!;
                Goods.currency.gem = 100_000;
                return (() => RankUpOfferController.instance.BuyRankUpOffer(rankUp),
                    () => Join([CharacterDataController.instance.GetCharacter(0)!.rank, RankUpOfferController.instance.RankUpOfferData.rankUpOffers?.Count ?? 0]));
            case "supply ad":
                AdRewardController.instance.AdGiftItems[0].state = (int)RewardState.CanClaim;
                return (() => AdRewardController.instance.Claim(0), () => Join(AdRewardController.instance.AdGiftItems.Select(g => g.state)));
            case "supply ad watched":
                // Only progress is made here, so the state pairs each item's state with its ad
                // count, and the theory row expects no pay.
                return (() => { AdRewardController.instance.UpdateProgress(1); Seconds(0.5f); }, () => Join(AdRewardController.instance.AdGiftItems.Select(g => $"{g.state}:{g.currentAd}")));
            case "emergency supply":
                // The slot gets a known reward of 5 books and is made claimable, so the case does
                // not depend on what was drawn.
                var slot = AdEmergencyController.instance.Items[0];
                (slot.resourceType, slot.amount, slot.state) = ((int)RESOURCE_TYPE.BASIC_TACTICS_BOOK, 5, (int)RewardState.CanClaim);
                return (() => AdEmergencyController.instance.Claim(0), () => Join(AdEmergencyController.instance.Items.Select(s => $"{s.state}:{s.resourceType}")));
            case "wheel spin":
                // Ten tickets for ten spins, added before the first reading. Tickets are also part
                // of Holdings, so spending them shows there too.
                wheel.AddTicket(10);
                return (wheel.Spin10, () => Join([wheel.NumTicket]));
            case "wheel milestone":
                wheel.ListLuckyTicketItemState[0] = (int)RewardState.CanClaim;
                return (() => wheel.ClaimItem(0), () => Join(wheel.ListLuckyTicketItemState));
            case "wheel ad ticket":
                wheel.LuckyAdTicketItem.state = (int)RewardState.CanClaim;
                return (wheel.ClaimAdItem, () => Join([wheel.LuckyAdTicketItem.state]));
            case "pass quest":
                pass.battlePassQuestDailyContainer.battlePasses[0].state = (int)BattlePassState.CanClaim;
                return (() => pass.ClaimBattlePassQuestReward(0, 0), () => Join(pass.battlePassQuestDailyContainer.battlePasses.Select(q => $"{q.id}:{q.state}")));
            case "pass tracks":
                // The pass is bought and the points for entry 9 are added during setup, so one
                // claim can take rewards from both the normal and the paid list.
                pass.BuyBattlePass();
                pass.IncreasePoint(pass.GetPointRequireNormal(9));
                return (pass.ClaimBattlePassReward, () => Join(pass.listNormalReward.Concat(pass.listBattlePassReward).Select(r => r.state)));
            case "pass bought":
                // Buying the pass alone must leave Holdings unchanged; its only trace is the
                // purchase state, hence false in the theory row.
                return (pass.BuyBattlePass, () => Join([(int)pass.PurchaseSateEnum]));
            case "career rank":
                // The first two arguments pick the same career rank that the claim and the state
                // reader use.
                CareerRankController.instance.CompleteLastNode(2, 1, false, 3, 14);
                return (() => CareerRankController.instance.ClaimReward(2, 1, 0), () => Join(CareerRankController.instance.GetCareerRank(2, 1).states));
            case "commander supplies":
                Midnight(new DateTime(2024, 3, 5, 0, 0, 1));
                return (() => CommanderSupllyController.instance.ClaimCommanderSupply(), () => Join(CommanderSupllyController.instance.ListCommanderSupply.Select(s => s.state)));
        }
        // A name without a case fails the test at once instead of passing with nothing claimed.
        throw new ArgumentException(kind);
    }

    /// <summary>
    /// The second value says whether the claim must change Holdings. It is false for the two
    /// ad-progress kinds and for buying the pass, which move only their own state.
    /// </summary>
    [Theory]
    [InlineData("banner pull", true)]
    [InlineData("banner ten-pull", true)]
    [InlineData("free pull by ad", true)]
    [InlineData("ad toward a free pull", false)]
    [InlineData("pity claim", true)]
    [InlineData("gem pack", true)]
    [InlineData("starter pack", true)]
    [InlineData("first-purchase weapon", true)]
    [InlineData("mileage offer", true)]
    [InlineData("mileage redraw", true)]
    [InlineData("exchange offer", true)]
    [InlineData("rank-up offer", true)]
    [InlineData("supply ad", true)]
    [InlineData("supply ad watched", false)]
    [InlineData("emergency supply", true)]
    [InlineData("wheel spin", true)]
    [InlineData("wheel milestone", true)]
    [InlineData("wheel ad ticket", true)]
    [InlineData("pass quest", true)]
    [InlineData("pass tracks", true)]
    [InlineData("pass bought", false)]
    [InlineData("career rank", true)]
    [InlineData("commander supplies", true)]
    public void A_kill_right_after_a_claim_keeps_the_claim_and_all_it_paid(string kind, bool pays)
    {
        // These steps come before Kind, because its cases read offers and characters that depend
        // on the chapter and on what is owned.
        HighestChapter(1);
        CharacterDataController.instance.UnLockCharacter(0);
        OwnAll();
        // Calling Kind already runs the case's setup; the claim waits until it is invoked below.
        var (claim, state) = Kind(kind);
        var before = Holdings();

        claim();
        var after = Holdings() + "\nstate " + state();
        // Compares two flags, so it fails both when a paying claim pays nothing and when a
        // non-paying one changes the holdings. Without it, a claim that was refused would pass the
        // restart check trivially.
        Assert.True(pays == (before != Holdings()), $"{kind}: {(pays ? "paid nothing" : "paid")}");

        RestartLiveOps();
        // The expected text was built before the restart, so it cannot be affected by what the
        // restart loads.
        Assert.Equal(after, Holdings() + "\nstate " + state());
    }
}
