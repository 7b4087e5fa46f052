namespace Korvex.Game.Enemies.Kit;

/// <summary>What a spawn resets besides the logic: the brain back to phase 0, the character to rest, the skeleton to its default.</summary>
public static class EnemyCompanions
{
    // one list per spawn running at once (a part's reset may spawn another enemy)
    private static readonly Stack<List<ISpawnReset>> Parts = new();

    public static void ResetAtSpawn(BaseEnemyLogic enemy)
    {
        var character = enemy.GetComponent<Character>();
        // a kept list, not an array a spawn: the spider's young and the laser drone's children spawn mid-fight
        var parts = Parts.Count > 0 ? Parts.Pop() : new List<ISpawnReset>(4);
        enemy.GetComponentsInChildren(true, parts);
        foreach (var part in parts) part.OnEnemySpawn();
        parts.Clear();
        Parts.Push(parts);
        enemy.GetComponentInChildren<AIBrainController>()?.ResetBrain();
        character?.CharacterBrain?.ResetBrain();
        character?.ResetState();
        enemy.GetComponent<EnemyBaseSpine>()?.ResetSpineToDefault();
    }

    /// <summary>Plays the death animation and releases the enemy after it; false when the enemy has no companion.</summary>
    public static bool RunDeath(BaseEnemyLogic enemy, Action release)
    {
        var spine = enemy.GetComponent<EnemyBaseSpine>();
        if (spine is null) return false;
        spine.ClearAnimTracks(0f);
        spine.RunAnimDie("Die", release);
        return true;
    }
}
