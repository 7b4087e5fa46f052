/*
 * Each RunStep fires one bullet; m_nowIndex both sets its heading and ends the sequence at
 * m_bulletNum.
 */
namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>One bullet at a time, each turned <see cref="m_shiftAngle"/> further than the last.</summary>
public class JoxSpiralShot : JoxStepShot
{
    public float m_startAngle = 180f;
    public float m_shiftAngle = 5f;
    public float m_betweenDelay = 0.2f;

    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_bulletSpeed <= 0f || m_shooting) return;
        BeginSequence();
    }

    /// <summary>
    /// Only the gaps between bullets count: ten bullets 0.2 apart take 1.8, and zero bullets give
    /// 0, not a negative time.
    /// </summary>
    public override float GetTimeToCompleteShotSequence() => MathF.Max(0f, m_betweenDelay * (m_bulletNum - 1));

    protected override bool RunStep()
    {
        var bullet = GetBullet(transform.position);
        if (bullet == null)
        {
            // Running out of bullets ends the sequence early.
            FinishedShot();
            return false;
        }
        // With the defaults the headings run 180, 185, 190.
        ShotBullet(bullet, m_bulletSpeed, m_startAngle + m_shiftAngle * m_nowIndex);
        FiredShot();
        m_nowIndex++;
        if (m_nowIndex >= m_bulletNum) FinishedShot();
        else m_delayTimer = m_betweenDelay;
        return true;
    }
}
