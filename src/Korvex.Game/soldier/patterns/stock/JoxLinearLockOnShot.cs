using Korvex.Engine.Core;

namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>A <see cref="JoxLinearShot"/> aimed at a tagged target, turned by <see cref="angleTurnFromLockOn"/> at each start.</summary>
public class JoxLinearLockOnShot : JoxLinearShot
{
    public float angleTurnFromLockOn;
    public bool m_setTargetFromTag = true;
    public string m_targetTagName = "Player";
    public bool m_randomSelectTagTarget;
    public bool m_nearestSelectTagTarget;
    public Transform? m_targetTransform;
    public bool m_aiming;

    public override bool lockOnShot => true;

    public void AimTarget()
    {
        if (JoxLockOn.TryAim(this, ref m_targetTransform, m_setTargetFromTag, m_targetTagName, m_randomSelectTagTarget, m_nearestSelectTagTarget, out var angle))
            m_angle = angle;
    }

    // the turn is added at every call, also without a target and when the start is refused
    public override void Shot()
    {
        AimTarget();
        m_angle += angleTurnFromLockOn;
        base.Shot();
    }

    protected override void Update()
    {
        if (m_shooting && m_aiming) AimTarget();
        base.Update();
    }

    public override void FinishedShot()
    {
        if (m_setTargetFromTag) m_targetTransform = null;
        base.FinishedShot();
    }
}
