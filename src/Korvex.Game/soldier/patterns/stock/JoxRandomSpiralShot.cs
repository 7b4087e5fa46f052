/*
 * Each RunStep fires one bullet about a centre that m_nowIndex turns steadily, while FireScattered
 * adds the random speed and spread.
 */
namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>A turning stream scattered at random, at random speeds and gaps.</summary>
public class JoxRandomSpiralShot : JoxScatteredSpiralShot
{
    protected override bool RunStep()
    {
        var bullet = GetBullet(transform.position);
        if (bullet == null)
        {
            // A missing bullet ends the whole stream; the step is not tried again.
            FinishedShot();
            return false;
        }
        FireScattered(bullet, m_startAngle + m_shiftAngle * m_nowIndex);
        FiredShot();
        m_nowIndex++;
        if (m_nowIndex >= m_bulletNum) FinishedShot();
        else m_delayTimer = RandomGap();
        return true;
    }
}
