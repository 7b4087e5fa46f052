namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>A turning stream scattered at random, at random speeds and gaps.</summary>
public class JoxRandomSpiralShot : JoxStepShot
{
    public float m_startAngle = 180f;
    public float m_shiftAngle = 5f;
    public float m_randomRangeSize = 30f;
    public float m_randomSpeedMin = 1f;
    public float m_randomSpeedMax = 3f;
    public float m_randomDelayMin = 0.01f;
    public float m_randomDelayMax = 0.1f;

    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_randomSpeedMin <= 0f || m_randomSpeedMax <= 0f || m_shooting) return;
        BeginSequence();
    }

    protected override bool RunStep()
    {
        var bullet = GetBullet(transform.position);
        if (bullet == null)
        {
            FinishedShot();
            return false;
        }
        var speed = RandomWrapper.Range(m_randomSpeedMin, m_randomSpeedMax);
        var c = m_startAngle + m_shiftAngle * m_nowIndex;
        ShotBullet(bullet, speed, RandomWrapper.Range(c - m_randomRangeSize * 0.5f, c + m_randomRangeSize * 0.5f));
        FiredShot();
        m_nowIndex++;
        if (m_nowIndex >= m_bulletNum) FinishedShot();
        else m_delayTimer = RandomWrapper.Range(m_randomDelayMin, m_randomDelayMax);
        return true;
    }
}
