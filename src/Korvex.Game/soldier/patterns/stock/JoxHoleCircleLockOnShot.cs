namespace Korvex.Game.Soldier.Patterns.Stock;

/// <summary>A <see cref="JoxHoleCircleShot"/> aimed at a tagged target (the soldier by default), its gap on the target; the aim is its <see cref="JoxLockOn"/>'s.</summary>
public class JoxHoleCircleLockOnShot : JoxHoleCircleShot
{
    public JoxLockOn m_lockOn = new();

    public void AimTarget() => m_holeCenterAngle = m_lockOn.Aim(this, m_holeCenterAngle);

    public override bool lockOnShot => true;
    public override void Shot() { AimTarget(); base.Shot(); }
    public override void FinishedShot() { m_lockOn.Release(); base.FinishedShot(); }
}
