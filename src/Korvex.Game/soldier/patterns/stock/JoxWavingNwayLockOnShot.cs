namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>A <see cref="JoxWavingNwayShot"/> aimed at a tagged target (the soldier by default), its swing centred on the target; the aim is <see cref="JoxLockOn"/>'s.</summary>
public class JoxWavingNwayLockOnShot : JoxWavingNwayShot
{
    public bool m_setTargetFromTag = true;
    public string m_targetTagName = "Player";
    public bool m_randomSelectTagTarget;
    public bool m_nearestSelectTagTarget;
    public Transform? m_targetTransform;

    public void AimTarget() =>
        m_waveCenterAngle = JoxLockOn.Aim(this, ref m_targetTransform, m_setTargetFromTag, m_targetTagName, m_randomSelectTagTarget, m_nearestSelectTagTarget, m_waveCenterAngle);

    public override bool lockOnShot => true;
    public override void Shot() { AimTarget(); base.Shot(); }
    public override void FinishedShot() { JoxLockOn.Release(ref m_targetTransform, m_setTargetFromTag); base.FinishedShot(); }

    /// <summary>Re-aims every frame while shooting, also in frames that only wait.</summary>
    public bool m_aiming;
    protected override void Update() { if (m_shooting && m_aiming) AimTarget(); base.Update(); }
}
