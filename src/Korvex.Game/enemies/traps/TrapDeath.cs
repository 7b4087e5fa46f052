namespace Korvex.Game.Enemies.Traps;

/// <summary>The death of most traps: a blast effect where the trap stood, then the release at once.</summary>
public static class TrapDeath
{
    public static void Explode(BaseEnemyLogic trap, ParticleSystem? fx, Action die)
    {
        if (fx is not null) PoolWrapper.SpawnParticle(fx, trap.transform.position, Quaternion.Identity);
        die();
    }
}
