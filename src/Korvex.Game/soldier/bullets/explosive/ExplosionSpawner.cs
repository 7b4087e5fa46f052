namespace Korvex.Game.Soldier.Bullets.Explosive;

/// <summary>
/// How every explosive bullet goes off: the effect from "FxPool" (inside the camera view unless told
/// otherwise), its sound, and the damage the bullet had when it was fired handed to the effect's damage
/// zone or to its shot controller.
/// </summary>
public static class ExplosionSpawner
{
    public static bool InView(Vector3 position)
    {
        if (!ObjectInGameManager.HasInstance || ObjectInGameManager.Instance.cameraController is not { } cam || cam == null) return true;
        return cam.IsInsideViewPoint(position, 0f);
    }

    public static ParticleSystem? Spawn(Transform bullet, ParticleSystem? fx, bool showOutsideView, bool takesRotation, bool spawnBulletExtend, float damage, string? sound)
    {
        ParticleSystem? spawned = null;
        if (fx is not null && (showOutsideView || InView(bullet.position)))
            spawned = PoolWrapper.SpawnParticle(fx, bullet.position, takesRotation ? bullet.rotation : Quaternion.Identity);
        // the sound plays also when nothing was drawn
        if (sound is not null) AudioManager.PlaySound(sound);
        if (spawned is null) return null;
        if (spawnBulletExtend)
        {
            if (spawned.GetComponent<JoxShotCtrl>() is { } ctrl) ctrl.SetDamage(damage);
        }
        else
        {
            if (spawned.GetComponent<DamageOnHit>() is { } hit) hit.damage = damage;
            if (spawned.GetComponent<DamageOverTime>() is { } overTime) overTime.damage = damage;
        }
        return spawned;
    }
}
