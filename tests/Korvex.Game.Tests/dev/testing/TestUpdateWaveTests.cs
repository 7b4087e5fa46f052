/*
 * Checks that SetupThemDecorManager renames the decor object under each listed wave and strips its
 * children, while a wave without decor keeps its own child. Static engine state is reset before
 * and after each test, because the scene objects made here are not cleaned up one by one.
 */
using Korvex.Dev.Testing;
namespace Korvex.Game.Tests.Dev.Testing;

[Collection("Engine")]
public sealed class TestUpdateWaveTests : IDisposable
{
    public TestUpdateWaveTests() => StaticReset.ResetAll();

    public void Dispose() => StaticReset.ResetAll();

    private static GameObject Wave(string name, int decorChildren)
    {
        var wave = new GameObject(name);
        var decor = new GameObject("Decor (old)");
        decor.transform.SetParent(wave.transform, false);
        decor.AddComponent<ThemeDecor>();
        for (var i = 0; i < decorChildren; i++) new GameObject($"Bush{i}").transform.SetParent(decor.transform, false);
        return wave;
    }

    [Fact]
    public void Each_waves_theme_decor_is_renamed_and_emptied_and_a_wave_without_one_is_left_alone()
    {
        var bare = new GameObject("Bare");
        new GameObject("Ground").transform.SetParent(bare.transform, false);
        var waves = new List<GameObject> { Wave("Wave1", 3), bare, Wave("Wave2", 0) };
        var update = new GameObject("Update").AddComponent<TestUpdateWave>();
        update.waves = waves;
        update.SetupThemDecorManager();
        var decors = waves.Select(w => w.GetComponentInChildren<ThemeDecor>(true)).ToList();
        // The bare wave gives null in this list and is filtered out, leaving two. No frame runs
        // after the call, so the three bushes must already have left the child count.
        Assert.Equal([("ThemeDecor", 0), ("ThemeDecor", 0)], decors.Where(d => d is not null).Select(d => (d!.gameObject.name, d.transform.childCount)));
        Assert.Equal(1, bare.transform.childCount);
    }
}
