namespace Korvex.Game.Campaign;

[Serializable]
public sealed class OperationProgress
{
    public int currentOperationId;
    public int currentZone;
}
