namespace Korvex.Game.Net;

/// <summary>The day's roll-over: the regenerated operations, the progress and the result when they changed.</summary>
public sealed class CSUpdateOperations : CSMessageUpdateData
{
    public List<Operation>? listOperation;
    public OperationProgress? operationProgress;
    public OperationFinish? operationFinish;

    public CSUpdateOperations(List<Operation>? listOperation, OperationProgress? operationProgress, OperationFinish? operationFinish) : base("ev15.3")
    {
        this.listOperation = listOperation;
        this.operationProgress = operationProgress;
        this.operationFinish = operationFinish;
    }
}
