namespace Korvex.Game.Core.Run;

// What the rest of the run asks about the current wave.
public sealed partial class KorvexChapManager
{
    /// <summary>The current wave is the last of the list, whatever it holds (same test as <see cref="IsLastWave"/>).</summary>
    public bool IsWaveBoss() => _listCurrentWave.Count == _currentWaveIndex + 1;

    public bool IsLastWave() => _listCurrentWave.Count == _currentWaveIndex + 1;

    public bool IsNextWaveBoss() => _listCurrentWave.Count == _currentWaveIndex + 2;

    public bool IsEnemyWave() => EntryAt(_currentWaveIndex) is > 0;

    public bool IsWaveSupplyAds() => EntryAt(_currentWaveIndex) is 0;

    public bool IsNextWaveSupplyAds() => EntryAt(_currentWaveIndex + 1) is 0;

    public bool IsPrevWaveSupplyAds() => EntryAt(_currentWaveIndex - 1) is 0;

    /// <summary>The enemy level of the current wave: the node's base plus the wave's step (start wave base − 1, supply waves the base).</summary>
    public int GetCurrentEnemyLevel() => _levelEnemyBase + (EntryAt(_currentWaveIndex) ?? 0);

    public int GetNextEnemyLevel() => EntryAt(_currentWaveIndex + 1) is { } step ? _levelEnemyBase + step : 0;

    private int? EntryAt(int index) =>
        index >= 0 && index < _currentEnemyLevelPower.Length ? _currentEnemyLevelPower[index] : null;
}
