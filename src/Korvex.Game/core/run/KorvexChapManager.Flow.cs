namespace Korvex.Game.Core.Run;

// Loading waves, the gate, the test steps and the end of the run.
public sealed partial class KorvexChapManager
{
    public void StartLoadWave()
    {
        DestroyLastWave();
        InGameEvent.OnUpdateUIWave?.Invoke(_currentWaveIndexWithoutWaveSupply, _waveLength);
        if (_currentWaveIndex < 0 || _currentWaveIndex >= _listCurrentWave.Count)
        {
            Debug.LogError($"Wave {_currentWaveIndex} does not exist in a list of {_listCurrentWave.Count}");
            return;
        }
        _currentWave = Instantiate(_listCurrentWave[_currentWaveIndex], Vector3.Zero, 0f, transform);
        InGameEvent.OnWaveStartedLoad?.Invoke(_currentWave);
    }

    /// <summary>Takes the current wave down. It is switched off at once, so nothing of it reacts to the next wave, and destroyed at the end of the frame.</summary>
    public void DestroyLastWave()
    {
        WaveTakedown.Destroy(_currentWave);
        _currentWave = null;
    }

    public void WaveEnemiesCleared()
    {
        if (_currentWaveIndex == 0 || IsLastWave()) return;
        InGameEvent.OnSupplyBoxSpawned?.Invoke(LastSelectedPerkDistributionDetail);
    }

    /// <summary>The perk offer chosen at the last gate; the supply manager keeps it once it is in the scene.</summary>
    public static PerkDistributionDetail LastSelectedPerkDistributionDetail { get; set; }

    static KorvexChapManager() => StaticReset.Register(() => LastSelectedPerkDistributionDetail = default);

    /// <summary>
    /// The gate was entered: the next wave, or the victory after the last one. The wave number only
    /// advances onto a wave that exists, so a victory at the last gate reports the node's power as the
    /// last level cleared, not one above it.
    /// </summary>
    public void EnterGate()
    {
        _currentWaveIndex++;
        if (IsWaveSupplyAds()) Enemy.IncreasePowerBonusWhenLoadSupplyWave();
        else if (_currentWaveIndex < _listCurrentWave.Count) _currentWaveIndexWithoutWaveSupply++;
        if (_currentWaveIndex >= _listCurrentWave.Count)
        {
            Victory();
            return;
        }
        InGameEvent.StartFadeEndWave?.Invoke();
    }

    public void NextWave()
    {
        _currentWaveIndex++;
        if (!IsWaveSupplyAds()) _currentWaveIndexWithoutWaveSupply++;
        if (_currentWaveIndex >= _listCurrentWave.Count)
        {
            _currentWaveIndex = 0;
            Victory();
        }
        StartLoadWave();
    }

    public void PreviousWave()
    {
        _currentWaveIndex--;
        if (_currentWaveIndex < 0 || !IsWaveSupplyAds()) _currentWaveIndexWithoutWaveSupply--;
        if (_currentWaveIndex < 0) _currentWaveIndex = 0;
        StartLoadWave();
    }

    public void ForceWave(int wave, int waveWithoutSupply)
    {
        _currentWaveIndex = wave;
        _currentWaveIndexWithoutWaveSupply = waveWithoutSupply;
        StartLoadWave();
    }

    public void Victory()
    {
        if (RunVictory.Declare(ref _isVictory)) EndGame(true);
    }

    public void Defeat()
    {
        if (_isVictory) return;
        EndGame(false);
    }

    public void EndGame(bool isComplete)
    {
        var charId = CharacterDataController.instance.CurrentCharacter?.id ?? -1;
        var waveEnd = _currentWaveIndexWithoutWaveSupply + _levelEnemyBase - (isComplete ? 0 : 1);
        var waveStart = _levelEnemyBase + 1;
        switch (KorvexLevelManager.Instance.CurrentMode)
        {
            case KorvexLevelManager.Mode.Operation:
                OperationController.instance.CompleteLevel(charId, isComplete, waveStart, waveEnd, GetPerkResources());
                break;
            case KorvexLevelManager.Mode.Campaign:
                ChapterDataController.instance.CompleteNode(charId, isComplete, waveStart, waveEnd, GetPerkResources());
                RatingController.isWinChapter = isComplete;
                break;
        }
        InGameEvent.OnEndGame?.Invoke();
    }

    public List<PerkResource> GetPerkResources()
    {
        var list = new List<PerkResource>();
        var perks = PerkGenerate.Instance;
        void Add(int type, PerkType perk)
        {
            var n = perks.GetNumPerkActive(perk);
            if (n > 0) list.Add(new PerkResource(type, n));
        }
        Add(0, PerkType.ResourceGold);
        Add(1, PerkType.ResourceGem);
        Add(2, PerkType.ResourceEnergy);
        return list;
    }

    /// <summary>Completes the node as won without playing it.</summary>
    public void AutoPlay(int charId)
    {
        var power = _levelNode?.power ?? 0;
        switch (KorvexLevelManager.Instance.CurrentMode)
        {
            case KorvexLevelManager.Mode.Operation:
                OperationController.instance.CompleteLevel(charId, true, _levelEnemyBase + 1, power, GetPerkResources());
                break;
            case KorvexLevelManager.Mode.Campaign:
                ChapterDataController.instance.CompleteNode(charId, true, _levelEnemyBase + 1, power, GetPerkResources());
                break;
        }
    }

    public void ShipLevelAndReceiveResource()
    {
        _currentWaveIndexWithoutWaveSupply = _levelLengthType switch
        {
            LevelLengthType.Level10 => 10,
            LevelLengthType.Level15 => 15,
            _ => 20,
        };
        Victory();
    }
}
