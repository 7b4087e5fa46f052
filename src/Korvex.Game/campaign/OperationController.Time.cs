/*
 * Keeps the weekday operations in step with the clock and takes in operation data from the server.
 * CheckTime settles the progress first, then replaces ended operations, opens today's, saves the
 * replaced ones and sends at most one message. UpdateDataFromServer writes a snapshot into the
 * same slots and progress, then ends with CheckTime, so an outdated snapshot goes through the same
 * roll-over.
 */
namespace Korvex.Game.Campaign;

// The day's roll-over and the server snapshot.
public sealed partial class OperationController
{
    /// <summary>
    /// Points the progress at today's operation, regenerates every operation whose day is over (a
    /// started one leaves a DEFEAT result) and opens today's. What changed is reported in one message.
    /// </summary>
    public void CheckTime(bool updateToServer)
    {
        var today = GetIndexByDayOfWeek(DateTimeUtil.Now.DayOfWeek);
        var reportProgress = false;
        var reportFinish = false;
        if (operationProgress.currentOperationId == today)
        {
            // Must come before the loop below: once that has replaced the ended operation, nothing
            // would show that the stored zone belongs to the previous week.
            if (CheckAndGetOperation(today, false).GetTimeEnd() < TimeSpan.Zero)
            {
                operationProgress = new OperationProgress(today, -1);
                SaveProgress();
            }
        }
        else
        {
            operationProgress = new OperationProgress(today, -1);
            SaveProgress();
            reportProgress = true;
        }
        var replaced = new List<Operation>();
        for (var id = 0; id < NUM_OPERATION; id++)
        {
            var op = CheckAndGetOperation(id, false);
            if (op.GetTimeEnd() >= TimeSpan.Zero) continue;
            // The state has to be read before the slot is overwritten; an ended operation in any
            // other state is replaced without a result.
            if (op.GetOperationState() == OperationState.Playing)
            {
                _operationFinish = new OperationFinish((int)OperationFinishState.DEFEAT);
                SaveOperationFinish();
                reportFinish = true;
            }
            _listOperation[id] = GenNewOperation(id);
            replaced.Add(_listOperation[id]!);
        }
        var current = CheckAndGetOperation(today, false);
        if (current.GetOperationState() == OperationState.Waiting && current.GetTimeStart() <= TimeSpan.Zero)
            current.state = (int)OperationState.Playing;
        // Saving waits until the opening step is done, so a regenerated operation for today is
        // stored as Playing.
        foreach (var op in replaced) SaveOperation(op.id);
        if (updateToServer && (replaced.Count > 0 || reportProgress || reportFinish))
            NetworkController.instance.SendMessage(new CSUpdateOperations(replaced.Count > 0 ? replaced : null,
                reportProgress ? operationProgress : null, reportFinish ? _operationFinish : null));
    }

    public void UpdateDataFromServer(OperationData? operationData)
    {
        if (operationData?.operations is not { } operations) return;
        for (var i = 0; i < operations.Count && i < NUM_OPERATION; i++)
        {
            // An entry without zones clears the slot, and the next CheckAndGetOperation loads the
            // saved copy or generates one.
            if (operations[i] is { zones.Length: > 0 } op)
            {
                // The position in the list decides the weekday, whatever id came with the entry.
                op.id = i;
                _listOperation[i] = op;
            }
            else _listOperation[i] = null;
        }
        for (var i = 0; i < NUM_OPERATION; i++) SaveOperation(i);
        if (operationData.operationFinishData is { } finish)
        {
            _operationFinish = finish;
            SaveOperationFinish();
        }
        if (operationData.operationProgress is { } progress)
        {
            operationProgress = progress;
            SaveProgress();
        }
        CheckTime(true);
    }
}
