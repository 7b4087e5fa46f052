/*
 * Checks the wallet, the energy that refills with time, and the upgrade goods held by
 * ResourceController. Energy gains a point per five minutes up to a cap of 110, counted from
 * lastUpdateEnergy, where 0 means that nothing is being counted. Loading happens when the
 * controller is first used, so a test that needs a certain saved wallet stores it before touching
 * ResourceController.instance. Time is moved through ClockSource, and Restart() makes the next use
 * load again.
 */
namespace Korvex.Game.Tests.Data.Profile;

[Collection("Engine")]
public sealed class WalletAndEnergyTests : ProfileFixture
{
    /// <summary>
    /// Read afresh on each use. The exact comparisons with it below hold only while the game clock
    /// stands still between two reads.
    /// </summary>
    private long NowMs => DateTimeUtil.GetMiliSecondFromDateTime(DateTimeUtil.Now);

    [Fact]
    public void A_fresh_install_starts_with_the_new_player_goods_and_no_regeneration_over_the_cap()
    {
        var rc = ResourceController.instance;
        var c = rc.currency;
        Assert.Equal((1000L, 100L, 150L, 0L, 0L), (c.gold, c.gem, c.energy, c.mileagePoint, c.supplyBox));
        Assert.Equal(110, rc.GetMaxEnergy());
        // The starting 150 energy is above the cap of 110, so no regeneration time is kept.
        Assert.Equal(0, c.lastUpdateEnergy);
        Assert.False(rc.IsRegenerating);
        Assert.Equal(300, rc.resourceCharacter.promoteBook);
        Assert.Equal(300, rc.resourceVehicle.mechanicalPart);
        Assert.Equal(300, rc.resourceWeapon.refinedAmmo);
        Assert.Equal(300, rc.resourceArmor.sewingKit);
        Assert.Equal(300, rc.resourceHelmet.ductTape);
        Assert.True(SaveLoadHandler.Exist("rHelmet"));
        Assert.False(SaveLoadHandler.Exist("currency")); // the new wallet is saved with its first change
    }

    /// <summary>
    /// For 17 minutes, three whole steps give 3 points and move the stored time by 15; the 2
    /// minutes left over make the next point due in 3. For 108 energy and 20 minutes, four points
    /// would give 112, so energy stops at 110 and the time is cleared, which the nulls stand for.
    /// </summary>
    [Theory]
    // energy, minutes since the last point, expected energy, expected minutes the stored time moves, minutes to the next point
    [InlineData(100, 17, 103, 15, 3)]
    [InlineData(100, 4, 100, 0, 1)]
    [InlineData(108, 20, 110, null, null)]
    [InlineData(100, -30, 100, 0, 35)] // clock set back: no points, wait until stored time + 5 min
    public void Catch_up_adds_a_point_per_five_minutes_since_the_last_point(int energy, int minutesAgo, int expected, int? storedMoves, int? nextIn)
    {
        var last = NowMs - minutesAgo * 60_000L;
        SaveLoadHandler.Save("currency", new Currency { energy = energy, lastUpdateEnergy = last });

        var rc = ResourceController.instance; // loads and catches up

        Assert.Equal(expected, rc.currency.energy);
        if (storedMoves is null)
        {
            Assert.Equal(0, rc.currency.lastUpdateEnergy);
        }
        else
        {
            Assert.Equal(last + storedMoves.Value * 60_000L, rc.currency.lastUpdateEnergy);
            Assert.Equal(TimeSpan.FromMinutes(nextIn!.Value), rc.timeSpanUpdateEnergy);
        }
        Assert.Equal(rc.currency.energy, SaveLoadHandler.Load<Currency>("currency")!.energy);
    }

    [Fact]
    public void Energy_at_the_cap_with_a_stored_time_clears_it_and_saves()
    {
        // 110 is exactly the cap, so the time stored a second ago has no use and must go, in
        // memory and in the save.
        SaveLoadHandler.Save("currency", new Currency { energy = 110, lastUpdateEnergy = NowMs - 1000 });
        var rc = ResourceController.instance;
        Assert.Equal(0, rc.currency.lastUpdateEnergy);
        Assert.Equal(0, SaveLoadHandler.Load<Currency>("currency")!.lastUpdateEnergy);

        rc.currency.MinusEnergy(10);
        rc.UpdateCurrency();
        // Falling from 110 to 100 starts a new count at the present moment, so a full five minutes
        // remain. Had the old time survived, the wait would be a second shorter.
        Assert.Equal(NowMs, rc.currency.lastUpdateEnergy);
        Assert.Equal(TimeSpan.FromMinutes(5), rc.timeSpanUpdateEnergy);
    }

    [Fact]
    public void Energy_earned_while_the_game_was_closed_arrives_on_the_next_start()
    {
        var rc = ResourceController.instance;
        // Going below the cap and calling UpdateCurrency starts the count. The 61 minutes that
        // follow hold 12 whole steps, so 50 becomes 62, and the spare minute leaves 4 until the
        // next point.
        rc.currency.SetEnergy(50);
        rc.UpdateCurrency();
        ClockSource.Advance(TimeSpan.FromMinutes(61));
        Restart();
        Assert.Equal(62, ResourceController.instance.currency.energy);
        Assert.Equal(TimeSpan.FromMinutes(4), ResourceController.instance.timeSpanUpdateEnergy);
    }

    [Fact]
    public void Spending_more_gold_than_held_leaves_zero_and_reports_the_amount_asked()
    {
        var reported = new List<int>();
        // The event belongs to the type, not to one wallet. It passes on the 50 asked for, not the
        // 30 that could be taken.
        Currency.onMinusGold += reported.Add;
        var c = new Currency { gold = 30 };
        c.MinusGold(50);
        Assert.Equal(0, c.gold);
        Assert.Equal([50], reported);
    }

    [Theory]
    [InlineData(40, true, 0)]
    [InlineData(39, false, 39)]
    public void A_revive_is_paid_only_with_enough_gems(long gems, bool paid, long left)
    {
        var rc = ResourceController.instance;
        rc.currency.SetGem(gems);
        // Drops whatever start-up or SetGem may have queued, so that the count below concerns the
        // revive alone.
        NetworkController.instance.ClearOutbox();

        Assert.Equal(paid, rc.DecreaseGemByRevive(40));

        Assert.Equal(left, rc.currency.gem);
        Assert.Equal(paid ? 1 : 0, NetworkController.instance.Outbox.Count(m => m.EventName == "ev17.1"));
        // Read only after a payment, since a new wallet is stored with its first change and a
        // refusal need not leave a record.
        if (paid) Assert.Equal(0, SaveLoadHandler.Load<Currency>("currency")!.gem);
    }

    [Fact]
    public void The_server_snapshot_replaces_wallet_and_stores_and_an_incomplete_one_changes_nothing()
    {
        var rc = ResourceController.instance;
        // The wallet part is present but the stores are not. Gold staying at 1000 shows that the
        // snapshot is refused as a whole, not applied in part.
        rc.UpdateResourceFromServer(new CurrencyServer { gold = 1 }, new SoldierResourceServer());
        Assert.Equal(1000, rc.currency.gold);

        var soldier = new SoldierResourceServer
        {
            resourceArmor = new ResourceArmorServer(),
            resourceCharacter = new ResourceCharacterServer(),
            resourceHelmet = new ResourceHelmetServer(),
            resourceVehicle = new ResourceVehicleServer { eliteWrench = 7 },
            resourceWeapon = new ResourceWeaponServer(),
        };
        rc.UpdateResourceFromServer(new CurrencyServer { gold = 5, energy = 200 }, soldier);
        Restart();
        var reloaded = ResourceController.instance;
        Assert.Equal(5, reloaded.currency.gold);
        Assert.Equal(7, reloaded.resourceVehicle.eliteWrench);
        // The new player's 300 parts become 0 because the snapshot overwrites the store; it is not
        // merged with what was held.
        Assert.Equal(0, reloaded.resourceVehicle.mechanicalPart);
    }
}
