/*
 * Exercises particle events, pooled trail copies, trails that follow a target and themed sprites
 * on a headless host. Time passes only through HeadlessHost.Step, so the frame counts in the loops
 * are the tests' clock, at 60 frames a second. Objects whose settings matter at activation are
 * built inactive and switched on afterwards. The expected results are event logs, pool counts and
 * component values read between steps.
 */
namespace Korvex.Game.Tests.Core.Effects;

[Collection("Engine")]
public class ParticleAndTrailTests
{
    public ParticleAndTrailTests() => StaticReset.ResetAll();

    /// <summary>
    /// Builds the effect switched off, so that the listeners are in place before the start event
    /// can be raised. The log keeps the order of the events.
    /// </summary>
    private static (ParticleSystem ps, ParticleEvent events, List<string> log) Effect(bool loop)
    {
        var go = new GameObject("Fx");
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.loop = loop;
        ps.duration = 0.3f;
        ps.startLifetime = 0.2f;
        ps.rateOverTime = 30;
        var events = go.AddComponent<ParticleEvent>();
        var log = new List<string>();
        events._OnStartParticleSystem.AddListener(() => log.Add("start"));
        events._OnDoneParticleSystem.AddListener(() => log.Add("done"));
        return (ps, events, log);
    }

    [Fact]
    public void Particle_event_reports_the_start_and_the_end_of_a_played_out_effect()
    {
        var (ps, _, log) = Effect(loop: false);
        ps.gameObject.SetActive(true);
        Assert.Equal(["start"], log);

        // 90 frames are 1.5 s, well past the 0.3 s of emission plus the 0.2 s a particle lives.
        for (var i = 0; i < 90; i++) HeadlessHost.Step();
        Assert.Equal(["start", "done"], log);
        Assert.Equal(0, ps.particleCount);

        ps.gameObject.SetActive(false);
        // Switching the object off raises done a second time, so a listener must cope with being
        // called twice.
        Assert.Equal(["start", "done", "done"], log);
    }

    [Fact]
    public void Safety_limit_ends_the_wait_on_an_effect_that_never_stops()
    {
        var (ps, events, log) = Effect(loop: true);
        events._maxParticleDespawnTime = 1f;
        ps.gameObject.SetActive(true);

        for (var i = 0; i < 60; i++) HeadlessHost.Step();
        Assert.Equal(["start"], log);

        // The limit is 1 s: after 60 frames the wait still holds, and by frame 100 it has been
        // given up.
        for (var i = 0; i < 40; i++) HeadlessHost.Step();
        Assert.Equal(["start", "done"], log);
    }

    [Fact]
    public void Trail_copy_reaches_its_end_look_and_returns_to_its_pool_at_the_end_of_its_life()
    {
        var pool = new GameObject(SpriteTrailRenderer.PoolName).AddComponent<SpawnPool>();
        pool.poolName = SpriteTrailRenderer.PoolName;
        var template = GameObject.CreatePrototype(SpriteTrailRenderer.CopyTemplateName);
        template.AddComponent<Image>();
        template.AddComponent<SpriteTrailObject>();
        // The pool has to hold this template before the trail spawns, since the copies come from
        // it.
        pool.prefabPools.Add(new PrefabPool { prefab = template.transform });

        var icon = new GameObject("Icon");
        icon.AddComponent<Image>().sprite = "icons/resources/gold";
        var trail = icon.AddComponent<SpriteTrailRenderer>();
        trail._spawnType = SpawnType.DISTANCE;
        trail._distanceBetweenTrailSpawn = 0.5f;
        trail._endScale = new Vector2(0.2f, 0.4f);
        trail._alphaUpdateOn = true;
        trail._maxAlpha = 1f;
        trail._minAlpha = 0.1f;
        trail._lastSpawnLocation = Vector2.Zero;

        // The icon stands at the last spawn location, so the distance is 0 and no copy appears
        // however many frames pass.
        for (var i = 0; i < 10; i++) HeadlessHost.Step();
        Assert.Equal(0, pool.SpawnedCount);

        // A move of 1 exceeds the spacing of 0.5 and spawns one copy.
        icon.transform.position = new Vector3(1, 0, 0);
        HeadlessHost.Step();
        Assert.Equal(1, pool.SpawnedCount);
        // Only 0.2 further on, under the spacing, which leaves a single active copy for Single to
        // find.
        icon.transform.position = new Vector3(1.2f, 0, 0);
        var copy = EngineObject.FindObjectsByType<SpriteTrailObject>().Single(c => c._active);
        Assert.Equal("icons/resources/gold", copy.GetComponent<Image>()!.sprite);

        var aliveBeforeReturn = 0f;
        for (var i = 0; i < 120 && pool.IsSpawned(copy.transform); i++)
        {
            // Read before the step, so after the loop it holds the age in the last frame the copy
            // was still spawned. The loop stops at 120 frames if the copy never returns.
            aliveBeforeReturn = copy._timeAlive;
            HeadlessHost.Step();
        }

        Assert.False(pool.IsSpawned(copy.transform));
        Assert.InRange(aliveBeforeReturn, 0.98f, 1f);
        // The copy is returned in the step that takes its age to 1 s, so it overshoots by at most
        // about one frame, 1 / 60 s.
        Assert.InRange(copy._timeAlive, 1f, 1.02f);
        // the last frame draws the end look (t capped at 0.999)
        Assert.Equal(0.2f, copy.transform.localScale.X, 2);
        Assert.Equal(0.4f, copy.transform.localScale.Y, 2);
        Assert.Equal(0.1f, copy.GetComponent<Image>()!.color.a, 2);
    }

    [Fact]
    public void Trail_whose_target_goes_away_is_destroyed_once_after_its_linger_time()
    {
        var target = new GameObject("Bullet");
        var trailGo = new GameObject("Trail");
        var follow = trailGo.AddComponent<TrailFollow>();
        follow.target = target;
        follow._timeDeactiveWhenTargetDeactived = 0.5f;
        HeadlessHost.Step();

        target.SetActive(false);
        // 20 frames are 0.33 s, inside the linger time of 0.5 s; the next 20 bring it to 0.67 s.
        for (var i = 0; i < 20; i++) HeadlessHost.Step();
        // The variable keeps its reference throughout, so comparing it with null asks the engine
        // whether the object is destroyed.
        Assert.True(trailGo != null);
        Assert.True(follow._isChecked);
        for (var i = 0; i < 20; i++) HeadlessHost.Step();
        Assert.True(trailGo == null);
    }

    [Theory]
    [InlineData(0, 2, "a")]
    [InlineData(1, 2, "b")]
    [InlineData(1, 1, "own")]
    public void Theme_sprite_follows_the_small_theme_variant_when_it_has_one(int variant, int sprites, string shown)
    {
        ThemeManager.RandomNumTheme = variant;
        var go = new GameObject("Decor");
        go.SetActive(false);
        go.AddComponent<SpriteRenderer>().sprite = "own";
        // With one sprite the list holds only "a", so variant 1 has no entry and the renderer
        // keeps "own".
        go.AddComponent<RandomSpriteFollowTheme>()._sprites = new[] { "a", "b" }.Take(sprites).ToArray();
        go.SetActive(true);
        Assert.Equal(shown, go.GetComponent<SpriteRenderer>()!.sprite);
    }
}
