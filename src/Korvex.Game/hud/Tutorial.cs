namespace Korvex.Game.Hud;

/// <summary>The saved tutorial record. A fresh install has phase -1.</summary>
[Serializable]
public sealed class Tutorial
{
    public int phase = -1;
    public bool complete;
    public bool canActivePhase;
    public int charId = -1;
}
