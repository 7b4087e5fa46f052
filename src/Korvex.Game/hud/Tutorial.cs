namespace Korvex.Game.Hud;

/// <summary>The saved tutorial record. A fresh install has phase -1.</summary>
[Serializable]
public sealed class Tutorial
{
    public int phase = -1;
    public bool complete;
    public bool canActivePhase;
    public int charId = -1;

    public Tutorial() { }

    // canActivePhase comes before complete here, unlike the fields
    public Tutorial(int phase, bool canActivePhase, bool complete, int charId)
    {
        this.phase = phase;
        this.canActivePhase = canActivePhase;
        this.complete = complete;
        this.charId = charId;
    }
}
