/*
 * Each RunStep takes one bullet, aims it afresh through m_lockOn and passes the target along for
 * the bullet to turn after. The sequence ends after m_bulletNum bullets, or at once when GetBullet
 * gives none.
 */
namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>A stream of homing bullets, one at a time, <see cref="m_betweenDelay"/> apart, each fired at the target and turning after it.</summary>
public class JoxHomingShot : JoxStepShot
{
    public float m_betweenDelay = 0.1f;
    public float m_homingAngleSpeed = 20f;
    public JoxLockOn m_lockOn = new();

    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_bulletSpeed <= 0f || m_shooting) return;
        BeginSequence();
    }

    /// <summary>
    /// Nothing is waited for after the last bullet: ten bullets 0.1 apart take 0.9.
    /// </summary>
    public override float GetTimeToCompleteShotSequence() => MathF.Max(0f, m_betweenDelay * (m_bulletNum - 1));

    public override void FinishedShot() { m_lockOn.Release(); base.FinishedShot(); }

    protected override bool RunStep()
    {
        var bullet = GetBullet(transform.position);
        if (bullet == null)
        {
            FinishedShot();
            return false;
        }
        // The result goes unchecked: without a target the angle is 0, and the bullet still leaves,
        // with a null target.
        m_lockOn.TryAim(this, out var angle);
        ShotBullet(bullet, m_bulletSpeed, angle, true, m_lockOn.m_targetTransform, m_homingAngleSpeed);
        FiredShot();
        m_nowIndex++;
        if (m_nowIndex >= m_bulletNum) FinishedShot();
        else m_delayTimer = m_betweenDelay;
        return true;
    }
}
