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

    // the step's callbacks, made with the pattern: lambdas made on every step were garbage mid-fight
    private readonly Func<float> _center;
    private readonly Action<JoxBullet, float> _fire;
    private readonly Action _speedUp;

    public JoxOverTakeNwayShot()
    {
        _center = () => m_centerAngle;
        _fire = (b, a) => ShotBullet(b, m_nowBulletSpeed, a + m_nowShiftAngle);
        _speedUp = () =>
        {
            m_nowBulletSpeed += m_diffSpeed;
            m_nowShiftAngle += m_shiftAngle;
        };
    }

    protected override bool RunStep() => FanStep(m_wayNum, m_betweenAngle, m_nextLineDelay, _center, _fire, _speedUp);
}
