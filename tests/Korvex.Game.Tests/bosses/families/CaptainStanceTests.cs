/*
 * Checks how the captain draws stances from his bag, how he leaves a platform between shots, and
 * that drawing, switching and replaying stances allocates nothing. xunit makes a new instance for
 * each test case, so the constructor builds a fresh bullet scene and Dispose clears the engine's
 * static state afterwards; the shared collection keeps these tests from running in parallel with
 * others that use that state. Allocations are read from the thread's byte counter or from the
 * engine's trace, in both cases after a warm-up. For the fight tests, Fighting supplies that
 * warm-up by stepping through Frames until four stances have been played.
 */
using Korvex.Engine.Core;
namespace Korvex.Game.Tests.Bosses.Families;

/// <summary>The captain's stance bag, his hop between shots, and his stances run again without allocating.</summary>
[Collection("Engine")]
public sealed class CaptainStanceTests : IDisposable
{
    public CaptainStanceTests() => BulletScene.Build();

    public void Dispose() => StaticReset.ResetAll();

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void The_captain_never_repeats_a_stance_and_uses_every_stance_once_in_each_cycle_of_three(int seed)
    {
        // Seeding before the captain is made keeps his draws repeatable, so a failing seed fails
        // again on the next run.
        EngineRandom.Seed(seed);
        var captain = Korvex.Engine.Assets.Templates.Instantiate("enemies/Captain").GetComponent<MinibossCaptainLogic>()!;
        // the pistol opening takes the pistol out of the bag
        captain.listStances = [MinibossCaptainLogic.Stance.Sniper, MinibossCaptainLogic.Stance.Grenade];
        // The draw reads the current stance to avoid a repeat, so it must agree with the first
        // entry of the drawn list, which stands for the opening.
        captain._currentStance = MinibossCaptainLogic.Stance.Pistol;
        var drawn = new List<MinibossCaptainLogic.Stance> { MinibossCaptainLogic.Stance.Pistol };
        for (var i = 0; i < 30; i++) drawn.Add(captain.GetStanceFromList());
        // Skip(1) passes over the opening Pistol. The next two draws must empty the two-stance
        // bag, so they differ from each other and neither is Pistol; the loop below then compares
        // all 31 entries with their neighbours, across refills too.
        Assert.Equal(2, drawn.Skip(1).Take(2).Distinct().Count());
        Assert.DoesNotContain(MinibossCaptainLogic.Stance.Pistol, drawn.Skip(1).Take(2));
        for (var i = 1; i < drawn.Count; i++) Assert.NotEqual(drawn[i - 1], drawn[i]);
    }

    [Fact]
    public void The_stance_bag_is_refilled_in_place()
    {
        var captain = Korvex.Engine.Assets.Templates.Instantiate("enemies/Captain").GetComponent<MinibossCaptainLogic>()!;
        // Starts empty, so the first draw has to refill it. Room for three means that a refill
        // with the three stances never grows the list's array.
        captain.listStances = new List<MinibossCaptainLogic.Stance>(3);
        for (var i = 0; i < 3; i++) captain.GetStanceFromList();
        // Taken after the warm-up draws, so the identity check at the end covers the refills
        // within the twelve measured draws.
        var bag = captain.listStances;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 12; i++) captain.GetStanceFromList();
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Same(bag, captain.listStances);
    }

    /// <summary>
    /// Lays a box one unit thick whose upper face is at the given top: with top 4 the centre is at
    /// 3.5 and the box spans 3 to 4.
    /// </summary>
    private static void Floor(float top, string layer, float width, float x = 0f)
    {
        var go = new GameObject(layer + "Floor") { layer = LayerMask.NameToLayer(layer) };
        go.transform.position = new Vector3(x, top - 0.5f, 0);
        go.AddComponent<BoxCollider2D>().size = new Vector2(width, 1f);
    }

    [Theory]
    // the captain's height above the soldier's core, whether he drops through the platform
    [InlineData(4f, true)]
    [InlineData(1.2f, true)]
    [InlineData(0.5f, false)]
    public void Standing_a_unit_or_more_above_the_soldier_the_captain_drops_through_his_platform_instead_of_jumping(float above, bool drops)
    {
        // A wide floor far below catches a captain who drops; the one-way platform with its top at
        // 4 is the one he stands on and may fall through.
        Floor(-10f, "Platforms", 40f);
        Floor(4f, "OneWayPlatforms", 6f);
        var go = Korvex.Engine.Assets.Templates.Instantiate("enemies/Captain", new Vector3(0f, 4.9f, 0f));
        var captain = go.GetComponent<MinibossCaptainLogic>()!;
        for (var i = 0; i < 30; i++) HeadlessHost.Step();
        var character = go.GetComponent<Character>()!;
        Assert.True(character.IsGrounded);
        // Placed only after he has landed, because the height is measured from where his core came
        // to rest. The cases 1.2 and 0.5 lie on either side of the one-unit limit.
        var soldier = BossFixture.StandInSoldier(new Vector3(3f, captain.EnemyCore().position.Y - above, 0f));
        var y = go.transform.position.Y;
        captain.StartCoroutine(captain.RandomMovement(0.6f, true, null));
        // Thirty frames are half a second, enough to tell a fall of more than 0.5 from a jump that
        // is still more than 0.3 up.
        for (var i = 0; i < 30; i++) HeadlessHost.Step();
        if (drops) Assert.True(go.transform.position.Y < y - 0.5f, $"still at {go.transform.position.Y}, from {y}");
        else Assert.True(go.transform.position.Y > y + 0.3f, $"no jump: at {go.transform.position.Y}, from {y}");
    }

    /// <summary>
    /// Returns a captain in mid-fight with his first-time allocations behind him. The huge health
    /// keeps him from dying during the long runs, and the fixed seed keeps the order of stances the
    /// same.
    /// </summary>
    private static MinibossCaptainLogic Fighting()
    {
        EngineRandom.Seed(3);
        Floor(-0.5f, "Platforms", 60f);
        var captain = Korvex.Engine.Assets.Templates.Instantiate("enemies/Captain", new Vector3(0f, 0.5f, 0f)).GetComponent<MinibossCaptainLogic>()!;
        captain.GetComponent<EnemyHealth>()!.SetAllHealth(long.MaxValue / 4);
        BossFixture.StandInSoldier(new Vector3(8f, 0.5f, 0f));
        // the pistol opening and a first round of all three: what a fight makes once is made
        Frames(() => captain.StancesPlayed.Count >= 4);
        return captain;
    }

    [Fact]
    public void The_captains_stances_played_again_step_without_allocating()
    {
        var captain = Fighting();
        AllocationTrace.Enabled = true;
        try
        {
            // Goes from four stances played to ten, so six more are started while the trace is on.
            Frames(() => captain.StancesPlayed.Count >= 10);
        }
        finally
        {
            // The trace switch is static, so it is turned off even when Frames fails its
            // assertion; otherwise later tests would run traced.
            AllocationTrace.Enabled = false;
        }
        // Guards the check below: if one of the three stances had not come up after the warm-up,
        // its routines would pass untested.
        Assert.Equal(3, captain.StancesPlayed.Skip(4).Distinct().Count());
        // his routines' steps, by the engine's count (the fixture's own first bullets and flames are not in question)
        var own = typeof(MinibossCaptainLogic).FullName!;
        // The prefix match also takes in types nested in the captain's class, such as the
        // iterators behind his coroutines. Asking for int.MaxValue entries searches the whole
        // list, not just the largest.
        Assert.DoesNotContain(AllocationTrace.Top(int.MaxValue), t => t.pass == "Routine" && t.type.StartsWith(own, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(MinibossCaptainLogic.Stance.Pistol)]
    [InlineData(MinibossCaptainLogic.Stance.Grenade)]
    [InlineData(MinibossCaptainLogic.Stance.Sniper)]
    public void A_switch_out_of_a_stance_and_the_start_of_the_next_allocate_nothing(MinibossCaptainLogic.Stance from)
    {
        var captain = Fighting();
        // Starts each stance once before measuring, so what a first call creates is not counted
        // against the switch.
        foreach (var stance in Enum.GetValues<MinibossCaptainLogic.Stance>()) captain.CallStance(stance);
        HeadlessHost.Step();
        captain._currentStance = from;
        var before = GC.GetAllocatedBytesForCurrentThread();
        // an empty bag is filled again
        captain.listStances.Clear();
        // Refills the bag and draws inside the measured span, with the current stance set to the
        // one being left, which is why the result must differ from it.
        var next = captain.GetStanceFromList();
        captain.ChangeToNewRandomStance(from);
        captain.CallStance(next);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEqual(from, next);
    }

    private static void Frames(Func<bool> until)
    {
        // The condition is tested before each step, so a condition that already holds costs no
        // frame. After 3600 frames, one minute of game time, the assertion ends a fight that has
        // stalled.
        for (var i = 0; !until(); i++)
        {
            Assert.True(i < 60 * 60, "the captain stopped changing stances");
            HeadlessHost.Step();
        }
    }
}
