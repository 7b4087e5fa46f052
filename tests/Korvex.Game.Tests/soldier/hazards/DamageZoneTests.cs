/*
 * Checks the damage zones: periodic, on stay, on hit, with an ignore list, and the one-hit kill.
 * Most tests call a zone's trigger handlers directly with a victim's collider and then step the
 * engine, so entry and exit happen at exact moments without real contacts. The crowd test is
 * different: it moves real colliders into a zone and measures the memory the step allocates.
 * Health is counted in whole points, so the expected values also show where fractions are cut off.
 */
namespace Korvex.Game.Tests.Soldier.Hazards;

[Collection("Engine")]
public sealed class DamageZoneTests : IDisposable
{
    public DamageZoneTests()
    {
        // Resetting here as well as on disposal keeps statics left behind by earlier tests out of
        // this one.
        StaticReset.ResetAll();
        Debug.ConsoleEnabled = false;
    }

    public void Dispose() => StaticReset.ResetAll();

    /// <summary>
    /// Returns the collider to pass to a zone's handlers together with the health to read
    /// afterwards. The layer decides whether a zone's mask picks the victim.
    /// </summary>
    internal static (CharacterHealth health, Collider2D collider) Victim(long hp = 1000, string layer = "Player")
    {
        var go = new GameObject("Victim") { layer = LayerMask.NameToLayer(layer) };
        go.transform.position = new Vector3(100, 100, 0);   // away from any real contact
        var c = go.AddComponent<BoxCollider2D>();
        var h = go.AddComponent<CharacterHealth>();
        h.SetAllHealth(hp);
        return (h, c);
    }

    private static T Zone<T>() where T : Behaviour, new() => new GameObject("Zone").AddComponent<T>();

    private static void RunPhysics(float seconds)
    {
        // Time advances in whole steps, so a run can overshoot the requested seconds by part of a
        // step. The small slack in the loop keeps float error from adding one step more.
        var end = Time.fixedTime + seconds;
        while (Time.fixedTime < end - 1e-4f) HeadlessHost.Step();
    }

    [Fact]
    public void Damage_over_time_hits_on_entry_and_then_once_per_period_while_inside()
    {
        var zone = Zone<DamageOverTime>();
        zone._targetLayerMask = LayerMask.GetMask("Player");
        // Each hit takes 10, the whole part of 10.7.
        zone.damage = 10.7f;
        var (h, c) = Victim();

        zone.OnTriggerEnter2D(c);
        Assert.Equal(990, h.CurrentHealth);
        // By 0.26 s the next hit is not yet due; the following 0.06 s carry the victim over the
        // period, and another 0.3 s brings one more hit.
        RunPhysics(0.26f);
        Assert.Equal(990, h.CurrentHealth);
        RunPhysics(0.06f);
        Assert.Equal(980, h.CurrentHealth);
        RunPhysics(0.3f);
        Assert.Equal(970, h.CurrentHealth);

        zone.OnTriggerExit2D(c);
        // Two further periods would fit in this time, so unchanged health shows that leaving ended
        // the ticking.
        RunPhysics(0.6f);
        Assert.Equal(970, h.CurrentHealth);
    }

    // a flame lands in a stream of shots it has no use for (the shots read their contacts): they still
    // cost its step no garbage
    [Fact]
    public void A_flame_met_by_a_crowd_of_shots_at_once_grows_nothing_in_the_step()
    {
        var zone = new GameObject("Zone");
        zone.AddComponent<BoxCollider2D>().isTrigger = true;
        zone.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        zone.AddComponent<DamageOnStay>()._targetLayerMask = LayerMask.GetMask("Player");
        var shots = new Transform[40];
        for (var i = 0; i < shots.Length; i++)
        {
            var shot = new GameObject("Shot" + i);
            // The shots wait far from the zone at the origin, so that they can all enter it in a
            // single step later.
            shot.transform.position = new Vector3(50, 0, 0);
            var c = shot.AddComponent<CircleCollider2D>();
            c.isTrigger = true;
            c.radius = 0.1f;
            shot.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            shot.AddComponent<ReadsEveryContact>();
            shots[i] = shot.transform;
        }
        // One shot enters and leaves first, so that whatever a first contact sets up is paid for
        // before the measurement.
        shots[0].position = Vector3.Zero;
        RunPhysics(0.04f);
        shots[0].position = new Vector3(50, 0, 0);
        RunPhysics(0.04f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var s in shots) s.position = Vector3.Zero;
        RunPhysics(0.02f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without this count the allocation check could pass simply because no contact took place.
        Assert.Equal(shots.Length, zone.GetComponent<BoxCollider2D>()!.Touching.Count);
    }

    [Fact]
    public void Damage_on_stay_ticks_every_tenth_of_a_second_and_a_shorter_contact_deals_nothing()
    {
        var zone = Zone<DamageOnStay>();
        zone._targetLayerMask = LayerMask.GetMask("Player");
        // At ten ticks a second, 100 DPS makes 10 points a tick.
        zone.DPS = 100;
        var ticks = 0;
        zone.OnDamage = _ => ticks++;
        var (h, c) = Victim();

        zone.OnTriggerEnter2D(c);
        RunPhysics(0.06f);
        Assert.Equal(1000, h.CurrentHealth);
        RunPhysics(0.06f);
        Assert.Equal(990, h.CurrentHealth);
        // About half a second inside in total gives five ticks: 1000 - 5 × 10 = 950.
        RunPhysics(0.4f);
        Assert.Equal(950, h.CurrentHealth);
        Assert.Equal(5, ticks);

        zone.OnTriggerExit2D(c);
        var (h2, c2) = Victim();
        zone.OnTriggerEnter2D(c2);
        // The visit ends before its first tenth of a second is up, and the time already spent
        // inside must not turn into damage later.
        RunPhysics(0.06f);
        zone.OnTriggerExit2D(c2);
        RunPhysics(0.3f);
        Assert.Equal(1000, h2.CurrentHealth);
    }

    [Fact]
    public void Damage_on_stay_keeps_each_body_on_its_own_tick_when_an_earlier_one_leaves()
    {
        var zone = Zone<DamageOnStay>();
        zone._targetLayerMask = LayerMask.GetMask("Player");
        zone.DPS = 100;
        var (first, c1) = Victim();
        var (second, c2) = Victim();

        zone.OnTriggerEnter2D(c1);
        RunPhysics(0.06f);
        // The second victim enters about 0.06 s after the first, and the first leaves at once. If
        // the second took over the first's timer, it would be hit during the next run.
        zone.OnTriggerEnter2D(c2);
        zone.OnTriggerExit2D(c1);
        // the second's first tick comes a tenth of a second after its own entry, not when the first's would have
        RunPhysics(0.04f);
        Assert.Equal((1000L, 1000L), (first.CurrentHealth, second.CurrentHealth));
        // Both short runs round up to whole steps, and together they reach the tenth of a second
        // since the second victim's entry.
        RunPhysics(0.04f);
        Assert.Equal((1000L, 990L), (first.CurrentHealth, second.CurrentHealth));
    }

    [Fact]
    public void Damage_on_stay_ticks_a_body_once_however_often_it_enters()
    {
        var zone = Zone<DamageOnStay>();
        zone._targetLayerMask = LayerMask.GetMask("Player");
        zone.DPS = 100;
        var (h, c) = Victim();

        zone.OnTriggerEnter2D(c);
        // The repeated entry must neither list the body twice nor double its tick, so 0.12 s costs
        // 10 points and not 20.
        zone.OnTriggerEnter2D(c);
        RunPhysics(0.12f);
        Assert.Equal(990, h.CurrentHealth);
        Assert.Single(zone.Inside);
    }

    [Theory]
    [InlineData(0.9f, 1000L)]
    [InlineData(12.7f, 988L)]
    public void Damage_on_hit_truncates_to_whole_hit_points(float damage, long left)
    {
        var zone = Zone<DamageOnHit>();
        zone._targetLayerMask = LayerMask.GetMask("Player");
        zone.damage = damage;
        var raised = 0;
        zone.onHitTarget = () => raised++;
        var (h, c) = Victim();
        zone.OnTriggerEnter2D(c);
        Assert.Equal(left, h.CurrentHealth);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void Damage_on_hit_skips_other_layers_and_the_ignored_objects()
    {
        var zone = Zone<DamageOnHitIgnoreObject>();
        zone._targetLayerMask = LayerMask.GetMask("Enemies");
        zone.damage = 50;
        var (player, pc) = Victim();
        var (enemy, ec) = Victim(layer: "Enemies");
        var (spared, sc) = Victim(layer: "Enemies");
        // This victim is on the targeted layer, so the ignore list alone spares it, whereas the
        // player is passed over because of the mask.
        zone.listGameobjectIgnore.Add(spared.gameObject);
        zone.OnTriggerEnter2D(pc);
        zone.OnTriggerEnter2D(ec);
        zone.OnTriggerEnter2D(sc);
        Assert.Equal((1000L, 950L, 1000L), (player.CurrentHealth, enemy.CurrentHealth, spared.CurrentHealth));
    }

    [Theory]
    [InlineData(true, 0L)]
    [InlineData(false, 1000L)]
    public void One_hit_zone_kills_through_protections_only_when_forced(bool force, long left)
    {
        var zone = Zone<DamageOneHit>();
        zone._targetLayerMask = LayerMask.GetMask("Player");
        zone._isForceDie = force;
        var (h, c) = Victim();
        // Both protections are up: an ordinary hit is absorbed and leaves 1000, a forced one goes
        // through them to 0.
        h.Invulnerable = h.PostDamageInvulnerable = true;
        zone.OnTriggerEnter2D(c);
        Assert.Equal(left, h.CurrentHealth);
    }

    // a shot's own listener, reading every layer as the soldier's bullets do
    private sealed class ReadsEveryContact : Behaviour, ITriggerHandler2D
    {
    }
}
