/*
 * Swaps the pooled backdrop each time ApplyTheme runs, after that method has checked the theme
 * index. The old instances are despawned first, then the wave sequencer's state decides between
 * the at-base and the regular backdrop. The regular template is kept between waves, while the
 * at-base one is looked up each time.
 */
namespace Korvex.Game.Core.Levels;

// The wave's background: one template for the whole run, a fresh backdrop drawn on every spawn.
public sealed partial class ThemeManager
{
    /// <summary>
    /// The "last" fields hold templates taken from the themes; the "current" fields hold the
    /// instances spawned from them.
    /// </summary>
    private BackgroundController? _lastBackground;
    private BackgroundController? _lastBackgroundAtBase;
    private BackgroundController? _currentBackground;
    private BackgroundController? _currentBackgroundAtBase;
    private bool _isSetTheme;

    /// <summary>The background instance now spawned (regular or at base), for tools and tests.</summary>
    public BackgroundController? CurrentBackground => _currentBackground;

    public BackgroundController? CurrentBackgroundAtBase => _currentBackgroundAtBase;

    private void ApplyBackgrounds(int indexNewTheme, bool forceNext)
    {
        DespawnLastBackgrounds();
        var sequencer = KorvexChapManager.Instance;
        // Without a sequencer the regular background is used.
        if (sequencer is not null && sequencer.GetCurrentEnemyLevel() == 0 && sequencer.CurrentWaveIndexWithoutWaveSupply != 0)
            ApplyBackgroundAtBase(indexNewTheme);
        else
            ApplyBackground(indexNewTheme, forceNext);
    }

    private void DespawnLastBackgrounds()
    {
        if (_currentBackground is not null) PoolWrapper.Despawn(InGameConst.POOL_BACKGROUNDS, _currentBackground.transform, false);
        if (_currentBackgroundAtBase is not null) PoolWrapper.Despawn(InGameConst.POOL_BACKGROUNDS, _currentBackgroundAtBase.transform, false);
    }

    // The base theme has no at-base backdrop of its own: its regular background stands in.
    private void ApplyBackgroundAtBase(int index)
    {
        _lastBackgroundAtBase = index >= 0 ? newThemes[index].GetBackgroundAtBase() : theme.GetBackground();
        if (_lastBackgroundAtBase is null) return;
        _currentBackgroundAtBase = Spawn(_lastBackgroundAtBase);
    }

    private void ApplyBackground(int index, bool forceNext)
    {
        // A new index alone does not change the template: going from theme 0 to 1 keeps theme 0's
        // background unless forceNext is true, as NextTheme and SetTheme pass it.
        if (!_isSetTheme || forceNext)
        {
            _isSetTheme = true;
            _lastBackground = index >= 0 ? newThemes[index].GetBackground() : theme.GetBackground();
        }
        // A theme without a background also counts as chosen, so later waves stay without one
        // until a forced change.
        if (_lastBackground is null) return;
        _currentBackground = Spawn(_lastBackground);
        _currentBackground?.RandomBackgrounds();
    }

    /// <summary>
    /// Null when the pool returns nothing or the spawned object has no BackgroundController.
    /// </summary>
    private static BackgroundController? Spawn(BackgroundController template) =>
        PoolWrapper.Spawn(InGameConst.POOL_BACKGROUNDS, template.transform, Vector3.Zero, Quaternion.Identity)?.GetComponent<BackgroundController>();
}
