/*
 * Moves operation state between OperationController and the typed operationData record, with no
 * JSON step in between.
 */
namespace Korvex.Game.Net.Snapshot;

/// <summary>Step 23: the weekday operations, their progress and result.</summary>
public sealed class OperationsPart : ISnapshotPart
{
    public int Step => 23;

    public void Build(UserData data)
    {
        var operations = OperationController.instance;
        // Reuses the record from the previous build and refills it.
        var record = data.operationData ??= new OperationData();
        record.operationFinishData = operations.OperationFinish;
        record.operationProgress = operations.OperationProgress;
        record.operations = operations.GetListOperation()!;
    }

    /// <summary>
    /// A null operationData is passed on too.
    /// </summary>
    public void Apply(UserData data) => OperationController.instance.UpdateDataFromServer(data.operationData);
}
