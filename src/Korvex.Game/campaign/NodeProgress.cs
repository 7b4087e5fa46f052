namespace Korvex.Game.Campaign;

/// <summary>The mid-node checkpoint: the soldier played, its health and where in the wave list the run stood.</summary>
[Serializable]
public sealed class NodeProgress
{
    public int charId;
    public long currentHp;
    public int currentWave;
    public int currentWaveWithoutSupply;
    public List<WaveInfo> waves = new();
    // the run's perk state: classes, build type, doors and the perks to take again in order
    public int perkBuildType;
    public int[] perkClasses = [];
    public int perkDistributionDetailSelected;
    public List<int> ListCurrentPerkDistributionDetailGenerated = new();
    public List<int> perks = new();
}
