namespace Korvex.Game.Hud;

/// <summary>The saved tutorial record: phase -1 to 5, whether all is done, whether the phase's menu tutorial is still to show, and the chosen soldier.</summary>
[Serializable]
public sealed class Tutorial
{
    public int phase;
    public bool complete;
    public bool canActivePhase;
    public int charId;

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
