/*
 * Builds the effects development scene in a fresh engine and follows its live subjects through
 * time. It samples the gun's power, the touch and the panics after one second, samples them again
 * once the timed effects have run out, then steps on to look for a grenade.
 */
namespace Korvex.Game.Tests.Dev;

public sealed class EffectsDevSceneTests : FreshEngineTest
{
    [Fact]
    public void The_view_shows_the_gun_damage_stack_the_repeated_touch_the_panics_and_the_grenades_on_live_subjects()
    {
        SceneManager.RegisterBuilder(EffectsDevScene.SceneName, EffectsDevScene.Build);
        SceneManager.LoadSceneAsync(EffectsDevScene.SceneName);
        Assert.True(HeadlessHost.RunUntil(() => SceneManager.GetSceneByName(EffectsDevScene.SceneName) is { isLoaded: true }, 120));
        var jox = EngineObject.FindFirstObjectByType<PlayerJox>()!;
        var collide = EngineObject.FindFirstObjectByType<TriggerDamageCollide>()!;
        Run(1f);
        // Sampled while both boosts run, for comparison after they end: 1.5 * 1.5 = 2.25, so a
        // base of 10 would read 22.5 here.
        var stacked = jox.GetJoxPower()[0];
        Assert.NotEmpty(collide.Touched);
        // every enemy carries a panic behaviour made with it; the two panic subjects are the ones panicking
        var panics = EngineObject.FindObjectsByType<EnemyPanicBehaviour>().Where(p => p.IsActive).ToList();
        Assert.Equal(2, panics.Count);

        Run(2.5f);
        // both 1.5 instances have ended: the stack had multiplied the gun by 2.25
        Assert.Equal(stacked, 2.25f * jox.GetJoxPower()[0], 3);
        Assert.Empty(jox.playerJoxDamageControlByTime.Effects);
        Assert.All(panics, p => Assert.False(p.IsActive));
        Assert.All(panics, p => Assert.False(p.GetComponent<Character>()!.CharacterBrain!.IsPaused));

        var grenades = 0;
        for (var i = 0; i < 60 * 5; i++)
        {
            HeadlessHost.Step();
            // The highest count over 300 steps is kept, since a grenade active only for a while
            // could be missed by a single look at the end.
            grenades = Math.Max(grenades, EngineObject.FindObjectsByType<GrenadeFlame>().Count(g => g.gameObject.activeInHierarchy));
        }
        Assert.True(grenades > 0, "the grenadier threw nothing");
    }
}
