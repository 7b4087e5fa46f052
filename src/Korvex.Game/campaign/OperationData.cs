namespace Korvex.Game.Campaign;

/// <summary>The operations part of the server's profile snapshot.</summary>
[Serializable]
public sealed class OperationData
{
    public List<Operation?>? operations;
    public OperationProgress? operationProgress;
    public OperationFinish? operationFinishData;
}
