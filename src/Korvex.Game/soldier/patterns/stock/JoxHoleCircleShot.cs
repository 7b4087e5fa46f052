/*
 * Shot only raises m_shooting; the next Update walks m_bulletNum evenly spaced places in one pass,
 * passes over the gap and ends the sequence.
 */
namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>A circle of places fired at once, leaving out those inside the gap round <see cref="m_holeCenterAngle"/>.</summary>
public class JoxHoleCircleShot : JoxBaseShot
{
    public float m_holeCenterAngle = 180f;
    public float m_holeSize = 20f;

    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_bulletSpeed <= 0f || m_shooting) return;
        m_shooting = true;
    }

    protected override void Update()
    {
        if (!m_shooting) return;
        // The places run from 0 to just under 360, so the centre is brought into that turn before
        // the two are compared.
        m_holeCenterAngle = JoxUtil.GetNormalizedAngle(m_holeCenterAngle);
        var low = m_holeCenterAngle - m_holeSize * 0.5f;
        var high = m_holeCenterAngle + m_holeSize * 0.5f;
        for (var i = 0; i < m_bulletNum; i++)
        {
            var a = 360f / m_bulletNum * i;
            // Both edges belong to the gap: 36 places with centre 180 and size 20 lose 170, 180
            // and 190.
            if (low <= a && a <= high) continue;
            var bullet = GetBullet(transform.position);
            if (bullet == null) break;
            ShotBullet(bullet, m_bulletSpeed, a);
        }
        FiredShot();
        FinishedShot();
    }
}
