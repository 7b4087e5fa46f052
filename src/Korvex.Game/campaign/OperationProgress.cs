namespace Korvex.Game.Campaign;

/// <summary>Today's operation (-1 = none) and the zone in play (-1 = not started).</summary>
[Serializable]
public sealed class OperationProgress
{
    public int currentOperationId = -1;
    public int currentZone = -1;

    public OperationProgress() { }

    public OperationProgress(int currentOperationId, int currentZone)
    {
        this.currentOperationId = currentOperationId;
        this.currentZone = currentZone;
    }
}
