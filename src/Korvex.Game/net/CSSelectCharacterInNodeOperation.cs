namespace Korvex.Game.Net;

/// <summary>The soldiers picked for an operation node. Not sent: the selection goes out as "ev15.2".</summary>
public sealed class CSSelectCharacterInNodeOperation : CSMessageUpdateData
{
    public Operation? operation;
    public OperationProgress? operationProgress;

    public CSSelectCharacterInNodeOperation(Operation? operation, OperationProgress? operationProgress) : base("ev15.4")
    {
        this.operation = operation;
        this.operationProgress = operationProgress;
    }
}
