/*
 * Shot only raises m_shooting; the next Update fires the whole ring in one pass and ends the
 * sequence, even when bullets run out partway.
 */
namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>All its bullets at once, evenly round a full circle from <see cref="_angleOffset"/>.</summary>
public class JoxCircleShot : JoxBaseShot
{
    public float _angleOffset;

    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_bulletSpeed <= 0f || m_shooting) return;
        m_shooting = true;
    }

    protected override void Update()
    {
        if (!m_shooting) return;
        for (var i = 0; i < m_bulletNum; i++)
        {
            var bullet = GetBullet(transform.position);
            if (bullet == null) break;
            // Eight bullets with an offset of 10 leave at 10, 55, 100 and so on to 325.
            ShotBullet(bullet, m_bulletSpeed, 360f / m_bulletNum * i + _angleOffset);
        }
        FiredShot();
        FinishedShot();
    }
}
