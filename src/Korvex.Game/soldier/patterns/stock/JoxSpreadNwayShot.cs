namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>All its bullets at once, as rows of fans about <see cref="m_centerAngle"/>, each row slower.</summary>
public class JoxSpreadNwayShot : JoxBaseShot
{
    public int m_wayNum = 8;

    public override int BulletsPerVolley => base.BulletsPerVolley * Math.Max(0, m_wayNum);
    public float m_centerAngle = 180f;
    public float m_betweenAngle = 10f;
    public float m_diffSpeed = 0.5f;

    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_bulletSpeed <= 0f || m_wayNum <= 0 || m_shooting) return;
        m_shooting = true;
    }

    protected override void Update()
    {
        if (!m_shooting) return;
        var speed = m_bulletSpeed;
        var place = 0;
        for (var i = 0; i < m_bulletNum; i++)
        {
            if (place == m_wayNum)
            {
                place = 0;
                speed -= m_diffSpeed;
                // once the series would reach 0 the rows keep its smallest positive speed
                while (speed <= 0f && m_diffSpeed != 0f) speed += MathF.Abs(m_diffSpeed);
            }
            var bullet = GetBullet(transform.position);
            if (bullet == null) break;
            ShotBullet(bullet, speed, JoxStepShot.FanAngle(place, m_wayNum, m_centerAngle, m_betweenAngle));
            place++;
        }
        FiredShot();
        FinishedShot();
    }
}
