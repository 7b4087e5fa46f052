namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>Fans whose bullets get faster by <see cref="m_diffSpeed"/> and turn by <see cref="m_shiftAngle"/> from fan to fan.</summary>
public class JoxOverTakeNwayShot : JoxStepShot
{
    public int m_wayNum = 8;

    public override int BulletsPerVolley => base.BulletsPerVolley * Math.Max(0, m_wayNum);
    public float m_centerAngle = 180f;
    public float m_betweenAngle = 10f;
    public float m_diffSpeed = 0.5f;
    public float m_shiftAngle;
    public float m_nextLineDelay = 0.1f;
    [NonSerialized] protected float m_nowBulletSpeed;
    [NonSerialized] protected float m_nowShiftAngle;

    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_bulletSpeed <= 0f || m_wayNum <= 0 || m_shooting) return;
        BeginSequence();
        m_nowBulletSpeed = m_bulletSpeed;
        m_nowShiftAngle = 0f;
    }

    protected override bool RunStep() =>
        FanStep(m_wayNum, m_betweenAngle, m_nextLineDelay, () => m_centerAngle,
            (b, a) => ShotBullet(b, m_nowBulletSpeed, a + m_nowShiftAngle),
            () =>
            {
                m_nowBulletSpeed += m_diffSpeed;
                m_nowShiftAngle += m_shiftAngle;
            });
}
