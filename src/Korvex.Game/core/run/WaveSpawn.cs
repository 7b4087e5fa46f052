namespace Korvex.Game.Core.Run;

/// <summary>A spawn part; the spawn parts of a wave play one after another.</summary>
public sealed class WaveSpawn : Wave
{
    public override void EndWave()
    {
        base.EndWave();
        CurrentLevel?.CheckNextWaveSpawn();
    }
}
