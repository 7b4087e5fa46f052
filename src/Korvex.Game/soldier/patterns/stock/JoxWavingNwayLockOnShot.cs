namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>A <see cref="JoxWavingNwayShot"/> aimed at a tagged target (the soldier by default), its swing centred on the target; the aim is its <see cref="JoxLockOn"/>'s.</summary>
public class JoxWavingNwayLockOnShot : JoxWavingNwayShot
{
    public JoxLockOn m_lockOn = new();

    public void AimTarget() => m_waveCenterAngle = m_lockOn.Aim(this, m_waveCenterAngle);

    public override bool lockOnShot => true;
    public override void Shot() { AimTarget(); base.Shot(); }
    public override void FinishedShot() { m_lockOn.Release(); base.FinishedShot(); }

    /// <summary>Re-aims every frame while shooting, also in frames that only wait.</summary>
    public bool m_aiming;
    protected override void Update() { if (m_shooting && m_aiming) AimTarget(); base.Update(); }
}
