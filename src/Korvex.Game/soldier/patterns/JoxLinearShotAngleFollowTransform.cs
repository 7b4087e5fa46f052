namespace Korvex.Game.Soldier.Patterns;

/// <summary>A linear shot that refuses, with a warning, to start without a bullet count or speed.</summary>
public class JoxLinearShotAngleFollowTransform : JoxLinearShot
{
    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_bulletSpeed <= 0f)
        {
            Debug.LogWarning("Cannot shot because BulletNum or BulletSpeed is not set.");
            return;
        }
        base.Shot();
    }
}
