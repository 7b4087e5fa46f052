/*
 * Steps through a working copy of the level list, which Awake builds before it loads the first
 * entry. A gate or a next-wave event advances the index and starts a fade, whose end loads the new
 * entry; a previous-wave event steps back and loads at once. Advancing past the last entry
 * declares victory.
 */
namespace Korvex.Game.Core.Run;

/// <summary>
/// The tutorial level's sequencer: plays its fixed list of wave templates (shuffled when asked), the
/// next after the gate and the fade, and wins at the gate of the last. A cleared wave is the tutorial
/// controller's business; the sequencer reports no node result.
/// </summary>
public sealed partial class KorvexChapManagerTutorial : Behaviour
{
    public List<WaveTutorial> _listLevels = new();
    public bool _isShuffle;
    private List<WaveTutorial> _listLevelsNew = new();
    private GameObject? _lastWave;
    private int _currentLevelIndex;
    private bool _isVictory;

    public int CurrentLevelIndex => _currentLevelIndex;
    public GameObject? LastWave => _lastWave;
    public IReadOnlyList<WaveTutorial> ListLevelsNew => _listLevelsNew;

    protected override void Awake()
    {
        InGameEvent.OnLevelLoadPreviousWave += PreviousWave;
        InGameEvent.OnLevelLoadNextWave += EnterGate;
        ShuffleList();
        StartLoadWave();
        InGameEvent.DoneFadeEndWave += StartLoadWave;
        InGameEvent.OnGateEntered += EnterGate;
    }

    protected override void OnDestroy()
    {
        // The events belong to the InGameEvent type, not to this object, so a handler left on them
        // would still be called after the sequencer is destroyed.
        InGameEvent.OnLevelLoadPreviousWave -= PreviousWave;
        InGameEvent.OnLevelLoadNextWave -= EnterGate;
        InGameEvent.DoneFadeEndWave -= StartLoadWave;
        InGameEvent.OnGateEntered -= EnterGate;
    }

    protected override void Start()
    {
        InGameEvent.OnStartGame?.Invoke();
        InGameEvent.OnProgressMaxRatioSkill?.Invoke();
        UpdateUIWave();
    }

    public void ShuffleList()
    {
        // Copying keeps _listLevels in its set order when the copy is shuffled; loading reads only
        // the copy.
        _listLevelsNew = new List<WaveTutorial>(_listLevels);
        if (_isShuffle) _listLevelsNew = CollectionUtils.Shuffle(_listLevelsNew);
    }

    public void UpdateUIWave() => InGameEvent.OnUpdateUIWave?.Invoke(_currentLevelIndex, _listLevelsNew.Count - 1);

    public void StartLoadWave()
    {
        DestroyLastWave();
        // An entry without a template loads nothing and raises no announcement, though the
        // previous wave is already gone.
        if (_currentLevelIndex < 0 || _currentLevelIndex >= _listLevelsNew.Count || _listLevelsNew[_currentLevelIndex].wave is not { } template) return;
        _lastWave = Instantiate(template.gameObject, Vector3.Zero, 0f, transform);
        InGameEvent.OnWaveStartedLoad?.Invoke(_lastWave);
    }

    public void DestroyLastWave()
    {
        WaveTakedown.Destroy(_lastWave);
        _lastWave = null;
    }

    public void EnterGate()
    {
        if (_isVictory) return;
        var left = _currentLevelIndex;
        _currentLevelIndex++;
        // Leaving index 0 logs the phase, and does so again if the player steps back to it and
        // leaves once more.
        if (left == 0) CSLogPhase.LogPhase(1, -1);
        // With three levels, the third advance makes the index 3 and wins with no fade.
        if (_currentLevelIndex >= _listLevels.Count)
        {
            Victory();
            return;
        }
        InGameEvent.StartFadeEndWave?.Invoke();
        UpdateUIWave();
    }

    public void PreviousWave()
    {
        // At index 0 the clamp holds, so the first level is torn down and built again.
        _currentLevelIndex = Math.Max(_currentLevelIndex - 1, 0);
        StartLoadWave();
    }

    public void Victory() => RunVictory.Declare(ref _isVictory);
}
