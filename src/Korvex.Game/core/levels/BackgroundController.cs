namespace Korvex.Game.Core.Levels;

/// <summary>
/// A wave background: alternative groups of backdrops and a set of ambient effects, one of each shown.
/// The group and the effect are drawn once when first enabled; the backdrop is redrawn on every spawn.
/// </summary>
public sealed class BackgroundController : Behaviour
{
    [Serializable]
    public sealed class BackgroundGroup
    {
        public List<GameObject?> backgrounds = new();
    }

    [SerializeField] private List<BackgroundGroup> _backgroundGroups = new();
    [SerializeField] private GameObject?[]? _fxs = null;
    private int _currentGroup;
    private bool _activated;

    public int CurrentGroup => _currentGroup;

    public IReadOnlyList<BackgroundGroup> BackgroundGroups => _backgroundGroups;

    protected override void OnEnable()
    {
        if (_activated) return;
        _activated = true;
        ActiveBackground();
    }

    public void ActiveBackground()
    {
        RandomBackgroundGroups();
        RandomBackgrounds();
        RandomFxs();
    }

    public void RandomBackgroundGroups() => _currentGroup = RandomWrapper.Range(0, _backgroundGroups.Count);

    /// <summary>Shows one backdrop of the current group and hides all others; the tutorial always shows the first.</summary>
    public void RandomBackgrounds()
    {
        if (_backgroundGroups.Count == 0 || _currentGroup < 0 || _currentGroup >= _backgroundGroups.Count) return;
        var group = _backgroundGroups[_currentGroup].backgrounds;
        if (group.Count == 0) return;
        foreach (var g in _backgroundGroups)
            foreach (var b in g.backgrounds)
                b?.SetActive(false);
        var shown = KorvexLevelManager.Instance.CurrentMode == KorvexLevelManager.Mode.Tutorial ? 0 : RandomWrapper.Range(0, group.Count);
        group[shown]?.SetActive(true);
    }

    public void RandomFxs()
    {
        if (_fxs is null || _fxs.Length == 0) return;
        var shown = RandomWrapper.Range(0, _fxs.Length);
        for (var i = 0; i < _fxs.Length; i++) _fxs[i]?.SetActive(i == shown);
    }
}
