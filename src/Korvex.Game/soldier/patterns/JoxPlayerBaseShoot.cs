namespace Korvex.Game.Soldier.Patterns;

/// <summary>
/// The soldier's weapon pattern: a linear sequence at <see cref="m_angle"/> (on top of the gun's own
/// heading when its controller inherits the angle), whose bullets may home on the auto-aim target.
/// </summary>
public class JoxPlayerBaseShoot : JoxSequenceShot
{
    public bool m_isHoming;
    public float m_homingAngleSpeed = 20f;
    /// <summary>Turn added to the pattern's angle (degrees), for callers that offset a barrel without touching its angle.</summary>
    public float m_angleOffset;

    [NonSerialized] protected CheckAutoAimTarget? _checkAutoAimTarget;

    public Transform? m_homingTarget => AutoAim?.Target;

    protected CheckAutoAimTarget? AutoAim => _checkAutoAimTarget ??= GetComponentInParent<CheckAutoAimTarget>();

    protected override void Start() => _checkAutoAimTarget ??= GetComponentInParent<CheckAutoAimTarget>();

    public override JoxBullet? Shot(Vector3 position, Vector2 direction) => ShotOne(GetBullet(position), m_bulletSpeed, direction);

    public override JoxBullet? Shot(GameObject bulletPrefab, Vector3 position, Vector2 direction) =>
        ShotOne(JoxObjectPool.instance?.GetBullet(bulletPrefab, position), m_bulletSpeed, direction);

    protected JoxBullet? ShotOne(JoxBullet? bullet, float speed, Vector2 direction)
    {
        if (bullet == null) return null;
        ShotBullet(bullet, speed, m_angle + m_angleOffset, false, m_homingTarget, m_homingAngleSpeed);
        if (direction.LengthSquared() > 0f)
            bullet.transform.eulerZ = JoxUtil.GetNormalizedAngle(MathF.Atan2(direction.Y, direction.X) * (180f / MathF.PI) - 90f);
        return bullet;
    }

    public void ActiveHomingShoot(float homingAngleSpeed)
    {
        m_isHoming = true;
        m_homingAngleSpeed = homingAngleSpeed;
    }

    public void ChangeAngle(float change) => m_angle += change;

    protected override void Fire(JoxBullet bullet) =>
        ShotBullet(bullet, m_bulletSpeed, m_angle + m_angleOffset, m_isHoming, m_homingTarget, m_homingAngleSpeed);
}
