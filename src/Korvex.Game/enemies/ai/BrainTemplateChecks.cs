using Korvex.Engine.Core;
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
    }
}
