using Korvex.Engine.Core;

namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>A <see cref="JoxOverTakeNwayShot"/> aimed at a tagged target (the soldier by default).</summary>
public class JoxOverTakeNwayLockOnShot : JoxOverTakeNwayShot
{
    public bool m_setTargetFromTag = true;
    public string m_targetTagName = "Player";
    public bool m_randomSelectTagTarget;
    public bool m_nearestSelectTagTarget;
    public Transform? m_targetTransform;

    public override bool lockOnShot => true;

    /// <summary>Points the pattern at its target; without one it keeps its last aim.</summary>
    public void AimTarget()
    {
        if (JoxLockOn.TryAim(this, ref m_targetTransform, m_setTargetFromTag, m_targetTagName, m_randomSelectTagTarget, m_nearestSelectTagTarget, out var angle))
            m_centerAngle = angle;
    }

    public override void Shot()
    {
        AimTarget();
        base.Shot();
    }

    public override void FinishedShot()
    {
        if (m_setTargetFromTag) m_targetTransform = null;
        base.FinishedShot();
    }
}
