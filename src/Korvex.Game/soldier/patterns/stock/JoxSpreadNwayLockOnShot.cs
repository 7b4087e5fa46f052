namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>A <see cref="JoxSpreadNwayShot"/> aimed at a tagged target (the soldier by default), its rows centred on the target; the aim is <see cref="JoxLockOn"/>'s.</summary>
public class JoxSpreadNwayLockOnShot : JoxSpreadNwayShot
{
    public bool m_setTargetFromTag = true;
    public string m_targetTagName = "Player";
    public bool m_randomSelectTagTarget;
    public bool m_nearestSelectTagTarget;
    public Transform? m_targetTransform;

    public void AimTarget() =>
        m_centerAngle = JoxLockOn.Aim(this, ref m_targetTransform, m_setTargetFromTag, m_targetTagName, m_randomSelectTagTarget, m_nearestSelectTagTarget, m_centerAngle);

    public override bool lockOnShot => true;
    public override void Shot() { AimTarget(); base.Shot(); }
    public override void FinishedShot() { JoxLockOn.Release(ref m_targetTransform, m_setTargetFromTag); base.FinishedShot(); }
}
