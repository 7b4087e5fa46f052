using System.Numerics;
using Korvex.Engine.Core;

namespace Korvex.Game.Soldier;

/// <summary>A shot pattern: fires its bullet template from its emitter toward a direction.</summary>
public class JoxBaseShot : Behaviour
{
    public GameObject? m_bulletPrefab;
    public float bulletSpeed = 18f;

    /// <summary>The pattern's own damage record (enemy patterns take theirs from the enemy table).</summary>
    public BulletPower m_bulletPower = new(0f, 0f, 1f);

    public virtual void Shot(Vector3 origin, Vector2 direction, BulletPower power)
    {
        if (m_bulletPrefab is null || direction == Vector2.Zero) return;
        var bullet = JoxObjectPool.Instance.GetBullet(m_bulletPrefab);
        bullet?.Fire(origin, Vector2.Normalize(direction) * bulletSpeed, power);
    }
}
