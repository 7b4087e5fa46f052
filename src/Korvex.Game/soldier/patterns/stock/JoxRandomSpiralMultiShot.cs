/*
 * Each RunStep fires one scattered bullet per arm, the arms evenly spaced round the circle, until
 * m_bulletNum bullets are out; the last volley may be cut short.
 */
namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>Several randomly scattered turning streams at once.</summary>
public class JoxRandomSpiralMultiShot : JoxScatteredSpiralShot
{
    public int m_spiralWayNum = 4;

    protected override bool CanStart => m_spiralWayNum > 0;

    protected override bool RunStep()
    {
        var fired = 0;
        for (var i = 0; i < m_spiralWayNum; i++)
        {
            var bullet = GetBullet(transform.position);
            if (bullet == null) break;
            // The integer division counts full rounds: with 4 arms, bullets 0 to 3 get no turn and
            // 4 to 7 get one m_shiftAngle.
            FireScattered(bullet, 360f / m_spiralWayNum * i + m_startAngle + m_shiftAngle * (m_nowIndex / m_spiralWayNum));
            fired++;
            m_nowIndex++;
            if (m_nowIndex >= m_bulletNum) break;
        }
        FiredShot();
        if (m_nowIndex < m_bulletNum) m_delayTimer = RandomGap();
        else FinishedShot();
        return fired > 0;
    }
}
