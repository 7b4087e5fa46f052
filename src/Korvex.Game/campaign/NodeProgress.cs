namespace Korvex.Game.Campaign;

/// <summary>
/// The checkpoint of a campaign node in progress: what rebuilds the run at the start of the current
/// wave (the soldier and its health then, the wave list and position, the perks taken before that
/// wave, the revives used) and the campaign progress it belongs to.
/// </summary>
[Serializable]
public sealed class NodeProgress
{
    public int charId;
    public long currentHp;
    public int currentWave;
    public int currentWaveWithoutSupply;
    public List<WaveInfo> waves = new();
    public List<int> perks = new();
    public int perkBuildType;
    public int perkDistributionDetailSelected;
    public int[] perkClasses = [];
    public List<int> ListCurrentPerkDistributionDetailGenerated = new();
    public ChapterProgress? chapterProgress;
    public int nodeIndex;
    public int revive;
}
