/*
 * Checks that the row of buff icons follows the buff tracker on the player, and that doing so
 * makes no garbage once warmed up. Track connects the row to the tracker's events; from then on
 * the tests change the tracker, or raise the wave-cleared event, and read the row back through
 * Shown. The allocation tests first run the same work unmeasured, then compare the thread's
 * allocation counter before and after, so nothing else that allocates may stand between the two
 * readings.
 */
namespace Korvex.Game.Tests.Abilities;

public sealed class PerkBuffTrackingTests : InGameRunFixture
{
    private readonly PerkBuffTracking _tracker;
    private readonly PlayerHealthPerkTracking _row;

    public PerkBuffTrackingTests()
    {
        _tracker = Player.AddComponent<PerkBuffTracking>();
        _row = PlayerHealthPerkTracking.Create();
        Frames(1);
        _row.Track(_tracker);
    }

    /// <summary>
    /// Items are reused and switched off rather than taken out of the list, so inactive ones are
    /// skipped. The order is that of the row, which the tests compare as well.
    /// </summary>
    private List<(string sprite, string count)> Shown() =>
        _row.items.Where(i => i.gameObject.activeSelf).Select(i => (i.icon!.sprite!, i.txtCount!.text)).ToList();

    private static string Icon(PerkType p) => ScreenSprites.PerkIcon(p);

    [Fact]
    public void Stacks_show_as_one_icon_with_a_count_and_fall_one_remove_at_a_time()
    {
        var ultimate = PerkType.UltimateTerminator;
        _tracker.AddBuff(ultimate, false, -1f);
        _tracker.AddBuff(ultimate, true, 5f);
        Assert.Equal([(Icon(ultimate), "2")], Shown());
        // the first add's cool-down and duration stay
        Assert.Equal((false, -1f), (_tracker.GetPerkBuffInfo(ultimate)!.coolDown, _tracker.GetPerkBuffInfo(ultimate)!.duration));
        Assert.Equal(0f, _row.items[0].fill!.fillAmount);
        _tracker.RemoveBuff(ultimate);
        // A single stack shows an empty text, not "1".
        Assert.Equal([(Icon(ultimate), "")], Shown());
        _tracker.RemoveBuff(ultimate);
        Assert.Empty(Shown());
        Assert.False(_tracker.CheckContainPerk(ultimate));
    }

    [Fact]
    public void A_forced_remove_drops_every_stack_and_removing_an_unknown_buff_still_refreshes()
    {
        var removed = 0;
        _tracker.onRemoveBuff += () => removed++;
        for (var i = 0; i < 3; i++) _tracker.AddBuff(PerkType.DeathEffectSwatForPeople, false, -1f);
        _tracker.AddBuff(PerkType.UltimateTerminator, false, -1f);
        _tracker.ForceRemoveBuff(PerkType.DeathEffectSwatForPeople);
        Assert.Equal([(Icon(PerkType.UltimateTerminator), "")], Shown());
        _tracker.RemoveBuff(PerkType.BigIncreaseDamage);
        // Counts events, not stacks: the forced remove of three stacks raises one, and the remove
        // of a buff that was never added raises the other.
        Assert.Equal(2, removed);
    }

    [Fact]
    public void Clearing_a_wave_empties_the_row_and_extra_buffs_show_only_the_first_icons()
    {
        // Two more buffs than the row has icons, so the last two are tracked without being shown.
        var types = Enum.GetValues<PerkType>().Take(PlayerHealthPerkTracking.ITEM_COUNT + 2).ToList();
        foreach (var t in types) _tracker.AddBuff(t, false, -1f);
        Assert.Equal(types.Take(PlayerHealthPerkTracking.ITEM_COUNT).Select(Icon), Shown().Select(s => s.sprite));
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        Assert.Empty(Shown());
        // The list is checked apart from the row, because the two buffs without an icon would not
        // be missed there.
        Assert.Empty(_tracker.listPerkBuffInfo);
    }

    // a stacking kill buff refreshes the row on every kill: past the first of each count, a refresh makes nothing
    [Fact]
    public void Stacking_the_same_buff_again_shows_its_count_and_allocates_nothing()
    {
        var perk = PerkType.DeathEffectTerminatorKillingInstinct;
        // Climbing to 200 and back down makes whatever is made once for a count, so the measured
        // climb can reuse it.
        for (var i = 0; i < 200; i++) _tracker.AddBuff(perk, true, 5f);
        for (var i = 0; i < 200; i++) _tracker.RemoveBuff(perk);
        // Takes the first icon, so the stacking buff now climbs in the second one and not in the
        // one it was warmed up in.
        _tracker.AddBuff(PerkType.UltimateTerminator, false, -1f);
        _tracker.AddBuff(perk, true, 5f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Starts at 1 because one stack was added above: 1 + 199 gives the 200 shown at the end.
        for (var i = 1; i < 200; i++) _tracker.AddBuff(perk, true, 5f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal([(Icon(PerkType.UltimateTerminator), ""), (Icon(perk), "200")], Shown());
    }

    // a buff's record is made with the tracker and kept past its end, a wave's clear or a forced remove
    [Fact]
    public void Buffs_listed_again_after_a_wave_or_a_forced_remove_allocate_nothing()
    {
        var types = Enum.GetValues<PerkType>().Take(PlayerHealthPerkTracking.ITEM_COUNT).ToList();
        // the icons' names and objects made once
        foreach (var t in types) _tracker.AddBuff(t, false, -1f);
        // No frame runs here, so the texts are laid out by hand, which puts their first layout in
        // the warm-up as it is in the measured part.
        foreach (var item in _row.items) item.txtCount!.Layout();
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        // A round is named after how the row was emptied before it: the wave clear above leads
        // into the first, and the end of each round prepares the next.
        foreach (var round in new[] { "after a wave", "after a forced remove", "after another wave" })
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var t in types) _tracker.AddBuff(t, false, -1f);
            // Gives the first buff two stacks, so the forced remove that follows has to drop both.
            _tracker.AddBuff(types[0], false, -1f);
            foreach (var item in _row.items) item.txtCount!.Layout();
            // Read before the asserts, which allocate themselves.
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.True(bytes == 0, $"{round}: {bytes} bytes");
            Assert.Equal(types.Select((t, i) => (Icon(t), i == 0 ? "2" : "")), Shown());
            if (round == "after a wave") foreach (var t in types) _tracker.ForceRemoveBuff(t);
            else InGameEvent.OnWaveEnemiesCleared?.Invoke();
        }
    }

    [Fact]
    public void The_row_gone_leaves_the_tracker_without_listeners()
    {
        _tracker.AddBuff(PerkType.UltimateTerminator, false, -1f);
        EngineObject.Destroy(_row.gameObject);
        // Destruction is carried out by the frame. A null event means no handler is left, so a row
        // that stayed subscribed would show here.
        Frames(1);
        Assert.Null(_tracker.onAddNewBuff);
        Assert.Null(_tracker.onRemoveBuff);
        Assert.Null(_tracker.onIncreaseStack);
    }

    /// <summary>
    /// The stale text belongs to another count. "100" and "500" are the beginnings of "1000" and
    /// "5000", so a match on the leading digits alone would wrongly keep them.
    /// </summary>
    [Theory]
    [InlineData(256, "255")]
    [InlineData(1000, "100")]
    [InlineData(5000, "500")]
    [InlineData(int.MaxValue, "")]
    public void A_count_above_the_made_ones_already_shown_is_kept_without_allocating(int stack, string stale)
    {
        var text = PlayerHealthPerkTracking.CountText(stack, stale);
        Assert.Equal(stack.ToString(System.Globalization.CultureInfo.InvariantCulture), text);
        // An unmeasured call with the same arguments, so the cost of a first run stays out of the
        // reading.
        PlayerHealthPerkTracking.CountText(stack, text);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = PlayerHealthPerkTracking.CountText(stack, text);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Same(text, again);
        Assert.True(bytes == 0, $"{bytes} bytes");
    }
}
