namespace Korvex.Game.Enemies.Kit;

/// <summary>What a spawn resets besides the logic: the brain back to phase 0, the character to rest, the skeleton to its default.</summary>
public static class EnemyCompanions
{
    public static void ResetAtSpawn(BaseEnemyLogic enemy)
    {
        var character = enemy.GetComponent<Character>();
        foreach (var part in enemy.GetComponentsInChildren<ISpawnReset>(true)) part.OnEnemySpawn();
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
