namespace Korvex.Game.Soldier.Patterns;

/// <summary>
/// The soldier's weapon pattern: a linear sequence aimed, at each start, at the gun's target; with no
/// target in range the sequence does not start and the gun holds fire.
/// </summary>
public class JoxPlayerBaseShoot : JoxLinearShot
{
    /// <summary>Turn added to the aimed direction (degrees): spread and combust barrels fire off the aim line.</summary>
    public float m_angleOffset;

    public JoxPlayerBaseShoot()
    {
        m_bulletNum = 1;
        m_bulletSpeed = 18f;
        m_angle = 270f;
        m_useAutoRelease = true;
        m_autoReleaseTime = 1.2f;
    }

    public override void Shot()
    {
        var from = transform.position;
        if (SoldierAim.NearestEnemy(from) is not { } target) return;
        var d = target - from;
        m_angle = JoxUtil.GetNormalizedAngle(MathF.Atan2(d.Y, d.X) * (180f / MathF.PI) - 90f + m_angleOffset);
        base.Shot();
    }
}
