namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>A <see cref="JoxLinearShot"/> aimed at a tagged target, turned by <see cref="angleTurnFromLockOn"/> at each start; the aim is <see cref="JoxLockOn"/>'s.</summary>
public class JoxLinearLockOnShot : JoxLinearShot
{
    public float angleTurnFromLockOn;
    public bool m_setTargetFromTag = true;
    public string m_targetTagName = "Player";
    public bool m_randomSelectTagTarget;
    public bool m_nearestSelectTagTarget;
    public Transform? m_targetTransform;

    public void AimTarget() =>
        m_angle = JoxLockOn.Aim(this, ref m_targetTransform, m_setTargetFromTag, m_targetTagName, m_randomSelectTagTarget, m_nearestSelectTagTarget, m_angle);

    public override bool lockOnShot => true;

    // the turn is added at every call, also without a target and when the start is refused
    public override void Shot()
    {
        AimTarget();
        m_angle += angleTurnFromLockOn;
        base.Shot();
    }

    public override void FinishedShot() { JoxLockOn.Release(ref m_targetTransform, m_setTargetFromTag); base.FinishedShot(); }

    /// <summary>Re-aims every frame while shooting (to the plain aim, without the turn).</summary>
    public bool m_aiming;
    protected override void Update() { if (m_shooting && m_aiming) AimTarget(); base.Update(); }
}
