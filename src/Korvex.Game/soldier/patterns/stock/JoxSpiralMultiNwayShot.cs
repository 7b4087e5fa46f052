/*
 * Each RunStep fires one fan per arm, then waits m_nextLineDelay. m_nowIndex counts single bullets
 * across all arms, so m_bulletNum can cut the last volley off in the middle of a fan.
 */
namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>Several turning fans at once, one per arm spread round the circle.</summary>
public class JoxSpiralMultiNwayShot : JoxStepShot
{
    public int m_spiralWayNum = 4;
    public int m_wayNum = 5;

    public override int BulletsPerVolley => base.BulletsPerVolley * Math.Max(0, m_wayNum);
    public float m_startAngle = 180f;
    public float m_shiftAngle = 5f;
    public float m_betweenAngle = 5f;
    public float m_nextLineDelay = 0.1f;

    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_bulletSpeed <= 0f || m_wayNum <= 0 || m_spiralWayNum <= 0 || m_shooting) return;
        BeginSequence();
    }

    protected override bool RunStep()
    {
        var fired = 0;
        for (var s = 0; s < m_spiralWayNum && m_nowIndex < m_bulletNum; s++)
        {
            for (var i = 0; i < m_wayNum; i++)
            {
                var bullet = GetBullet(transform.position);
                if (bullet == null) break; // the next arm still tries
                // The turn grows with every m_wayNum bullets, so within a volley too: with the
                // defaults, arm 0 starts centred on 180 and arm 1 on 90 + 180 + 5 = 275.
                var center = 360f / m_spiralWayNum * s + m_startAngle + m_shiftAngle * (m_nowIndex / m_wayNum);
                ShotBullet(bullet, m_bulletSpeed, FanAngle(i, m_wayNum, center, m_betweenAngle));
                fired++;
                m_nowIndex++;
                if (m_nowIndex >= m_bulletNum) break;
            }
        }
        FiredShot();
        if (m_nowIndex < m_bulletNum) m_delayTimer = m_nextLineDelay;
        else FinishedShot();
        // False means not one bullet was had; m_nowIndex has then not moved.
        return fired > 0;
    }
}
