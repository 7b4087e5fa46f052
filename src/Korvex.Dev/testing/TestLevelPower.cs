/*
 * Plays a list of wave templates in order, driven by the in-level hub events. The current index
 * picks a template, and Place destroys the old wave and instantiates the new one under this
 * object. A cleared room leads to a supply box or a gate; entering the gate raises the index and
 * starts a fade, and the end of the fade loads the wave. Going past the last wave is the victory.
 * Start subscribes the handlers and OnDestroy removes the same delegates.
 */
namespace Korvex.Dev.Testing;

/// <summary>
/// Plays a fixed list of wave templates in a test level in place of the campaign sequencer, and can
/// attach the balancing log to the soldier it spawns.
/// </summary>
public sealed class TestLevelPower : Behaviour
{
    public List<WorldLevelManager> listLevels = [];
    public bool isShuffle;
    public bool isLogPower = true;
    public bool isUsedGenPerk;
    public List<WorldLevelManager> _listLevelsNew = [];
    public GameObject? _lastWave;
    public int _currentLevelIndex;
    public bool _isVictory;

    private readonly Action _onClearRoom;
    private readonly Action _previousWave;
    private readonly Action _enterGate;
    private readonly Action _startLoadWave;
    private readonly Action<CharacterInf> _startLevelTest;

    public TestLevelPower()
    {
        _onClearRoom = OnClearRoom;
        _previousWave = PreviousWave;
        _enterGate = EnterGate;
        _startLoadWave = StartLoadWave;
        _startLevelTest = StartLevelTest;
    }

    public int CurrentLevelIndex => _currentLevelIndex;

    protected override void Start()
    {
        InGameEvent.OnWaveEnemiesCleared += _onClearRoom;
        InGameEvent.OnLevelLoadPreviousWave += _previousWave;
        // The skip event shares its handler with the gate below, so a skipped wave goes through
        // the same fade and victory check as a finished one.
        InGameEvent.OnLevelLoadNextWave += _enterGate;
        InGameEvent.OnCharacterInstantiated += _startLevelTest;
        // The play list must be filled before the first load, because Place reads only
        // _listLevelsNew.
        ShuffleList();
        StartLoadWave();
        InGameEvent.DoneFadeEndWave += _startLoadWave;
        InGameEvent.OnGateEntered += _enterGate;
    }

    protected override void OnDestroy()
    {
        InGameEvent.OnWaveEnemiesCleared -= _onClearRoom;
        InGameEvent.OnLevelLoadPreviousWave -= _previousWave;
        InGameEvent.OnLevelLoadNextWave -= _enterGate;
        InGameEvent.OnCharacterInstantiated -= _startLevelTest;
        InGameEvent.DoneFadeEndWave -= _startLoadWave;
        InGameEvent.OnGateEntered -= _enterGate;
    }

    public void ShuffleList()
    {
        // Without shuffling, the play list is still a copy, so changing it leaves listLevels as it
        // was.
        _listLevelsNew = isShuffle ? CollectionUtils.Shuffle(listLevels) : new List<WorldLevelManager>(listLevels);
    }

    public void StartLoadWave()
    {
        if (!Place()) return;
        // the first wave is announced by the player manager's test entry, which finds it in the scene
        if (_currentLevelIndex == 0) Debug.LogError("Gọi qua ObjectInGameManager");
        else InGameEvent.OnWaveStartedLoad?.Invoke(_lastWave!);
    }

    /// <summary>
    /// Unlike StartLoadWave, this announces the wave at index 0 too, which PreviousWave needs when
    /// it returns to the first one.
    /// </summary>
    public void InstantiateLevel()
    {
        if (Place()) InGameEvent.OnWaveStartedLoad?.Invoke(_lastWave!);
    }

    /// <summary>
    /// The old wave goes first, even if the index turns out to be out of range. With three waves,
    /// index 3 returns false and leaves no wave in the level.
    /// </summary>
    private bool Place()
    {
        DestroyLastWave();
        if (_currentLevelIndex < 0 || _currentLevelIndex >= _listLevelsNew.Count) return false;
        _lastWave = Instantiate(_listLevelsNew[_currentLevelIndex].gameObject, System.Numerics.Vector3.Zero, 0f, transform);
        return true;
    }

    private void DestroyLastWave()
    {
        if (_lastWave is null) return;
        var wave = _lastWave;
        // The field is cleared before the event, so a listener that leads back here finds nothing
        // to destroy twice. Listeners get the wave before Destroy is called on it.
        _lastWave = null;
        InGameEvent.OnWaveDestroyed?.Invoke(wave);
        Destroy(wave);
    }

    public void OnClearRoom()
    {
        // Only waves between the first and the last bring a supply box: in a list of five, indexes
        // 1 to 3. The others, or a level without a supply manager, go straight to the gate.
        if (isUsedGenPerk && _currentLevelIndex != 0 && _currentLevelIndex != _listLevelsNew.Count - 1 && SupplyManager.HasInstance)
            InGameEvent.OnSupplyBoxSpawned?.Invoke(SupplyManager.Instance.LastPerkDistributionDetailSelected);
        else InGameEvent.OnGateWaitToOpen?.Invoke();
    }

    public void EnterGate()
    {
        // The index moves on before the fade, and StartLoadWave reads it when the fade is done.
        // With three waves, leaving index 2 gives 3, which is the victory.
        _currentLevelIndex++;
        if (_currentLevelIndex >= _listLevelsNew.Count) Victory();
        else InGameEvent.StartFadeEndWave?.Invoke();
    }

    public void PreviousWave()
    {
        // On the first wave the index stays 0 and that wave is built afresh. Going back uses no
        // fade.
        _currentLevelIndex = Math.Max(0, _currentLevelIndex - 1);
        InstantiateLevel();
    }

    public void Victory()
    {
        // EnterGate can come here again once the index is past the end; the flag lets the victory
        // be raised only once.
        if (_isVictory) return;
        _isVictory = true;
        InGameEvent.OnLevelVictory?.Invoke();
        if (KorvexLevelManager.HasInstance) KorvexLevelManager.Instance.CurrentState = KorvexLevelManager.State.Victory;
    }

    /// <summary>
    /// The argument only fits the event's signature; the soldier is taken from the player manager.
    /// </summary>
    public void StartLevelTest(CharacterInf characterInf) => SetupLogPower();

    public void SetupLogPower()
    {
        if (!isLogPower) return;
        var player = ObjectInGameManager.Instance.CurrentPlayer;
        if (player is null || player.GetComponent<CharacterHealth>() is null) return;
        // An existing log is reused, so repeated calls for the same soldier don't stack a second
        // one.
        var log = player.GetComponent<PlayerLogPower>() ?? player.AddComponent<PlayerLogPower>();
        log.enabled = true;
    }
}
