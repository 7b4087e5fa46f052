/*
 * Moves through the wave list by events: entering a gate advances the index and starts a fade, and
 * the fade's end loads the template at that index. Clearing a wave does not advance; it only asks
 * for a supply box or declares victory. The index is static and outlives the object, so Awake
 * zeroes it before the first load.
 */
namespace Korvex.Game.Core.Run;

/// <summary>
/// The try-now level's sequencer: plays a fixed list of wave templates, one at a time, the next after
/// the gate and the fade, and wins after the last. It reports no node result.
/// </summary>
public sealed class KorvexChapManagerTryNow : Behaviour
{
    public List<WorldLevelManager> _waves = new();
    private WorldLevelManager? _currentWave;
    private bool _isVictory;

    public static int CurrentWaveIndex;

    static KorvexChapManagerTryNow() => StaticReset.Register(() => CurrentWaveIndex = 0);

    public WorldLevelManager? CurrentWave => _currentWave;

    protected override void Awake()
    {
        InGameEvent.OnWaveEnemiesCleared += WaveEnemiesCleared;
        InGameEvent.DoneFadeEndWave += StartLoadWave;
        InGameEvent.OnGateEntered += EnterGate;
        CurrentWaveIndex = 0;
        StartLoadWave();
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveEnemiesCleared -= WaveEnemiesCleared;
        InGameEvent.DoneFadeEndWave -= StartLoadWave;
        InGameEvent.OnGateEntered -= EnterGate;
    }

    protected override void Start() => InGameEvent.OnStartGame?.Invoke();

    public void StartLoadWave()
    {
        // The old wave goes even when the index is out of range, which then leaves no current
        // wave. With three waves the UI first gets (0, 2).
        DestroyLastWave();
        InGameEvent.OnUpdateUIWave?.Invoke(CurrentWaveIndex, _waves.Count - 1);
        if (CurrentWaveIndex < 0 || CurrentWaveIndex >= _waves.Count) return;
        _currentWave = Instantiate(_waves[CurrentWaveIndex], Vector3.Zero, 0f, transform);
        InGameEvent.OnWaveStartedLoad?.Invoke(_currentWave.gameObject);
    }

    public void DestroyLastWave()
    {
        if (_currentWave is null || !_currentWave) return;
        WaveTakedown.Destroy(_currentWave.gameObject);
        _currentWave = null;
    }

    public void WaveEnemiesCleared()
    {
        // With three waves, clearing index 0 does nothing, index 1 asks for a supply box and index
        // 2 wins without a gate.
        if (CurrentWaveIndex == 0) return;
        if (CurrentWaveIndex >= _waves.Count - 1)
        {
            Victory();
            return;
        }
        InGameEvent.OnSupplyBoxSpawned?.Invoke(KorvexChapManager.LastSelectedPerkDistributionDetail);
    }

    public void EnterGate()
    {
        if (_isVictory) return;
        // The index must move before the fade, whose end calls StartLoadWave to read it. A list of
        // one wave wins here, as 1 reaches the count.
        CurrentWaveIndex++;
        if (CurrentWaveIndex >= _waves.Count)
        {
            Victory();
            return;
        }
        InGameEvent.StartFadeEndWave?.Invoke();
    }

    public void Victory() => RunVictory.Declare(ref _isVictory);
}
