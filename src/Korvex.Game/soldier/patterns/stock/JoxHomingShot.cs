namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>A stream of homing bullets, one at a time, <see cref="m_betweenDelay"/> apart, each fired at the target and turning after it.</summary>
public class JoxHomingShot : JoxStepShot
{
    public float m_betweenDelay = 0.1f;
    public float m_homingAngleSpeed = 20f;
    public bool m_setTargetFromTag = true;
    public string m_targetTagName = "Player";
    public bool m_randomSelectTagTarget;
    public bool m_nearestSelectTagTarget;
    public Transform? m_targetTransform;

    public override void Shot()
    {
        if (m_bulletNum <= 0 || m_bulletSpeed <= 0f || m_shooting) return;
        BeginSequence();
    }

    public override float GetTimeToCompleteShotSequence() => MathF.Max(0f, m_betweenDelay * (m_bulletNum - 1));

    public override void FinishedShot() { JoxLockOn.Release(ref m_targetTransform, m_setTargetFromTag); base.FinishedShot(); }

    protected override bool RunStep()
    {
        var bullet = GetBullet(transform.position);
        if (bullet == null)
        {
            FinishedShot();
            return false;
        }
        JoxLockOn.TryAim(this, ref m_targetTransform, m_setTargetFromTag, m_targetTagName, m_randomSelectTagTarget, m_nearestSelectTagTarget, out var angle);
        ShotBullet(bullet, m_bulletSpeed, angle, true, m_targetTransform, m_homingAngleSpeed);
        FiredShot();
        m_nowIndex++;
        if (m_nowIndex >= m_bulletNum) FinishedShot();
        else m_delayTimer = m_betweenDelay;
        return true;
    }
}
