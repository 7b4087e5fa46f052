namespace Korvex.Game.Enemies.Traps;

/// <summary>The death of most traps: a blast effect where the trap stood, then the release at once.</summary>
public static class TrapDeath
{
    // the release is called, not handed over: a handler made from it at each death was garbage mid-fight
    public static void Explode(BaseEnemyLogic trap, ParticleSystem? fx)
    {
        if (fx is not null) PoolWrapper.SpawnParticle(fx, trap.transform.position, Quaternion.Identity);
        trap.Die();
    }
}
