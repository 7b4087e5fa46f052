namespace Korvex.Game.Core.Run;

/// <summary>
/// One drawn wave of a node: the template's position in the full list of its kind and the kind.
/// Stored in the node checkpoint, so the field names are its stored form.
/// </summary>
[Serializable]
public sealed class WaveInfo
{
    public int waveIndex;
    public int waveType;

    public WaveInfo()
    {
    }

    public WaveInfo(int waveIndex, int waveType)
    {
        this.waveIndex = waveIndex;
        this.waveType = waveType;
    }

    public override string ToString() => "WaveType " + (WaveType)waveType + ",waveIndex " + waveIndex;
}
