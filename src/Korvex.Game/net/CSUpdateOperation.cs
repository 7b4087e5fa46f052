namespace Korvex.Game.Net;

/// <summary>One operation, its progress or its result after a change; each field may be empty.</summary>
public sealed class CSUpdateOperation : CSMessageUpdateData
{
    public Operation? operation;
    public OperationProgress? operationProgress;
    public OperationFinish? operationFinish;

    public CSUpdateOperation(Operation? operation, OperationProgress? operationProgress, OperationFinish? operationFinish) : base("ev15.2")
    {
        this.operation = operation;
        this.operationProgress = operationProgress;
        this.operationFinish = operationFinish;
    }
}
