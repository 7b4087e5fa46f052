namespace Korvex.Game.Tests.Core.Levels;

/// <summary>The background of a run's waves as the sequencer moves through a node of 20 waves and power 20 (enemy base 0).</summary>
public class BackgroundWithSequencerTests : RunFixture
{
    private readonly SpawnPool _backgrounds;

    public BackgroundWithSequencerTests()
    {
        _backgrounds = new GameObject(InGameConst.POOL_BACKGROUNDS).AddComponent<SpawnPool>();
        _backgrounds.poolName = InGameConst.POOL_BACKGROUNDS;
    }

    private ThemeManager StartRun(int chapterPlaying)
    {
        ChapterDataController.instance.chapterProgess = new ChapterProgress { currentChapterPlaying = chapterPlaying };
        var go = new GameObject(nameof(ThemeManager));
        go.SetActive(false);
        var themes = go.AddComponent<ThemeManager>();
        themes.LoadThemes();
        go.SetActive(true);
        Sequencer(Templates(delay: 0f));
        return themes;
    }

    private static void Load(KorvexChapManager chap, int wave, int waveWithoutSupply)
    {
        chap.ForceWave(wave, waveWithoutSupply);
        InGameEvent.OnWaveEndedLoad?.Invoke(chap.CurrentWave!);
    }

    [Theory]
    [InlineData(3, "Chapter4Background", "Chapter4BaseBackground")]
    [InlineData(0, "Chapter1Background", "Chapter1Background")] // the base theme's regular background stands in at base
    public void Supply_wave_at_base_shows_the_at_base_background_and_the_next_wave_the_run_background(int chapterPlaying, string run, string atBase)
    {
        var themes = StartRun(chapterPlaying);
        var chap = KorvexChapManager.Instance!;

        Load(chap, 0, 0);
        Assert.Equal(run, themes.CurrentBackground!.name);

        // wave 5 of a 20-wave node is a supply wave: enemy level 0, and the run is past its first wave
        Load(chap, 5, 4);
        Assert.Equal(0, chap.GetCurrentEnemyLevel());
        Assert.Equal(atBase, themes.CurrentBackgroundAtBase!.name);
        Assert.True(_backgrounds.IsSpawned(themes.CurrentBackgroundAtBase.transform));
        Assert.Equal(1, _backgrounds.SpawnedCount); // the previous background went back to the pool

        Load(chap, 6, 5);
        Assert.Equal(run, themes.CurrentBackground!.name);
        Assert.True(_backgrounds.IsSpawned(themes.CurrentBackground.transform));
        Assert.Equal(1, _backgrounds.SpawnedCount); // the previous background went back to the pool
    }
}
