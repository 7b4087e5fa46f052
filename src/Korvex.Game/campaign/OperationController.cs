namespace Korvex.Game.Campaign;

/// <summary>Owner of the weekday operations' progress, saved under "operation_progress".</summary>
public sealed partial class OperationController : NMSingleton<OperationController>
{
    public const string KEY_OPERATION_PROGRESS = "operation_progress";

    public OperationProgress operationProgress = new();

    public override void Init()
    {
        operationProgress = SaveLoadHandler.Load<OperationProgress>(KEY_OPERATION_PROGRESS) ?? new OperationProgress();
    }
}
