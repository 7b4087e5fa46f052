/*
 * Each RunStep fires one bullet per arm and waits m_betweenDelay, with m_nowIndex counting the
 * bullets of all arms together.
 */
namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary><see cref="m_spiralWayNum"/> turning arms at once, spread evenly round the circle.</summary>
public class JoxSpiralMultiShot : JoxStepShot
{
    public int m_spiralWayNum = 4;
    public float m_startAngle = 180f;
    public float m_shiftAngle = 5f;
    public float m_betweenDelay = 0.2f;

    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_bulletSpeed <= 0f || m_spiralWayNum <= 0 || m_shooting) return;
        BeginSequence();
    }

    public override float GetTimeToCompleteShotSequence() => MathF.Max(0f, m_betweenDelay * (m_bulletNum - 1));

    protected override bool RunStep()
    {
        var fired = 0;
        for (var i = 0; i < m_spiralWayNum; i++)
        {
            var bullet = GetBullet(transform.position);
            if (bullet == null) break;
            // With the defaults the first round leaves at 180, 270, 360 and 450, the second at
            // 185, 275, 365 and 455; the sum is not wrapped here.
            ShotBullet(bullet, m_bulletSpeed, 360f / m_spiralWayNum * i + m_startAngle + m_shiftAngle * (m_nowIndex / m_spiralWayNum));
            fired++;
            m_nowIndex++;
            // Ten bullets on 4 arms go out as 4, 4 and 2.
            if (m_nowIndex >= m_bulletNum) break;
        }
        FiredShot();
        if (m_nowIndex < m_bulletNum) m_delayTimer = m_betweenDelay;
        else FinishedShot();
        return fired > 0;
    }
}
