namespace Korvex.Game.Soldier.Patterns;

/// <summary>Fires its bullets one after another, <see cref="JoxSequenceShot.m_betweenDelay"/> seconds apart, all at one angle.</summary>
public class JoxLinearShot : JoxSequenceShot
{
    public bool isFollowTransformZ;

    protected override void Fire(JoxBullet bullet)
    {
        if (isFollowTransformZ) m_angle = transform.eulerZ;
        ShotBullet(bullet, m_bulletSpeed, m_angle);
    }
}
