/*
 * Exercises three Brawler perks on a soldier with 1000 hit points in a fresh UtilityScene per
 * test. A test picks a perk, fetches the component the pick added and overwrites its values, so
 * the expected numbers do not hang on the tables. It then hits the soldier or triggers the perk
 * directly and steps simulated time with Seconds or Frames. Several tests also compare the
 * thread's allocated bytes around a call, to prove that what the act needs was made beforehand.
 */
namespace Korvex.Game.Tests.Abilities.Utilities;

/// <summary>Strong Heart, Last Stand and Emergency Beer on a live soldier in a fighting wave.</summary>
[Collection("Engine")]
public sealed class BrawlerUtilityTests : IDisposable
{
    private readonly UtilityScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private void Revive()
    {
        // Health comes back before the event is raised, so its listeners find a living soldier.
        _scene.health.Revive();
        InGameEvent.OnCharacterRevived?.Invoke();
    }

    [Fact]
    public void Last_stand_works_once_per_life_and_is_ready_again_after_a_revive()
    {
        _scene.Pick(PerkType.UltilityBrawlerLastStand);
        var stand = _scene.soldier.GetComponent<UltilityRamboLastStand>()!;
        stand.healthLeftRatio = 0.25f;
        var died = 0;
        _scene.health.OnDeath += () => died++;
        var healed = new List<long>();
        _scene.health.OnHeal += healed.Add;

        // A hit of 5000 would kill from 1000. The perk leaves him at 0.25 * 1000 = 250 instead,
        // reports that as a heal and raises no death.
        _scene.Hit(5000);
        Assert.Equal(250, _scene.health.CurrentHealth);
        Assert.Equal(0, died);
        Assert.Equal([250L], healed);
        Assert.True(_scene.health.ImmuneToDamage);
        var buffs = _scene.soldier.GetComponent<PerkBuffTracking>()!;
        Assert.True(buffs.CheckContainPerk(PerkType.UltilityBrawlerLastStand));
        // The buff mark is gone by 0.6 s while the immunity still holds, so the two run on
        // separate times.
        UtilityScene.Seconds(0.6f);
        Assert.False(buffs.CheckContainPerk(PerkType.UltilityBrawlerLastStand));
        // immune for one second
        _scene.health.Damage(5000L);
        Assert.Equal(250, _scene.health.CurrentHealth);
        // Now 1.1 s after the save, just past the immunity, so the next lethal hit lands.
        UtilityScene.Seconds(0.5f);

        _scene.Hit(5000);
        Assert.Equal(1, died);
        Assert.Equal(0, _scene.health.CurrentHealth);

        Revive();
        HeadlessHost.Step();
        _scene.Hit(5000);
        // The count stays at the one earlier death: this third lethal hit was caught because the
        // revive made the perk ready again.
        Assert.Equal(1, died);
        Assert.Equal(250, _scene.health.CurrentHealth);
    }

    /// <summary>
    /// The first heal comes a second after the act, not at once. A duration of 2.5 gives floor(2.5)
    /// + 1 = 3 heals of 0.01 * 1000 = 10 each, taking 500 to 530.
    /// </summary>
    [Theory]
    [InlineData(5f, 6)]
    [InlineData(2.5f, 3)]
    [InlineData(0.5f, 1)]
    public void Emergency_beer_heals_floor_duration_plus_one_times_a_second_apart(float duration, int heals)
    {
        _scene.Pick(PerkType.UltilityBrawlerEmergencyBeer);
        var beer = _scene.soldier.GetComponent<UltilityBrawlerEmergencyBeer>()!;
        beer.HpRatioLostToActive = 0.6f;
        beer.HpHealPerSec = 0.01f;
        beer.Duration = duration;
        // Losing 500 is half the maximum, under the 0.6 that sets the perk off, so only the direct
        // call below starts a heal.
        _scene.Hit(500);
        Assert.False(beer.IsActive);
        var healed = 0;
        _scene.health.OnHeal += _ => healed++;
        beer.ActiveHeal();
        UtilityScene.Seconds(0.95f);
        Assert.Equal(0, healed);
        UtilityScene.Seconds(duration + 2f);
        Assert.Equal(heals, healed);
        Assert.Equal(500 + 10 * heals, _scene.health.CurrentHealth);
        Assert.Equal(0, beer.HpLost);
    }

    [Fact]
    public void Emergency_beers_heal_comes_out_on_its_kept_run_and_the_line_made_as_its_values_were_set()
    {
        _scene.Pick(PerkType.UltilityBrawlerEmergencyBeer);
        var beer = _scene.soldier.GetComponent<UltilityBrawlerEmergencyBeer>()!;
        beer.HpHealPerSec = 0.01f;
        beer.Duration = 1f;
        var lines = 0;
        UtilityActLog.onFirstAct += _ => lines++;
        for (var visit = 0; visit < 2; visit++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            beer.ActiveHeal();
            // The visit number is paired with the byte count so that a failure tells which visit
            // allocated.
            Assert.Equal((visit, 0L), (visit, GC.GetAllocatedBytesForCurrentThread() - before));
            // A duration of 1 heals twice, at about 1 s and 2 s, so the run is finished and free
            // before the next visit.
            UtilityScene.Seconds(2.5f);
        }
        // Two visits, one line: only the first act is logged.
        Assert.Equal(1, lines);
    }

    [Fact]
    public void Emergency_beers_fire_rate_boost_takes_off_the_bonus_of_the_second_pick_when_it_ends()
    {
        _scene.Pick(PerkType.UltilityBrawlerEmergencyBeer);
        var beer = _scene.soldier.GetComponent<UltilityBrawlerEmergencyBeer>()!;
        beer.FirerateIncrease = 0.5f;
        beer.Duration = 1f;
        var entry = _scene.jox.MainShot!.m_shotList[0];
        beer.ActiveFirerate();
        // a firing gun takes a change after its volley
        UtilityScene.Seconds(0.5f);
        Assert.Equal(1.5f, entry.firerateMultiplier, 4);
        // Changing the value mid-boost plays the part of a second pick. The running boost keeps
        // its 1.5, but its end takes off the value held at that time: 1.5 - 0.25 = 1.25.
        beer.FirerateIncrease = 0.25f;
        UtilityScene.Seconds(0.3f);
        Assert.Equal(1.5f, entry.firerateMultiplier, 4);
        UtilityScene.Seconds(0.8f);
        Assert.Equal(1.25f, entry.firerateMultiplier, 4);
    }

    // the first act comes at a hit mid-fight: its run (started and at its first wait), the run's room
    // and its line were made with the pick
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Emergency_beers_first_act_allocates_nothing(bool heal)
    {
        _scene.Pick(PerkType.UltilityBrawlerEmergencyBeer);
        var beer = _scene.soldier.GetComponent<UltilityBrawlerEmergencyBeer>()!;
        beer.HpRatioLostToActive = 0.6f;
        beer.HpHealPerSec = 0.01f;
        beer.FirerateIncrease = 0.5f;
        beer.Duration = 2f;
        // Kept under the 0.6 threshold, or the hit itself would make the first act before the
        // measurement.
        _scene.Hit(500);
        var entry = _scene.jox.MainShot!.m_shotList[0];
        UtilityScene.Seconds(0.5f);
        // the firing gun's own run that applies a change after its volley is pooled by the gun: made once here
        _scene.jox.IncreaseFirerate(0f, false);
        UtilityScene.Seconds(0.5f);
        // Only the call is measured; no frame is stepped before the second reading, as the rest of
        // the scene could allocate too.
        var before = GC.GetAllocatedBytesForCurrentThread();
        if (heal) beer.ActiveHeal();
        else beer.ActiveFirerate();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        UtilityScene.Seconds(3.2f);
        // Duration 2 gives three heals of 10, hence 530; the fire rate case must leave health
        // untouched.
        Assert.Equal(heal ? 530 : 500, _scene.health.CurrentHealth);
        Assert.Equal(1f, entry.firerateMultiplier, 4);
    }

    // a boost set off mid-volley: the gun's bullets for the raised rate and the runs that apply the changes after
    // the volley were made at the pick; the rate rises after the volley and comes back at the end
    [Fact]
    public void Emergency_beers_boost_finds_the_guns_bullets_and_change_run_made_at_the_pick()
    {
        // The gun's own bullets are reserved first, so that any rise in the count after the pick
        // belongs to the perk.
        _scene.jox.ReserveBullets();
        var template = _scene.jox.MainShot!.m_shotList[0].m_shotObj!.m_bulletPrefab;
        var plain = JoxObjectPool.instance!.CountMade(template);
        _scene.Pick(PerkType.UltilityBrawlerEmergencyBeer);
        var beer = _scene.soldier.GetComponent<UltilityBrawlerEmergencyBeer>()!;
        (beer.FirerateIncrease, beer.Duration) = (2f, 1f);
        var ahead = JoxObjectPool.instance.CountMade(template);
        var entry = _scene.jox.MainShot.m_shotList[0];
        UtilityScene.Frames(2);
        // The gun has to be mid-volley here, or the two changes below would not have to wait in
        // the queue.
        Assert.True(_scene.jox.MainShot.shooting);
        // a boost's end and the next one in one frame: both wait on the volley
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Minus 2 and plus 2 cancel out, so the rate is back where it was once the queue empties.
        _scene.jox.DecreaseFirerate(beer.FirerateIncrease, false);
        _scene.jox.IncreaseFirerate(beer.FirerateIncrease, false);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2, _scene.jox.QueuedFirerateChanges);
        UtilityScene.Seconds(0.5f);
        Assert.Equal(0, _scene.jox.QueuedFirerateChanges);
        beer.ActiveFirerate();
        UtilityScene.Seconds(0.5f);
        Assert.Equal(3f, entry.firerateMultiplier, 4);
        Assert.InRange(ahead, plain + 1, int.MaxValue);
        // Firing at three times the rate made no further bullet: those made at the pick were
        // enough.
        Assert.Equal(ahead, JoxObjectPool.instance.CountMade(template));
        UtilityScene.Seconds(1f);
        Assert.Equal(1f, entry.firerateMultiplier, 4);
        Assert.Equal(2f, beer.RaiseLeft, 4);
    }

    // a second act while the first still runs runs beside it, as two routines always did
    [Fact]
    public void Emergency_beers_heal_asked_twice_at_once_heals_for_both()
    {
        _scene.Pick(PerkType.UltilityBrawlerEmergencyBeer);
        var beer = _scene.soldier.GetComponent<UltilityBrawlerEmergencyBeer>()!;
        beer.HpRatioLostToActive = 0.6f;
        beer.HpHealPerSec = 0.01f;
        beer.Duration = 0.5f;
        _scene.Hit(500);
        beer.ActiveHeal();
        UtilityScene.Seconds(0.5f);
        // The first run is still waiting for its only heal, due at 1 s, when the second starts.
        // Each pays its own 10.
        beer.ActiveHeal();
        UtilityScene.Seconds(3f);
        Assert.Equal(500 + 10 * 2, _scene.health.CurrentHealth);
        // With both runs over, a third act adds exactly one more heal, so no finished run fires
        // again.
        beer.ActiveHeal();
        UtilityScene.Seconds(2f);
        Assert.Equal(500 + 10 * 3, _scene.health.CurrentHealth);
    }

    /// <summary>
    /// Each clear heals 0.15 * 1000 = 150: from 600 to 750, then 900, and the third stops at 1000
    /// instead of 1050.
    /// </summary>
    [Fact]
    public void Strong_heart_heals_a_share_of_the_maximum_at_every_cleared_wave_capped_at_full()
    {
        _scene.Pick(PerkType.UltilityBrawlerStrongHeart);
        _scene.soldier.GetComponent<UltilityRamboStrongHeart>()!.ratioHeal = 0.15f;
        _scene.Hit(400);
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        Assert.Equal(750, _scene.health.CurrentHealth);
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        InGameEvent.OnWaveEnemiesCleared?.Invoke();
        Assert.Equal(1000, _scene.health.CurrentHealth);
    }
}
