namespace Korvex.Game.Enemies.Drones;

/// <summary>How drones die: the gunner, laser and killer drones explode (no die animation, a blast, then the release), the check drones and the drone mother's children fall.</summary>
public static class DroneDeath
{
    public static void Explode(BaseEnemyLogic drone, ParticleSystem? explosion)
    {
        if (drone.GetComponent<Collider2D>() is { } collider) collider.enabled = false;
        TweenRunner.Kill(drone.transform);
        drone.StopAllCoroutines();
        drone.enemyBaseSpine?.ClearAnimTracks(0f);
        if (explosion is not null) PoolWrapper.SpawnParticle(explosion, drone.EnemyCore().position, Quaternion.Identity);
        drone.Die();
    }

    /// <summary>
    /// The falling death of the check drones and the drone mother's children: frozen, the spine's die clip
    /// (<paramref name="dieClip"/>), then the release; at once without a spine.
    /// </summary>
    public static void Fall(BaseEnemyLogic drone, EnemyBaseSpine? spine, string? dieClip)
    {
        drone.FreezeCustom(true);
        if (spine is null)
        {
            drone.Die();
            return;
        }
        spine.ClearAnimTracks(0f);
        spine.RunAnimDie(dieClip!, drone.DieHandler);
    }

    /// <summary>Claims a copy of the blast in its pool for a drone that is being made: its death comes mid-fight, where a pool that grows makes kilobytes.</summary>
    public static void KeepBlast(ParticleSystem? explosion, ref Transform? kept) => PoolWrapper.Keep(InGameConst.POOL_FX, explosion, 1, ref kept);

    public static void GiveBackBlast(ref Transform? kept) => PoolWrapper.GiveBack(InGameConst.POOL_FX, 1, ref kept);
}
