namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>Several randomly scattered turning streams at once.</summary>
public class JoxRandomSpiralMultiShot : JoxStepShot
{
    public int m_spiralWayNum = 4;
    public float m_startAngle = 180f;
    public float m_shiftAngle = 5f;
    public float m_randomRangeSize = 30f;
    public float m_randomSpeedMin = 1f;
    public float m_randomSpeedMax = 3f;
    public float m_randomDelayMin = 0.01f;
    public float m_randomDelayMax = 0.1f;

    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_randomSpeedMin <= 0f || m_randomSpeedMax <= 0f || m_spiralWayNum <= 0 || m_shooting) return;
        BeginSequence();
    }

    protected override bool RunStep()
    {
        var fired = 0;
        for (var i = 0; i < m_spiralWayNum; i++)
        {
            var bullet = GetBullet(transform.position);
            if (bullet == null) break;
            var speed = RandomWrapper.Range(m_randomSpeedMin, m_randomSpeedMax);
            var c = 360f / m_spiralWayNum * i + m_startAngle + m_shiftAngle * (m_nowIndex / m_spiralWayNum);
            ShotBullet(bullet, speed, RandomWrapper.Range(c - m_randomRangeSize * 0.5f, c + m_randomRangeSize * 0.5f));
            fired++;
            m_nowIndex++;
            if (m_nowIndex >= m_bulletNum) break;
        }
        FiredShot();
        if (m_nowIndex < m_bulletNum) m_delayTimer = RandomWrapper.Range(m_randomDelayMin, m_randomDelayMax);
        else FinishedShot();
        return fired > 0;
    }
}
