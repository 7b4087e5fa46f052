/*
 * Reports an operation node in one stamped update, much like CSCompleteNode but with no career
 * rank or unlocked roster.
 */
namespace Korvex.Game.Net;

/// <summary>An operation node's result: its rewards and, when won, the operation records.</summary>
public sealed class CSCompleteNodeOperation : CSMessageUpdateData
{
    public ResourceServer? resource;
    public Operation? operation;
    public OperationProgress? operationProgress;
    public OperationFinish? operationFinish;
    public CharacterInfoServer? characterInf;

    /// <summary>
    /// The operation records may be null, as for a node that was not won; nulls are stored as they
    /// come.
    /// </summary>
    public CSCompleteNodeOperation(ResourceServer? resource, Operation? operation, OperationProgress? operationProgress, OperationFinish? operationFinish, CharacterInfoServer? characterInf) : base("ev15.5")
    {
        this.resource = resource;
        this.operation = operation;
        this.operationProgress = operationProgress;
        this.operationFinish = operationFinish;
        this.characterInf = characterInf;
    }
}
