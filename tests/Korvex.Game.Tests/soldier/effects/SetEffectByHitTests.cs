/*
 * Checks effects that last for a number of hits, using a holder that adds each instance's value to
 * a bonus and subtracts it at removal. Hits come from damaging the CharacterHealth on the same
 * object. A bonus back at 0 shows that the undos ran once each, and SubscribedHandlers shows
 * whether instances still listen for hits. The values are exact in binary, so sums return to
 * exactly 0 and need no tolerance.
 */
namespace Korvex.Game.Tests.Soldier.Effects;

[Collection("Engine")]
public sealed class SetEffectByHitTests : IDisposable
{
    private readonly List<string> _errors = new();

    public SetEffectByHitTests()
    {
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
        Debug.LogReceived += OnLog;
    }

    public void Dispose()
    {
        // The log event is static: without this, the handler would outlive its test and go on
        // collecting errors from later ones.
        Debug.LogReceived -= OnLog;
        StaticReset.ResetAll();
    }

    private void OnLog(LogLevel level, string text)
    {
        if (level == LogLevel.Error) _errors.Add(text);
    }

    private static (BonusByHit holder, CharacterHealth health) Holder()
    {
        var go = new GameObject("Holder");
        var health = go.AddComponent<CharacterHealth>();
        // Far more than the at most 33 points of damage a test deals, so the owner's death never
        // mixes with the counting.
        health.SetAllHealth(1000);
        return (go.AddComponent<BonusByHit>(), health);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-2)]
    public void An_instance_of_one_hit_or_fewer_ends_at_the_first_hit(int hits)
    {
        var (h, health) = Holder();
        // A count of 0 or below does not end the instance inside the add; it still applies its
        // bonus and waits for a real hit, just as a count of 1 does.
        h.AddEffect(TestKind.A, null, hits, 0.5f);
        health.Damage(0L);   // no effect, no hit
        Assert.Equal(0.5f, h.bonus);
        health.Damage(10L);
        Assert.Equal(0f, h.bonus);
        Assert.Equal(0, h.SubscribedHandlers);
    }

    [Fact]
    public void Removing_a_whole_record_undoes_every_instance_and_unsubscribes_their_handlers()
    {
        var (h, health) = Holder();
        h.AddEffect(TestKind.A, null, 5, 0.25f, isStack: true);
        h.AddEffect(TestKind.A, null, 5, 0.5f, isStack: true);
        h.AddEffect(TestKind.A, null, 5, 1f, isStack: true);

        h.RemoveEffect(TestKind.A, null);

        Assert.Equal(0f, h.bonus);
        Assert.Empty(h.Effects);
        Assert.Equal(0, h.SubscribedHandlers);
        // Six hits outlast the count of 5, so a handler left behind would reach its end here and
        // subtract its value a second time.
        for (var i = 0; i < 6; i++) health.Damage(1L);
        Assert.Equal(0f, h.bonus);
    }

    [Fact]
    public void A_failing_undo_is_logged_and_does_not_stop_the_other_instances()
    {
        var (h, _) = Holder();
        h.AddEffect(TestKind.A, null, 5, 0.5f, isStack: true);
        // The failing instance sits between two good ones, so whichever end the removal starts
        // from, one undo still has to run after the exception. The bonus goes from 100.5 to 99.
        h.AddEffect(TestKind.A, null, 5, 99f, isStack: true);
        h.AddEffect(TestKind.A, null, 5, 1f, isStack: true);

        h.RemoveEffect(TestKind.A, null);

        Assert.Equal(99f, h.bonus);   // the broken undo left its share; the others were undone
        Assert.Empty(h.Effects);
        Assert.Equal(0, h.SubscribedHandlers);
        Assert.Contains(_errors, e => e.Contains("broken undo", StringComparison.Ordinal));
    }

    [Fact]
    public void Disabling_the_holder_undoes_every_instance_and_unsubscribes()
    {
        var (h, health) = Holder();
        var gun = new GameObject("Gun");
        h.AddEffect(TestKind.A, null, 3, 0.5f, isStack: true);
        h.AddEffect(TestKind.B, gun, 3, 0.25f);
        // Disabling takes effect within this line, with no frame needed, and must cover both
        // records: one without a source and one owned by the gun.
        h.enabled = false;
        Assert.Equal(0f, h.bonus);
        Assert.Equal(0, h.SubscribedHandlers);
        health.Damage(5L);
        Assert.Equal(0f, h.bonus);
    }

    [Fact]
    public void Instances_placed_and_spent_again_and_again_allocate_nothing_once_warm()
    {
        var (h, health) = Holder();
        // another handler on the health, as every enemy has its own: joining a second handler makes a new list
        var taken = 0;
        health.OnHit += () => taken++;
        void Round()
        {
            // Counts of 1, 2 and 3 end on successive hits, so a round leaves the holder empty and
            // the next can reuse what it freed.
            h.AddEffect(TestKind.A, null, 1, 0.5f, isStack: true);
            h.AddEffect(TestKind.A, null, 2, 0.25f, isStack: true);
            h.AddEffect(TestKind.B, null, 3, 1f);
            for (var i = 0; i < 3; i++) health.Damage(1L);
        }
        // The warm-up round pays for first-time allocations before the byte count is read.
        Round();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var r = 0; r < 10; r++) Round();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // 11 rounds of 3 hits make 33, which proves the measured rounds really dealt their damage.
        Assert.Equal((0f, 0, 0, 33), (h.bonus, h.SubscribedHandlers, h.Effects.Count, taken));
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void Each_hit_counts_every_instance_once_and_one_added_by_a_removal_waits_for_the_next_hit()
    {
        var (h, health) = Holder();
        var gun = new GameObject("Gun");
        var calls = 0;
        void Swap()
        {
            // the gun's instance, not yet counted by this hit, is handed back and taken again at once
            if (calls++ > 0) return;
            h.RemoveEffect(TestKind.B, gun);
            h.AddEffect(TestKind.B, null, 1, 4f);
        }
        // This instance is added first so that the hit ends it, and runs Swap, before it reaches
        // the gun's instance.
        h.AddEffect(TestKind.A, null, 1, 0.5f, onRemoveEffect: Swap);
        h.AddEffect(TestKind.B, gun, 2, 1f);
        h.AddEffect(TestKind.A, gun, 3, 0.25f);

        health.Damage(1L);
        // From 1.75, the hit takes 0.5, Swap takes 1 and adds 4, giving 4.25. Had the new one-hit
        // instance been counted by the same hit, 0.25 would be left.
        Assert.Equal(4.25f, h.bonus);
        Assert.Equal(2, h.SubscribedHandlers);
        health.Damage(1L);
        Assert.Equal(0.25f, h.bonus);
        // The third instance had 3 hits and ends exactly here; being counted twice during the swap
        // would have ended it one hit earlier.
        health.Damage(1L);
        Assert.Equal((0f, 0), (h.bonus, h.SubscribedHandlers));
    }
}
