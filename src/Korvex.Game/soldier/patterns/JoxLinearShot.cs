namespace Korvex.Game.Soldier.Patterns;

/// <summary>Fires its bullets one after another, <see cref="m_betweenDelay"/> seconds apart, all at one angle.</summary>
public class JoxLinearShot : JoxBaseShot
{
    public float m_angle = 180f;
    public float m_betweenDelay = 0.1f;
    public bool isFollowTransformZ;

    [NonSerialized] protected int m_nowIndex;
    [NonSerialized] protected float m_delayTimer;

    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_bulletSpeed <= 0f || m_shooting) return;
        m_shooting = true;
        m_nowIndex = 0;
        m_delayTimer = 0f;
    }

    public override float GetTimeToCompleteShotSequence() => MathF.Max(0f, m_betweenDelay * (m_bulletNum - 1));

    // a zero gap fires the rest of the sequence in this same frame
    protected override void Update()
    {
        while (m_shooting)
        {
            if (m_delayTimer >= 0f)
            {
                m_delayTimer -= JoxTimer.DeltaTimeOrZero;
                if (m_delayTimer >= 0f) return;
            }
            var bullet = GetBullet(transform.position);
            if (bullet == null)
            {
                FinishedShot();
                return;
            }
            if (isFollowTransformZ) m_angle = transform.eulerZ;
            ShotBullet(bullet, m_bulletSpeed, m_angle);
            FiredShot();
            m_nowIndex++;
            if (m_nowIndex >= m_bulletNum)
            {
                FinishedShot();
                return;
            }
            m_delayTimer = m_betweenDelay;
            if (m_delayTimer > 0f) return;
        }
    }
}
