/*
 * A running speed and turn are kept apart from the configured fields: SequenceBegun resets them,
 * Fire applies them to each bullet, and BeforeNextFan, switched on by changesBetweenFans, raises
 * them.
 */
namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>Fans whose bullets get faster by <see cref="m_diffSpeed"/> and turn by <see cref="m_shiftAngle"/> from fan to fan.</summary>
public class JoxOverTakeNwayShot : JoxFanShot
{
    public float m_centerAngle = 180f;
    public float m_diffSpeed = 0.5f;
    public float m_shiftAngle;
    [NonSerialized] protected float m_nowBulletSpeed;
    [NonSerialized] protected float m_nowShiftAngle;

    public JoxOverTakeNwayShot() : base(wayNum: 8, betweenAngle: 10f, changesBetweenFans: true) { }

    protected override void SequenceBegun()
    {
        m_nowBulletSpeed = m_bulletSpeed;
        m_nowShiftAngle = 0f;
    }

    protected override float FanCenter() => m_centerAngle;

    protected override void Fire(JoxBullet bullet, float angle) => ShotBullet(bullet, m_nowBulletSpeed, angle + m_nowShiftAngle);

    protected override void BeforeNextFan()
    {
        // From speed 2 with m_diffSpeed 0.5 and m_shiftAngle 5, the second fan has 2.5 and 5, the
        // third 3 and 10.
        m_nowBulletSpeed += m_diffSpeed;
        m_nowShiftAngle += m_shiftAngle;
    }
}
