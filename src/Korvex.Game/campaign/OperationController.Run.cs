namespace Korvex.Game.Campaign;

// The part of the operation controller that a run talks to: the node being played and its result.
public sealed partial class OperationController
{
    /// <summary>Zones of one operation until the operation screens give each its own.</summary>
    public const int DEFAULT_ZONE_COUNT = 3;

    public LevelNode? currentLevelNode;

    public NodeResult? lastNodeResult;

    /// <summary>The operation's current zone is its last zone.</summary>
    public bool IsFinalZone() => operationProgress.currentZone >= DEFAULT_ZONE_COUNT - 1;

    /// <summary>Takes a run's result and announces the node rewards on the hub.</summary>
    public void CompleteLevel(int charId, bool isComplete, int waveStart, int waveEnd, List<PerkResource> perkResources)
    {
        lastNodeResult = new NodeResult(charId, isComplete, waveStart, waveEnd, perkResources.ToArray());
        var rewards = NodeRewards.Compute(waveStart, waveEnd, 0, perkResources);
        NodeRewards.Claim(rewards);
        InGameEvent.onCompleteNode?.Invoke(rewards);
    }
}
