namespace Korvex.Game.Enemies.Ai;

/// <summary>Template values that would leave a brain action doing nothing for ever or failing at run time.</summary>
public static class BrainTemplateChecks
{
    public static IEnumerable<string> Check(GameObject root)
    {
        foreach (var teleport in root.GetComponentsInChildren<AIActionTeleportToPosition>(true))
            if (teleport.Positions.Count == 0)
                yield return $"action \"{teleport.Label}\" (AIActionTeleportToPosition) has no Positions";
        foreach (var fly in root.GetComponentsInChildren<AIActionFlyToBrainTargetPositionEasing>(true))
            if (fly._speed <= 0f)
                yield return $"action \"{fly.Label}\" (AIActionFlyToBrainTargetPositionEasing) has _speed {fly._speed}; it must be above 0";
        // a fortress without doors in a row would never leave that row's brain
        if (root.GetComponent<BossGarmaKillmaLogic>() is { } fortress)
        {
            if (fortress._listDoorsP1.Count(d => d != null) == 0) yield return "GarmaKillma has no first-row doors (_listDoorsP1)";
            if (fortress._listDoorsP2.Count(d => d != null) == 0) yield return "GarmaKillma has no second-row doors (_listDoorsP2); it would stay in brain 1";
        }
    }
}
