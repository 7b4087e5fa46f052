/*
 * Checks which background and which backdrop appear when no run sequencer is present. ThemeManager
 * answers OnWaveEndedLoad by taking the chapter's background from the pool, BackgroundController
 * lights one backdrop of its current group, and BackgroundManager places a background as its own
 * child. Each test sets the scene state and chapter first, because the choices depend on them.
 */
namespace Korvex.Game.Tests.Core.Levels;

public class BackgroundTests : SceneryFixture
{
    private static ThemeManager Themes() => Enabled<ThemeManager>(m => m.LoadThemes());

    /// <summary>
    /// Covers the backdrops of all groups and drops empty slots, so a count of one active backdrop
    /// also rules out strays in groups that are not current.
    /// </summary>
    private static IEnumerable<GameObject> Backdrops(BackgroundController c) =>
        c.BackgroundGroups.SelectMany(g => g.backgrounds).OfType<GameObject>();

    [Fact]
    public void Without_a_run_sequencer_the_chapter_background_comes_from_the_pool_with_one_backdrop_per_wave()
    {
        // The chapter index counts from zero, so 3 gives Chapter4Background.
        Playing(SceneState.Campaign, 3);
        var themes = Themes();
        for (var wave = 0; wave < 3; wave++)
        {
            InGameEvent.OnWaveEndedLoad?.Invoke(new GameObject("Wave"));
            var bg = themes.CurrentBackground!;
            Assert.Equal("Chapter4Background", bg.name);
            Assert.True(Backgrounds.IsSpawned(bg.transform));
            Assert.Single(Backdrops(bg), b => b.activeSelf);
            Assert.Contains(bg.BackgroundGroups[bg.CurrentGroup].backgrounds, b => b!.activeSelf);
            // One spawned background after each wave means the previous one went back to the pool.
            Assert.Equal(1, Backgrounds.SpawnedCount);
        }
    }

    [Fact]
    public void Tutorial_always_shows_the_first_backdrop_of_the_current_group_and_other_runs_draw_among_them()
    {
        Playing(SceneState.Tutorial, null);
        var template = Templates.Get("level/backgrounds/Chapter2").GetComponent<BackgroundController>()!;
        // Twenty fresh copies, so that a random choice would almost surely show itself.
        for (var i = 0; i < 20; i++)
        {
            var bg = EngineObject.Instantiate(template);
            Assert.True(bg.BackgroundGroups[bg.CurrentGroup].backgrounds[0]!.activeSelf);
            Assert.Single(Backdrops(bg), b => b.activeSelf);
        }

        // Clears the tutorial state before the campaign half of the test.
        StaticReset.ResetAll();
        Playing(SceneState.Campaign, 1);
        var shown = new HashSet<string>();
        var c = EngineObject.Instantiate(Templates.Get("level/backgrounds/Chapter2").GetComponent<BackgroundController>()!);
        // With an even draw between two backdrops, the chance that 60 draws miss one is
        // negligible. A count of exactly 2 also shows that no backdrop of another group is drawn.
        for (var i = 0; i < 60; i++)
        {
            c.RandomBackgrounds();
            Assert.Single(Backdrops(c), b => b.activeSelf);
            shown.Add(Backdrops(c).Single(b => b.activeSelf).name);
        }
        Assert.Equal(2, shown.Count);
    }

    [Fact]
    public void Background_manager_outside_a_run_always_places_its_first_background()
    {
        Playing(SceneState.None, null);
        // Repeated because a random choice between the two could pick the first by luck.
        for (var i = 0; i < 10; i++)
        {
            var manager = Enabled<BackgroundManager>(m => m.backgrounds =
            [
                Templates.Get("level/backgrounds/Chapter1").GetComponent<BackgroundController>(),
                Templates.Get("level/backgrounds/Chapter2").GetComponent<BackgroundController>(),
            ]);
            Assert.Equal("Chapter1Background", manager.transform.GetChild(0).name);
        }
    }
}
