namespace Korvex.Game.Enemies.Aim;

/// <summary>Where enemies find the soldier they aim at: the current player core of the run.</summary>
public static class EnemyTargets
{
    public static Transform? PlayerCore()
    {
        if (ObjectInGameManager.HasInstance && ObjectInGameManager.Instance.CurrentPlayerCore is { } core) return core;
        return PlayerLocator.CurrentPlayerCore;
    }
}
